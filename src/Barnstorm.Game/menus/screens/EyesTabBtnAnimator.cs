namespace Barnstorm.Game;

/// <summary>Makes the eyes on a tab button blink once, some while after they appear.</summary>
public sealed class EyesTabBtnAnimator : Component
{
    public const string BlinkState = "Eyes";

    private const float ShortestWait = 1;
    private const float LongestWait = 18;

    public Animator animator = null!;

    protected override void OnEnable() => CallLater(Play, Rng.Range(ShortestWait, LongestWait));

    protected override void OnDisable() => CancelCall(Play);

    private void Play() => animator.Play(BlinkState, 0);
}
