/*
 * Turns an outfit into two arrays that travel as player properties, and reads such arrays back
 * with checks. FromProfile and FromOutfit choose the suit and hand over to Pack, which writes the
 * catalogue indexes and ten values for each slot's fit. On the receiving side TryReadIndex and
 * UnpackFits reject missing or wrongly typed values instead of throwing. Pack with ElementOf, and
 * PackFit with UnpackFits, are pairs that must agree on order and types.
 */
using static Barnstorm.Game.ClothingSlidersController;

namespace Barnstorm.Game;

/// <summary>A player's look as the two player properties that carry it: catalogue indexes, and fits packed into bytes.</summary>
public sealed record LookProperties(object?[] Config, object?[] Fits)
{
    public const string ConfigKey = "plconf";
    public const string FitsKey = "clothTrArr";
    /// <summary>
    /// The head skin's and the suit's places in the array that Pack builds. ElementOf numbers the
    /// slots around them, so a move here must be made in all three.
    /// </summary>
    public const int SkinElement = 9;
    public const int SuitElement = 10;
    /// <summary>
    /// Sent when neither the outfit's suit id nor its head leads to a suit.
    /// </summary>
    public const short NoSuit = short.MaxValue;

    /// <summary>
    /// Three values each for scale, position and angles, and one for color. Ten slots make 100
    /// values.
    /// </summary>
    private const int ValuesPerFit = 10;

    public PropertyTable Table => new() { [ConfigKey] = Config, [FitsKey] = Fits };

    /// <summary>The look stored in the profile.</summary>
    public static LookProperties FromProfile(TeamID team)
    {
        var outfit = SavedSkinDataItem.FromProfile();
        return Pack(team, outfit, InvItemsPrefabDatabase.instance.SkinSuitIndex(outfit.skinSuitId));
    }

    /// <summary>An outfit always names a suit, or the one worn before would stay on.</summary>
    public static LookProperties FromOutfit(TeamID team, SavedSkinDataItem outfit)
    {
        var catalogue = InvItemsPrefabDatabase.instance;
        var suit = catalogue.GetSkinSuit(outfit.skinSuitId);
        // Without a suit of that id, the head's default suit is used. A head name that does not
        // parse leaves the suit null, and NoSuit is sent.
        if (suit is null && Enum.TryParse(outfit.skinType, out SkinType head))
            suit = catalogue.GetDefaultSkinSuit(head);
        return Pack(team, outfit, suit is null ? NoSuit : catalogue.SkinSuitIndex(suit.id));
    }

    /// <summary>Reads a slot's catalogue index; false when a peer sent too little or the wrong type.</summary>
    public static bool TryReadIndex(object?[] config, ClothingSlot slot, out int index)
    {
        // A boxed value matches only its exact type, so a hat must arrive as a short and the
        // others as a byte; an int is refused. An array that is too short yields null and is
        // refused as well.
        int? read = config.ElementAtOrDefault(ElementOf(slot)) switch
        {
            short hat when slot == ClothingSlot.Hat => hat,
            byte other when slot != ClothingSlot.Hat => other,
            _ => null,
        };
        // On failure the index is 0, which is also a valid index, so callers have to look at the
        // result first.
        index = read ?? 0;
        return read.HasValue;
    }

    /// <summary>The ten fits in slot order; none when the value is not a whole, well-typed array.</summary>
    public static ClothingItemTransformData[]? UnpackFits(object? value)
    {
        // The length check keeps each index below within the array. Values beyond the hundredth
        // are ignored.
        if (value is not object?[] values || values.Length < ClothingSlots.All.Length * ValuesPerFit)
            return null;
        var fits = new ClothingItemTransformData[ClothingSlots.All.Length];
        for (var slot = 0; slot < fits.Length; slot++)
        {
            var first = slot * ValuesPerFit;
            // One wrongly typed number rejects the whole look, so a caller never gets half the
            // fits.
            if (
                Fractions(first) is not { } scale
                || Fractions(first + 3) is not { } position
                || Fractions(first + 6) is not { } angles
            )
                return null;
            if (values[first + 9] is not (null or string))
                return null;
            // A null color is accepted and becomes the empty string, which means no tint.
            var color = values[first + 9] as string ?? "";
            fits[slot] = ClothingItemTransformData.Of(
                MaxScale * scale,
                Spread(position, MaxPosAmp),
                Spread(angles, MaxAngleAmp),
                color
            );
        }
        return fits;

        // Three bytes from 0 to 255 become fractions from 0 to 1, or null if one is not a byte.
        Vector3? Fractions(int at) =>
            values[at] is byte x && values[at + 1] is byte y && values[at + 2] is byte z
                ? new Vector3(x, y, z) / byte.MaxValue
                : null;

        // Stretches 0..1 over -amplitude..amplitude: with amplitude 2, a fraction of 0.25 gives
        // -1. No byte gives exactly 0; 127 and 128 land about 0.004 of the amplitude to either
        // side.
        static Vector3 Spread(Vector3 fractions, float amplitude) => amplitude * fractions * 2 - new Vector3(amplitude);
    }

    private static LookProperties Pack(TeamID team, SavedSkinDataItem outfit, short suit)
    {
        var catalogue = InvItemsPrefabDatabase.instance;
        // The order is the format that readers rely on: the team comes first, and the front
        // attachment and eyes-only items follow the skin and suit. It is not the order of
        // ClothingSlot.
        object?[] config =
        [
            (byte)team,
            catalogue.HatIndex(outfit.hat),
            catalogue.EyeIndex(outfit.eyes),
            catalogue.SmileIndex(outfit.beak),
            catalogue.ShoesIndex(outfit.shoes),
            catalogue.TailIndex(outfit.tail),
            catalogue.AttachmentIndex(outfit.attachSide),
            catalogue.AttachmentIndex(outfit.attachSideTop),
            catalogue.AttachmentIndex(outfit.attachBack),
            catalogue.SkinIndex(outfit.skinType),
            suit,
            catalogue.AttachmentIndex(outfit.attachFront),
            catalogue.EyesOnlyIndex(outfit.eyesOnly),
        ];
        // A slot without a fit is packed as the neutral one. Leaving it out would shift the fits
        // of all later slots.
        return new(config, [.. ClothingSlots.All.SelectMany(slot => PackFit(outfit.Fit(slot) ?? new()))]);
    }

    /// <summary>
    /// The inverse of the reading in UnpackFits. Position and angles can be negative, so they are
    /// moved up by their amplitude before being divided by the full range.
    /// </summary>
    private static object?[] PackFit(ClothingItemTransformData fit) =>
        [
            .. Bytes(fit.Scale() / MaxScale),
            .. Bytes((fit.Position() + new Vector3(MaxPosAmp)) / (MaxPosAmp * 2)),
            .. Bytes((fit.Angles() + new Vector3(MaxAngleAmp)) / (MaxAngleAmp * 2)),
            fit.color,
        ];

    /// <summary>
    /// Fractions from 0 to 1 become steps from 0 to 255; ByteIt makes the final conversion.
    /// </summary>
    private static object[] Bytes(Vector3 fractions)
    {
        var steps = fractions * byte.MaxValue;
        return [GeneralUtils.ByteIt(steps.X), GeneralUtils.ByteIt(steps.Y), GeneralUtils.ByteIt(steps.Z)];
    }

    /// <summary>
    /// The default stands for EyesOnly. A new slot needs its own case, or it would read that
    /// element.
    /// </summary>
    private static int ElementOf(ClothingSlot slot) =>
        slot switch
        {
            ClothingSlot.Hat => 1,
            ClothingSlot.Eyes => 2,
            ClothingSlot.Beak => 3,
            ClothingSlot.Shoes => 4,
            ClothingSlot.Tail => 5,
            ClothingSlot.AttachSide => 6,
            ClothingSlot.AttachSideTop => 7,
            ClothingSlot.AttachBack => 8,
            ClothingSlot.AttachFront => 11,
            _ => 12,
        };
}
