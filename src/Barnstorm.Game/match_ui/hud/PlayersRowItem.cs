/*
 * Fills one row's labels and tints the Image on the row's own object to mark our player, so that
 * object needs one.
 */
namespace Barnstorm.Game;

/// <summary>One line of the player list.</summary>
public sealed class PlayersRowItem : Component
{
    public Label playerName = null!;
    public Label score = null!;
    public Color highlightColor;

    public void SetPlayerName(string name) => playerName.Text = name;

    public void SetScore(int value) => score.Text = value.ToString();

    public void HighlightAsSelf() => Get<Image>()!.Color = highlightColor;
}
