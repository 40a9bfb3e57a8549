namespace Barnstorm.Engine;

/// <summary>Emits particles of one or more styles. The object's scale scales them.</summary>
public sealed class ParticleEmitter : Component
{
    private const float LongestStride = 20;

    bool emitting;
    bool burstDue;
    float elapsed;
    float travelled;
    float lastParticleEndsAt;
    Vector3 lastPosition;

    /// <summary>The kinds of particle, all played together.</summary>
    public ParticleStyle[] Styles { get; set; } = [];

    /// <summary>Multiplies the colour of particles emitted from now on.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the emitter plays each time it is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether particles are being emitted, or those of a finished play still live.</summary>
    public bool IsPlaying => emitting || Time.Now < lastParticleEndsAt;

    internal bool IsListed { get; set; }

    /// <summary>Emits the bursts and starts the rates afresh, late in this frame.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;
        burstDue = true;
        elapsed = 0;
        emitting = true;
        Runtime.Current.Get<ParticleWorld>().Enlist(this);
    }

    /// <summary>Stops emitting; live particles run their course.</summary>
    public void Stop()
    {
        emitting = false;
        lastParticleEndsAt = 0;
    }

    /// <summary>Plays unless already emitting, or stops.</summary>
    public void SetPlaying(bool play)
    {
        if (!play)
            Stop();
        else if (!emitting)
            Play();
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        burstDue = false;
    }

    /// <summary>Emits this frame's particles and tells whether more will follow.</summary>
    internal bool Advance(ParticleWorld world, float seconds)
    {
        if (!emitting && !burstDue)
            return false;
        var position = Object.Position;
        float stride = Vector3.Distance(position, lastPosition);
        if (burstDue || !(stride < LongestStride))
            (lastPosition, stride) = (position, 0);

        bool more = false;
        foreach (var style in Styles)
        {
            if (burstDue)
                for (int i = 0; i < style.Burst; i++)
                    world.Emit(this, style, position, age: 0);
            if (emitting && elapsed < style.Duration && (style.Rate > 0 || style.RatePerMetre > 0))
            {
                more = true;
                int count = Due(elapsed, seconds, style.Rate) + Due(travelled, stride, style.RatePerMetre);
                // Spread over the frame, or a fast emitter would leave clumps.
                for (int i = 0; i < count; i++)
                {
                    float back = (float)i / count;
                    world.Emit(this, style, Vector3.Lerp(position, lastPosition, back), seconds * back);
                }
            }
            if (emitting)
                lastParticleEndsAt = Math.Max(lastParticleEndsAt, Time.Now + style.Life.Max);
        }
        burstDue = false;
        elapsed += seconds;
        travelled += stride;
        lastPosition = position;
        return emitting &= more;
    }

    private static int Due(float before, float step, float rate) =>
        (int)(MathF.Ceiling((before + step) * rate) - MathF.Ceiling(before * rate));
}
