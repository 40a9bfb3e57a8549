/*
 * Paints still pictures and 24-frame clips from formulas, one pixel at a time. Each property
 * paints its pictures when first read and keeps them, while Screen makes a new material on each
 * call. Clip calls Picture once a frame, and Picture calls a painter once a pixel. A painter keeps
 * no state: it works out the colour from the position, and from the time where the picture moves.
 * It returns at the first shape that covers the pixel, so its tests run from front to back, and
 * reordering them changes what hides what.
 */
namespace Barnstorm.Content;

/// <summary>The pictures and short looping clips that the sandbox's screens show, drawn pixel by pixel on first use.</summary>
public static class ScreenClips
{
    private const int Width = 160;
    private const int Height = 96;
    private const int Frames = 24;
    private const float Rate = 12;
    /// <summary>
    /// The cast comes before the division, which as whole numbers would give 1 instead of about
    /// 1.667.
    /// </summary>
    private const float Aspect = (float)Width / Height;

    private static readonly Color Sky = Color.Hex(0x7CC4F5),
        SkyTop = Color.Hex(0x3680E3),
        Grass = Color.Hex(0x52B54B),
        Hill = Color.Hex(0x2B7A4B),
        Sun = Color.Hex(0xFFD640),
        Cream = Color.Hex(0xFBEBC8),
        Red = Color.Hex(0xE8413A),
        Sea = Color.Hex(0x1FA7A0),
        Deep = Color.Hex(0x2A3F7D),
        Sand = Color.Hex(0xEDD193),
        Ink = Color.Hex(0x22212B),
        Orange = Color.Hex(0xF78628),
        Magenta = Color.Hex(0xDE47A4),
        Purple = Color.Hex(0x8350CF),
        White = Color.Hex(0xFAF7F0),
        Chroma = Color.Hex(0x2FD35A);

    /// <summary>The channels of the television, in the order that a use steps through them.</summary>
    public static IReadOnlyList<VideoClip> Channels =>
        field ??= [Clip("Sunrise", Sunrise), Clip("Aquarium", Aquarium), Clip("Disco", Disco), Clip("Weather", Weather)];

    /// <summary>The one advert of the advert screen.</summary>
    public static VideoClip Advert => field ??= Clip("Advert", Corn);

    /// <summary>The backdrops of the green screen, in the order that a use steps through them.</summary>
    public static IReadOnlyList<Material> Backdrops =>
        field ??= [Screen(Picture((_, _) => Chroma)), Screen(Picture(Beach)), Screen(Picture(Curtains)), Screen(Picture(Stars))];

    /// <summary>A screen that is switched off: dark glass with a faint sheen.</summary>
    public static Texture Off =>
        field ??= Picture((x, y) => Color.Lerp(Color.Hex(0x16203F), Color.Hex(0x31519E), Maths.Clamp01((y - x * 0.4f) * 0.6f)));

    /// <summary>What a camera's screen shows while it is not drawing.</summary>
    public static Texture Standby => field ??= Picture((x, y) => Bars(x, y, 0));

    /// <summary>A screen's glowing face for a picture.</summary>
    public static Material Screen(Texture? picture) =>
        new()
        {
            Name = "Screen",
            Shading = Shading.Unlit,
            Texture = picture,
        };

    /// <summary>
    /// Time runs from 0 to 23/24 and does not reach 1, so a motion that repeats after 1 has no
    /// doubled frame where the clip restarts. The frames are all painted here, which takes 24 × 160
    /// × 96 = 368,640 calls of the painter.
    /// </summary>
    private static VideoClip Clip(string name, Func<float, float, float, Color> paint) =>
        new(name, [.. Enumerable.Range(0, Frames).Select(frame => Picture((x, y) => paint(x, y, frame / (float)Frames)))], Rate);

    /// <summary>Paints every pixel; x runs 0..aspect from the left and y 0..1 from the bottom.</summary>
    private static Texture Picture(Func<float, float, Color> paint)
    {
        var texture = new Texture(Width, Height) { Repeats = false, Mipmaps = false };
        var pixels = texture.Pixels;
        for (int row = 0; row < Height; row++)
        for (int column = 0; column < Width; column++)
        {
            // The half takes the middle of the pixel. Both axes are divided by the height, so a
            // unit is equally long each way and discs come out round. Row 0 gives y = 0.995, the
            // top of the picture.
            var color = paint((column + 0.5f) / Height, 1 - (row + 0.5f) / Height);
            // Four bytes a pixel, row after row: column 2 of row 1 starts at (160 + 2) × 4 = 648.
            var at = (row * Width + column) * 4;
            pixels[at] = Byte(color.R);
            pixels[at + 1] = Byte(color.G);
            pixels[at + 2] = Byte(color.B);
            // Pictures are opaque, whatever alpha the painter returns.
            pixels[at + 3] = 255;
        }
        // The loop writes straight into the texture's pixels, so the change is announced once,
        // after the last of them.
        texture.MarkChanged();
        return texture;
    }

    /// <summary>
    /// Adding a half rounds to the nearest step, so 0.5 gives 128. The clamp comes before the cast
    /// because 1 gives 255.5, and brighter channels would not fit a byte.
    /// </summary>
    private static byte Byte(float channel) => (byte)Math.Clamp(channel * 255 + 0.5f, 0, 255);

    /// <summary>
    /// Compares squared distances, which spares a square root for each pixel. The edge itself is
    /// outside.
    /// </summary>
    private static bool Disc(float x, float y, float cx, float cy, float r) => (x - cx) * (x - cx) + (y - cy) * (y - cy) < r * r;

    private static Color Gradient(Color low, Color high, float y) => Color.Lerp(low, high, Maths.Clamp01(y));

    // A sun climbs over rolling hills while a chick hops along the ridge.
    private static Color Sunrise(float x, float y, float t)
    {
        // Rises from 0.35 to 0.65 at half time and sinks back, so the sun ends where it began.
        var sunY = 0.35f + 0.3f * MathF.Sin(t * MathF.PI);
        var ridge = 0.3f + 0.06f * MathF.Sin(x * 4 + 1) + 0.04f * MathF.Sin(x * 9);
        var chickX = Maths.Wrap(t * Aspect * 1.2f, Aspect);
        // The absolute sine makes six hops a clip, each 0.08 high.
        var chickY = ridge + 0.08f + 0.08f * MathF.Abs(MathF.Sin(t * MathF.PI * 6));
        if (Disc(x, y, chickX + 0.05f, chickY + 0.03f, 0.012f))
            return Ink;
        if (Disc(x, y, chickX + 0.075f, chickY + 0.02f, 0.02f))
            return Orange;
        if (Disc(x, y, chickX, chickY, 0.07f) || Disc(x, y, chickX + 0.05f, chickY + 0.04f, 0.045f))
            return Sun;
        // The hill is tested before the sun, so the sun comes up from behind the ridge. The green
        // reaches its darkest a third of a unit below the ridge.
        if (y < ridge)
            return Color.Lerp(Grass, Hill, Maths.Clamp01((ridge - y) * 3));
        if (Disc(x, y, Aspect * 0.7f, sunY, 0.14f))
            return Sun;
        // The sun's height is also the blend of the horizon, from 35% to 65% sky blue over orange.
        return Gradient(Color.Lerp(Orange, Sky, sunY), SkyTop, y);
    }

    // Fish swim across a tank with rising bubbles.
    private static Color Aquarium(float x, float y, float t)
    {
        for (int fish = 0; fish < 3; fish++)
        {
            var direction = fish % 2 == 0 ? 1 : -1;
            // The path runs 0.2 past both sides. A fish reaches 0.18 behind its middle, so it is
            // out of view when it jumps to the other side.
            var fx = Maths.Wrap(fish * 0.6f + direction * t * Aspect, Aspect + 0.4f) - 0.2f;
            var fy = 0.3f + fish * 0.22f + 0.03f * MathF.Sin(t * MathF.Tau * 2 + fish);
            // Measured along the swimming direction, so that ahead is positive and the same tail
            // test serves fish going either way.
            var dx = (x - fx) * direction;
            if (Disc(x, y, fx + direction * 0.06f, fy + 0.015f, 0.014f))
                return Ink;
            if ((dx * dx) / 0.012f + (y - fy) * (y - fy) / 0.003f < 1)
                return fish == 1 ? Magenta : Orange;
            // The tail is a wedge: no height at 0.1 behind the middle, and 0.064 to each side at
            // 0.18.
            if (dx < -0.1f && dx > -0.18f && MathF.Abs(y - fy) < (-0.1f - dx) * 0.8f)
                return fish == 1 ? Purple : Red;
        }
        for (int bubble = 0; bubble < 5; bubble++)
        {
            // Bubbles follow each other a fifth of a cycle apart. They climb to 1.1, beyond the
            // top edge, before they start again at the bottom.
            var by = Maths.Wrap(t + bubble * 0.2f, 1) * 1.1f;
            if (Disc(x, y, 0.2f + bubble * 0.31f + 0.02f * MathF.Sin(by * 12), by, 0.025f))
                return White;
        }
        if (y < 0.12f + 0.02f * MathF.Sin(x * 11))
            return Sand;
        return Gradient(Deep, Sea, y);
    }

    // Spinning stripes and a bouncing ball.
    private static Color Disco(float x, float y, float t)
    {
        var ballY = 0.25f + 0.5f * MathF.Abs(MathF.Sin(t * MathF.Tau));
        if (Disc(x, y, Aspect / 2, ballY, 0.12f))
            return Disc(x, y, Aspect / 2 - 0.04f, ballY + 0.04f, 0.04f) ? White : Red;
        // A quarter turn a clip is three bands of a twelfth, and the colours repeat every three
        // bands, so the last frame leads into the first.
        var angle = MathF.Atan2(y - 0.5f, x - Aspect / 2) + t * MathF.Tau / 4;
        // Adding half a turn keeps the number from going negative, where the remainder would be
        // negative too. Twelve bands divide evenly by three colours, so no seam shows where Atan2
        // jumps.
        var band = (int)MathF.Floor((angle + MathF.PI) / (MathF.Tau / 12)) % 3;
        return band switch
        {
            0 => Purple,
            1 => Magenta,
            _ => Color.Hex(0x4FDDF0),
        };
    }

    // Clouds drift over a map with a sun and falling rain.
    private static Color Weather(float x, float y, float t)
    {
        for (int cloud = 0; cloud < 2; cloud++)
        {
            var cx = Maths.Wrap(cloud * 0.9f + t * Aspect, Aspect + 0.6f) - 0.3f;
            var cy = 0.7f - cloud * 0.2f;
            if (Disc(x, y, cx, cy, 0.1f) || Disc(x, y, cx + 0.1f, cy + 0.04f, 0.12f) || Disc(x, y, cx + 0.22f, cy, 0.09f))
                return White;
            // Rain falls only below its own cloud. Adding time to y moves the streaks down; each
            // fills a quarter of its 4-step cycle, and x slants them.
            if (x > cx - 0.05f && x < cx + 0.3f && y < cy - 0.1f && Maths.Wrap(y * 18 + t * 18 + x * 40, 4) < 1)
                return Color.Hex(0x7CC4F5);
        }
        if (Disc(x, y, 1.3f, 0.75f, 0.13f))
            return Sun;
        var land = 0.5f + 0.15f * MathF.Sin(x * 5) * MathF.Cos(y * 7);
        return y < 0.35f && land > 0.45f ? Grass : Gradient(Color.Hex(0x2A3F7D), Color.Hex(0x3680E3), y);
    }

    // An advert: a grinning corn cob bounces over rays of sunshine.
    private static Color Corn(float x, float y, float t)
    {
        var bounce = 0.45f + 0.08f * MathF.Abs(MathF.Sin(t * MathF.Tau * 2));
        var dx = x - Aspect / 2;
        // An ellipse about 0.13 wide and 0.3 high to each side of its middle. Eyes, mouth and
        // stripes are placed from the same bounce, so they move with it.
        if (dx * dx / 0.016f + (y - bounce) * (y - bounce) / 0.09f < 1)
        {
            if (Disc(x, y, Aspect / 2 - 0.05f, bounce + 0.1f, 0.025f) || Disc(x, y, Aspect / 2 + 0.05f, bounce + 0.1f, 0.025f))
                return Ink;
            if (MathF.Abs(dx) < 0.07f && MathF.Abs(y - bounce + 0.02f) < 0.015f)
                return Red;
            return (int)((x * 40) + (y * 40)) % 2 == 0 ? Sun : Color.Hex(0xFFB02E);
        }
        // Leaves in the band under the cob's middle, parted by a gap that widens from 0 to 0.05 on
        // each side. The cob was tested first and covers their inner part.
        if (y < bounce - 0.2f && MathF.Abs(dx) < 0.25f && y > bounce - 0.45f && MathF.Abs(dx) > (y - bounce + 0.45f) * 0.2f)
            return Grass;
        var angle = MathF.Atan2(y - 0.45f, dx) + t * MathF.Tau / 6;
        // Sixteen rays in two colours; an even number is needed for the colours to alternate
        // across the jump of Atan2.
        return ((int)MathF.Floor((angle + MathF.PI) / (MathF.Tau / 16)) & 1) == 0 ? Orange : Sun;
    }

    private static Color Beach(float x, float y)
    {
        if (Disc(x, y, 1.25f, 0.78f, 0.1f))
            return Sun;
        var shore = 0.32f + 0.03f * MathF.Sin(x * 6);
        if (y < shore - 0.12f)
            return Sand;
        // The water is a strip 0.12 high between sand and sky, blended from 0 at the sand to 0.96
        // at the shore line.
        if (y < shore)
            return Gradient(Sea, Color.Hex(0x4FDDF0), (y - shore + 0.12f) * 8);
        return Gradient(Sky, SkyTop, y);
    }

    private static Color Curtains(float x, float y)
    {
        // About ten folds across the picture, shared by the drapes and the trim above them so that
        // both shade alike.
        var fold = 0.5f + 0.5f * MathF.Sin(x * 38);
        if (y > 0.86f)
            return Color.Lerp(Color.Hex(0xB32638), Color.Hex(0xFFC233), (y - 0.86f) * 4 * fold);
        if (y < 0.18f)
            return Color.Hex(0x7A4C2E);
        return Color.Lerp(Color.Hex(0x7A1D2A), Red, fold);
    }

    private static Color Stars(float x, float y)
    {
        // A fixed scramble of the cell's position, so the same stars come out each time. Pixels in
        // a cell of 1/60 share the value, and about 1.5% of the cells pass the test below.
        var hash = MathF.Abs(MathF.Sin(MathF.Floor(x * 60) * 12.9898f + MathF.Floor(y * 60) * 78.233f) * 43758.5453f) % 1;
        if (hash > 0.985f)
            return White;
        // A disc with a shifted disc cut out of it leaves a crescent.
        if (Disc(x, y, 0.35f, 0.7f, 0.12f) && !Disc(x, y, 0.4f, 0.74f, 0.11f))
            return Cream;
        return Gradient(Color.Hex(0x111A36), Deep, y);
    }

    private static Color Bars(float x, float y, float t)
    {
        Color[] bars = [White, Sun, Color.Hex(0x4FDDF0), Grass, Magenta, Red, Color.Hex(0x3680E3)];
        if (y < 0.22f)
            return (int)(x * 10) % 2 == 0 ? Ink : White;
        // At x = 1 the share is 0.6, times 7 is 4.2, so bar 4, the magenta one. The clamp keeps
        // the index inside the array at the edges.
        return bars[Math.Clamp((int)(x / Aspect * bars.Length), 0, bars.Length - 1)] * (0.9f + 0.1f * MathF.Sin(t));
    }
}
