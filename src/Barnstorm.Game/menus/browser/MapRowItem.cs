namespace Barnstorm.Game;

/// <summary>A map's picture and name in a list.</summary>
public sealed class MapRowItem : Component
{
    public Image icon = null!;
    public Label nameText = null!;

    public void SetName(string name) => nameText.Text = name;

    public void SetIcon(Texture? picture) => icon.Texture = picture;
}
