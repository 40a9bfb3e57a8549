namespace Barnstorm.Engine;

/// <summary>A cylinder with round ends.</summary>
public class CapsuleCollider : Collider
{
    /// <summary>The middle, in the object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The radius, in the object's space.</summary>
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>The length from tip to tip, in the object's space.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The local axis it lies along: 0 for X, 1 for Y, 2 for Z.</summary>
    public int Axis
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    internal override Convex Describe(in Matrix4x4 world)
    {
        var along = world[Axis].AsVector3();
        float radius = Radius * MathF.Max(world[(Axis + 1) % 3].Length(), world[(Axis + 2) % 3].Length());
        float half = MathF.Max(0, Height / 2 * along.Length() - radius);
        return Convex.Capsule(Vector3.Transform(Center, world), Direction(along.Normalized) * half, radius);
    }

    private protected virtual Vector3 Direction(Vector3 axis) => axis;
}
