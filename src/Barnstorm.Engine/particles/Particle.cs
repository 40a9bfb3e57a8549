/*
 * Holds one particle's state and moves it by a time step, in the world's space or its anchor's.
 */
namespace Barnstorm.Engine;

/// <summary>A live particle. With an anchor, its position and velocity are in that emitter's space.</summary>
internal struct Particle
{
    public ParticleStyle Style;
    public ParticleEmitter? Anchor;
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector4 Tint;
    public float Age;
    public float Life;
    public float Size;
    public float Scale;
    public float Angle;
    public float Spin;
    public float Phase;
    public int Layer;

    public void Advance(float seconds)
    {
        const float swayRate = 5;
        Age += seconds;
        Angle += Spin * seconds;
        Velocity.Y -= Style.Gravity * Scale * seconds;
        // Dividing keeps the direction however long the step: a Drag of 4 over half a second
        // leaves a third of the velocity, where subtracting would reverse it.
        Velocity /= 1 + Style.Drag * seconds;
        Position += Velocity * seconds;
        if (Style.Flutter > 0)
        {
            var sway = new Vector3(MathF.Sin(Age * swayRate + Phase), 0, MathF.Cos(Age * swayRate * 0.7f + Phase));
            Position += sway * (Style.Flutter * Scale * seconds);
        }
    }
}
