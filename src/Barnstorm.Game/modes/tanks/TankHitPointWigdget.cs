/*
 * Sets the line to a share of darkBack's width: 150 of 200 fills three quarters, and a max of 0
 * empties it.
 */
namespace Barnstorm.Game;

/// <summary>Our tank's hit-point bar.</summary>
public sealed class TankHitPointWigdget : Component
{
    public static TankHitPointWigdget? instance;

    public Image darkBack = null!;
    public Image line = null!;

    public void UpdateHP(float hp, float max) => line.Rect.Width = max > 0 ? darkBack.Rect.Width * Maths.Clamp01(hp / max) : 0;

    protected override void OnWake() => instance = this;
}
