using System.Text.RegularExpressions;

namespace Barnstorm.Game;

/// <summary>An item or vehicle that can be placed from the build menu.</summary>
public partial class InvItemPrefabData : BasePreviewPrefabItem
{
    private const int HexLength = 6;
    private const int NoChoice = -1;

    public InventoryCategoryType categoryType;

    /// <summary>What the build menu calls the item: its id, with the words that a template name runs together set apart.</summary>
    public string Title => field ??= WordStart.Replace(id, " ");

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordStart { get; }

    /// <summary>The item's size; a large one appears further from the player.</summary>
    public float linearSize
    {
        get => measure?.Invoke() ?? field;
        set;
    }

    /// <summary>Takes the size from the model when it is first needed, so that listing an item builds nothing.</summary>
    public Func<float>? measure;
    public bool raycastGroundForSpawnPoint;

    /// <summary>The most copies that may stand at once; 0 for no limit.</summary>
    public int spawnLimitCount;

    /// <summary>The chosen paint: a colour packed as RRRGGGBBB in decimal, else a texture's index, else -1.</summary>
    public int TextureColorCode
    {
        get
        {
            var hex = Preferences.GetString(id + "_color");
            if (hex.Length != HexLength)
                return Preferences.GetInt(id + "_texture", NoChoice);
            var color = GeneralUtils.HexToColor(hex);
            return GeneralUtils.ChannelByte(color.R) * 1_000_000
                + GeneralUtils.ChannelByte(color.G) * 1000
                + GeneralUtils.ChannelByte(color.B);
        }
    }

    /// <summary>The chosen wheel in the catalogue's list; 255 keeps the vehicle's own.</summary>
    public byte WheelIndex =>
        Preferences.GetInt(id + "_wheel", NoChoice) is >= 0 and var index ? GeneralUtils.ByteIt(index) : byte.MaxValue;
}
