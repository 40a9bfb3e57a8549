namespace Barnstorm.Game;

/// <summary>The places where an item is worn, in the order in which their fits travel.</summary>
public enum ClothingSlot
{
    Hat,
    Beak,
    Eyes,
    Shoes,
    EyesOnly,
    Tail,
    AttachBack,
    AttachSide,
    AttachSideTop,
    AttachFront,
}
