namespace Barnstorm.Game;

/// <summary>A tile with a picture, a title and a number: an item or tab of the build menu, or a dance.</summary>
public sealed class InventaryItemButton : Component
{
    public Image icon = null!;
    public Label? title;
    public Image? lockImg;
    public Label? number;

    public Button Button => field ??= Get<Button>()!;

    public void SetIcon(Texture? picture) => icon.Texture = picture;

    public void SetIcon(Shape? drawn) => icon.Shape = drawn;

    public void SetTitle(string text) => title?.Text = text;

    public void SetLocked(bool locked) => lockImg?.Object.SetActive(locked);

    public void SetNumber(int value) => number?.Text = value.ToString();
}
