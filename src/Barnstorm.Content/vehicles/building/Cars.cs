using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Everything that runs on the car simulation.</summary>
internal static class Cars
{
    private static readonly AnimatorGraph SawGraph = new(
        MotionClip.Still("Idle"),
        MotionClip
            .Loop("Attack", 0.5f)
            .Spin("SawL", y: -1080)
            .Spin("SawR", y: 1080)
            .Show("Sparks")
            .Event(0.1f, nameof(CircularSaws.ApplyDamageAnimEvent))
    );

    private static readonly AnimatorGraph CatGraph = new AnimatorGraph().Blend(
        "Ride",
        SpeedAnimation.Parameter,
        0.2f,
        (0, MotionClip.Loop("Sit", 2).Sway("Tail", z: 25).Sway("Cat", y: 12)),
        (1, MotionClip.Loop("Cling", 0.3f).Tilt("Cat", x: -28).Tilt("Tail", x: -45).Sway("Tail", y: 30).Hop("Cat", 0.06f))
    );

    private static readonly AnimatorGraph PufferGraph = new AnimatorGraph()
        .State(
            MotionClip
                .Loop("Chug", 0.32f)
                .Bob("Rods", y: 0.16f)
                .Bob("Rods", z: 0.16f, phase: 0.25f)
                .Pulse("Body", y: 0.015f, cycles: 2)
        )
        .SpeedBy(SpeedAnimation.Parameter);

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
        var reach = mount.Child("Reach");
        reach.Layer = Layers.Projectiles;
        reach.Add(new BoxCollider { Size = new(2.9f, 1, 1.5f), IsTrigger = true });
        reach.Add(new CrashArenaGunTrigger { myGun = saws });
        return car;
    }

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
        root.Add(new ToonTrainAnim { vp = car.vp, animator = root.Add(new Animator(PufferGraph)) });
        car.camFollowSettings.height += 0.6f;
        return car;
    }

    public static Vehicle Truck(SceneObject root)
    {
        var truck = Chassis.Car(root, TruckPlan, new BigRigController());
        (truck.vp.TowTemplate, truck.vp.TowPoint) = (Trailer, Hitch.Flat);
        truck.camFollowSettings = new CarCamParams
        {
            height = 4.2f,
            diastance = 16,
            angle = 12,
            speedDistanceK = 0.3f,
        };
        return truck;
    }

    private static Vector3 Hitch => new(0, 1.15f, -1.5f);

    private static readonly Template Trailer = new(
        "LongHaulTrailer",
        root =>
        {
            var plan = TruckPlan with { Axles = WorkModels.TrailerAxles, Mass = 2 };
            root.Layer = Layers.Vehicles;
            root.Child("Body", WorkModels.Trailer);
            root.AddHull((0, 1.3, -2.8), (2.5, 0.5, 6.6), Tags.CarSensTrigger);
            var vp = Chassis.AddPhysics(root, plan);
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

    public static Vehicle Flyer(SceneObject root)
    {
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

        var points = Pair(1.25, 0.3, 1.3).Concat(Pair(1.25, 0.3, -1.3)).Select(at => root.Pivot("PadPoint", at)).ToArray();
        var pads = points
            .Select(point => point.Add(new HoverWheel { Radius = floatHeight }).Object.Child("Pad", CarModels.HoverPad))
            .ToArray();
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
        SceneObject[] loads = [.. PaintSkins.WagonLoadModels.Select(load => root.Child("Load", load))];
        Array.ForEach(loads[1..], load => load.SetActive(false));
        root.Get<VehicleTextureManager>()!.meshSkinsGOsSyncedWithTextureSkins = loads;
        root.Add(new HorseWain { carController = car, animator = Mounts.DraughtHorse(root.Pivot("Horse", (0, 0, 2.9))) });
        car.camFollowSettings.height += 0.7f;
        return car;
    }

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
        var pillion = root.Pivot("Pillion", (0, 0.98, -1.05));
        pillion.Child("Cat", BikeModels.Cat).Child("Tail", BikeModels.CatTail, (0, 0.1, -0.15));
        pillion.Add(new MotoCatAnim { vp = bike.vp, animator = pillion.Add(new Animator(CatGraph)) });
        return bike;
    }

    /// <summary>A point on the left and its mirror image.</summary>
    private static Xyz[] Pair(double x, double y, double z) => [(-x, y, z), (x, y, z)];
}
