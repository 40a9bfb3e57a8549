namespace Barnstorm.Engine;

/// <summary>Told when an animator enters and leaves a state. One hook serves every animator of its graph.</summary>
public interface IStateHook
{
    /// <summary>The state has become current.</summary>
    void OnStateEnter(Animator animator);

    /// <summary>Another state is taking over.</summary>
    void OnStateExit(Animator animator);
}
