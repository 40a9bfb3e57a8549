namespace Barnstorm.Game;

/// <summary>One player's line in the duel's result window.</summary>
public sealed class DuelFinalTableRow : Component
{
    public Image playerIcon = null!;
    public Label playerName = null!;
    public Label playerScore = null!;
}
