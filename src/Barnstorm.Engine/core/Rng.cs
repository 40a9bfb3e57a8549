namespace Barnstorm.Engine;

/// <summary>The current engine's seeded random numbers.</summary>
public static class Rng
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>A point inside the ball of radius 1.</summary>
    public static Vector3 InsideSphere => OnSphere * MathF.Cbrt(Value);

    /// <summary>A direction, all equally likely.</summary>
    public static Vector3 OnSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - y * y);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    /// <summary>A number between the two.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to, and not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end <= min ? min : Runtime.Current.Random.Next(min, end);

    /// <summary>One of the items, of which there must be at least one.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
