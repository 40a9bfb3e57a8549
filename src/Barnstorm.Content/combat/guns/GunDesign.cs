namespace Barnstorm.Content;

/// <summary>Everything that sets one hand-held weapon apart. Positions are measured from the right fist.</summary>
internal sealed record GunDesign(string Id, string Title, WeaponFamily Family, Action<Model, GunFinish> Shape, Sound Shot)
{
    /// <summary>The first is the one it comes in.</summary>
    public required GunFinish[] Finishes { get; init; }

    public int Price { get; init; }
    public int Level { get; init; }
    public bool Drops { get; init; }
    public WeaponMenuCategory Category { get; init; }

    public float Damage { get; init; }

    /// <summary>0 for a weapon that needs no ammunition.</summary>
    public int Magazine { get; init; }

    /// <summary>The full width of the spread in degrees.</summary>
    public float Spread { get; init; }
    public int Pellets { get; init; } = 1;
    public BulletType Bullet { get; init; }
    public Template? Projectile { get; init; }
    public bool Scoped { get; init; }

    public Xyz Muzzle { get; init; }
    public Xyz? LeftHand { get; init; }
    public ParticleStyle[] Flash { get; init; } = [];
    public ParticleStyle? Shells { get; init; }
    public Sound? Bolt { get; init; }
    public MovingPart? Action { get; init; }

    /// <summary>What only its display model needs, such as the fists of a pair of wristbands.</summary>
    public Action<Model>? Dressing { get; init; }

    /// <summary>What it visibly holds until it is fired.</summary>
    public (Model Model, Xyz At)? Load { get; init; }

    /// <summary>Adds what its kind needs to the body, and makes its component.</summary>
    public Func<GunRig, BaseWeaponScript> Kind { get; init; } = _ => new BaseWeaponScript();
}
