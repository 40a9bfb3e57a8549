namespace Barnstorm.Game;

/// <summary>The root of every networked prop.</summary>
public class InventoryItem : NetworkComponent, IDestroyable
{
    public InventoryCategoryType category;
    public BaseScrObjPreviewData baseScrObjPreviewData = new();

    /// <summary>Each client counts the damage that it deals; the first to run out destroys the prop for all.</summary>
    public float hp = 500;

    public virtual void ApplyDamage(float val, int fromWhom)
    {
        if (hp <= 0)
            return;
        hp -= val;
        if (hp <= 0)
            View.Send(nameof(DestroySelfR), To.All);
    }

    public virtual void ApplyHeal(float val) { }

    /// <summary>The prop that this client removed last. The server gives it back if somebody had just taken it.</summary>
    private static int removedViewId;

    /// <summary>Whether this copy is the one that the server gave back, having refused our removal of it.</summary>
    protected bool IsGivenBack => removedViewId == View.Id && !View.IsMine;

    public virtual void CallNetworkDestroy() => RemoveFromRoom();

    [Rpc(From.Anyone)]
    public virtual void DestroySelfR()
    {
        if (View.IsMine)
            RemoveFromRoom();
    }

    private void RemoveFromRoom()
    {
        removedViewId = View.Id;
        Network.Destroy(Object);
    }

    public virtual bool CamBeRemoved() => true;

    /// <summary>The prop's saved form, which comes back as its instantiation data.</summary>
    public virtual string[]? GetExtraDataArrayToSave() => null;

    public virtual void RestoreSavedExtraData(string[] extraData) { }
}
