/*
 * Builds the motorbikes from plans through Chassis.Car, with a MotoController in place of the
 * car's. The prowler also carries a cat behind the rider, whose animator is fed from the bike's
 * own vehicle physics and blends from sitting to clinging as speed grows.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

// The motorbikes.
internal static partial class Cars
{
    /// <summary>
    /// Blends from Sit at 0 to Cling at 1. The tail is a child of the cat, so their tilts about X
    /// add up: -28 and -45 lean it 73 degrees from its resting pose.
    /// </summary>
    private static readonly AnimatorGraph CatGraph = new AnimatorGraph().Blend(
        "Ride",
        SpeedAnimation.Parameter,
        0.2f,
        (0, MotionClip.Loop("Sit", 2).Sway("Tail", z: 25).Sway("Cat", y: 12)),
        (1, MotionClip.Loop("Cling", 0.3f).Tilt("Cat", x: -28).Tilt("Tail", x: -45).Sway("Tail", y: 30).Hop("Cat", 0.06f))
    );

    /// <summary>
    /// Engine replaces only the running sound; the other engine noises still come from the family's
    /// pack.
    /// </summary>
    public static Vehicle Scooter(SceneObject root) =>
        Chassis.Car(
            root,
            new(BikeModels.Scooter, BikeModels.ScooterAxles, Mint)
            {
                Hull = ((0.8, 0.7, 2.3), (0, 0.36, 0)),
                Seats = [(0, 1.02, -0.3)],
                Plate = (0, 0.52, -1.24),
                Wheel = WheelType.BikeW2,
                WheelWidth = 0.26f,
                Power = 12,
                TopSpeed = 19,
                Mass = 1.2f,
                HitPoints = 200,
                Engine = VehicleSounds.Putter,
                Horn = VehicleSounds.Beep,
            },
            new MotoController()
        );

    public static Vehicle Prowler(SceneObject root)
    {
        var bike = Chassis.Car(
            root,
            new(BikeModels.Prowler, BikeModels.ProwlerAxles, Crimson)
            {
                Hull = ((0.8, 0.7, 3), (0, 0.4, 0.2)),
                Seats = [(0, 0.96, -0.25)],
                Plate = (0, 0.62, -1.52),
                Wheel = WheelType.BikeW1,
                WheelWidth = 0.28f,
                Power = 16,
                TopSpeed = 29,
                Cornering = 23,
                Mass = 1.4f,
                HitPoints = 250,
                Family = CarSoundFamily.Muscle,
                Boost = 24,
                Nozzles = Pair(0.34, 0.45, -1.45),
                Horn = VehicleSounds.Miaow,
            },
            new MotoController()
        );
        // The animator sits on the pillion, so "Cat" and "Tail" must keep these names for the
        // clips to find them. The bike has to be built first, because vp is taken from it.
        var pillion = root.Pivot("Pillion", (0, 0.98, -1.05));
        pillion.Child("Cat", BikeModels.Cat).Child("Tail", BikeModels.CatTail, (0, 0.1, -0.15));
        pillion.Add(new MotoCatAnim { vp = bike.vp, animator = pillion.Add(new Animator(CatGraph)) });
        return bike;
    }
}
