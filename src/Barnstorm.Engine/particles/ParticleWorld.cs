/*
 * Stores live particles packed at the front of one fixed array and updates them late in the frame.
 * AfterLateFrame first moves and removes particles, then lets each enlisted emitter add new ones
 * through Emit. In that order a new particle advances only by the age it is given, not by a whole
 * frame as well. Emitters enlist on Play and leave the list when their Advance returns false.
 */
namespace Barnstorm.Engine;

/// <summary>Holds and moves every live particle, so that smoke outlasts the missile that left it.</summary>
public sealed partial class ParticleWorld : EngineSystem
{
    /// <summary>The most particles alive at once; further ones are not emitted.</summary>
    public const int Capacity = 4096;

    private readonly Particle[] particles = new Particle[Capacity];
    private readonly List<ParticleEmitter> emitters = [];

    // Not the game's generator: decoration must not change how a match goes.
    private readonly Random random = new(1);

    /// <summary>How many particles are alive.</summary>
    public int Count { get; private set; }

    protected internal override void AfterLateFrame()
    {
        float seconds = Time.Delta;
        // Going backwards means that the last particle, which fills a gap, has already been
        // advanced in this pass.
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Advance(seconds);
            if (particle.Age >= particle.Life || particle.Anchor is { IsRunning: false })
            {
                particle = particles[--Count];
                // Drops the references to the style and anchor, which the unused slot would
                // otherwise keep alive.
                particles[Count] = default;
            }
        }
        for (int i = emitters.Count - 1; i >= 0; i--)
        {
            if (emitters[i].Advance(this, seconds))
                continue;
            emitters[i].IsListed = false;
            emitters[i] = emitters[^1];
            emitters.RemoveAt(emitters.Count - 1);
        }
    }

    protected internal override void SceneUnloaded()
    {
        Array.Clear(particles, 0, Count);
        Count = 0;
    }

    internal void Enlist(ParticleEmitter emitter)
    {
        if (!emitter.IsListed)
            emitters.Add(emitter);
        emitter.IsListed = true;
    }

    internal void Emit(ParticleEmitter emitter, ParticleStyle style, Vector3 origin, float age)
    {
        if (Count == Capacity)
            return;
        var host = emitter.Object;
        // Takes the scale from the x axis alone, so a stretched object scales its particles by its
        // width.
        float scale = Vector3.TransformNormal(Vector3.UnitX, host.WorldMatrix).Length();
        // The cube root spreads particles evenly through the volume: an eighth of the draws fall
        // within half the radius, which holds an eighth of the space.
        var offset = Stray(Vector3.UnitY, 180) * style.Area * MathF.Cbrt(random.NextSingle());
        var velocity = Stray(style.Direction, style.Spread) * style.Speed.Draw(random);
        var tint = emitter.Tint.ToVector();
        if (style.Tints.Length > 0)
            tint *= style.Tints[random.Next(style.Tints.Length)].ToVector();
        ref var particle = ref particles[Count++];
        // An attached particle keeps position and velocity unscaled in the emitter's space, since
        // the anchor's matrix applies scale and rotation when it is drawn. Size is scaled either
        // way, because the quad's width does not pass through that matrix.
        particle = new Particle
        {
            Style = style,
            Anchor = style.Attached ? emitter : null,
            Position = style.Attached ? offset : origin + Vector3.Transform(offset * scale, host.Rotation),
            Velocity = style.Attached ? velocity : Vector3.Transform(velocity * scale, host.Rotation),
            Tint = tint,
            Life = style.Life.Draw(random),
            Size = style.Size.Draw(random) * scale,
            Scale = style.Attached ? 1 : scale,
            Angle = style.Spin > 0 ? random.NextSingle() * MathF.Tau : 0,
            Spin = float.DegreesToRadians(style.Spin) * (random.NextSingle() * 2 - 1),
            Phase = random.NextSingle() * MathF.Tau,
            Layer = host.Layer,
        };
        particle.Advance(age);
    }

    /// <summary>A direction drawn evenly from the cone around an axis.</summary>
    Vector3 Stray(Vector3 axis, float degrees)
    {
        // The axis must not be zero, as normalizing it would give NaN.
        axis = Vector3.Normalize(axis);
        // Equal steps in the cosine cover equal areas of a sphere, so directions do not crowd
        // around the axis. At 180 degrees it ranges from 1 to -1; at 0 it stays 1.
        float along = float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), random.NextSingle());
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        // Switches the helper axis when the direction is nearly vertical, where a cross product
        // with UnitY would shrink towards zero.
        var side = Vector3.Normalize(Vector3.Cross(axis, Math.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(Math.Max(0, 1 - along * along));
    }
}
