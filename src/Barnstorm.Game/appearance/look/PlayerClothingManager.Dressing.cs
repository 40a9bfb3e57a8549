namespace Barnstorm.Game;

// Dressing from the owner's player properties.
public sealed partial class PlayerClothingManager
{
    // An empty attachment slot travels as index 0, a Front item, so Front must come after the other three.
    static readonly ClothingSlot[] DressingOrder =
    [
        ClothingSlot.Hat,
        ClothingSlot.Beak,
        ClothingSlot.Shoes,
        ClothingSlot.Tail,
        ClothingSlot.Eyes,
        ClothingSlot.AttachSide,
        ClothingSlot.AttachSideTop,
        ClothingSlot.AttachBack,
        ClothingSlot.AttachFront,
        ClothingSlot.EyesOnly,
    ];

    public void OnPlayerPropsUpdated(PropertyTable properties) => StartRoutine(Dress(properties));

    /// <summary>Publishes a new look for our own character; it comes back to every client, ours too.</summary>
    public void WearNewDressing(PropertyTable properties)
    {
        if (IsMine)
            Network.LocalPlayer.SetProperties(properties);
    }

    IEnumerator<Wait> Dress(PropertyTable properties)
    {
        if (
            !properties.TryGetValue(LookProperties.FitsKey, out var packedFits)
            || !properties.TryGetValue(LookProperties.ConfigKey, out var indexes)
        )
            yield break;
        if (LookProperties.UnpackFits(packedFits) is not { } fits || indexes is not object?[] config || !TryWearBody(config))
        {
            WarnOfBadLook();
            yield break;
        }

        // A creature suit takes over the pivots on its first frame.
        yield return Wait.Frame;

        foreach (var slot in DressingOrder)
        {
            if (!LookProperties.TryReadIndex(config, slot, out var index))
            {
                WarnOfBadLook();
                yield break;
            }
            Wear(slot, slot.At(index), fits[(int)slot]);
        }
        if (IsMine)
            HideHead();
        myPlayer.playerWeaponManager.CurrentWeapon.OrNull()?.UpdateHandsMesh();
    }

    bool TryWearBody(object?[] config)
    {
        if (config.ElementAtOrDefault(LookProperties.SkinElement) is not byte skin)
            return false;
        SetSkin(MultiplayerController.gameType, myPlayer.myTeam, ParseSkin(InvItemsPrefabDatabase.instance.GetSkin(skin).id));
        if (config.ElementAtOrDefault(LookProperties.SuitElement) is not short suit)
            return false;
        WearSkinSuit(suit);
        if (IsMine)
            HideHead();
        return true;
    }

    static void WarnOfBadLook() => Log.Warning("A player's look is malformed; the rest of it is not worn.");
}
