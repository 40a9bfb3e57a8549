namespace Barnstorm.Desktop;

/// <summary>
/// A tiling field of round puffs heaped into clouds. Each cloud peaks at its own height, so lowering the level at which the
/// sky is cut brings out more clouds and fattens the others.
/// </summary>
internal static class CloudTexture
{
    private const int Size = 512;
    private const int Rows = 6;
    private const int PuffsPerCloud = 12;

    /// <summary>The one field of clouds of this program, shared by every renderer in it.</summary>
    public static Texture Shared => shared.Value;

    private static readonly Lazy<Texture> shared = new(Make);

    private static Texture Make()
    {
        var texture = new Texture(Size, Size) { Mipmaps = false };
        var random = new Random(12);
        const float Cell = (float)Size / Rows;
        for (int cloud = 0; cloud < Rows * Rows; cloud++)
        {
            var centre = (new Vector2(cloud % Rows, cloud / Rows) + Wobble() * 0.4f) * Cell;
            float peak = 0.45f + 0.55f * random.NextSingle();
            float girth = Cell * (0.27f + 0.15f * random.NextSingle());
            AddPuff(texture.Pixels, centre, girth, peak);
            for (int puff = 0; puff < PuffsPerCloud; puff++)
            {
                var offset = Wobble() * new Vector2(0.8f, 0.6f);
                AddPuff(texture.Pixels, centre + offset * girth, girth * 0.52f, peak - 0.08f - 0.22f * offset.Length());
            }
        }
        return texture;

        Vector2 Wobble() => new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One;
    }

    private static void AddPuff(byte[] pixels, Vector2 centre, float radius, float peak)
    {
        for (int y = (int)(centre.Y - radius) - 1; y <= centre.Y + radius; y++)
        for (int x = (int)(centre.X - radius) - 1; x <= centre.X + radius; x++)
        {
            float height = peak - Vector2.DistanceSquared(new Vector2(x, y), centre) / (radius * radius);
            ref byte red = ref pixels[((y + Size) % Size * Size + (x + Size) % Size) * 4];
            red = (byte)Math.Max(red, height * byte.MaxValue);
        }
    }
}
