/*
 * Gives the map a SkyManager with three looks. The first is read from the current Atmosphere and
 * the map's own light, which is why both must be set up before Build runs. The other two take a
 * sky from SkyPresets and get a light of their own from Look.
 */
namespace Barnstorm.Content;

/// <summary>The looks that the pause window steps a map through: its own, a sunset and a night.</summary>
internal static class TimesOfDay
{
    /// <summary>Call it once the map's sun and weather stand.</summary>
    public static void Build(Light ownSun)
    {
        var air = Atmosphere.Current;
        ownSun.Object.Add<TimeOfDay>();
        var own = new SkyManager.LightAndSky
        {
            m_Name = "Day",
            m_Light = ownSun,
            m_Skybox = air.Sky!,
            enableFog = air.Fog,
            m_FogColor = air.FogColor,
            m_AmbientLight = air.AmbientColor,
        };
        new SceneObject("Times of day").Add(
            new SkyManager
            {
                m_LightAndSkyList =
                [
                    own,
                    Look(SkyPresets.Sunset, pitch: 16, light: 0xFFB070, intensity: 0.95f, fog: 0xFF9A56, ambient: 0x9484B0),
                    Look(SkyPresets.Night, pitch: 38, light: 0xA8C0FF, intensity: 0.3f, fog: 0x27407C, ambient: 0x46548A),
                ],
            }
        );

        SkyManager.LightAndSky Look(SkyManager2.SkyboxItem sky, float pitch, uint light, float intensity, uint fog, uint ambient)
        {
            // Only the pitch changes; the other angles come from the map's sun, so shadows keep
            // their bearing.
            var sun = new SceneObject($"{sky.name} light") { Euler = ownSun.Object.Euler with { X = pitch } };
            // Switched off before it gets its light, so that the map's own sun is the only one of
            // the three shining at first.
            sun.SetActive(false);
            sun.Add(new TimeOfDay { preset = sky });
            return new()
            {
                m_Name = sky.name,
                m_Light = sun.Add(
                    new Light
                    {
                        Kind = LightKind.Directional,
                        Color = Color.Hex(light),
                        Intensity = intensity,
                        BakedShadows = ownSun.BakedShadows,
                    }
                ),
                m_Skybox = sky.classicSkyboxMat,
                enableFog = own.enableFog,
                m_FogColor = Color.Hex(fog),
                m_AmbientLight = Color.Hex(ambient),
            };
        }
    }
}
