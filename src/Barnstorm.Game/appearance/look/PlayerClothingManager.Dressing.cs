/*
 * Turns a table of player properties into worn clothes. OnPlayerPropsUpdated starts Dress, which
 * unpacks the fits and the item indexes, puts on head and suit through TryWearBody, waits a frame,
 * then wears one item per slot. The overloads that take an index look the item up in the catalogue
 * and hand it to the Wardrobe method of the same name. WearNewDressing is the sending end: it
 * changes no clothes itself, it only publishes the table.
 */
namespace Barnstorm.Game;

// Dressing from the owner's player properties.
public sealed partial class PlayerClothingManager
{
    // An empty attachment slot travels as index 0, a Front item, so Front must come after the other three.
    private static readonly ClothingSlot[] DressingOrder =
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

    private static InvItemsPrefabDatabase Catalogue => InvItemsPrefabDatabase.instance;

    public void OnPlayerPropsUpdated(PropertyTable properties) => StartRoutine(Dress(properties));

    /// <summary>Publishes a new look for our own character; it comes back to every client, ours too.</summary>
    public void WearNewDressing(PropertyTable properties)
    {
        if (IsMine)
            Network.LocalPlayer.SetProperties(properties);
    }

    public void WearHat(short index, ClothingItemTransformData? fit) => WearHat(Catalogue.GetHat(index), fit);

    public void WearSmile(byte index, ClothingItemTransformData? fit) => WearSmile(Catalogue.GetSmile(index), fit);

    public void WearEyes(byte index, ClothingItemTransformData? fit) => WearEyes(Catalogue.GetEye(index), fit);

    public void WearEyesOnly(byte index, ClothingItemTransformData? fit) => WearEyesOnly(Catalogue.GetEyesOnly(index), fit);

    public void WearShoes(byte index, ClothingItemTransformData? fit) => WearShoes(Catalogue.GetShoes(index), fit);

    public void WearTail(byte index, ClothingItemTransformData? fit) => WearTail(Catalogue.GetTail(index), fit);

    public void WearAttachment(byte index, ClothingItemTransformData? fit) => WearAttachment(Catalogue.GetAttachment(index), fit);

    private IEnumerator<Wait> Dress(PropertyTable properties)
    {
        // A table that lacks either key carries no look, so it is passed over without a warning.
        if (
            !properties.TryGetValue(LookProperties.FitsKey, out var packedFits)
            || !properties.TryGetValue(LookProperties.ConfigKey, out var indexes)
        )
            yield break;
        // The tests run left to right, so the body is touched only once both values have the right
        // shape.
        if (LookProperties.UnpackFits(packedFits) is not { } fits || indexes is not object?[] config || !TryWearBody(config))
        {
            WarnOfBadLook();
            yield break;
        }

        // A creature suit takes over the pivots on its first frame.
        yield return Wait.Frame;

        foreach (var slot in DressingOrder)
        {
            // A bad index stops the loop; items from earlier slots stay on.
            if (!LookProperties.TryReadIndex(config, slot, out var index))
            {
                WarnOfBadLook();
                yield break;
            }
            // Fits are found by the slot's enum value, not by its place in DressingOrder.
            WearByIndex(slot, index, fits[(int)slot]);
        }
        // Done again after the items, so that whatever now hangs on the suit and the upper pivots
        // is on the hidden layer too.
        if (IsMine)
            HideHead();
        myPlayer.playerWeaponManager.CurrentWeapon.OrNull()?.UpdateHandsMesh();
    }

    private bool TryWearBody(object?[] config)
    {
        // A short array yields null here, which fails the type test just as a boxed value of
        // another type does.
        if (config.ElementAtOrDefault(LookProperties.SkinElement) is not byte skin)
            return false;
        // The head goes first, because WearSkinSuit compares the suit's skin type with the current
        // head.
        SetSkin(MultiplayerController.gameType, myPlayer.myTeam, ParseSkin(Catalogue.GetSkin(skin).id));
        if (config.ElementAtOrDefault(LookProperties.SuitElement) is not short suit)
            return false;
        WearSkinSuit(suit);
        if (IsMine)
            HideHead();
        return true;
    }

    private void WearByIndex(ClothingSlot slot, int index, ClothingItemTransformData fit)
    {
        // Hat falls to the default arm, but that choice goes unused: hats have a short index and
        // are worn by the branch below.
        Action<byte, ClothingItemTransformData> wear = slot switch
        {
            ClothingSlot.Beak => WearSmile,
            ClothingSlot.Eyes => WearEyes,
            ClothingSlot.EyesOnly => WearEyesOnly,
            ClothingSlot.Shoes => WearShoes,
            ClothingSlot.Tail => WearTail,
            _ => WearAttachment,
        };
        if (slot == ClothingSlot.Hat)
            WearHat((short)index, fit);
        else
            wear((byte)index, fit);
    }

    private static void WarnOfBadLook() => Log.Warning("A player's look is malformed; the rest of it is not worn.");
}
