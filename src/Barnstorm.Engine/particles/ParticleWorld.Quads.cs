/*
 * Turns the live particles into camera-facing quads for one view. BuildQuads filters by layer,
 * anchor and depth, sorts the survivors and has WriteQuad fill four vertices for each. Its buffers
 * are allocated on first use for the full capacity and reused by every call, so a returned span is
 * overwritten by the next camera's.
 */
namespace Barnstorm.Engine;

public sealed partial class ParticleWorld
{
    ParticleVertex[] vertices = [];
    float[] depths = [];
    int[] order = [];

    /// <summary>The particles in front of a camera as quads of four vertices, farthest first. Valid until the next call.</summary>
    public ReadOnlySpan<ParticleVertex> BuildQuads(Vector3 eye, Quaternion view, LayerMask layers)
    {
        if (vertices.Length == 0)
            (vertices, depths, order) = (new ParticleVertex[Capacity * 4], new float[Capacity], new int[Capacity]);
        var right = Vector3.Transform(Vector3.UnitX, view);
        var up = Vector3.Transform(Vector3.UnitY, view);
        var forward = Vector3.Transform(Vector3.UnitZ, view);

        int seen = 0;
        for (int i = 0; i < Count; i++)
        {
            // An anchor may have stopped running since the last update removed such particles, so
            // it is checked again here.
            if (!layers.Contains(particles[i].Layer) || particles[i].Anchor is { IsRunning: false })
                continue;
            float depth = Vector3.Dot(WorldPosition(particles[i]) - eye, forward);
            if (depth <= 0)
                continue;
            // Sorting is ascending, so the negated depth puts the farthest first: depths 2 and 9
            // are stored as -2 and -9, and -9 leads.
            depths[seen] = -depth;
            order[seen++] = i;
        }
        Array.Sort(depths, order, 0, seen);
        for (int i = 0; i < seen; i++)
            WriteQuad(particles[order[i]], -depths[i], right, up, vertices.AsSpan(i * 4, 4));
        return vertices.AsSpan(0, seen * 4);
    }

    private static Vector3 WorldPosition(in Particle particle) =>
        particle.Anchor?.Object.ToWorld(particle.Position) ?? particle.Position;

    private static void WriteQuad(in Particle particle, float depth, Vector3 right, Vector3 up, Span<ParticleVertex> quad)
    {
        var style = particle.Style;
        float age = Math.Clamp(particle.Age / particle.Life, 0, 1);
        // Swelling is quick at first, shrinking comes late.
        float half = particle.Size / 2 * float.Lerp(1, style.Growth, style.Growth > 1 ? age * (2 - age) : age * age);

        var colour = Color.Lerp(style.Color, style.EndColor ?? style.Color, age).ToVector() * particle.Tint;
        // A share of zero never reaches the division, because age is at least 0; the same holds
        // for FadeOut below. With a FadeOut of 0.5, an age of 0.75 halves the alpha.
        if (age < style.FadeIn)
            colour.W *= age / style.FadeIn;
        if (1 - age < style.FadeOut)
            colour.W *= (1 - age) / style.FadeOut;
        // A quad that reaches the camera would pop out of sight.
        colour.W *= Math.Min(1, depth / Math.Max(half, 0.01f));

        var (sin, cos) = MathF.SinCos(particle.Angle);
        float halfLength = half;
        if (style.Stretch > 0)
        {
            var velocity = particle.Anchor is { } anchor
                ? Vector3.TransformNormal(particle.Velocity, anchor.Object.WorldMatrix)
                : particle.Velocity;
            var onScreen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
            float speed = onScreen.Length();
            // Turns the quad's top along the motion on screen. When that is almost nil, as for a
            // particle flying straight at the camera, the particle's own angle stays and nothing
            // is divided by zero.
            if (speed > 1e-4f)
                (sin, cos) = (onScreen.X / speed, onScreen.Y / speed);
            // Lengthens both ends: at 10 metres per second a Stretch of 0.05 adds 0.25 to each, or
            // 0.5 in all.
            halfLength += speed * style.Stretch / 2;
        }
        var across = (right * cos - up * sin) * half;
        var along = (right * sin + up * cos) * halfLength;
        var centre = WorldPosition(particle);
        var (min, max) = ParticleAtlas.CellOf(style.Shape);
        // The corners go round the quad, bottom left, top left, top right, bottom right, and an
        // index buffer has to match that.
        quad[0] = new(centre - across - along, min, colour, style.Glow);
        quad[1] = new(centre - across + along, new(min.X, max.Y), colour, style.Glow);
        quad[2] = new(centre + across + along, max, colour, style.Glow);
        quad[3] = new(centre + across - along, new(max.X, min.Y), colour, style.Glow);
    }
}
