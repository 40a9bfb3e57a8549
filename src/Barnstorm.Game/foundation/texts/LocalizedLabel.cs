/*
 * Looks up its key on start and gives the label on its object the text and the matching font;
 * SetTextByKey does so later for another key.
 */
namespace Barnstorm.Game;

/// <summary>Fills its label from the built-in text tables.</summary>
public sealed class LocalizedLabel : Component
{
    public string localizationKey = "";
    public bool saveMyFont;

    private Label Label => field ??= Object.Get<Label>()!;

    protected override void OnStart()
    {
        // An empty key leaves the label's own text standing.
        if (localizationKey != "")
            Label.Text = LocalizatioManager.GetStringByKey(localizationKey);
        if (!saveMyFont)
            Label.Font = LocalizatioManager.instance.GetLocalizedFont();
    }

    public void SetTextByKey(string key)
    {
        Label.Text = LocalizatioManager.GetStringByKey(key);
        Label.Font = LocalizatioManager.instance.GetLocalizedFont();
    }
}
