/*
 * Opens the consent window shortly after the start if no answer is stored, and then saves,
 * announces and closes on the player's choice. ShowWindow opens it again later, so an answer can
 * be changed.
 */
namespace Barnstorm.Game;

/// <summary>Asks once whether the player agrees to personalised ads.</summary>
public sealed class AdsGDPRWindow : Component
{
    private const string ConsentKey = "AdsGDPRConsent";
    /// <summary>
    /// Relies on a missing key reading as 0, so no real answer may be stored as 0.
    /// </summary>
    private const int Unanswered = 0;
    private const int Agreed = 1;
    private const int Refused = -1;
    private const float AskDelay = 0.3f;

    public SceneObject? window;
    public string AdsPrivacyUrl = "";

    public static event Action<int>? AdsConsentChanged;

    protected override void OnStart() => CallLater(AskIfUnanswered, AskDelay);

    private void AskIfUnanswered() => window?.SetActive(Preferences.GetInt(ConsentKey) == Unanswered);

    public void ShowWindow() => window?.SetActive(true);

    public void OnYesBtn() => Answer(Agreed);

    public void OnNoBtn() => Answer(Refused);

    public void OpenAdsPrivacy() => Machine.Current.OpenAddress(AdsPrivacyUrl);

    public void OpenMyGamePrivacy() => Machine.Current.OpenAddress(DataModel.instance.privacyPolicyUrl);

    private void Answer(int consent)
    {
        // Saved before the event, so a listener that reads the preference finds the new answer.
        Preferences.SetInt(ConsentKey, consent);
        AdsConsentChanged?.Invoke(consent);
        window?.SetActive(false);
    }
}
