/*
 * Mirrors the local ads service's playback: its start event launches a routine that opens the
 * window, copies the progress into the bar frame by frame, and closes the window once the service
 * stops playing.
 */
namespace Barnstorm.Game;

/// <summary>Shows the built-in clip for as long as the local ads service plays its rewarded video.</summary>
public sealed class RewardedClipScreen : Component
{
    public const string ClipState = "Clip";

    public SceneObject window = null!;
    public Animator animator = null!;
    public Image progress = null!;

    private LocalAdsService? service;

    protected override void OnWake()
    {
        // The cast gives null for another ads service; the screen then subscribes to nothing.
        service = OutsideServices.Current.Ads as LocalAdsService;
        service?.ClipStarted += OnClipStarted;
    }

    protected override void OnDestroy() => service?.ClipStarted -= OnClipStarted;

    private void OnClipStarted() => StartRoutine(Play(service!));

    private IEnumerator<Wait> Play(LocalAdsService ads)
    {
        window.SetActive(true);
        animator.Play(ClipState, 0);
        while (ads.IsPlaying)
        {
            progress.FillAmount = ads.Progress;
            yield return Wait.Frame;
        }
        window.SetActive(false);
    }
}
