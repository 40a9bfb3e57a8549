namespace Barnstorm.Content;

/// <summary>The measures and character of a wheeled vehicle, from which <see cref="Chassis"/> builds it.</summary>
internal sealed record CarPlan(Model Body, Axles Axles, Paint Color)
{
    /// <summary>The solid box: its size, and the point it stands on.</summary>
    public required (Xyz Size, Xyz On) Hull { get; init; }

    /// <summary>The points sat on, the driver's first.</summary>
    public required Xyz[] Seats { get; init; }

    /// <summary>The middle of the rear number plate.</summary>
    public required Xyz Plate { get; init; }

    public WheelType Wheel { get; init; }
    public float WheelWidth { get; init; } = 0.38f;
    public float Power { get; init; } = 12;
    public float TopSpeed { get; init; } = 22;

    /// <summary>The sideways acceleration that full lock asks for; above what the tyres hold, the car drifts.</summary>
    public float Cornering { get; init; } = 21;

    /// <summary>How soft the springs are.</summary>
    public float Sag { get; init; } = 0.16f;
    public float Mass { get; init; } = 2;
    public float HitPoints { get; init; } = 400;

    /// <summary>The speed that the boost adds, with the nozzles it comes from; none for 0.</summary>
    public float Boost { get; init; }
    public Xyz[] Nozzles { get; init; } = [];
    public CarSoundFamily Family { get; init; }

    /// <summary>A running sound instead of the family's engine.</summary>
    public Sound? Engine { get; init; }
    public Sound? Horn { get; init; }
    public List<VehicleTextureSkin>? Skins { get; init; }

    public bool IsBike => Axles.Track == 0;
    public Xyz HullCenter => Hull.On + (0, Hull.Size.Y / 2, 0);
    public double Nose => Hull.On.Z + Hull.Size.Z / 2;
    public double Roof => Hull.On.Y + Hull.Size.Y;
}
