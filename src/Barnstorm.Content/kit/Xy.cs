namespace Barnstorm.Content;

/// <summary>A point of an outline or a lathe profile, written as <c>(0.2, 1.5)</c>.</summary>
public readonly record struct Xy(float X, float Y)
{
    public Vector2 Vector => new(X, Y);

    public static implicit operator Xy((double X, double Y) v) => new((float)v.X, (float)v.Y);

    public static implicit operator Xy(Vector2 v) => new(v.X, v.Y);
}
