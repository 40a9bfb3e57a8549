namespace Barnstorm.Game;

/// <summary>A plainer result line: place, name, frags and reward.</summary>
public sealed class FinalTableRow : Component
{
    public Label orderLabel = null!;
    public Label nameLabel = null!;
    public Label fragsLabel = null!;
    public Label rewardLabel = null!;
    public Image icon = null!;
    public Color highlightColor;

    public void Highlight() => Get<Image>()!.Color = highlightColor;
}
