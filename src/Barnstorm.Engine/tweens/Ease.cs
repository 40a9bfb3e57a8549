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
}
