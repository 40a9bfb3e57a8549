/*
 * Stands between AdsController and the ads service. OnStart registers this component as the
 * listener, requests go out through Show, and the service answers through the callbacks below.
 * Showing or closing an ad restarts the pause that AdsController measures, and the outcome of a
 * rewarded video goes out through the two static events.
 */
namespace Barnstorm.Game;

/// <summary>Asks the ads service for ads under the placement of this build's store, and hears its answers.</summary>
public sealed class MediationAdsController : Component, IAdsListener
{
    public string appKey = "";

    public static event Action? RewardedVideoFinished;
    public static event Action? RewardedVideoFailedToLoad;

    private static IAdsService Service => OutsideServices.Current.Ads;

    /// <summary>
    /// Null for the remaining stores, whose requests then name no placement.
    /// </summary>
    private static string? Placement =>
        DataModel.instance.storeType switch
        {
            StoreType.GalaxyStore => "samsungStore",
            StoreType.HuaweiStore => "huaweiStore",
            StoreType.RuStore => "ruStore",
            _ => null,
        };

    /// <summary>
    /// Reads StorageController.instance, which must be set by the time this runs.
    /// </summary>
    protected override void OnStart() => Service.Start(appKey, StorageController.instance.forTesting, this);

    public void ShowInterstitial() => Show(AdKind.Interstitial, whenUnavailable: null);

    /// <summary>
    /// Passes the handlers subscribed at this moment, or null when there are none, which Show
    /// accepts.
    /// </summary>
    public void ShowRewardedVideo() => Show(AdKind.RewardedVideo, RewardedVideoFailedToLoad);

    private static void Show(AdKind kind, Action? whenUnavailable)
    {
        // A store type outside the enum's named values ends the request here, without calling
        // whenUnavailable.
        if (!Enum.IsDefined(DataModel.instance.storeType))
            return;
        // An interstitial that is not ready is dropped silently, while a rewarded video reports
        // failure so that whoever waits for it can carry on.
        if (Service.CanShow(kind, Placement))
            Service.Show(kind, Placement);
        else
            whenUnavailable?.Invoke();
    }

    public void onInitializationFinished(IReadOnlyList<string> errors) { }

    public void onInterstitialLoaded(bool precached) => Log.Message("Interstitial loaded");

    public void onInterstitialFailedToLoad() => Log.Message("Interstitial failed to load");

    public void onInterstitialShowFailed() => Log.Message("Interstitial show failed");

    public void onInterstitialShown() => RestartPause("Interstitial shown");

    public void onInterstitialClosed() => RestartPause("Interstitial closed");

    public void onInterstitialClicked() => Log.Message("Interstitial clicked");

    public void onInterstitialExpired() => Log.Message("Interstitial expired");

    public void onRewardedVideoLoaded(bool precached) => Log.Message("RewardedVideo loaded");

    /// <summary>
    /// Only logged, since loading is not a player's request; failure is announced when a video is
    /// asked for and cannot show.
    /// </summary>
    public void onRewardedVideoFailedToLoad() => Log.Message("RewardedVideo failed to load");

    public void onRewardedVideoShowFailed()
    {
        Log.Message("RewardedVideo show failed");
        RewardedVideoFailedToLoad?.Invoke();
    }

    // The reward is paid as soon as the video shows, not when it ends.
    public void onRewardedVideoShown()
    {
        RestartPause("RewardedVideo shown");
        RewardedVideoFinished?.Invoke();
    }

    /// <summary>
    /// Raising RewardedVideoFinished here as well would pay the reward twice.
    /// </summary>
    public void onRewardedVideoFinished(double amount, string name) => Log.Message("RewardedVideo finished");

    public void onRewardedVideoClosed(bool finished) => RestartPause("RewardedVideo closed");

    public void onRewardedVideoExpired() => Log.Message("RewardedVideo expired");

    public void onRewardedVideoClicked() => Log.Message("RewardedVideo clicked");

    /// <summary>
    /// Called on showing and again on closing, so the pause runs from the end of the ad. It must
    /// use Time.Now, the clock that AdsController subtracts from.
    /// </summary>
    private static void RestartPause(string logLine)
    {
        Log.Message(logLine);
        AdsController.lastAdsShownTime = Time.Now;
    }
}
