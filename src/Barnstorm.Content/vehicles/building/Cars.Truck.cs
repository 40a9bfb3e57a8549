/*
 * Builds a truck and the trailer it can tow, both from one plan. Truck hands the plan to
 * Chassis.Car, then gives the finished truck's physics the Trailer template and the point to tow
 * from. The template's lambda assembles a trailer with the same wheels but other axles and less
 * mass, and Hitch places the coupling on both sides.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

// The truck and its trailer.
internal static partial class Cars
{
    private static readonly Template Trailer = new(
        "LongHaulTrailer",
        root =>
        {
            // TruckPlan makes a new plan whenever it is read, so this copy leaves the truck's own
            // alone. The copied Hull goes unused, as the box is given separately below.
            var plan = TruckPlan with { Axles = WorkModels.TrailerAxles, Mass = 2 };
            root.Layer = Layers.Vehicles;
            root.Child("Body", WorkModels.Trailer);
            root.AddHull((0, 1.3, -2.8), (2.5, 0.5, 6.6), Tags.CarSensTrigger);
            var vp = Chassis.AddPhysics(root, plan);
            // No wheel steers here, so both groups are joined below as back wheels.
            var (front, back) = Chassis.AddWheels(root, plan, steered: false);
            root.Add(
                new BigRigTrailer
                {
                    vp = vp,
                    smoothMove = root.Add<SmoothMove>(),
                    cloneAssist = root.Add(new BigRigTrailerCloneAssist { BackWheelPivots = [.. front, .. back] }),
                    configurableJoint = root.Add(
                        new Joint
                        {
                            Anchor = Vector3.Up * Hitch.Y,
                            ConnectedAnchor = Hitch,
                            TiltLimit = 25,
                            SwingLimit = 80,
                        }
                    ),
                    passengerPivots =
                    [
                        .. Pair(0.58, 1.88, -2.5)
                            .Concat(Pair(0.58, 1.88, -4.7))
                            .Select(seat => root.Pivot("PassengerSeat", seat)),
                    ],
                }
            );
        }
    );

    /// <summary>
    /// Anchor takes only the height and ConnectedAnchor the whole point, so the trailer's origin
    /// sits 1.5 behind the truck's, with both level.
    /// </summary>
    private static Vector3 Hitch => new(0, 1.15f, -1.5f);

    private static CarPlan TruckPlan =>
        new(WorkModels.Truck, WorkModels.TruckAxles, Blue)
        {
            Hull = ((2.3, 1.2, 5.4), (0, 0.55, 0.3)),
            Seats = Pair(0.5, 1.38, 0.3),
            Plate = (0, 0.8, -2.54),
            Wheel = WheelType.Wheel11,
            WheelWidth = 0.45f,
            Power = 11,
            TopSpeed = 20,
            Cornering = 13,
            Mass = 6,
            HitPoints = 900,
            Family = CarSoundFamily.Truck,
            Horn = VehicleSounds.AirHorn,
        };

    public static Vehicle Truck(SceneObject root)
    {
        var truck = Chassis.Car(root, TruckPlan, new BigRigController());
        (truck.vp.TowTemplate, truck.vp.TowPoint) = (Trailer, Hitch.Flat);
        // Replaces the camera set by Frame, which would be 1.38 + 1.5 = 2.88 high and 3.5 + 5.4 ×
        // 0.7 = 7.28 away.
        truck.camFollowSettings = new CarCamParams
        {
            height = 4.2f,
            diastance = 16,
            angle = 12,
            speedDistanceK = 0.3f,
        };
        return truck;
    }
}
