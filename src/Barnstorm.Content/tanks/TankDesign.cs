namespace Barnstorm.Content;

/// <summary>The measures and character of one tank, from which its models and template are built.</summary>
internal sealed record TankDesign(string Id, int Price)
{
    /// <summary>The hull between the tracks: width, height above the track tops and length.</summary>
    public Xyz Hull { get; init; } = (2.1, 0.62, 3.9);
    public double TrackHeight { get; init; } = 0.8;
    public double TrackWidth { get; init; } = 0.62;
    public int RoadWheels { get; init; } = 5;

    /// <summary>The turret's width, height and length, and how far back of the middle it stands.</summary>
    public Xyz Turret { get; init; } = (1.5, 0.62, 1.7);
    public double TurretBack { get; init; } = 0.25;

    /// <summary>Rounded turrets are pillows, square ones tapered boxes.</summary>
    public bool RoundTurret { get; init; } = true;
    public double BarrelLength { get; init; } = 2;
    public double BarrelRadius { get; init; } = 0.13;

    /// <summary>Side by side barrels, which fire together.</summary>
    public bool TwinBarrels { get; init; }

    public Paint Trim { get; init; } = Palette.Khaki;
    public Paint Barrel { get; init; } = Palette.Steel.Darker(0.25);
    public float Speed { get; init; } = 15;
    public float Maneuvering { get; init; } = 9;
    public int HitPoints { get; init; } = 150;
    public float ShellDamage { get; init; } = 34;
    public float ShellRadius { get; init; } = 2.4f;

    /// <summary>Seconds from one shot to the next.</summary>
    public float Reload { get; init; } = 0.9f;

    /// <summary>Listed only once it has been won.</summary>
    public bool Hidden { get; init; }

    public double Width => Hull.X + TrackWidth * 2;
    public double Length => Hull.Z + 0.5;
    public double HullTop => TrackHeight + Hull.Y;
    public double TurretTop => HullTop + Turret.Y;
    public Xyz TurretCentre => (0, HullTop, -TurretBack);
    public double MuzzleZ => -TurretBack + Turret.Z / 2 + BarrelLength;
    public double BarrelHeight => HullTop + Turret.Y * 0.45;
}
