namespace Barnstorm.Engine;

/// <summary>An upright capsule that walks: it climbs steps and slopes, slides along walls and is never pushed by forces.</summary>
public sealed class CharacterMover : CapsuleCollider
{
    /// <summary>The gap it keeps from what it touches.</summary>
    private const float Skin = 0.02f;
    private const float Negligible = 1e-5f;
    private const int Slides = 4;

    /// <summary>How far a slide is bent away from a surface, so that rounding cannot make it catch.</summary>
    private const float Overclip = 1.001f;

    private Probe capsule;
    private float fallSpeed;

    /// <summary>The highest ledge it walks onto.</summary>
    public float StepHeight { get; set; } = 0.4f;

    /// <summary>The steepest slope it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>Whether the last move ended on walkable ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The distance covered by the last move, per second.</summary>
    public Vector3 Velocity { get; private set; }

    private float Feet => capsule.From.Y - capsule.Radius;
    private QueryFilter Obstacles => new(Seeker: Proxy, StopsInside: true);

    /// <summary>Walks for one frame at a horizontal velocity, under gravity, and says whether it is on the ground.</summary>
    public bool Walk(Vector3 velocity)
    {
        fallSpeed = (IsGrounded ? 0 : fallSpeed) + Physics.Gravity.Y * Time.Delta;
        Move(velocity with { Y = fallSpeed } * Time.Delta);
        return IsGrounded;
    }

    /// <summary>Moves as far along an offset as the surroundings allow. It adds no gravity, and does nothing while disabled.</summary>
    public Touching Move(Vector3 offset)
    {
        if (!float.IsFinite(offset.LengthSquared()))
        {
            Log.Warning($"{Object.Name} was asked to move by {offset}, which is not finite.");
            return Touching.None;
        }
        if (Proxy is not { Id: not 0 })
            return Touching.None;

        var shape = Describe(Object.WorldMatrix);
        var start = capsule = new Probe(shape.Center - shape.Y, shape.Center + shape.Y, shape.Radius + Skin);
        LeaveOverlaps();
        var freed = capsule.From;

        var touching = Touching.None;
        if (offset.Y > 0 && Rise(offset.Y))
            touching |= Touching.Above;
        if (!Advance(offset with { Y = 0 }, mayStep: IsGrounded))
            touching |= Touching.Sides;
        IsGrounded = offset.Y <= 0 && (Fall(-offset.Y) || (IsGrounded && Land(StepHeight)));

        Velocity = Time.Delta > 0 ? (capsule.From - freed) / Time.Delta : default;
        if (capsule != start)
            Object.Position += capsule.From - start.From;
        return IsGrounded ? touching | Touching.Below : touching;
    }

    private protected override Vector3 Direction(Vector3 axis) => Vector3.UnitY;

    private void LeaveOverlaps()
    {
        for (var i = 0; i < Slides; i++)
        {
            var overlaps = Proxy!.World.Overlap(capsule with { Radius = capsule.Radius - Skin / 2 }, Obstacles);
            if (overlaps.Count == 0)
                return;
            // Swept, so that being squeezed by one collider never pushes it through another.
            Travel(overlaps[0].Normal * (Skin / 2 - overlaps[0].Distance), out _, out _);
        }
    }

    /// <summary>Moves straight until something is hit, and gives what is left of the offset.</summary>
    private bool Travel(Vector3 offset, out Hit hit, out Vector3 rest)
    {
        var length = offset.Length();
        bool isStopped = Proxy!.World.Cast(capsule, offset, length, Obstacles, out hit);
        rest = isStopped ? offset * (1 - hit.Distance / length) : default;
        capsule = capsule.Shifted(offset - rest);
        return isStopped;
    }

    private bool Rise(float height)
    {
        var offset = Vector3.UnitY * height;
        for (var i = 0; i < Slides && Travel(offset, out var hit, out offset); i++)
        {
            if (IsWalkable(-hit.Normal))
                return true;
            offset = Along(offset, hit.Normal);
        }
        return false;
    }

    /// <summary>Moves horizontally, over a step if that gets further. False when a wall was in the way.</summary>
    private bool Advance(Vector3 offset, bool mayStep)
    {
        var start = capsule;
        if (Slide(offset))
            return true;
        if (!mayStep)
            return false;

        var slid = capsule;
        capsule = start;
        var floor = Feet;
        Travel(Vector3.UnitY * StepHeight, out _, out _);
        var isClear = Slide(offset);
        if (
            Vector3.Dot(capsule.From - slid.From, offset) > Negligible * Negligible
            && Travel(-Vector3.UnitY * (Feet - floor + Skin), out var ground, out _)
            && ground.Point.Y - floor <= StepHeight + Skin
            && IsGround(ground)
        )
            return isClear;
        capsule = slid;
        return false;
    }

    private bool Slide(Vector3 offset)
    {
        var wish = offset;
        var isClear = true;
        for (var i = 0; i < Slides && offset.Length() > Negligible && Travel(offset, out var hit, out offset); i++)
        {
            if (IsWalkable(hit.Normal))
            {
                // Up a slope at full horizontal speed.
                offset.Y -= Vector3.Dot(offset, hit.Normal) / hit.Normal.Y * Overclip;
                continue;
            }
            isClear = false;
            offset = Along(offset with { Y = 0 }, (hit.Normal with { Y = 0 }).Normalized);
            if (Vector3.Dot(offset, wish) <= 0)
                break;
        }
        return isClear;
    }

    /// <summary>Drops, slipping off whatever is too steep to stand on. True when it ends on the ground.</summary>
    private bool Fall(float height)
    {
        var offset = -Vector3.UnitY * height;
        for (var i = 0; i < Slides; i++)
        {
            if (!Travel(offset, out var hit, out offset))
                return false;
            if (IsGround(hit))
                return true;
            offset = Along(offset, hit.Normal);
            if (offset.Y > 0)
                return true;
        }
        // Wedged between steep faces counts as standing, or there would be no way to jump out.
        return true;
    }

    /// <summary>Follows ground that falls away by less than a step, so that walking downhill is no series of jumps.</summary>
    private bool Land(float reach)
    {
        if (!Proxy!.World.Cast(capsule, -Vector3.UnitY, reach, Obstacles, out var hit) || !IsGround(hit))
            return false;
        capsule = capsule.Shifted(-Vector3.UnitY * hit.Distance);
        return true;
    }

    private bool IsGround(in Hit hit)
    {
        const float inset = 0.03f,
            above = 0.1f;
        if (IsWalkable(hit.Normal))
            return true;
        // The round foot meets the edge of a step at any angle; what counts is the surface just behind that edge.
        var behind = hit.Point - (hit.Normal with { Y = 0 }).Normalized * inset + Vector3.UnitY * above;
        return hit.Collider is not CharacterMover
            && Proxy!.World.Cast(
                new Probe(behind, behind, 0),
                -Vector3.UnitY,
                above * 2,
                new QueryFilter(Seeker: Proxy),
                out var top
            )
            && IsWalkable(top.Normal);
    }

    private bool IsWalkable(Vector3 normal) => normal.Y >= MathF.Cos(float.DegreesToRadians(SlopeLimit));

    private static Vector3 Along(Vector3 offset, Vector3 normal) => offset - normal * (Vector3.Dot(offset, normal) * Overclip);
}
