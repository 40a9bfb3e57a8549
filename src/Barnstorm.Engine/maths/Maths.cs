namespace Barnstorm.Engine;

/// <summary>Interpolation and angles. Factors are clamped to 0..1 and angles are in degrees.</summary>
public static class Maths
{
    /// <summary>Degrees times this are radians.</summary>
    public const float ToRadians = MathF.PI / 180;

    /// <summary>Radians times this are degrees.</summary>
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>The value, kept within 0..1; 0 for one that is not a number.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>The number a fraction of the way from a to b.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>The point a fraction of the way from a to b.</summary>
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>The point a fraction of the way from a to b.</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>The rotation roughly a fraction of the shorter way from a to b.</summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Clamp01(t));

    /// <summary>The rotation a fraction of the shorter way from a to b, at an even angular speed.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Clamp01(t));

    /// <summary>Turns a towards b while changing its length towards b's.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t) =>
        a == Vector3.Zero || b == Vector3.Zero
            ? Lerp(a, b, t)
            : Slerp(Quaternion.Identity, Quaternion.FromTo(a, b), t) * a.Normalized * Lerp(a.Length(), b.Length(), t);

    /// <summary>How far the value lies from a to b, 0..1.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>As <see cref="InverseLerp"/>, easing in and out.</summary>
    public static float SmoothStep(float a, float b, float value)
    {
        var t = InverseLerp(a, b, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The value wrapped into 0 up to the length.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The value folded back and forth between 0 and the length.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, length * 2) - length);

    /// <summary>The shorter turn from one angle to another, -180..180.</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The angle a fraction of the shorter way from a to b.</summary>
    public static float LerpAngle(float a, float b, float t) => a + AngleBetween(a, b) * Clamp01(t);

    /// <summary>Moves towards the target by at most the step.</summary>
    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(1, target - value) * step;

    /// <summary>Moves towards the target by at most the step.</summary>
    public static Vector3 MoveTowards(Vector3 value, Vector3 target, float step) =>
        Vector3.Distance(value, target) <= step ? target : value + (target - value).Normalized * step;

    /// <summary>One frame of a critically damped approach that takes about <paramref name="smoothTime"/>.</summary>
    public static Vector3 SmoothDamp(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime)
    {
        var rate = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-rate * Time.Delta);
        var offset = value - target;
        var drift = (velocity + rate * offset) * Time.Delta;
        velocity = (velocity - rate * drift) * decay;
        return target + (offset + drift) * decay;
    }

    /// <summary>One frame of a critically damped approach that takes about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float value, float target, ref float velocity, float smoothTime)
    {
        var speed = new Vector3(velocity);
        var next = SmoothDamp(new Vector3(value), new Vector3(target), ref speed, smoothTime);
        velocity = speed.X;
        return next.X;
    }
}
