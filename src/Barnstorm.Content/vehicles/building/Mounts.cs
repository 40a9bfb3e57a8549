/*
 * Builds horses and a boat that move by a CharacterMover and are animated by clips, in place of
 * the car physics. Horse and Boat make the visible parts under a child named Rig, call Ride for
 * the mover, animator, sensor, controller and step sounds, and then hang the seats on the rig so
 * that riders move with it. Clips address parts by name, so their names must match the children
 * built here.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The horses, and the hovercraft that handles like one.</summary>
internal static class Mounts
{
    /// <summary>
    /// Clips raise their event by this method name, and nameof keeps the two together if the method
    /// is renamed.
    /// </summary>
    private const string Hoofbeat = nameof(GudzonHorseAnimEvents.PlayStepSoundEvent);

    private static readonly MotionClip Stand = MotionClip
        .Loop("Stand", 3)
        .Sway("Neck", x: 5)
        .Sway("Tail", z: 16, cycles: 2)
        .Pulse("Barrel", x: 0.02f);

    /// <summary>
    /// The right leg of a pair follows the left by 0.12 of a cycle, and the hind pair swings half a
    /// cycle from the front. Three events give three hoofbeats a loop.
    /// </summary>
    private static readonly MotionClip Gallop = MotionClip
        .Loop("Gallop", 0.48f)
        .Sway("LegFL", x: 42)
        .Sway("LegFR", x: 42, phase: 0.12f)
        .Sway("LegBL", x: 38, phase: 0.5f)
        .Sway("LegBR", x: 38, phase: 0.62f)
        .Hop("Rig", 0.16f)
        .Sway("Rig", x: 4, phase: 0.1f)
        .Tilt("Neck", x: 14)
        .Sway("Neck", x: 8, phase: 0.3f)
        .Tilt("Tail", x: 40)
        .Sway("Tail", x: 14)
        .Event(0.05f, Hoofbeat)
        .Event(0.22f, Hoofbeat)
        .Event(0.55f, Hoofbeat);

    /// <summary>
    /// The tuples hold a time, from 0 to 1, and then x, y and z. The rig first pitches to -15, then
    /// rolls to 88 while it shifts sideways and rises by 0.45.
    /// </summary>
    private static readonly MotionClip Collapse = MotionClip
        .Once("Die", 0.7f)
        .Turn("Rig", (0, 0, 0, 0), (0.3f, -15, 0, 8), (1, 0, 0, 88))
        .Move("Rig", (0, 0, 0, 0), (1, 0.6f, 0.45f, 0));

    private static readonly AnimatorGraph HorseGraph = new AnimatorGraph()
        .Blend("Move", HorseController.moveK, 0.12f, (0, Stand), (1, Gallop))
        .State(Collapse);

    /// <summary>
    /// Gallop stands at both ends, so the legs also move when speedK is negative. Unlike the other
    /// graphs, this one has no Collapse.
    /// </summary>
    private static readonly AnimatorGraph DraughtGraph = new AnimatorGraph().Blend(
        "Pull",
        HorseWain.speedK,
        0.15f,
        (-0.3f, Gallop),
        (0, Stand),
        (0.3f, Gallop)
    );

    /// <summary>
    /// The hoofbeat event serves the boat as well: it reaches the same component, which here holds
    /// Outboard as its step sound.
    /// </summary>
    private static readonly AnimatorGraph BoatGraph = new AnimatorGraph()
        .Blend(
            "Move",
            HorseController.moveK,
            0.4f,
            (0, MotionClip.Loop("Bob", 3).Sway("Rig", z: 0.6f).Bob("Rig", y: 0.02f, cycles: 2)),
            (1, MotionClip.Loop("Plane", 0.6f).Tilt("Rig", x: -2).Sway("Rig", x: 1).Shift("Rig", y: 0.12f).Event(0.1f, Hoofbeat))
        )
        .State(Collapse);

    private static readonly ParticleStyle Wake = Particles.DustTrail with
    {
        RatePerMetre = 3,
        Speed = (1, 2.5f),
        Color = Color.Hex(0xDDF4FF, 0.7f),
    };

    public static Vehicle Chestnut(SceneObject root) => Horse(root, Rust.Lighter(0.1), Chocolate);

    public static Vehicle Midnight(SceneObject root) => Horse(root, Charcoal.Lighter(0.08), Silver);

    public static Vehicle Unicorn(SceneObject root)
    {
        var unicorn = Horse(root, White, Pink.Fading(Lilac));
        // Neck comes from Anatomy, which Horse has already run. As a child of the neck the horn
        // sways with it, and as it is added after Coat it keeps its own colours.
        root.Find("Rig/Neck")!.Child("Horn", MountModels.Horn, (0, 0.98, 0.62), (30, 0, 0));
        return unicorn;
    }

    public static Vehicle Boat(SceneObject root)
    {
        var rig = root.Child("Rig", MountModels.Boat);
        root.OfferPaint(Coral);
        root.Pivot("Wake", (0, 0.2, -2)).AddPlayingParticles(Wake);
        var boat = Ride(
            root,
            new BoatHorseController { maxSpeed = 13, maxRotationSpeed = 1.5f },
            BoatGraph,
            radius: 1.05f,
            VehicleSounds.Outboard
        );
        // Added after OfferPaint, so a change of colour does not reach it, and under the rig, so
        // it rocks with the hull.
        var fan = rig.Child("Fan", AircraftModels.Propeller, (0, 1.55, -1.78), (0, 180, 0), scale: 0.65);
        root.Add(
            new RotorDrive
            {
                vehicle = boat,
                rotor = fan.Add<RotateObjest>(),
                fullSpeed = new(0, 0, 1300),
            }
        );
        rig.AddSeats(boat, PlayerSitAnimType.SitingInCar, (-0.42, 0.5, -0.55), (0.42, 0.5, -0.55));
        return boat;
    }

    /// <summary>A horse in harness, for the wagon.</summary>
    public static Animator DraughtHorse(SceneObject host)
    {
        // No mover, controller or seats are added: this horse is only drawn, animated and heard,
        // and the caller gets its Animator.
        Anatomy(host, Tan, Cream);
        AddHoofbeats(host, VehicleSounds.Clop);
        return host.Add(new Animator(DraughtGraph));
    }

    private static HorseController Horse(SceneObject root, Paint hide, Paint mane)
    {
        var rig = Anatomy(root, hide, mane);
        rig.Child("Saddle", MountModels.Saddle);
        root.Pivot("Dust", (0, 0.1, -0.7)).AddPlayingParticles(Particles.DustTrail);
        var horse = Ride(root, new HorseController(), HorseGraph, radius: 0.75f, VehicleSounds.Clop);
        rig.AddSeats(horse, PlayerSitAnimType.MotoSit, (0, 1.82, -0.08));
        return horse;
    }

    private static SceneObject Anatomy(SceneObject host, Paint hide, Paint mane)
    {
        var rig = host.Child("Rig");
        rig.Child("Barrel", MountModels.HorseBody);
        rig.Child("Neck", MountModels.HorseHead(mane), (0, 1.4, 0.72));
        rig.Child("Tail", MountModels.HorseTail(mane), (0, 1.45, -0.88));
        rig.Child("LegFL", MountModels.HorseLeg, (-0.27, 1, 0.6));
        rig.Child("LegFR", MountModels.HorseLeg, (0.27, 1, 0.6));
        rig.Child("LegBL", MountModels.HorseLeg, (-0.27, 1, -0.62));
        rig.Child("LegBR", MountModels.HorseLeg, (0.27, 1, -0.62));
        // Comes last because Coat reaches only parts that already exist. The saddle is added later
        // and is left out.
        rig.Coat(hide);
        return rig;
    }

    private static HorseController Ride(SceneObject root, HorseController mount, AnimatorGraph graph, float radius, Sound step)
    {
        // Keeps the height at no less than twice the radius, as a capsule needs: 0.75 gives 1.8
        // for a horse, and 1.05 gives 2.1 for the boat. Centred at half its height, it stands on
        // the root's origin.
        var height = MathF.Max(1.8f, radius * 2);
        mount.characterController = root.Add(
            new CharacterMover
            {
                Radius = radius,
                Height = height,
                Center = Vector3.Up * height / 2,
                StepHeight = 0.6f,
            }
        );
        mount.animator = root.Add(new Animator(graph));
        mount.maxHP = 250;
        mount.camFollowSettings = new CarCamParams
        {
            height = 3.8f,
            diastance = 7,
            angle = 12,
        };
        // With the 1.3 that AddSensor adds on all sides, a horse's trigger is 3.65 wide, 3.6 high
        // and 4.8 long.
        root.AddSensor((0, 1, 0), (radius * 1.4, 1, 2.2), Tags.HorseSensTrigger);
        root.Add(new SyncMove { SmoothingDelay = 7 });
        root.Add(mount);
        root.Add<DamageReciver2>();
        AddHoofbeats(root, step);
        return mount;
    }

    private static void AddHoofbeats(SceneObject host, Sound step)
    {
        var source = host.AddSound(range: 35, volume: 0.7f);
        source.Variation = 0.1f;
        host.Add(new GudzonHorseAnimEvents { stepsAudioSource = source, stepSound = step });
    }
}
