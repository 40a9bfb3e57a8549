namespace Barnstorm.Engine;

/// <summary>A function given by points in rising order: straight between them and level beyond the ends.</summary>
public sealed class Curve(params (float At, float Value)[] points)
{
    /// <summary>The value at a place.</summary>
    public float Evaluate(float at)
    {
        for (var i = 1; i < points.Length; i++)
            if (at < points[i].At)
                return Maths.Lerp(points[i - 1].Value, points[i].Value, Maths.InverseLerp(points[i - 1].At, points[i].At, at));
        return points[^1].Value;
    }
}
