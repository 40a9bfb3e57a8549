namespace Barnstorm.Content;

/// <summary>A position, size or set of Euler angles, written as <c>(0, 1.5, 0)</c>, as a vector or as one number for all axes.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public Vector3 Vector => new(X, Y, Z);

    public static implicit operator Xyz((double X, double Y, double Z) v) => new((float)v.X, (float)v.Y, (float)v.Z);

    public static implicit operator Xyz(double all) => (all, all, all);

    public static implicit operator Xyz(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(Xyz v) => v.Vector;

    public static Xyz operator +(Xyz a, Xyz b) => a.Vector + b.Vector;

    public static Xyz operator -(Xyz a, Xyz b) => a.Vector - b.Vector;

    public static Xyz operator *(Xyz a, Xyz b) => a.Vector * b.Vector;
}
