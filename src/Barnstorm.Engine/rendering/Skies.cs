namespace Barnstorm.Engine;

/// <summary>Makes the materials for <see cref="Atmosphere.Sky"/> and names their properties.</summary>
public static class Skies
{
    /// <summary>Brightness; 1 is normal. Every sky has it.</summary>
    public const string Exposure = "_Exposure";

    /// <summary>The colour below the horizon. Every sky has it.</summary>
    public const string GroundColor = "_GroundColor";

    /// <summary>The sun's radius, from 0 to 1; 0.04 is normal. Every sky has it.</summary>
    public const string SunSize = "_SunSize";

    /// <summary>How tightly the glare hugs the sun, from 1 to 10. Every sky has it.</summary>
    public const string SunSizeConvergence = "_SunSizeConvergence";

    /// <summary>How much of the sky is cloud, from 0 to 1. Every sky has it.</summary>
    public const string Clouds = "_Clouds";

    /// <summary>The colour of a graded sky's clouds.</summary>
    public const string CloudColor = "_CloudColor";

    /// <summary>How bright a graded sky's stars are, from 0 to 1.</summary>
    public const string Stars = "_Stars";

    /// <summary>A graded sky's colour overhead.</summary>
    public const string ZenithColor = "_ZenithColor";

    /// <summary>A graded sky's colour at eye level.</summary>
    public const string HorizonColor = "_HorizonColor";

    /// <summary>How much air a procedural sky has, from 0 (space) over 1 to 5 (orange haze).</summary>
    public const string AtmosphereThickness = "_AtmosphereThickness";

    /// <summary>Tints a procedural sky; mid grey leaves it blue.</summary>
    public const string SkyTint = "_SkyTint";

    /// <summary>A sky of fixed colours, with the sun where the scene's sun is.</summary>
    public static Material Graded(
        Color zenith,
        Color horizon,
        Color? ground = null,
        float clouds = 0.45f,
        Color? cloudColor = null,
        float stars = 0,
        float sunSize = 0.04f
    ) =>
        Common("Graded sky", ground ?? horizon, clouds, sunSize)
            .Set(ZenithColor, zenith)
            .Set(HorizonColor, horizon)
            .Set(CloudColor, cloudColor ?? Color.White)
            .Set(Stars, stars);

    /// <summary>A clear summer day.</summary>
    public static Material Day() => Graded(Color.Hex(0x3487E8), Color.Hex(0xC9E8FA));

    /// <summary>A sky whose colours follow the sun's height, through sunset to a starry night.</summary>
    public static Material Procedural(float thickness = 1, Color? tint = null, Color? ground = null, float clouds = 0.35f) =>
        Common("Procedural sky", ground ?? Color.Hex(0x7D8F86), clouds, sunSize: 0.04f)
            .Set(AtmosphereThickness, thickness)
            .Set(SkyTint, tint ?? Color.Hex(0x808080));

    private static Material Common(string name, Color ground, float clouds, float sunSize) =>
        new Material { Name = name, Shading = Shading.Sky }
            .Set(Exposure, 1)
            .Set(GroundColor, ground)
            .Set(SunSize, sunSize)
            .Set(SunSizeConvergence, 5)
            .Set(Clouds, clouds);
}
