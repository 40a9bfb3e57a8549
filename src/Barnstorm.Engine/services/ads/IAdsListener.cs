/*
 * LocalAdsService queues these calls and makes them from DeliverAnswers, never from inside Start
 * or Show.
 */
namespace Barnstorm.Engine;

/// <summary>Hears, on the frame loop, each step in the life of an ad.</summary>
public interface IAdsListener
{
    void onInitializationFinished(IReadOnlyList<string> errors);
    void onInterstitialLoaded(bool precached);
    void onInterstitialFailedToLoad();
    void onInterstitialShowFailed();
    void onInterstitialShown();
    void onInterstitialClosed();
    void onInterstitialClicked();
    void onInterstitialExpired();
    void onRewardedVideoLoaded(bool precached);
    void onRewardedVideoFailedToLoad();
    /// <summary>
    /// LocalAdsService answers with this when Show is called while its clip is still running.
    /// </summary>
    void onRewardedVideoShowFailed();
    /// <summary>
    /// From LocalAdsService this comes when the clip ends, just before the finished and closed
    /// calls.
    /// </summary>
    void onRewardedVideoShown();
    void onRewardedVideoFinished(double amount, string name);
    void onRewardedVideoClosed(bool finished);
    void onRewardedVideoExpired();
    void onRewardedVideoClicked();
}
