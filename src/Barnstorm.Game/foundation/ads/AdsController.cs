/*
 * Decides when an interstitial may show and passes on how rewarded videos went. ShowAds compares
 * the time since the last ad with AdsPauseTime and hands over to MediationAdsController, which
 * writes lastAdsShownTime when an ad shows or closes. That class's static events are raised again
 * here for this class's own listeners.
 */
namespace Barnstorm.Game;

/// <summary>Shows interstitials, never too close together, and rewarded videos.</summary>
public sealed class AdsController : Component
{
    private const string PauseKey = "AdsPauseTime";
    private const int DefaultPause = 240;
    private const float SandboxPauseFactor = 2.2f;

    public static AdsController instance = null!;
    public static float lastAdsShownTime = -1;

    private static int _adsPauseTime = DefaultPause;

    public MediationAdsController mediationAdsController = null!;
    public SecondAdsController? secondAds;
    public ThirdAdsController? thirdAds;
    public ATTInitializer? _attInitializer;

    public static event Action? RewardedVideoFinished;
    public static event Action? RewardedVideoFailed;

    /// <summary>The least seconds between two interstitials.</summary>
    public static int AdsPauseTime
    {
        // Only a stored value above zero counts; a missing key reads as -1 and gives the field,
        // 240 unless set during this run.
        get => Preferences.GetInt(PauseKey, -1) is > 0 and var stored ? stored : _adsPauseTime;
        set => Preferences.SetInt(PauseKey, _adsPauseTime = value);
    }

    private static float SinceLastAd => Time.Now - lastAdsShownTime;

    protected override void OnWake() => LongLived.Claim(ref instance, this);

    protected override void OnStart()
    {
        _attInitializer?.RequestATTAuthorization();
        // These events are static and outlive the component, so OnDestroy has to take the handlers
        // off again.
        MediationAdsController.RewardedVideoFinished += OnVideoFinished;
        MediationAdsController.RewardedVideoFailedToLoad += OnVideoFailed;
    }

    protected override void OnDestroy()
    {
        MediationAdsController.RewardedVideoFinished -= OnVideoFinished;
        MediationAdsController.RewardedVideoFailedToLoad -= OnVideoFailed;
    }

    // Instance methods, so that a duplicate being destroyed does not take away the real controller's subscription.
    private void OnVideoFinished() => RewardedVideoFinished?.Invoke();

    private void OnVideoFailed() => RewardedVideoFailed?.Invoke();

    public void ShowAds()
    {
        // Test builds get no interstitials, whichever method asks.
        if (!StorageController.instance.forTesting && SinceLastAd >= AdsPauseTime)
            mediationAdsController.ShowInterstitial();
    }

    public void ShowAdsOnGameFinished() => ShowAds();

    public void ShowAdsOnMenuBtnsClick() => ShowAds();

    public void ShowSandboxAds()
    {
        // With a pause of 240 the sandbox waits 528 seconds; the shorter check in ShowAds has then
        // passed as well.
        if (SinceLastAd >= AdsPauseTime * SandboxPauseFactor)
            ShowAds();
    }

    /// <summary>
    /// The pause is not checked for these videos, though showing one restarts it.
    /// </summary>
    public void ShowRewardedVideo(float delay) => CallLater(mediationAdsController.ShowRewardedVideo, delay);
}
