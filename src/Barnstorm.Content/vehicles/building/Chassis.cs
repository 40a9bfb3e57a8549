/*
 * Turns a CarPlan into a drivable vehicle by adding children and components to a root object. Car
 * is the full path: Frame adds the body, physics, seats, lamps, plate and optional booster,
 * AddWheels hangs the wheels, and the engine sound, motor and steering follow. The physics starts
 * kinematic and disabled, so a new car stands parked. A vehicle that needs only part of this can
 * call the public steps itself, as the trailer does with AddPhysics and AddWheels.
 */
namespace Barnstorm.Content;

/// <summary>Builds a car from its plan: body, running gear, seats, lamps, plate, boost and sounds.</summary>
internal static class Chassis
{
    /// <summary>The pitch that the pedals give an airborne car, in radians per second squared.</summary>
    private const float AirControl = 3;

    /// <summary>
    /// Emits by time and not by distance, so a wheel that spins on the spot still smokes.
    /// </summary>
    private static readonly ParticleStyle TireSmoke = Particles.DustTrail with
    {
        RatePerMetre = 0,
        Rate = 16,
        Color = Color.Hex(0xF2F2F2, 0.5f),
    };
    private static readonly ParticleStyle TireDust = Particles.DustTrail with
    {
        RatePerMetre = 0.5f,
        Color = Color.Hex(0xDCC9A6, 0.25f),
    };
    private static readonly Material SkidMark = new()
    {
        Name = "SkidMark",
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        DoubleSided = true,
    };

    /// <summary>
    /// Returns the controller it was given, with its own type. Frame overwrites the hit points,
    /// camera and horn, so a caller's own values must be set afterwards, as Truck does with its
    /// camera.
    /// </summary>
    public static T Car<T>(SceneObject root, CarPlan plan, T car)
        where T : CarController
    {
        Frame(root, plan, car);
        (car.FrontWheelPivots, car.BackWheelPivots) = AddWheels(root, plan);
        // The engine source is made once, here, and the WheelMotor below takes it from assist, so
        // both work on the same looping sound.
        var assist = root.Add(
            new CarCloneAssist
            {
                car = car,
                wheelPivot = root.Pivot("HubHeight", (0, plan.Axles.Radius, 0)),
                engineAudioSource = AddEngine(root, plan),
            }
        );
        root.Add(
            new WheelMotor
            {
                Power = plan.Power,
                TopSpeed = plan.TopSpeed,
                Sound = assist.engineAudioSource,
            }
        );
        root.Add(new WheelSteering { Cornering = plan.Cornering });
        root.Add(new Screech { Source = root.AddSound(VehicleSounds.Pack(plan.Family).drift, range: 40, loop: true) });
        if (plan.IsBike)
            root.Add<Balance>();
        return car;
    }

    /// <summary>Everything but what touches the ground and what drives it.</summary>
    public static void Frame(SceneObject root, CarPlan plan, CarController car)
    {
        var size = plan.Hull.Size;
        root.Child("Body", plan.Body);
        // A texture is tinted by the material's colour, so a skinned car starts white to show the
        // skin as drawn. With no skins, or no texture in the first, the plan's colour is used.
        // Skins must be null or hold at least one entry, because the first is read without a
        // check.
        root.OfferPaint(plan.Skins?[0].texture is null ? plan.Color : Palette.White, plan.Skins);
        root.AddHull(plan.HullCenter, size, plan.IsBike ? Tags.MotoSensTrigger : Tags.CarSensTrigger);
        AddPhysics(root, plan);
        root.Add<Gearbox>();
        root.Add<DrivingAssist>();
        // Torque is angular acceleration times moment of inertia, here that of a solid box turning
        // about its width. For the Stomper this is 3 × 4 × (4.6² + 1.4²) / 12 = 23.12. Scaling by
        // mass and size lets heavy and light cars pitch alike.
        root.Add(new FlipControl { airControlTorqueForce = AirControl * plan.Mass * (size.Z * size.Z + size.Y * size.Y) / 12 });
        root.Add<SmoothMove>();

        root.Add(car);
        root.Add<DamageReciver2>();
        root.AddSeats(car, plan.IsBike ? PlayerSitAnimType.MotoSit : PlayerSitAnimType.SitingInCar, plan.Seats);
        root.AddHeadlights((0, plan.Roof - 0.1, plan.Nose + 0.1));
        // A plan that brings its own engine sound gets no starter.
        root.Add(
            new CarNoises
            {
                car = car,
                family = plan.Family,
                hasStarter = plan.Engine is null,
                source = root.AddSound(range: 40),
            }
        );
        car.maxHP = plan.HitPoints;
        car.carInfo = new CarInfo { wheelType = plan.Wheel, wheelWidth = plan.WheelWidth };
        // The view backs off as the hull grows: the Runabout, 4 long with its seat at 0.85, gets a
        // height of 2.35 and a distance of 6.3.
        car.camFollowSettings = new CarCamParams
        {
            height = plan.Seats[0].Y + 1.5f,
            diastance = 3.5f + size.Z * 0.7f,
            angle = 10,
            speedDistanceK = 0.5f,
        };
        car.FumePivot = root.Pivot("Fumes", (0, plan.Roof, plan.Nose - 0.7));
        car.shadowProjector = AddShadow(root, plan);
        car.customHornSound = plan.Horn;
        car.carPlateTextMeshes = [AddPlate(root, plan.Plate, plan.IsBike ? 0.7f : 1)];
        if (plan.Boost > 0)
            AddBooster(root, plan);
    }

    /// <summary>The body and its simulation, parked. The weight sits low, between the axles.</summary>
    public static CarPhysics AddPhysics(SceneObject root, CarPlan plan)
    {
        // The height is the wheel radius plus 0.1, and the position along the car is the mean of
        // the axles, so a second rear axle draws the weight back. Average throws if there are no
        // axles.
        var center = new Vector3(0, (float)plan.Axles.Radius + 0.1f, (float)plan.Axles.Positions.Average());
        root.Add(
            new Body
            {
                Mass = plan.Mass,
                CenterOfMass = center,
                IsKinematic = true,
                AngularDrag = 0.6f,
                MaxSpin = 7,
                Friction = 0.9f,
            }
        );
        return root.Add(new CarPhysics { Enabled = false });
    }

    /// <summary>The wheel points of the first axle, and of the others.</summary>
    public static (SceneObject[] Front, SceneObject[] Back) AddWheels(SceneObject root, CarPlan plan, bool steered = true)
    {
        // Track runs from the centre line to a wheel, so it is half the full width. A bike has one
        // wheel per axle, at x = 0.
        double[] sides = plan.IsBike ? [0] : [-plan.Axles.Track, plan.Axles.Track];
        // Goes axle by axle, left before right, which the slices below depend on. ToArray runs the
        // query once; AddWheel creates objects, so enumerating it again would build the wheels
        // twice.
        var points = plan
            .Axles.Positions.SelectMany(
                (z, axle) =>
                    sides.Select(x =>
                        AddWheel(root, plan, x, z, steers: steered && axle == 0, trails: axle == plan.Axles.Positions.Length - 1)
                    )
            )
            .ToArray();
        // With three axles a car has six points: two go to the front and four to the back.
        return (points[..sides.Length], points[sides.Length..]);
    }

    public static SoundSource AddEngine(SceneObject root, CarPlan plan) =>
        root.AddSound(plan.Engine ?? VehicleSounds.Pack(plan.Family).endineIdle, range: 60, volume: 0.7f, loop: true);

    private static SceneObject AddWheel(SceneObject root, CarPlan plan, double x, double z, bool steers, bool trails)
    {
        var radius = plan.Axles.Radius;
        // The yaw lays the wheel's local z, its width, across the car, and turns the two sides
        // opposite ways. A bike's wheels, at x = 0, take 270.
        var point = root.Pivot("WheelPoint", (x, radius, z), (0, x > 0 ? 90 : 270, 0));
        point.Add(
            new Suspension
            {
                Radius = (float)radius,
                Sag = plan.Sag,
                Steers = steers,
            }
        );
        var wheel = point.Child("Wheel");
        wheel.Add<Wheel>();
        // The scale, diameter by diameter by width, sits on the innermost child, so Wheel and Hub
        // stay unscaled.
        wheel.Child("Hub").Child("StandIn", Wheels.Model(plan.Wheel), scale: (radius * 2, radius * 2, plan.WheelWidth));
        if (!trails)
            return point;

        // Hangs from the root and not from the wheel, so that the dust and the mark do not spin
        // with it.
        var ground = root.Pivot("TireContact", (x, 0.03, z));
        wheel.Add(
            new TireMarkCreate
            {
                alwaysPlayingWheelTrails = [ground.AddParticles(TireDust)],
                Smoke = ground.AddParticles(TireSmoke),
                Mark = ground.Add(
                    new TrailRenderer
                    {
                        Material = SkidMark,
                        LiesFlat = true,
                        Emitting = false,
                        Lifetime = 4,
                        Spacing = 0.5f,
                        StartWidth = plan.WheelWidth * 0.8f,
                        EndWidth = plan.WheelWidth * 0.8f,
                        StartColor = Color.Black.WithAlpha(0.35f),
                        EndColor = Color.Clear,
                    }
                ),
            }
        );
        return point;
    }

    private static SceneObject AddShadow(SceneObject root, CarPlan plan)
    {
        const float spread = 1.15f;
        var shadow = root.Child("Shadow");
        var size = plan.Hull.Size * spread;
        // Tipped by 90 degrees to lie flat, so the mesh's y scale carries the hull's length. The
        // Runabout's hull, 2.1 by 4, gives a spot of 2.415 by 4.6.
        var spot = shadow
            .Pivot("Spot", (0, 0, plan.Hull.On.Z), (-90, 0, 0), (size.X, size.Z, 1))
            .AddMesh(PlayerModels.ShadowMesh, shadow: false);
        spot.Material = PlayerModels.ShadowMaterial;
        shadow.Add(new GroundShadow { vehicle = root, spot = spot });
        shadow.SetActive(false);
        return shadow;
    }

    private static readonly Model PlateModel = new(m =>
        m.Box((0.92, 0.28, 0.04), Palette.Charcoal, bevel: 0.015).Slab((0.86, 0.22, 0.05), Palette.Yellow.Lighter(0.5))
    );

    /// <summary>The number plate, which shows the driver's name to whoever follows.</summary>
    public static Label AddPlate(SceneObject root, Xyz at, float scale = 1)
    {
        // At 0.005 per unit the canvas is 0.82 by 0.22, which fits the yellow face of 0.86 by
        // 0.22. That face ends at z = -0.025, so -0.035 holds the text 0.01 clear of it.
        var sign = root.Child("Plate", PlateModel, at, scale: scale)
            .WorldCanvas("Sign", 164, 44, 0.005f, new Vector3(0, 0, -0.035f));
        return sign.Text("PlateName", size: 30).Tinted(Palette.Navy.Color).Stretched().Verbatim();
    }

    private static readonly Model Afterglow = new(m => m.Ball((0.16, 0.16, 0.3), Palette.Amber.Glowing(), sides: 8));

    private static void AddBooster(SceneObject root, CarPlan plan)
    {
        var booster = root.Child("Booster");
        // Collected into an array so that the objects switched off here are the same ones that
        // VehBooster receives as bodyParts.
        SceneObject[] glows = [.. plan.Nozzles.Select(nozzle => booster.Child("Afterglow", Afterglow, nozzle))];
        Array.ForEach(glows, glow => glow.SetActive(false));
        booster.Add(
            new VehBooster
            {
                maxSpeed = plan.Boost,
                boosterAudio = booster.AddSound(Sounds.Jet, range: 50, loop: true),
                boostFXs = [.. plan.Nozzles.Select(nozzle => booster.AddJet(nozzle, 1.8f))],
                bodyParts = glows,
            }
        );
    }
}
