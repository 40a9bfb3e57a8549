namespace Barnstorm.Desktop;

/// <summary>Turns a scene's sun, sky, fog and ambient light into what the shaders read.</summary>
internal static class Lighting
{
    /// <summary>With the usual ambient light, this shows a sunlit floor in about its own colour.</summary>
    private const float SunGain = 0.82f;

    private const float FillStrength = 0.16f;

    /// <summary>Things fade out over the last part of the view instead of being cut off.</summary>
    private const float FadeFrom = 0.8f;

    public static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    public static Vector3 Linear(Color color) => Rgb(color) * Rgb(color);

    /// <summary>A warm key light from over the viewer's left shoulder, and a bright, even fill.</summary>
    public static SceneUniforms Studio(in Shot shot)
    {
        var scene = new SceneUniforms
        {
            ToSun = shot.Rotation * new Vector3(-0.55f, 0.62f, -0.56f).Normalized,
            SunLight = new Vector3(0.76f, 0.7f, 0.6f),
            SkyLight = new Vector3(0.5f, 0.53f, 0.6f),
            GroundLight = new Vector3(0.22f, 0.2f, 0.21f),
            FillDirection = shot.Rotation * Vector3.Right * FillStrength,
        };
        SkyColors.Apply(Skies.Day(), ref scene);
        return scene;
    }

    public static SceneUniforms Of(Atmosphere air, Light? sun, in Shot shot)
    {
        var toSun = sun is null ? Vector3.UnitY : -sun.Object.Forward;
        var scene = new SceneUniforms
        {
            ToSun = toSun,
            SunLight = sun is null ? Vector3.Zero : Linear(sun.Color) * sun.Intensity * SunGain,
            SunColor = sun is null ? Vector3.Zero : Rgb(sun.Color) * Math.Min(1, sun.Intensity * 2),
            SkyLight = Linear(air.AmbientColor),
            GroundLight = Linear(air.AmbientMode == AmbientMode.Flat ? air.AmbientColor : air.AmbientGround),
            FillDirection = new Vector3(toSun.Z, 0, -toSun.X) * FillStrength * 1.4f,
        };
        float daylight = 1;
        if (air.Sky is { } sky && shot.Background is null)
            daylight = SkyColors.Apply(sky, ref scene);
        else
            scene.ZenithColor = scene.HorizonColor = Rgb(shot.Background ?? air.FogColor);

        // Under a sky that follows the sun, the shade and the haze darken with it at night.
        scene.SkyLight *= daylight * daylight;
        scene.GroundLight *= daylight * daylight;
        scene.FogColor = air.Fog ? Rgb(air.FogColor) * daylight : scene.HorizonColor;
        (float start, float end) = (shot.FarClip * FadeFrom, shot.FarClip);
        if (air.Fog && air.FogMode == FogMode.Linear)
            (start, end) = (Math.Min(air.FogStart, start), Math.Min(air.FogEnd, end));
        else if (air.Fog)
            scene.FogDensity = Math.Max(0, air.FogDensity) / MathF.Log(2);
        scene.FogStart = start;
        scene.FogSlope = 1 / Math.Max(0.01f, end - start);
        scene.HorizonFog = air.Fog && (air.FogMode == FogMode.Linear || air.FogDensity > 0) ? 1 : 0;
        return scene;
    }
}
