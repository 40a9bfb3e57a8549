namespace Barnstorm.Content;

/// <summary>One triangle of a model, with the colour and the surface it is painted in.</summary>
public readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Color Color, int Surface)
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));
    public Vector3 Middle => (A + B + C) / 3;

    /// <summary>Whether a point of the face's plane lies inside it, seen along the face's normal.</summary>
    public bool Covers(Vector3 point)
    {
        var normal = Vector3.Cross(B - A, C - A);
        return Vector3.Dot(Vector3.Cross(B - A, point - A), normal) > 0
            && Vector3.Dot(Vector3.Cross(C - B, point - B), normal) > 0
            && Vector3.Dot(Vector3.Cross(A - C, point - C), normal) > 0;
    }
}
