namespace Barnstorm.Game;

/// <summary>A labelled health bar that slides out of its frame and turns from green to red.</summary>
public sealed class HUDInfo : Component
{
    private static readonly Color critical = new(0.9f, 0, 0),
        low = new(0.9f, 0.6f, 0),
        healthy = new(0.1f, 0.9f, 0);

    public Label item_name = null!;
    public Image armorCountImage = null!;

    public void UpdateView(float current, float maximum)
    {
        float k = current / maximum;
        var rect = armorCountImage.Rect;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = (k - 1) * rect.Width };
        armorCountImage.Color =
            k < 0.25f ? critical
            : k < 0.5f ? low
            : healthy;
    }

    public void SetName(string name) => item_name.Text = name;

    public void Show(bool show) => Object.SetActive(show);
}
