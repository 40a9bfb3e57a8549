using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The turning sun of a map with days and nights, and the stars that come out when it has set.</summary>
internal static class DayAndNight
{
    private const int StarCount = 520;
    private const double Dome = 520;

    /// <summary>The way the sun leans off the east-west line, so that its shadows are never quite square.</summary>
    private static readonly Xyz Lean = (0, 76, 0);

    private static readonly Model Stars = new(m =>
    {
        var random = new Random(7);
        for (var i = 0; i < StarCount; i++)
        {
            var (turn, rise) = (random.NextDouble() * Math.PI * 2, Math.Asin(0.08 + random.NextDouble() * 0.92));
            Xyz at = (Math.Cos(turn) * Math.Cos(rise) * Dome, Math.Sin(rise) * Dome, Math.Sin(turn) * Math.Cos(rise) * Dome);
            m.Ball(0.8 + random.NextDouble() * 1.6, random.NextDouble() < 0.15 ? Amber.Lighter(0.6) : White, at, sides: 3);
        }
    });

    /// <summary>Hangs the sun in a container that the cycle turns, adds the star sky, and gives the map a sky that follows the sun.</summary>
    public static void Build(Light sun)
    {
        var air = Atmosphere.Current;
        air.Sky = Skies.Procedural(
            ground: air.Sky?.GetColor(Skies.GroundColor),
            clouds: air.Sky?.GetFloat(Skies.Clouds) ?? 0.35f
        );
        var cycle = new SceneObject("Sun cycle");
        sun.Object.SetParent(cycle, keepWorldPose: false);
        sun.Object.LocalEuler = Lean.Vector;
        var stars = new SceneObject("Stars").AddMesh(Stars.Mesh, shadow: false);
        stars.Material = new Material
        {
            Name = "Stars",
            Shading = Shading.Unlit,
            Blend = Blend.Additive,
            Fogged = false,
            Color = Color.White with { A = 0 },
        };
        cycle.Add(
            new DayNightSystem
            {
                dirLight = sun,
                lightContainer = cycle,
                starsRendererHD = stars,
                starsRendererStandart = stars,
                lightIntensityCurve = new((0, 0.2f), (0.2f, 0.75f), (1, 1.15f)),
            }
        );
    }
}
