/*
 * Paints small textures in code and turns them into three lists of skin records. The pattern
 * arrays run their paint functions over all pixels once, when the class is initialised; the list
 * properties make fresh records on each read, which share those textures. Wagon loads carry no
 * texture, only a thumbnail of the model at the same index.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The skins that some vehicles wear instead of a colour. The first of each list is free.</summary>
internal static class PaintSkins
{
    private const int Size = 128;

    /// <summary>A pattern repeats every two and a half metres.</summary>
    public static readonly Vector2 Scale = new(0.4f);

    /// <summary>
    /// The index here gives each load its id, price and order, so inserting a model in the middle
    /// renames those after it.
    /// </summary>
    public static readonly Model[] WagonLoadModels = [WorkModels.WagonCover, WorkModels.WagonPumpkins, WorkModels.WagonParasol];

    private static readonly (string Name, Texture Picture)[] RacingPatterns =
    [
        Pattern("Sunburst", (u, v) => Wave(u + v, 2) > 0.82f ? Orange : Yellow),
        Pattern("Chequer", (u, v) => (int)(u * 8) % 2 == (int)(v * 8) % 2 ? White : Charcoal),
        Pattern("Ladybird", (u, v) => NoiseField.Cells(u, v, 5).Nearest < 0.3f ? Black : Red),
        Pattern("Tiger", (u, v) => Wave(u + NoiseField.Tiling(u, v, 4, 4) * 0.2f, 7) > 0.62f ? Black : Orange),
        Pattern("Rainbow", (u, v) => Color.Hsv(Maths.Wrap(u + v, 1), 0.62f, 1)),
    ];

    private static readonly (string Name, Texture Picture)[] CamouflagePatterns =
    [
        Blotches("Woodland", Olive, Forest.Darker(0.4), Khaki.Lighter(0.3)),
        Blotches("Desert", Tan, Brown, Cream),
        Blotches("Arctic", White, Slate, Silver),
        Blotches("Dairy", White, Black, White),
    ];

    public static List<VehicleTextureSkin> Racing => Painted(RacingPatterns);

    public static List<VehicleTextureSkin> Camouflage => Painted(CamouflagePatterns);

    public static List<VehicleTextureSkin> WagonLoads =>
        [
            .. WagonLoadModels.Select(
                (load, index) =>
                    Skin(
                        $"WagonLoad{index}",
                        index,
                        null,
                        Thumbnails.Of(new Template($"WagonLoad{index}", root => root.AddModel(load)))
                    )
            ),
        ];

    private static List<VehicleTextureSkin> Painted((string Name, Texture Picture)[] patterns) =>
        [.. patterns.Select((pattern, index) => Skin(pattern.Name + "Skin", index, pattern.Picture, pattern.Picture))];

    /// <summary>
    /// Price and order both follow the place in the list: index 3 costs 60.
    /// </summary>
    private static VehicleTextureSkin Skin(string id, int index, Texture? texture, Texture thumbnail) =>
        new()
        {
            id = id,
            price = index * 20,
            order = (short)index,
            texture = texture,
            thumbnail = thumbnail,
        };

    /// <summary>
    /// Dark is tested first, so it wins where both noises pass their limits. Dairy passes white as
    /// ground and light, which leaves only the black patches visible.
    /// </summary>
    private static (string, Texture) Blotches(string name, Paint ground, Paint dark, Paint light) =>
        Pattern(
            name,
            (u, v) =>
                NoiseField.Tiling(u, v, 5, 5) > 0.6f ? dark
                : NoiseField.Tiling(u, v, 6, 6, seed: 7) > 0.64f ? light
                : ground
        );

    private static (string, Texture) Pattern(string name, Func<float, float, Paint> paint)
    {
        var texture = new Texture(Size, Size);
        // Colours are sampled at pixel centres, so u and v stay between 0 and 1: pixel 130 is
        // column 2, row 1, sampled at 2.5/128 and 1.5/128.
        for (var i = 0; i < Size * Size; i++)
            texture.SetPixel(i % Size, i / Size, paint((i % Size + 0.5f) / Size, (i / Size + 0.5f) / Size).Color);
        return (name, texture);
    }

    /// <summary>
    /// A triangle wave with count peaks per unit. With count 2 it is 0 at 0, 1 at 0.25 and 0 again
    /// at 0.5; a whole count makes the edges meet.
    /// </summary>
    private static float Wave(float at, int count) => Maths.PingPong(at * count * 2, 1);
}
