/*
 * Shows a map's picture, name and selection mark for GameTypeSelectScreen, which takes it from a
 * pool, sets its click handler and decides which one is marked.
 */
namespace Barnstorm.Game;

/// <summary>One map on the creation screen.</summary>
public sealed class MapItemButton : Component
{
    public Image icon = null!;
    public Label nameLabel = null!;
    public Image selectionImg = null!;
    public Button btn = null!;

    public void SetIcon(Texture? picture) => icon.Texture = picture;

    public void SetName(string name) => nameLabel.Text = name;

    public void Select(bool selected) => selectionImg.Object.SetActive(selected);
}
