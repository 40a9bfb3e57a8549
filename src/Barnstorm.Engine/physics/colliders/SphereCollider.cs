namespace Barnstorm.Engine;

/// <summary>A sphere, which grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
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

    internal override Convex Describe(in Matrix4x4 world)
    {
        float scale = MathF.Max(world.X.Length(), MathF.Max(world.Y.Length(), world.Z.Length()));
        return Convex.Capsule(Vector3.Transform(Center, world), Vector3.Zero, Radius * scale);
    }
}
