namespace Barnstorm.Engine;

/// <summary>A number drawn anew for each particle. Write it as <c>2f</c> or <c>(1f, 3f)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static Between operator *(Between range, float factor) => new(range.Min * factor, range.Max * factor);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
