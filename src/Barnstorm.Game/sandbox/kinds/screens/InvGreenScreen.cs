namespace Barnstorm.Game;

/// <summary>A screen that steps through its pictures each time somebody uses it.</summary>
public sealed class InvGreenScreen : InventoryObject
{
    public List<Material> materials = [];
    public MeshRenderer renderer = null!;
    public byte currentMatIndex;

    public override void CheckInteractableInstantiationData()
    {
        if (!View.IsMine || SpawnExtraData is not { Length: >= 2 } data || !byte.TryParse(data[0], out var state))
            return;
        interactionState = state;
        // The picture is restored whatever the state, so that saving again keeps it.
        if (byte.TryParse(data[1], out var index))
            ApplyMaterialR(index);
    }

    [Rpc(From.Anyone)]
    public override void InteractR(byte state)
    {
        base.InteractR(state);
        if (!Network.IsMaster || materials.Count == 0)
            return;
        var next = (byte)((currentMatIndex + 1) % materials.Count);
        View.Send(nameof(ApplyMaterialR), To.All, next);
    }

    /// <summary>Every client keeps the index, so that whoever comes to own the screen saves and replays the right one.</summary>
    [Rpc(From.Anyone)]
    public void ApplyMaterialR(byte index)
    {
        if (index >= materials.Count)
            return;
        currentMatIndex = index;
        renderer.Material = materials[index];
    }

    public override void OnNewPlayerJoined(CharacterMotor player)
    {
        base.OnNewPlayerJoined(player);
        if (View.IsMine && player.Exists())
            View.Send(nameof(ApplyMaterialR), player.View.Owner, currentMatIndex);
    }

    // The replayed state is only a state; the picture comes in its own message.
    [Rpc(From.Owner)]
    public override void UpdStateOnNew(byte state) => interactionState = state;

    public override string[]? GetExtraDataArrayToSave() => interactable ? [$"{interactionState}", $"{currentMatIndex}"] : null;
}
