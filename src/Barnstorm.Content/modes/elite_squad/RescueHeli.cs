/*
 * Builds a transport helicopter from code-made models and gives it its motion as three animation
 * clips. Build puts a root object on the pad, hangs the tilting body, rotors, ladder and camera
 * pivots on it, then adds the collider, sensor, vehicle component, seats and animator. Flights
 * makes the parked, landing and flight clips as offsets from the pad, so the pad stays the
 * reference for all three. The clips join end to start: landing begins at the parked offset and
 * ends at zero, where the flight begins.
 */
using static Barnstorm.Content.Coachwork;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The squad's transport helicopter: parked far off, it lands by the pad, waits, and flies everyone aboard to the base.</summary>
internal static class RescueHeli
{
    /// <summary>So high and far that nobody reaches it before it is called.</summary>
    private const float ParkedHeight = 320,
        ParkedDistance = 0.5f;
    /// <summary>
    /// The clips' key times are fractions of these lengths, so changing one stretches the whole
    /// movement: the landing key at 0.55 falls at 6.05 s, the flight event at 0.3 at 7.2 s.
    /// </summary>
    private const float LandSeconds = 11,
        FlightSeconds = 24;
    private const float CruiseHeight = 70;

    private static readonly Paint Hull = Forest.Lighter(0.1).Glossy(0.3);
    private static readonly Paint Stripe = Amber.Glossy();

    /// <summary>
    /// The skids run at y 0.1, so the model stands on its own origin and a root offset of zero is a
    /// touchdown. Build repeats the hull's centre and size for the collider and sensor, and the
    /// mast's top (3.05 + 0.25) for the rotor mount; change them together.
    /// </summary>
    private static readonly Model Fuselage = new(m =>
        m.Pillow((2.7, 2.3, 6.2), Hull, (0, 1.55, 0.1), square: 0.55, sides: 18)
            .Dome((1.25, 1.3, 1.5), Glazing, (0, 1.25, 2.7), Along, sides: 18)
            .Pillow((2.2, 0.5, 3.4), Hull.Darker(0.15), (0, 2.82, -0.2), square: 0.5)
            .Slab((0.05, 1.5, 2.2), Charcoal, (1.36, 1.45, -0.1))
            .Slab((0.05, 1.5, 2.2), Charcoal, (-1.36, 1.45, -0.1))
            .Mirror(s =>
                s.Slab((0.04, 0.3, 5.2), Stripe, (1.37, 0.75, 0.2))
                    .Repeat(2, (0, 0, 1.1), w => w.Slab((0.06, 0.55, 0.7), Glazing, (1.36, 2, 1.3)))
                    .Tube([(1.2, 0.1, -2.2), (1.2, 0.1, 0.2), (1.2, 0.1, 2.2), (1.2, 0.4, 2.8)], 0.09, Charcoal)
                    .Repeat(2, (0, 0, 2.6), l => l.Rod((0.8, 0.65, -1.5), (1.2, 0.1, -1.5), 0.07, Steel, sides: 6))
                    .Cylinder(0.2, 0.6, Iron, (0.45, 3.1, -1.2), Along, sides: 10)
            )
            .Rod((0, 2.1, -2.7), (0, 2.5, -7.6), 0.55, Hull, 0.2, sides: 12)
            .Rod((0, 2.35, -5.2), (0, 2.38, -5.6), 0.36, Stripe, 0.33, sides: 12)
            .Profile(
                [(-7, 2.4), (-7.8, 3.9), (-8.3, 3.9), (-8.05, 2.3), (-8.2, 1.8), (-7.6, 1.8)],
                0.14,
                Hull.Darker(0.1),
                bevel: 0.05
            )
            .Plan([(-1.3, 0), (1.3, 0), (1.1, -0.5), (-1.1, -0.5)], 0.08, Hull, (0, 2.45, -6.6), bevel: 0.03)
            .Ball(0.1, Red.Glowing(), (0, 3.95, -8.2), sides: 6)
            .Ball(0.1, Green.Glowing(), (1.3, 2.5, -6.9), sides: 6)
            .Text("SQUAD", 0.42, White, (1.4, 2.15, -0.1), (0, 270, 0), sides: 2)
            .Text("SQUAD", 0.42, White, (-1.4, 2.15, -0.1), (0, 90, 0), sides: 2)
            .Cylinder(0.16, 0.5, Iron, (0, 3.05, -0.15))
    );

    private static readonly Model Rotor = new(m =>
        m.Dome((0.34, 0.22, 0.34), Stripe)
            .Around(
                4,
                b =>
                    b.Box((0.42, 0.07, 4.6), Charcoal, (0, 0, 2.45), (0, 0, 5))
                        .Box((0.43, 0.075, 0.45), Yellow, (0, 0, 4.55), (0, 0, 5))
            )
    );

    private static readonly Model TailRotor = new(m =>
        m.Dome((0.12, 0.1, 0.12), Stripe).Around(3, b => b.Box((0.16, 0.04, 0.8), Charcoal, (0, 0, 0.45)))
    );

    private static readonly Model Bench = new(m =>
        m.Box((0.5, 0.14, 2.6), Leather, on: (0, 0.8, 0)).Box((0.12, 0.6, 2.6), Leather, on: (0.3, 0.9, 0), bevel: 0.04)
    );

    /// <summary>
    /// Rungs start 0.25 below the top and step down by 0.36, so the sixth sits at 0.25 + 5 × 0.36 =
    /// 2.05, just inside the 2.2 ropes.
    /// </summary>
    private static readonly Model RopeLadder = new(m =>
        m.Mirror(s => s.Rod((0.28, 0, 0), (0.28, -2.2, 0), 0.03, Burlap, sides: 5))
            .Repeat(6, (0, -0.36, 0), rung => rung.Rod((-0.28, -0.25, 0), (0.28, -0.25, 0), 0.035, Wood, sides: 5))
    );

    /// <summary>Builds the helicopter at the pad, where its landing ends, and the flight that takes it to the base.</summary>
    /// <param name="toBase">From the pad to the base's own pad, in metres.</param>
    public static EliteSquadResqueHeli Build(SceneObject parent, Spot pad, Vector3 toBase)
    {
        var root = parent.Pivot("RescueHeli", pad.Position, (0, pad.Yaw, 0));
        root.Add(new NetworkView { Takeable = true });
        // The clips in Flights tilt this child by its name, so the two must match. The collider,
        // ladder and camera pivots hang on the root and stay level.
        var body = root.Child("Body", Fuselage);
        body.Pivot("RotorMount", (0, 3.3, -0.15)).Child("Rotor", Rotor).Add(new Spinner { DegreesPerSecond = new(0, 900, 0) });
        // The mount's quarter turn lays the rotor's own Y axis sideways, so a spin about Y turns
        // it in the plane of the fin.
        body.Pivot("TailRotorMount", (0.24, 3.1, -8.05), (0, 0, -90))
            .Child("TailRotor", TailRotor)
            .Add(new Spinner { DegreesPerSecond = new(0, 1600, 0) });
        body.Child("BenchL", Bench, (-0.85, 0, -0.3));
        body.Child("BenchR", Bench, (0.85, 0, -0.3), (0, 180, 0));
        var ladder = root.Child("Ladder", RopeLadder, (1.5, 0.7, 0.4));

        var heli = new EliteSquadResqueHeli
        {
            maxHP = 1000,
            heliBody = body,
            HelicopterSound = root.AddSound(VehicleSounds.Rotor, range: 140, loop: true),
            cameraSettings = new HeliCamSetings { distance = 16, height = 3 },
            camPivot = root.Pivot("CameraPivot", (0, 6, -13)),
            camLookPoint = root.Pivot("CameraTarget", (0, 3.4, 0)),
            FumePivot = root.Pivot("Fumes", (0, 3.2, -1.6)),
            hudPivot = root.Pivot("Marker", (0, 5, 0)),
            ladder = ladder,
            vehicleType = VehicleType.Heli,
        };
        // The same box as the main hull: z runs from -3 to 3.2, so the tail, which reaches past
        // -8, lies outside it.
        root.Add(new BoxCollider { Center = new(0, 1.55f, 0.1f), Size = new(2.7f, 2.3f, 6.2f) });
        root.AddSensor((0, 1.55, 0.1), (2.7, 2.3, 6.2), Tags.HeliSensTrigger);
        root.Add(
            new Body
            {
                Mass = 3,
                IsKinematic = true,
                UseGravity = false,
            }
        );
        root.Add(heli);
        root.Add<DamageReciver2>();
        root.AddSeats(
            heli,
            PlayerSitAnimType.SitingInCar,
            (-0.5, 0.95, 1.75),
            (0.5, 0.95, 1.75),
            (-0.85, 0.95, -0.6),
            (0.85, 0.95, -0.6)
        );
        // The flight clip's events name this component's methods, so it sits on the object that
        // has the animator.
        root.Add(new ResqueHeliAnimEvents());
        root.Add(new Animator(Flights(pad, toBase)));
        return heli;
    }

    /// <summary>Parked far off towards the base, coming in to the pad, and away to the base; moves are offsets from the pad.</summary>
    private static AnimatorGraph Flights(Spot pad, Vector3 toBase)
    {
        // Offsets of the root are in the world's frame, turns from the pad's heading.
        var park = toBase * ParkedDistance + Vector3.Up * ParkedHeight;
        // A point 60 m out on the base's side; only its X and Z are used. For toBase (200, 0, 0)
        // the landing runs from (100, 320, 0) through (60, 40, 0) and (6, 8, 0) to zero.
        var approach = toBase.Flat.Normalized * 60;
        var parked = MotionClip.Loop("Parked", 1).Shift(MotionClip.Root, park.X, park.Y, park.Z);
        var land = MotionClip
            .Once(EliteSquadResqueManager.LandState, LandSeconds)
            .Move(
                MotionClip.Root,
                (0, park.X, park.Y, park.Z),
                (0.55f, approach.X, 40, approach.Z),
                (0.85f, approach.X * 0.1f, 8, approach.Z * 0.1f),
                (1, 0, 0, 0)
            )
            .Turn("Body", (0, 14, 0, 0), (0.5f, 14, 0, 0), (0.85f, -10, 0, 0), (1, 0, 0, 0));
        // The base's compass angle less the pad's yaw, because the root already has that yaw from
        // Build. With the base due +X and a pad yaw of 30, this gives 90 - 30 = 60 degrees.
        var heading = MathF.Atan2(toBase.X, toBase.Z) * Maths.ToDegrees - pad.Yaw;
        // It rises straight to 16 m by 0.12, faces the base by 0.25 and reaches cruise height at
        // 0.3, together with the first event. The last event comes with the arrival, so move keys
        // and events together.
        var flight = MotionClip
            .Once(EliteSquadResqueManager.FlightState, FlightSeconds)
            .Move(
                MotionClip.Root,
                (0, 0, 0, 0),
                (0.12f, 0, 16, 0),
                (0.3f, toBase.X * 0.2f, CruiseHeight, toBase.Z * 0.2f),
                (0.8f, toBase.X * 0.92f, CruiseHeight * 0.6f, toBase.Z * 0.92f),
                (1, toBase.X, 0, toBase.Z)
            )
            .Turn(MotionClip.Root, (0, 0, 0, 0), (0.12f, 0, 0, 0), (0.25f, 0, heading, 0), (1, 0, heading, 0))
            .Turn("Body", (0, 0, 0, 0), (0.15f, 0, 0, 0), (0.3f, 12, 0, 0), (0.75f, 12, 0, 0), (0.92f, -12, 0, 0), (1, 0, 0, 0))
            .Event(0.3f, nameof(ResqueHeliAnimEvents.DisableFogEv))
            .Event(0.36f, nameof(ResqueHeliAnimEvents.HideMainMapEv))
            .Event(1, nameof(ResqueHeliAnimEvents.SecretDocsDeliveredToGeneralKoKoEv));
        return new AnimatorGraph(parked, land, flight);
    }
}
