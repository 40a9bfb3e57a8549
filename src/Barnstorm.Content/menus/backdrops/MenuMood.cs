/*
 * Holds the colours, sky and sun of one menu backdrop. Apply writes the haze and ambient colours
 * into the shared current Atmosphere, replacing the previous values, while MenuStage.Backdrop
 * reads the sky and sunlight.
 */
namespace Barnstorm.Content;

/// <summary>The light and weather of a menu backdrop.</summary>
internal sealed record MenuMood(
    Material Sky,
    uint Haze,
    uint Ambient,
    uint Bounce,
    uint Sunlight,
    Vector3 SunAngles,
    float SunStrength = 1
)
{
    private const float HazeStart = 25;
    private const float HazeEnd = 260;

    public void Apply()
    {
        var air = Atmosphere.Current;
        (air.Fog, air.FogMode, air.FogColor, air.FogStart, air.FogEnd) = (
            true,
            FogMode.Linear,
            Color.Hex(Haze),
            HazeStart,
            HazeEnd
        );
        (air.AmbientColor, air.AmbientGround) = (Color.Hex(Ambient), Color.Hex(Bounce));
    }
}
