namespace Barnstorm.Game;

/// <summary>Keeps the animated object itself in place for as long as a state lasts.</summary>
public sealed class RootMotionOff : IStateHook
{
    public void OnStateEnter(Animator animator) => animator.MovesRoot = false;

    public void OnStateExit(Animator animator) => animator.MovesRoot = true;
}
