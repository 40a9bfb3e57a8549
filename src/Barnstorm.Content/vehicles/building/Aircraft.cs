/*
 * Assembles flying vehicles on a given root object and returns the controller that drives them.
 * The plane-like ones create a controller and a "Body", then pass through Fly, which adds hull,
 * airframe, camera, engine sound and animator with common values; the helicopter does its own
 * setup and shares only AddAirframe. Fly overwrites some settings, so a builder's own camera
 * offset or turning speed must be set after it. The motion clips find their parts by name, so the
 * names given to children here and in the clips must agree.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The planes, the goose, the carpet and the helicopter.</summary>
internal static class Aircraft
{
    /// <summary>
    /// Used for both the strips and their animation. The strip positions in Carpet are centred for
    /// five, so a change here needs a new starting offset there.
    /// </summary>
    private const int CarpetStrips = 5;

    /// <summary>
    /// Emission follows the distance flown: at the biplane's speed of 22, 5 per metre gives about
    /// 110 particles a second from each wing tip.
    /// </summary>
    private static readonly ParticleStyle Vapour = Particles.DustTrail with
    {
        RatePerMetre = 5,
        Life = (0.3f, 0.4f),
        Size = (0.2f, 0.24f),
        Speed = (0, 0.2f),
        Color = Color.Hex(0xFFFFFF, 0.3f),
    };
    /// <summary>
    /// No burst and an endless duration make this a steady stream of 14 a second.
    /// </summary>
    private static readonly ParticleStyle Glitter = Particles.Stars with
    {
        Burst = 0,
        Rate = 14,
        Duration = float.PositiveInfinity,
        Speed = (0.2f, 0.8f),
        Area = new(0.9f, 0, 0),
    };

    /// <summary>
    /// The roll swings out to 32 degrees and then settles back to 24. It turns only "Body", so the
    /// planes, the goose and the carpet can share it.
    /// </summary>
    private static readonly MotionClip Tumble = MotionClip
        .Once("Crash", 0.8f)
        .Turn("Body", (0, 0, 0, 0), (0.6f, 14, 20, 32), (1, 10, 25, 24));
    private static readonly AnimatorGraph PlaneGraph = new(MotionClip.Still("Idle"), Tumble);

    /// <summary>
    /// Blends by speed: folded wings at 0, a slow shallow beat from 0.1 and full flapping at 1. The
    /// folded pose turns the two wings by opposite angles, since they mirror each other.
    /// </summary>
    private static readonly AnimatorGraph GooseGraph = new AnimatorGraph()
        .Blend(
            "Fly",
            BirdPlaneController.SpeedParameter,
            0.3f,
            (0, MotionClip.Loop("Rest", 2.4f).Tilt("WingR", y: 62, z: -12).Tilt("WingL", y: -62, z: 12).Pulse("Body", y: 0.012f)),
            (0.1f, Flap("Glide", 1.5f, 14)),
            (1, Flap("Flap", 0.55f, 38))
        )
        .State(Tumble);

    /// <summary>
    /// Each strip runs 0.18 of a cycle behind the one in front, so the wave travels to the rear.
    /// The tilt is a quarter cycle ahead of the lift, which makes a strip slope along the wave and
    /// not just rise and fall.
    /// </summary>
    private static readonly AnimatorGraph CarpetGraph = new(
        Enumerable
            .Range(0, CarpetStrips)
            .Aggregate(
                MotionClip.Loop("Ripple", 1.4f),
                (clip, i) => clip.Bob($"Strip{i}", y: 0.05f, phase: -i * 0.18f).Sway($"Strip{i}", x: -5, phase: 0.25f - i * 0.18f)
            ),
        Tumble
    );

    public static Vehicle Biplane(SceneObject root)
    {
        var plane = new PlaneController { m_MovementSpeed = 22, maxHP = 300 };
        var body = root.Child("Body", AircraftModels.Biplane);
        body.AddRotor(plane, AircraftModels.Propeller, (0, 1.3, 1.9), speed: (0, 0, 1600));
        Fly(root, plane, Yellow, VehicleSounds.Propeller, PlaneGraph, hull: (1.5, 1.9, 4.8), hullZ: -0.5);
        // The wings get a box of their own, 5.6 wide, because the hull is only 1.5 wide and covers
        // just the fuselage.
        root.Add(new BoxCollider { Center = new(0, 0.9f, 0.6f), Size = new(5.6f, 0.25f, 1.1f) });
        body.AddSeats(plane, PlayerSitAnimType.SitingInCar, (0, 1.45, -0.45));
        root.AddHeadlights((0, 1, 2.2));
        plane.cameraOffset = new Vector3(0, 4.2f, -9);
        plane.particleVFXs = [.. WingTips(body, (3.2, 2.8, 0.5))];
        return plane;
    }

    public static Vehicle Jet(SceneObject root)
    {
        var plane = new PlaneController { m_MovementSpeed = 36, maxHP = 400 };
        var body = root.Child("Body", AircraftModels.Jet);
        Fly(root, plane, Silver, VehicleSounds.Turbine, PlaneGraph, hull: (1.9, 1.8, 5.6), hullZ: 0.2);
        root.Add(new BoxCollider { Center = new(0, 1.05f, -1), Size = new(5.6f, 0.25f, 1.3f) });
        body.AddSeats(plane, PlayerSitAnimType.SitingInCar, (0, 1.15, 0.45));
        root.AddHeadlights((0, 0.9, 3.4));
        // Replaces the 70 that Fly has set, so it has to come after that call.
        plane.m_RotationSpeed = 95;
        plane.gunController = MountedGuns.RocketPod(root.Pivot("GunMount", (0, 0.55, 2.6)));
        plane.particleVFXs = [body.AddJet((0, 1.15, -2.7), 3), .. WingTips(body, (2.9, 1.05, -1.9))];
        return plane;
    }

    public static Vehicle Goose(SceneObject root)
    {
        var bird = new BirdPlaneController { m_MovementSpeed = 17, maxHP = 250 };
        var body = root.Child("Body", AircraftModels.Goose);
        // Both wings use the same feathers, mirrored for the left by a scale of -1 on the child.
        // The pivots stay unscaled, so the clips can turn them by plain opposite angles.
        body.Pivot("WingR", (0.6, 1.35, 0.45)).Child("Feathers", AircraftModels.GooseWing);
        body.Pivot("WingL", (-0.6, 1.35, 0.45)).Child("Feathers", AircraftModels.GooseWing, scale: (-1, 1, 1));
        Fly(root, bird, White, VehicleSounds.Wingbeats, GooseGraph, hull: (1.5, 1.7, 3.4), hullZ: 0.3);
        body.AddSeats(bird, PlayerSitAnimType.MotoSit, (0, 1.86, -0.05));
        bird.cameraOffset = new Vector3(0, 4.2f, -7.5f);
        return bird;
    }

    public static Vehicle Carpet(SceneObject root)
    {
        var carpet = new MagicCarpet { m_MovementSpeed = 16, maxHP = 200 };
        var body = root.Pivot("Body", (0, 0.45, 0));
        // Lays the strips from front to back, 0.64 apart: 1.28, 0.64, 0, -0.64, -1.28. The names
        // must match those that CarpetGraph moves.
        for (var i = 0; i < CarpetStrips; i++)
            body.Child($"Strip{i}", AircraftModels.CarpetStrip(i), (0, 0, 1.28 - i * 0.64));
        Fly(root, carpet, Crimson, VehicleSounds.Shimmer, CarpetGraph, hull: (2, 0.5, 3.3), hullZ: 0);
        body.AddSeats(carpet, PlayerSitAnimType.HoverboardStand, (0, 0.06, 0.6), (0, 0.06, -0.9));
        // The pivot must exist by now, as the ! asserts, so this stays below the calls that fit
        // out the carpet. It raises the first-person view by 0.45, the height of the body above
        // the root.
        carpet.fpsCamPivot!.LocalPosition += Vector3.Up * 0.45f;
        carpet.cameraOffset = new Vector3(0, 3.2f, -6.5f);
        carpet.particleVFXs = [body.Pivot("Glitter", (0, 0, -1.7)).AddParticles(Glitter)];
        return carpet;
    }

    public static Vehicle Helicopter(SceneObject root)
    {
        var body = root.Child("Body", AircraftModels.Helicopter);
        // The controller gets the body separately from the root. The rotors hang on the body and
        // lean with it, while seats, lights and gun are fixed to the root.
        var heli = new HelicopterController
        {
            maxHP = 500,
            horizSpeed = 18,
            forwardBodyRotation = 20,
            sideRotationAngle = 18,
            rotationSpeed = 85,
            heliBody = body,
            HelicopterSound = root.AddSound(VehicleSounds.Rotor, range: 90, loop: true),
            cameraSettings = new HeliCamSetings { distance = 13, height = 2.5f },
            camPivot = root.Pivot("CameraPivot", (0, 5, -10)),
            camLookPoint = root.Pivot("CameraTarget", (0, 3.4, 0)),
            FumePivot = root.Pivot("Fumes", (0, 2.9, -1.2)),
        };
        root.OfferPaint(Orange);
        body.AddRotor(heli, AircraftModels.Rotor, (0, 3.35, -0.2), speed: (0, 1100, 0));
        // The tail rotor is the main rotor's model made smaller. The turn of -90 about Z lays its
        // Y axis sideways, so a spin about Y still drives it.
        body.AddRotor(
            heli,
            AircraftModels.Rotor,
            (0.14, 2.5, -4.4),
            speed: (0, 1700, 0),
            turn: (0, 0, -90),
            scale: (0.45, 0.6, 0.2)
        );
        root.AddHull((0, 1.05, 0), (2.2, 2.1, 3.2), Tags.HeliSensTrigger);
        AddAirframe(root, heli);
        root.AddSeats(heli, PlayerSitAnimType.SitingInCar, (-0.44, 1.1, 0.3), (0.44, 1.1, 0.3));
        root.AddHeadlights((0, 1, 1.9));
        heli.gunController = MountedGuns.MachineGun(root.Pivot("GunMount", (0, 0.4, 1.3)));
        return heli;
    }

    /// <summary>
    /// Gives the plane-like flyers their common parts. The hull's centre is put at half its height,
    /// so its underside rests at the root's origin: a height of 1.9 gives a centre at 0.95 and
    /// fumes at 1.52.
    /// </summary>
    private static void Fly(
        SceneObject root,
        PlaneController flyer,
        Paint color,
        Sound engine,
        AnimatorGraph graph,
        Xyz hull,
        double hullZ
    )
    {
        root.OfferPaint(color);
        root.AddHull((0, hull.Y / 2, hullZ), hull, Tags.PlaneSensTrigger);
        AddAirframe(root, flyer);
        flyer.m_RotationSpeed = 70;
        flyer.m_YawSensibilityOnRoll = 1.5f;
        flyer.cameraOffset = new Vector3(0, 3.8f, -9);
        flyer.FumePivot = root.Pivot("Fumes", (0, hull.Y * 0.8, 0.8));
        flyer.engineSound = root.AddSound(engine, range: 80, volume: 0.7f, loop: true);
        flyer.animator = root.Add(new Animator(graph));
    }

    /// <summary>
    /// The body is kinematic and has no gravity, so forces do not move it in this state; mass, drag
    /// and spin limit count only when it is made dynamic.
    /// </summary>
    private static void AddAirframe(SceneObject root, Vehicle vehicle)
    {
        root.Add(
            new Body
            {
                Mass = 3,
                IsKinematic = true,
                UseGravity = false,
                Drag = 0.15f,
                AngularDrag = 1.5f,
                MaxSpin = 7,
            }
        );
        root.Add(new SyncMove { SmoothingDelay = 7 });
        root.Add(vehicle);
        root.Add<DamageReciver2>();
    }

    /// <summary>
    /// Mirrors the right tip across X for the left one. The query is lazy and creates its pivots as
    /// it is read, so callers spread it into an array once; reading it twice would add a second
    /// pair.
    /// </summary>
    private static IEnumerable<ParticleEmitter> WingTips(SceneObject body, Xyz right) =>
        new[] { right, right * (-1, 1, 1) }.Select(tip => body.Pivot("WingTip", tip).AddParticles(Vapour));

    /// <summary>
    /// The wings turn by opposite angles and so rise together, while the negative bob sinks the
    /// body as they go up: 38 degrees gives -0.095.
    /// </summary>
    private static MotionClip Flap(string name, float seconds, float degrees) =>
        MotionClip.Loop(name, seconds).Sway("WingR", z: degrees).Sway("WingL", z: -degrees).Bob("Body", y: degrees / -400);
}
