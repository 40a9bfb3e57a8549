namespace Barnstorm.Desktop;

/// <summary>Reads a sky material. Both kinds come down to the same few colours, so one shader draws them.</summary>
internal static class SkyColors
{
    /// <summary>How much red, green and blue one thickness of air scatters.</summary>
    private static readonly Vector3 Scattering = new(0.24f, 0.72f, 2.3f);

    private static readonly Vector3 NightZenith = new(0.02f, 0.035f, 0.11f);
    private static readonly Vector3 NightHorizon = new(0.08f, 0.12f, 0.24f);
    private static readonly Vector3 Sunset = new(1, 0.6f, 0.34f);

    /// <summary>How much of the ambient light a procedural sky still gives once its sun has set.</summary>
    private const float NightLight = 0.5f;

    /// <summary>Sets the sky's colours, and returns how much of the day's light the sky still gives: 1 for a graded sky, less at night for a procedural one.</summary>
    public static float Apply(Material sky, ref SceneUniforms scene)
    {
        float daylight = 1;
        scene.GroundColor = Lighting.Rgb(sky.GetColor(Skies.GroundColor));
        scene.CloudCover = sky.GetFloat(Skies.Clouds);
        scene.SunRadius = Math.Max(1e-4f, sky.GetFloat(Skies.SunSize));
        scene.SunGlare = Math.Max(1, sky.GetFloat(Skies.SunSizeConvergence)) / (0.4f + scene.SunRadius * 10);
        if (sky.Has(Skies.AtmosphereThickness))
        {
            daylight = ApplyProcedural(sky, ref scene);
        }
        else
        {
            scene.ZenithColor = Lighting.Rgb(sky.GetColor(Skies.ZenithColor));
            scene.HorizonColor = Lighting.Rgb(sky.GetColor(Skies.HorizonColor));
            scene.CloudColor = Lighting.Rgb(sky.GetColor(Skies.CloudColor));
            scene.Stars = sky.GetFloat(Skies.Stars);
        }

        float exposure = MathF.Sqrt(Math.Max(0, sky.GetFloat(Skies.Exposure)));
        scene.ZenithColor *= exposure;
        scene.HorizonColor *= exposure;
        scene.GroundColor *= exposure;
        scene.CloudColor *= exposure;
        return daylight;
    }

    private static float ApplyProcedural(Material sky, ref SceneUniforms scene)
    {
        float thickness = Math.Max(0, sky.GetFloat(Skies.AtmosphereThickness));
        var air = Scattering * Lighting.Rgb(sky.GetColor(Skies.SkyTint)) * 2 * thickness;
        float height = scene.ToSun.Y;
        float day = Math.Clamp((height + 0.2f) / 0.35f, 0, 1);
        float dusk = Math.Clamp(1 - Math.Abs(height) / 0.35f, 0, 1) * Math.Min(1, thickness);

        // Thick air scatters the blue away before it arrives, which leaves yellow and then red.
        var arriving = Vector3.Exp(-air * 0.075f * Math.Max(0, thickness - 1));
        var zenith = (Vector3.One - Vector3.Exp(-air)) * Vector3.SquareRoot(arriving);
        var horizon = Vector3.Lerp((Vector3.One - Vector3.Exp(-air * 5)) * arriving * 0.97f, Sunset, dusk * 0.85f);

        scene.ZenithColor = Vector3.Lerp(NightZenith, zenith, day * day);
        scene.HorizonColor = Vector3.Lerp(NightHorizon, horizon, day);
        scene.CloudColor = Vector3.Lerp(NightHorizon * 1.3f, Vector3.Lerp(Vector3.One, Sunset, dusk * 0.6f), day);
        scene.CloudCover *= Math.Min(1, thickness * 2);
        scene.GroundColor *= 0.15f + 0.85f * day;
        scene.SunColor = Vector3.Max(scene.SunColor, Sunset * dusk) * Vector3.Lerp(Vector3.One, Sunset, dusk * 0.5f);
        scene.Stars = Math.Max(1 - day * 1.5f, 1 - thickness * 3);
        return NightLight + (1 - NightLight) * day;
    }
}
