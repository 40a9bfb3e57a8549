namespace Barnstorm.Game;

/// <summary>Springs the cage prop it is bound to on whoever walks in, and keeps them from handling it while inside.</summary>
public sealed class CageTrapLockTrigger : Component, ITriggerEnter, ITriggerExit
{
    public InventoryObject? invObjToCall;

    public void OnTriggerEntered(Collider other)
    {
        if (!invObjToCall.Exists() || other.Object.GetInParents<CharacterMotor>() is not { } character)
            return;
        if (character.View.IsMine)
            invObjToCall.isSelectable = false;
        if (Network.IsMaster || invObjToCall.View.IsMine)
            invObjToCall.Interact(0);
    }

    public void OnTriggerExited(Collider other)
    {
        if (invObjToCall.Exists() && other.Object.GetInParents<CharacterMotor>() is { View.IsMine: true })
            invObjToCall.isSelectable = true;
    }
}
