namespace Barnstorm.Engine;

/// <summary>Shapes of motion. Each takes the elapsed fraction and gives the fraction of the way.</summary>
public static class Ease
{
    private const float Overshoot = 1.7f;

    /// <summary>An even pace.</summary>
    public static float Linear(float t) => t;

    /// <summary>Sets off slowly.</summary>
    public static float In(float t) => t * t;

    /// <summary>Arrives slowly. This is the default.</summary>
    public static float Out(float t) => t * (2 - t);

    /// <summary>Goes a little too far and comes back.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot);

    /// <summary>Hops a few times, each higher, before it leaves for the end.</summary>
    public static float InBounce(float t) => 1 - OutBounce(1 - t);

    private static float OutBounce(float t) =>
        t switch
        {
            < 1 / 2.75f => 7.5625f * t * t,
            < 2 / 2.75f => 7.5625f * (t -= 1.5f / 2.75f) * t + 0.75f,
            < 2.5f / 2.75f => 7.5625f * (t -= 2.25f / 2.75f) * t + 0.9375f,
            _ => 7.5625f * (t -= 2.625f / 2.75f) * t + 0.984375f,
        };
}
