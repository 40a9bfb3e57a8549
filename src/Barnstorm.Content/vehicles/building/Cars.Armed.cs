/*
 * Builds the armed cars: Chassis.Car makes the complete car from a plan, and the weapon is mounted
 * on the result. The scout takes a ready-made machine gun through gunController. The shredder
 * builds its saws here, with an animator that spins the blades and times the damage, and a trigger
 * box that reports to the saws what is within reach.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

// The cars that carry a weapon.
internal static partial class Cars
{
    /// <summary>
    /// The paths start at the "Saws" mount, where the animator sits. The blades spin in opposite
    /// directions, and the sparks show only while this clip has them on. The damage event fires
    /// once in each half-second loop, so the loop's length also sets the rate of damage.
    /// </summary>
    private static readonly AnimatorGraph SawGraph = new(
        MotionClip.Still("Idle"),
        MotionClip
            .Loop("Attack", 0.5f)
            .Spin("SawL", y: -1080)
            .Spin("SawR", y: 1080)
            .Show("Sparks")
            .Event(0.1f, nameof(CircularSaws.ApplyDamageAnimEvent))
    );

    public static Vehicle Scout(SceneObject root)
    {
        var car = Chassis.Car(
            root,
            new(WorkModels.Scout, WorkModels.ScoutAxles, Olive)
            {
                Hull = ((2.2, 0.9, 4.5), (0, 0.52, 0.05)),
                Seats = Pair(0.48, 1, -0.15),
                Plate = (0, 0.95, -2.13),
                Wheel = WheelType.WheelAPC4x4,
                WheelWidth = 0.44f,
                Sag = 0.22f,
                Mass = 3,
                HitPoints = 600,
                Family = CarSoundFamily.Truck,
                Skins = PaintSkins.Camouflage,
            },
            new CarController()
        );
        car.gunController = MountedGuns.MachineGun(root.Pivot("GunMount", (0, 2.8, -0.85), (3, 0, 0)));
        // Adds to the height already in the settings, so it belongs after Chassis.Car.
        car.camFollowSettings.height += 0.9f;
        return car;
    }

    public static Vehicle Shredder(SceneObject root)
    {
        var car = Chassis.Car(
            root,
            new(WorkModels.Shredder, WorkModels.ShredderAxles, Orange)
            {
                Hull = ((2.2, 0.9, 4.4), (0, 0.46, 0)),
                Seats = Pair(0.46, 0.92, -0.3),
                Plate = (0, 0.88, -2.08),
                Wheel = WheelType.WheelStockCar,
                WheelWidth = 0.46f,
                Power = 14,
                TopSpeed = 24,
                Cornering = 25,
                Mass = 3,
                HitPoints = 600,
                Family = CarSoundFamily.Muscle,
                Boost = 22,
                Nozzles = Pair(0.8, 2.2, -1.95),
                Horn = VehicleSounds.Klaxon,
            },
            new CarController()
        );

        var mount = root.Pivot("Saws", (0, 0.82, 2.85));
        mount.Child("SawL", WorkModels.SawBlade, (-0.72, 0, 0));
        mount.Child("SawR", WorkModels.SawBlade, (0.72, 0, 0));
        // The emitter runs endlessly but its object starts switched off; the Attack clip shows it.
        mount
            .Pivot("Sparks", (0, 0, 0.5))
            .AddPlayingParticles(Particles.Sparks with { Burst = 0, Rate = 60, Duration = float.PositiveInfinity })
            .Object.SetActive(false);
        // On the root, where the car's messages are delivered.
        var saws = root.Add(
            new CircularSaws
            {
                myCar = car,
                _animator = mount.Add(new Animator(SawGraph)),
                audio = mount.AddSound(VehicleSounds.Saw, range: 35, loop: true),
            }
        );
        // The box reaches 0.75 to either side of the mount's Z of 2.85, from 2.1 to 3.6, so it
        // starts just inside the hull's front at 2.2 and extends beyond it. It is a trigger and
        // stops nothing; CrashArenaGunTrigger passes contacts on to the saws.
        var reach = mount.Child("Reach");
        reach.Layer = Layers.Projectiles;
        reach.Add(new BoxCollider { Size = new(2.9f, 1, 1.5f), IsTrigger = true });
        reach.Add(new CrashArenaGunTrigger { myGun = saws });
        return car;
    }
}
