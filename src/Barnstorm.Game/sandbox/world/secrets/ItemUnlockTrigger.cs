namespace Barnstorm.Game;

/// <summary>Lists its items on our device when our own character walks in.</summary>
public sealed class ItemUnlockTrigger : Component, ITriggerEnter
{
    public BasePreviewPrefabItem?[] itemsToUnlockVisibility = [];

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Root.Get<CharacterMotor>() is { View.IsMine: true })
            SecretItems.Unlock(itemsToUnlockVisibility);
    }
}
