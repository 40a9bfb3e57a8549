/*
 * Builds the odd vehicles. The steam engine, the plane-car and the wagon are ordinary wheeled cars
 * from Chassis.Car with moving extras added; the hover car takes only the frame and engine sound
 * from Chassis and puts pads, motor and steering in the place of wheels. Extras that read vp or a
 * component of the car can be added only once the chassis exists.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

// The steam engine, the plane-car, the hover car and the wagon.
internal static partial class Cars
{
    /// <summary>
    /// Two equal bobs a quarter cycle apart, one up and down and one fore and aft, carry the rods
    /// round a circle of radius 0.16. The body pulses twice in each turn. SpeedBy ties the pace of
    /// the clip to the speed parameter.
    /// </summary>
    private static readonly AnimatorGraph PufferGraph = new AnimatorGraph()
        .State(
            MotionClip
                .Loop("Chug", 0.32f)
                .Bob("Rods", y: 0.16f)
                .Bob("Rods", z: 0.16f, phase: 0.25f)
                .Pulse("Body", y: 0.015f, cycles: 2)
        )
        .SpeedBy(SpeedAnimation.Parameter);

    /// <summary>
    /// Mixes a rate over time with one over distance: standing still it puffs 1.5 times a second,
    /// and at the engine's top speed of 17 about 0.8 * 17 + 1.5 = 15.
    /// </summary>
    private static readonly ParticleStyle Steam = Particles.DustTrail with
    {
        RatePerMetre = 0.8f,
        Rate = 1.5f,
        Speed = (2, 3),
        Spread = 12,
        Color = Color.Hex(0xFFFFFF, 0.8f),
    };

    private static readonly ParticleStyle PadGlow = Particles.Jet with
    {
        Direction = -Vector3.UnitY,
        Speed = (1.5f, 2.5f),
        Rate = 30,
        Size = (0.45f, 0.55f),
        Color = Color.Hex(0xC8FBFF),
        EndColor = Color.Hex(0x2AA8FF),
    };

    public static Vehicle Puffer(SceneObject root)
    {
        var car = Chassis.Car(
            root,
            new(WorkModels.Puffer, WorkModels.PufferAxles, Green)
            {
                Hull = ((2.1, 1.35, 4.6), (0, 0.55, 0.2)),
                Seats = Pair(0.45, 1.5, -1.2),
                Plate = (0, 1.5, -2.05),
                Wheel = WheelType.WheelHotRod,
                WheelWidth = 0.22f,
                Power = 9,
                TopSpeed = 17,
                Cornering = 16,
                Mass = 4,
                HitPoints = 700,
                Family = CarSoundFamily.Truck,
                Engine = VehicleSounds.Chuff,
                Horn = VehicleSounds.Whistle,
            },
            new CarController()
        );
        root.Child("Rods", WorkModels.PufferRod, (0, 0.5, 0));
        root.Pivot("Funnel", (0, 3.25, 1.35)).AddPlayingParticles(Steam);
        // The animator goes on the root, because its clip moves both "Rods" and "Body", which are
        // looked up from there.
        root.Add(new ToonTrainAnim { vp = car.vp, animator = root.Add(new Animator(PufferGraph)) });
        car.camFollowSettings.height += 0.6f;
        return car;
    }

    public static Vehicle Flyer(SceneObject root)
    {
        // The propeller is made before the car because the controller's initializer needs its
        // rotor. The rotor starts disabled, so the blades stand still until something enables it.
        var propeller = root.Child("Propeller", AircraftModels.Propeller, (0, 0.98, 2.07), scale: 0.85);
        return Chassis.Car(
            root,
            new(CarModels.Flyer, CarModels.FlyerAxles, SkyBlue)
            {
                Hull = ((1.8, 0.8, 4.2), (0, 0.38, 0)),
                Seats = [(0, 0.8, -0.15)],
                Plate = (0, 0.5, -1.79),
                Wheel = WheelType.WheelProp1,
                WheelWidth = 0.28f,
                Power = 14,
                TopSpeed = 27,
                HitPoints = 300,
                Engine = VehicleSounds.Propeller,
                Boost = 34,
                Nozzles = Pair(0.6, 0.42, -2),
            },
            new PlaneCarController { rotor = propeller.Add(new RotateObjest { angles = new(0, 0, 1500), Enabled = false }) }
        );
    }

    public static Vehicle Hover(SceneObject root)
    {
        const float floatHeight = 0.75f;
        // The numbers 0.3, 1.25 and 1.3 in the axles come back in the pad points below; change
        // them together. Power and top speed are left out here, since HoverMotor has its own.
        var plan = new CarPlan(CarModels.Hover, new Axles(0.3, 1.25, 1.3, -1.3), Magenta)
        {
            Hull = ((2.3, 0.85, 4), (0, 0.1, 0)),
            Seats = Pair(0.44, 0.55, -0.25),
            Plate = (0, 0.36, -2.13),
            Wheel = WheelType.NotVis,
            HitPoints = 350,
            Family = CarSoundFamily.SportsCar,
            Engine = VehicleSounds.Hum,
            Boost = 30,
            Nozzles = Pair(0.45, 0.72, -2.25),
        };
        var car = new HoverCarController();
        Chassis.Frame(root, plan, car);

        // The order is front left, front right, rear left, rear right, and the slices and side
        // lists below depend on it. ToArray makes the pivots once; a lazy query would add new ones
        // each time it was read.
        var points = Pair(1.25, 0.3, 1.3).Concat(Pair(1.25, 0.3, -1.3)).Select(at => root.Pivot("PadPoint", at)).ToArray();
        // Add returns the wheel, so Object leads back to the pivot and the pad becomes its child.
        // The pads keep the order of the points.
        var pads = points
            .Select(point => point.Add(new HoverWheel { Radius = floatHeight }).Object.Child("Pad", CarModels.HoverPad))
            .ToArray();
        // The motor and the clone assist share this one sound source.
        var engine = Chassis.AddEngine(root, plan);
        (car.FrontWheelPivots, car.BackWheelPivots) = (points[..2], points[2..]);
        car.hoverWheelsParticles = [.. pads.Select(pad => pad.AddParticles(PadGlow))];
        car._hoverMotor = root.Add(
            new HoverMotor
            {
                Power = 15,
                TopSpeed = 28,
                Sound = engine,
            }
        );
        car._hoverSteer = root.Add(new HoverSteering { TurnSpeed = 80 });
        root.Add(
            new HoverCarCloneAssist
            {
                car = car,
                engineAudioSource = engine,
                frontWheels = pads[..2],
                rearWheels = pads[2..],
                leftWheels = [pads[0], pads[2]],
                rightWheels = [pads[1], pads[3]],
            }
        );
        return car;
    }

    public static Vehicle Wagon(SceneObject root)
    {
        // The hull runs from -2.2 to 4 along Z, far enough forward to take in the horse at 2.9.
        var car = Chassis.Car(
            root,
            new(WorkModels.Wagon, WorkModels.WagonAxles, BarnRed)
            {
                Hull = ((1.9, 1, 6.2), (0, 0.65, 0.9)),
                Seats = [.. Pair(0.45, 1.45, 0.35), (0, 1.4, -1.3)],
                Plate = (0, 1.3, -2.23),
                Wheel = WheelType.WheelWain,
                WheelWidth = 0.14f,
                Power = 9,
                TopSpeed = 14,
                Cornering = 14,
                HitPoints = 300,
                Engine = VehicleSounds.Rattle,
                Horn = VehicleSounds.Neigh,
                Skins = PaintSkins.WagonLoads,
            },
            new CarController()
        );
        // The loads must stay in the order of the skins, as the texture manager pairs the two
        // lists. Only the first starts visible. The slice copies the array but not its objects, so
        // hiding them works; an empty list would throw here.
        SceneObject[] loads = [.. PaintSkins.WagonLoadModels.Select(load => root.Child("Load", load))];
        Array.ForEach(loads[1..], load => load.SetActive(false));
        // The ! relies on Chassis.Car having added the texture manager, so this cannot move above
        // that call.
        root.Get<VehicleTextureManager>()!.meshSkinsGOsSyncedWithTextureSkins = loads;
        root.Add(new HorseWain { carController = car, animator = Mounts.DraughtHorse(root.Pivot("Horse", (0, 0, 2.9))) });
        car.camFollowSettings.height += 0.7f;
        return car;
    }
}
