namespace Barnstorm.Content;

/// <summary>A map's light and weather. Colours are 0xRRGGBB; vary a preset with <c>with</c>.</summary>
public sealed record Mood
{
    public static readonly Mood Noon = new();

    public static readonly Mood Morning = new()
    {
        Sun = (34, 60),
        SunColor = 0xFFEFCF,
        Zenith = 0x3F8FE6,
        Horizon = 0xDCEEF5,
    };

    public static readonly Mood Scorching = new()
    {
        Sun = (55, 130),
        SunColor = 0xFFEDC8,
        Zenith = 0x2E86DE,
        Horizon = 0xF6E6C4,
        Ambient = 0xA5A8BC,
        Bounce = 0xB09A74,
        Clouds = 0.2f,
    };

    public static readonly Mood Sunset = new()
    {
        Sun = (20, 250),
        SunColor = 0xFFC990,
        SunIntensity = 1.1f,
        Zenith = 0x5668C4,
        Horizon = 0xFFC08E,
        CloudColor = 0xFFD9C0,
        Ambient = 0xA89CBC,
        Bounce = 0x9A7A68,
    };

    public static readonly Mood Night = new()
    {
        Sun = (42, 200),
        SunColor = 0x93A8E0,
        SunIntensity = 0.85f,
        Zenith = 0x0A1233,
        Horizon = 0x30407A,
        CloudColor = 0x46548A,
        Ambient = 0x66739F,
        Bounce = 0x45496A,
        Clouds = 0.25f,
        Stars = 1,
    };

    /// <summary>Degrees below the horizon, and heading, of the way the light falls.</summary>
    public (float Pitch, float Yaw) Sun { get; init; } = (48, 150);
    public uint SunColor { get; init; } = 0xFFF3DC;
    public float SunIntensity { get; init; } = 1;
    public uint Zenith { get; init; } = 0x3487E8;
    public uint Horizon { get; init; } = 0xC9E8FA;
    public uint CloudColor { get; init; } = 0xFFFFFF;
    public float Clouds { get; init; } = 0.45f;
    public float Stars { get; init; }

    /// <summary>The light in shadow, from above and from the ground.</summary>
    public uint Ambient { get; init; } = 0x9AA9C4;
    public uint Bounce { get; init; } = 0x8C8270;

    /// <summary>Fog per metre, in the horizon's colour; 0 for none.</summary>
    public float Fog { get; init; } = 0.0022f;

    /// <summary>The plan with this mood's sun and weather.</summary>
    public MapPlan Colour(MapPlan plan) =>
        plan with
        {
            SunAngles = Sun,
            SunColor = Color.Hex(SunColor),
            SunIntensity = SunIntensity,
            Weather = Apply,
        };

    private void Apply(Atmosphere air)
    {
        air.Sky = Skies.Graded(
            Color.Hex(Zenith),
            Color.Hex(Horizon),
            clouds: Clouds,
            cloudColor: Color.Hex(CloudColor),
            stars: Stars
        );
        (air.Fog, air.FogDensity, air.FogColor) = (Fog > 0, Fog, Color.Hex(Horizon));
        (air.AmbientColor, air.AmbientGround) = (Color.Hex(Ambient), Color.Hex(Bounce));
    }
}
