namespace Barnstorm.Engine;

/// <summary>Square tiling patterns of one size that vertices pick from by number. Mid grey leaves a colour as it is.</summary>
/// <param name="size">The side of every layer in pixels.</param>
/// <param name="layerCount">How many layers there are, counting layer 0, which stands for none and is never asked for.</param>
/// <param name="makeLayer">Paints a layer when it is first drawn.</param>
public sealed class TextureArray(int size, int layerCount, Func<int, Texture> makeLayer)
{
    private readonly Texture?[] layers = new Texture?[layerCount];

    /// <summary>The side of every layer in pixels.</summary>
    public int Size => size;

    /// <summary>How many layers there are, counting layer 0.</summary>
    public int LayerCount => layers.Length;

    /// <summary>One layer, made on first use.</summary>
    public Texture this[int layer] => layers[layer] ??= makeLayer(layer);
}
