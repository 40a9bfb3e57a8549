using System.Globalization;

namespace Barnstorm.Game;

/// <summary>Number packing and colour text, which are wire formats, and small helpers shared by everything.</summary>
public static class GeneralUtils
{
    // Peers rely on these very factors, which are not quite each other's inverse.
    private const float ByteStepsPerDegree = 0.7083f;
    private const float DegreesPerByteStep = 1.4118f;

    private const int HexLength = 6;
    private const int MaxPictureBytes = 4 << 20;

    public static string ColorToHex(Color color) =>
        $"{ChannelByte(color.R):X2}{ChannelByte(color.G):X2}{ChannelByte(color.B):X2}";

    /// <summary>The colour of six hexadecimal digits; magenta for any other text, since it may come from a peer.</summary>
    public static Color HexToColor(string? text) =>
        text is { Length: >= HexLength }
        && uint.TryParse(text.AsSpan(0, HexLength), NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Color.Hex(rgb)
            : Color.Magenta;

    /// <summary>A colour channel from 0 to 255, halves rounded to even.</summary>
    public static byte ChannelByte(float channel) => ByteIt(MathF.Round(channel * byte.MaxValue));

    public static short ShortIt(float value) =>
        float.IsNaN(value) ? (short)0 : (short)Math.Clamp(value, short.MinValue, short.MaxValue);

    public static byte ByteIt(float value) => value > 0 ? (byte)Math.Min(value, byte.MaxValue) : (byte)0;

    /// <summary>An angle from 0 to 360 degrees as the one byte that the state streams carry.</summary>
    public static byte AngleToByte(float degrees) => ByteIt(degrees * ByteStepsPerDegree);

    public static float ByteToAngle(byte angle) => angle * DegreesPerByteStep;

    public static string RemoveTagsAndBadWords(string? text) =>
        ProfanityFilter.Clean((text ?? "").Replace("<", "").Replace(">", ""));

    public static void SetLayerRecursively(SceneObject target, int layer)
    {
        target.Layer = layer;
        for (var i = 0; i < target.Children.Count; i++)
            SetLayerRecursively(target.Children[i], layer);
    }

    public static void RemoveAllChilds(SceneObject parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.Destroy();
    }

    /// <summary>Downloads a picture and calls back exactly once, with none when that failed.</summary>
    public static IEnumerator<Wait> LoadSprite(string url, Action<Texture?> callback)
    {
        using var download = new Download(url, MaxPictureBytes);
        yield return Wait.Until(() => download.IsDone);
        var texture = download.Bytes is { } file ? PictureFile.Decode(file) : null;
        if (texture is null)
            Log.Error($"error request [{url}, {download.Error ?? "not a usable picture"}]");
        callback(texture);
    }
}
