/*
 * Keeps the chosen region in the preferences as the number of its enum member. Reaching the lobby
 * fills in a default through HandleDefaultBestRegion if nothing is stored, and the buttons replace
 * it through SelectRegion. On enabling, the widget checks the stored number against the
 * controller's list and shows its window only for a known region.
 */
namespace Barnstorm.Game;

/// <summary>Shows the player's region and lets them pick another. The choice is only remembered: the settings name the server.</summary>
public sealed class NetworkRegionSelectionWidget : Component
{
    private const string PreferenceKey = "PhReg";
    private const int NoChoice = -1;

    public UiRect window = null!;
    public Label curRegionText = null!;
    public UiRect buttonsPanel = null!;

    /// <summary>Puts a region's title into the player's language.</summary>
    public Func<string, string> translate = title => title;

    public static int NetworkRegion
    {
        get => Preferences.GetInt(PreferenceKey, NoChoice);
        set => Preferences.SetInt(PreferenceKey, value);
    }

    public static void HandleDefaultBestRegion(string regionCode)
    {
        // A stored choice, even an earlier default, is never overwritten.
        if (NetworkRegion >= 0)
            return;
        var code = regionCode.ToLowerInvariant();
        // The first match wins and eu is the fallback: "usw" gives us, while "jp" or an empty code
        // gives eu.
        NetworkRegion = (int)(
            code.Contains("asia") ? NetworkRegionCountryCode.asia
            : code.Contains("us") && !code.Contains("eu") ? NetworkRegionCountryCode.us
            : NetworkRegionCountryCode.eu
        );
    }

    public void OpenBtn() => ShowButtonsPanel();

    public void OnRegionButtonEU() => SelectRegion(NetworkRegionCountryCode.eu);

    public void OnRegionButtonUS() => SelectRegion(NetworkRegionCountryCode.us);

    public void OnRegionButtonASIA() => SelectRegion(NetworkRegionCountryCode.asia);

    public void SelectRegion(NetworkRegionCountryCode code)
    {
        HideButtonsPanel();
        curRegionText.Text = translate(MultiplayerController.instance.GetRegionTitle(code));
        NetworkRegion = (int)code;
    }

    protected override void OnEnable()
    {
        var stored = (NetworkRegionCountryCode)NetworkRegion;
        var isKnown = MultiplayerController.instance.ContainsRegion(stored);
        window.Object.SetActive(isKnown);
        // A number outside the list, such as 7, is reset to NoChoice, so that the next lobby can
        // set a default.
        if (isKnown)
            SelectRegion(stored);
        else if (NetworkRegion != NoChoice)
            NetworkRegion = NoChoice;
    }

    private void ShowButtonsPanel() => buttonsPanel.Object.SetActive(true);

    private void HideButtonsPanel() => buttonsPanel.Object.SetActive(false);
}
