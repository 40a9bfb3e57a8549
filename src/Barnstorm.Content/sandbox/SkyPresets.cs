/*
 * Pairs a name and an icon with a sky material for each preset that SkyWindow and TimesOfDay can
 * draw on. Sky wraps a material into an item, and Graded turns plain hex numbers into colours for
 * the two-colour skies. Sunset and Night are built once and shared, because TimesOfDay reads them
 * by name.
 */
namespace Barnstorm.Content;

/// <summary>The skies that a scene can be given. Saved scenes store a position in the list, so new ones go at its end.</summary>
internal static class SkyPresets
{
    public static readonly SkyManager2.SkyboxItem Sunset = Sky(
        "Sunset",
        Icons.Sun,
        Graded(0x4B3F9E, 0xFF9A56, clouds: 0.5f, cloudColor: 0xFFB48F)
    );

    public static readonly SkyManager2.SkyboxItem Night = Sky(
        "Night",
        Icons.Moon,
        Graded(0x070C2B, 0x27407C, clouds: 0.15f, cloudColor: 0x44558C, stars: 1)
    );

    /// <summary>
    /// Each call makes a new list with new items and materials, except for Sunset and Night, which
    /// are the same objects every time. Moving or removing an entry shifts the positions after it.
    /// </summary>
    public static List<SkyManager2.SkyboxItem> All() =>
        [
            Sky("Summer", Icons.Sun, Skies.Day()),
            Sky("Clear", Icons.Sun, Graded(0x1F6FE0, 0xA8DCFF, clouds: 0)),
            Sky("Dawn", Icons.Sun, Graded(0x6C8FE0, 0xFFD9B8, clouds: 0.35f, cloudColor: 0xFFE3E0)),
            Sunset,
            Night,
            Sky("Overcast", Icons.Cloud, Graded(0x76869E, 0xC9D2DC, clouds: 0.9f, cloudColor: 0xB9C2CF)),
            Sky("Storm", Icons.Bolt, Graded(0x232A3D, 0x6A7488, clouds: 0.85f, cloudColor: 0x4A5268)),
            Sky("Candy", Icons.Heart, Graded(0x9B7BF0, 0xFFC9E4, clouds: 0.55f, cloudColor: 0xFFF0FA)),
            Sky("Alien", Icons.Sparkle, Graded(0x14304A, 0x6FE8A8, clouds: 0.3f, cloudColor: 0xB6F59A, stars: 0.6f)),
            Sky("Space", Icons.Rocket, Graded(0x020208, 0x1A1240, clouds: 0, stars: 1)),
            Sky("Open air", Icons.Globe, Skies.Procedural()),
            Sky("Haze", Icons.Fog, Skies.Procedural(thickness: 2.4f, tint: Color.Hex(0x9A8C80), clouds: 0.2f)),
        ];

    private static SkyManager2.SkyboxItem Sky(string name, Shape icon, Material material) =>
        new()
        {
            name = name,
            icon = icon,
            classicSkyboxMat = material,
        };

    /// <summary>
    /// Leaving out the last two gives white clouds and no stars.
    /// </summary>
    private static Material Graded(uint zenith, uint horizon, float clouds, uint cloudColor = 0xFFFFFF, float stars = 0) =>
        Skies.Graded(Color.Hex(zenith), Color.Hex(horizon), clouds: clouds, cloudColor: Color.Hex(cloudColor), stars: stars);
}
