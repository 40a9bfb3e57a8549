/*
 * Opens the outfit window when our own character enters the trigger, and plays the booth's effect
 * for all players when the widget asks for it.
 */
namespace Barnstorm.Game;

/// <summary>The dressing booth: walking in opens the outfit window.</summary>
public sealed class DressingRoomInvObj : InventoryObject, IChildTriggerHandler
{
    public ParticleEmitter? vfx;

    public void OnChildTrigger(SceneObject child, SceneObject otherCollider)
    {
        if (otherCollider.GetInParents<CharacterMotor>() is { View.IsMine: true })
            ShowWidget();
    }

    public void ShowWidget()
    {
        if (Scenes.Find<DressingRoomWidget>(includeInactive: true) is not { } widget)
            return;
        // Tells the shared widget which booth should play the effect after a choice.
        widget.dressingRoomInvObj = this;
        widget.ShowWindow();
    }

    public void PlayVFX()
    {
        if (View.IsMine)
            View.Send(nameof(PlayVFXR), To.All);
    }

    [Rpc(From.Owner)]
    private void PlayVFXR() => vfx?.Play();
}
