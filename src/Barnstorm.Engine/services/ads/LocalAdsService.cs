namespace Barnstorm.Engine;

/// <summary>An ads service without a network: it has no interstitials, and its rewarded video is a clip that the game draws.</summary>
public sealed class LocalAdsService : IAdsService
{
    /// <summary>The length of the clip.</summary>
    public const float ClipSeconds = 6;

    private readonly AnswerQueue answers = new();
    private IAdsListener? listener;
    private float clipStart;

    /// <summary>Raised when the clip begins.</summary>
    public event Action? ClipStarted;

    /// <summary>Whether the clip is running.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How much of the running clip has played, from 0 to 1.</summary>
    public float Progress => Math.Clamp((Time.Now - clipStart) / ClipSeconds, 0, 1);

    public void Start(string applicationKey, bool testing, IAdsListener listener)
    {
        this.listener = listener;
        answers.Post(() => listener.onInitializationFinished([]));
        answers.Post(() => listener.onRewardedVideoLoaded(precached: true));
    }

    public bool CanShow(AdKind kind, string? placement) => kind == AdKind.RewardedVideo && listener is not null && !IsPlaying;

    public void Show(AdKind kind, string? placement)
    {
        if (listener is null)
            return;
        if (!CanShow(kind, placement))
        {
            answers.Post(kind == AdKind.Interstitial ? listener.onInterstitialShowFailed : listener.onRewardedVideoShowFailed);
            return;
        }
        IsPlaying = true;
        clipStart = Time.Now;
        ClipStarted?.Invoke();
    }

    public void DeliverAnswers()
    {
        if (IsPlaying && Progress >= 1)
            EndClip(listener!);
        answers.Deliver();
    }

    private void EndClip(IAdsListener watcher)
    {
        IsPlaying = false;
        // The game pays on "shown", and its notice must not be lost behind the clip.
        answers.Post(watcher.onRewardedVideoShown);
        answers.Post(() => watcher.onRewardedVideoFinished(amount: 1, name: "clip"));
        answers.Post(() => watcher.onRewardedVideoClosed(finished: true));
    }
}
