/*
 * Counts main menu visits in the preferences and opens a rating window on each multiple of the
 * period, until the player answers never.
 */
namespace Barnstorm.Game;

/// <summary>Asks for a rating on every few visits to the main menu.</summary>
public sealed class ReviewGameWidget : Component
{
    private const string NeverKey = "NeverAskRate";
    private const string VisitsKey = "MenuLaunchesCount";

    public SceneObject window = null!;
    public int askingLauchPeriod = 5;

    protected override void OnStart()
    {
        if (!ScreenManager.instance.IsINMainMenu() || Preferences.GetInt(NeverKey) == 1)
            return;
        var visits = Preferences.GetInt(VisitsKey) + 1;
        Preferences.SetInt(VisitsKey, visits);
        // With a period of 5 it opens on visits 5, 10 and 15, so "later" means five more visits.
        // The period must not be 0, which would throw here.
        window.SetActive(visits % askingLauchPeriod == 0 && DataModel.instance.GameUrl != "");
    }

    public void OnBtnYes()
    {
        window.SetActive(false);
        Machine.Current.OpenAddress(DataModel.instance.GameUrl);
    }

    public void OnBtnLater() => window.SetActive(false);

    public void OnBtnNever()
    {
        Preferences.SetInt(NeverKey, 1);
        window.SetActive(false);
    }
}
