namespace Barnstorm.Engine;

/// <summary>How one kind of particle is emitted, moves and looks. Share it, and vary it with <c>with</c>.</summary>
public sealed record ParticleStyle
{
    /// <summary>The picture shown.</summary>
    public ParticleShape Shape { get; init; }

    /// <summary>Particles emitted at once on each play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>Particles per metre that the emitter travels while playing.</summary>
    public float RatePerMetre { get; init; }

    /// <summary>Seconds for which the rates apply; until stopped by default.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds a particle lives.</summary>
    public Between Life { get; init; } = 1;

    /// <summary>The way particles leave, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; init; }

    /// <summary>Half-sizes of the ellipsoid in which particles appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Metres per second at birth.</summary>
    public Between Speed { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate per second at which speed is lost.</summary>
    public float Drag { get; init; }

    /// <summary>Metres per second of sideways sway, as of a falling feather.</summary>
    public float Flutter { get; init; }

    /// <summary>Width in metres at birth.</summary>
    public Between Size { get; init; } = 0.3f;

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The fastest turn, in degrees per second. Without one, particles stay upright.</summary>
    public float Spin { get; init; }

    /// <summary>Seconds of travel over which a particle is drawn out along its path.</summary>
    public float Stretch { get; init; }

    /// <summary>The colour at birth.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at death, if it differs.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Colours of which each particle draws one, to multiply its own by.</summary>
    public Color[] Tints { get; init; } = [];

    /// <summary>0 covers what is behind it and is lit; 1 only adds light.</summary>
    public float Glow { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>Whether particles move with the emitter rather than stay behind in the world.</summary>
    public bool Attached { get; init; }

    /// <summary>The same style, larger or smaller all round.</summary>
    public ParticleStyle Scaled(float factor) =>
        this with
        {
            Size = Size * factor,
            Speed = Speed * factor,
            Area = Area * factor,
            Gravity = Gravity * factor,
        };
}
