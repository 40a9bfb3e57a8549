namespace Barnstorm.Game;

/// <summary>One player's portrait on the duel HUD, tinted while the player is down.</summary>
public sealed class DuelPlayerFragWidgetItem : Component
{
    public Image playerIcon = null!;
    public Label playerName = null!;
    public Color killedColor;
    public SceneObject? mineIndicator;
}
