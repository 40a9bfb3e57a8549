/*
 * Picks a bar colour by strict comparison, so a share of exactly 0.6 is orange and 0.3 is red.
 */
namespace Barnstorm.Game;

/// <summary>The colours of tank hit-point bars.</summary>
internal static class TankBars
{
    private const float Healthy = 0.6f,
        Hurt = 0.3f;

    public static Color ColorFor(float share, Color green, Color orange, Color red) =>
        share > Healthy ? green
        : share > Hurt ? orange
        : red;
}
