/*
 * Each child trigger opens the doors its own way and records the side in isInside, which Close
 * reads later to play the matching animation. Contacts that belong to no character are ignored.
 */
namespace Barnstorm.Game;

/// <summary>Swinging doors that open away from whoever walks through and fall shut behind the last of them.</summary>
public sealed class SaloonDoors : Component, IChildTriggerHandler
{
    public const string InsideTrigger = "TriggerOpenInside";
    public const string OutsideTrigger = "TriggerOpenOutside";
    public const float CloseDelay = 3.2f;

    public Animator animator = null!;
    public bool isInside;

    public void OnChildTrigger(SceneObject child, SceneObject otherCollider)
    {
        if (!otherCollider.GetInParents<CharacterMotor>().Exists())
            return;
        if (child.Name == InsideTrigger)
        {
            isInside = true;
            animator.Play("OpenInside");
        }
        else if (child.Name == OutsideTrigger)
        {
            isInside = false;
            animator.Play("OpenOutside");
        }
        // Each new contact restarts the wait: entries at 0 and 2 seconds close the doors at 5.2,
        // not 3.2.
        CancelAllCalls();
        CallLater(Close, CloseDelay);
    }

    private void Close() => animator.Play(isInside ? "CloseInside" : "CloseOutside");
}
