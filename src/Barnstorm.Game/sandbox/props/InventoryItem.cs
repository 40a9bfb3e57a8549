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

    public virtual void CallNetworkDestroy() => Network.Destroy(Object);

    [Rpc(From.Anyone)]
    public virtual void DestroySelfR()
    {
        if (View.IsMine)
            Network.Destroy(Object);
    }

    public virtual bool CamBeRemoved() => true;

    /// <summary>The prop's saved form, which comes back as its instantiation data.</summary>
    public virtual string[]? GetExtraDataArrayToSave() => null;

    public virtual void RestoreSavedExtraData(string[] extraData) { }
}
