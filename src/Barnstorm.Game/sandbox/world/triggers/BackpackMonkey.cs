/*
 * Contacts from a child trigger are judged against the wearer's team or as a monster, and an
 * alarming one starts animation and sound. A delayed StopAlarm ends both, counted from the latest
 * such contact.
 */
namespace Barnstorm.Game;

/// <summary>A toy on a backpack that raises the alarm when an enemy or a monster comes close to its wearer.</summary>
public sealed class BackpackMonkey : Component, IChildTriggerHandler
{
    public const float AlarmSeconds = 4;

    public SoundSource? audioSource;
    public Animator animator = null!;

    /// <summary>
    /// A failed search is repeated on the next read; a found wearer is kept.
    /// </summary>
    private CharacterMotor? Wearer => field ??= Object.GetInParents<CharacterMotor>();

    public void OnChildTrigger(SceneObject child, SceneObject otherCollider)
    {
        // Teammates and the wearer raise nothing, and without a wearer only monsters do.
        bool alarming = otherCollider.GetInParents<CharacterMotor>() is { } character
            ? Wearer.Exists() && character.myTeam != Wearer.myTeam
            : otherCollider.GetInParents<InvZombie>().Exists();
        if (!alarming)
            return;
        animator.Play("Alarm");
        if (audioSource is { IsPlaying: false })
            audioSource.Play();
        CancelCall(StopAlarm);
        CallLater(StopAlarm, AlarmSeconds);
    }

    public void StopAlarm()
    {
        animator.Play("Idle");
        audioSource?.Stop();
    }

    protected override void OnDisable()
    {
        audioSource?.Enabled = false;
        animator.Play("Idle");
    }
}
