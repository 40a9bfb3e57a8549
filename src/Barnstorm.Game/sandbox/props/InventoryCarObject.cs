namespace Barnstorm.Game;

/// <summary>A vehicle as a prop. The vehicle keeps its own hit points and physics, which rest while it is held.</summary>
public class InventoryCarObject : InventoryObject
{
    public Vehicle? myCar;

    public Vehicle? MyCar => myCar ??= Get<Vehicle>();

    private bool HasCrew => MyCar?.HasAnyCrew() ?? false;

    protected override void OnStart()
    {
        base.OnStart();
        myCar ??= Get<CarController>();
    }

    // The vehicle reads the instantiation data itself: it holds paint and wheels, not an interaction state.
    public override void CheckInteractableInstantiationData() { }

    public override void ApplyDamage(float val, int fromWhom) => myCar?.ApplyDamage(val, fromWhom);

    public override bool CanBeSelected() => !HasCrew && base.CanBeSelected();

    public override bool CamBeRemoved() => !(isSelected && HasCrew);

    public override void Select() => isSelected |= isSelectable;

    public override void Select(int senderViewId)
    {
        Select();
        if (!isSelectable || Network.FindView(senderViewId) is null || myCar is null)
            return;
        myCar.EnablePhysics(false);
        SetFalling(false);
    }

    public override void Deselect() => isSelected = false;

    public override void Deselect(int senderViewId)
    {
        isSelected = false;
        // Without the sender its player has left, and the vehicle's new owner sets it down.
        var sender = Network.FindView(senderViewId);
        if (sender?.IsMine ?? View.IsMine)
            myCar?.EnablePhysics(true);
        if (sender is not null || View.IsMine)
            SetFalling(true);
    }

    public override string[]? GetExtraDataArrayToSave() => SpawnExtraData ?? DefaultExtraData();
}
