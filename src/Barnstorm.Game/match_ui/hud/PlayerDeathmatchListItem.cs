/*
 * Holds the parts of a row that DeathMatchPanel fills in: name and highlight on joining, the score
 * when it changes and the photo in each frame.
 */
namespace Barnstorm.Game;

/// <summary>One line of the live board.</summary>
public sealed class PlayerDeathmatchListItem : Component
{
    public Label playerName = null!;
    public Label score = null!;
    public Image photo = null!;
    public Color highlightColor;

    public void SetName(string name) => playerName.Text = name;

    public void SetScore(int value) => score.Text = value.ToString();

    public void SetPhoto(Texture? portrait) => photo.Texture = portrait;

    public void Highlight(bool on)
    {
        // Colours the image on the label's parent, which must exist; false leaves the colour as it
        // is.
        if (on)
            playerName.Object.Parent!.Get<Image>()!.Color = highlightColor;
    }
}
