/*
 * Describes cars as data: a method passes Chassis.Car a root, a plan of sizes and figures and a
 * new CarController, and returns the vehicle that comes back. Positions are measured from the
 * root, with x to the right, y up and z forward, so plates and nozzles have a negative z. Figures
 * that a plan leaves out keep the defaults of CarPlan.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Everything that runs on the car simulation.</summary>
internal static partial class Cars
{
    /// <summary>
    /// Sets no power, top speed or mass, so it drives on the defaults. Its one nozzle sits to the
    /// right and gives it a single jet.
    /// </summary>
    public static Vehicle Runabout(SceneObject root) =>
        Chassis.Car(
            root,
            new(CarModels.Runabout, CarModels.RunaboutAxles, Red)
            {
                Hull = ((2.1, 0.85, 4), (0, 0.4, 0)),
                Seats = Pair(0.46, 0.85, -0.25),
                Plate = (0, 0.72, -1.93),
                Wheel = WheelType.Wheel6,
                Boost = 16,
                Nozzles = [(0.6, 0.32, -2.15)],
                HitPoints = 300,
            },
            new CarController()
        );

    /// <summary>
    /// The first seat is the driver's and Pair lists the left point first, so the driver sits at x
    /// = -0.48. The second pair rides behind at z = -1.7, and 0.6 higher.
    /// </summary>
    public static Vehicle Pickup(SceneObject root) =>
        Chassis.Car(
            root,
            new(CarModels.Pickup, CarModels.PickupAxles, Teal)
            {
                Hull = ((2.2, 1, 5), (0, 0.48, 0)),
                Seats = [.. Pair(0.48, 1.02, 0.15), .. Pair(0.48, 1.62, -1.7)],
                Plate = (0, 0.88, -2.48),
                Wheel = WheelType.Wheel4,
                Power = 11,
                TopSpeed = 21,
                Sag = 0.2f,
                Mass = 2.6f,
                HitPoints = 500,
                Family = CarSoundFamily.Muscle,
                Boost = 14,
                Nozzles = [(0.7, 0.4, -2.7)],
                Horn = VehicleSounds.Klaxon,
            },
            new CarController()
        );

    /// <summary>
    /// Two nozzles make two jets and two afterglows. Yellow is the first coat only if the first
    /// racing skin has no texture; otherwise Frame starts from white.
    /// </summary>
    public static Vehicle Racer(SceneObject root) =>
        Chassis.Car(
            root,
            new(CarModels.Racer, CarModels.RacerAxles, Yellow)
            {
                Hull = ((2.2, 0.75, 4.4), (0, 0.36, 0)),
                Seats = Pair(0.46, 0.66, -0.3),
                Plate = (0, 0.66, -2.19),
                Wheel = WheelType.Wheel_A,
                WheelWidth = 0.44f,
                Power = 17,
                TopSpeed = 32,
                Cornering = 26,
                Sag = 0.11f,
                HitPoints = 300,
                Family = CarSoundFamily.SportsCar,
                Boost = 30,
                Nozzles = Pair(0.62, 0.45, -2.4),
                Skins = PaintSkins.Racing,
            },
            new CarController()
        );

    /// <summary>
    /// The high seat lifts the camera too: Frame puts it 2 + 1.5 = 3.5 up and 3.5 + 4.6 × 0.7 =
    /// 6.72 away.
    /// </summary>
    public static Vehicle Stomper(SceneObject root) =>
        Chassis.Car(
            root,
            new(CarModels.Stomper, CarModels.StomperAxles, Purple)
            {
                Hull = ((2.6, 1.4, 4.6), (0, 1, 0)),
                Seats = Pair(0.46, 2, -0.15),
                Plate = (0, 2, -2.17),
                Wheel = WheelType.WheelMonster,
                WheelWidth = 0.85f,
                Power = 15,
                TopSpeed = 21,
                Cornering = 17,
                Sag = 0.36f,
                Mass = 4,
                HitPoints = 700,
                Family = CarSoundFamily.Muscle,
                Boost = 22,
                Nozzles = Pair(0.6, 1.85, -2.45),
                Horn = VehicleSounds.AirHorn,
            },
            new CarController()
        );

    /// <summary>A point on the left and its mirror image.</summary>
    private static Xyz[] Pair(double x, double y, double z) => [(-x, y, z), (x, y, z)];
}
