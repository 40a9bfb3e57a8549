namespace Barnstorm.Content;

/// <summary>Adds what vehicles of every kind have: seats, the sensor, paint, lights.</summary>
internal static class Fittings
{
    /// <summary>How far round a vehicle a player is offered a seat.</summary>
    private const float SensorReach = 1.3f;

    /// <summary>A seated rooster's eyes, from the point it sits on; just ahead of its beak.</summary>
    private static readonly Xyz Eyes = (0, 0.92, 0.55);

    extension(SceneObject root)
    {
        /// <summary>The solid box of a vehicle, with the sensor round it.</summary>
        public void AddHull(Xyz center, Xyz size, string sensorTag)
        {
            root.Add(new BoxCollider { Center = center, Size = size });
            root.AddSensor(center, size, sensorTag);
        }

        public void AddSensor(Xyz center, Xyz size, string tag)
        {
            var sensor = root.Pivot("Sensor", center);
            (sensor.Layer, sensor.Tag) = (Layers.Sensors, tag);
            sensor.Add(new BoxCollider { Size = size.Vector + new Vector3(SensorReach * 2), IsTrigger = true });
        }

        /// <summary>Gives a vehicle its seats, the driver's first, and its first-person view.</summary>
        public void AddSeats(Vehicle vehicle, PlayerSitAnimType pose, params Xyz[] seats)
        {
            vehicle.playerSitAnimType = pose;
            vehicle.PlayerPlacePivot = root.Pivot("DriverSeat", seats[0]);
            vehicle.fpsCamPivot = root.Pivot("Eyes", seats[0] + Eyes, (6, 0, 0));
            if (seats.Length > 1)
                vehicle.PassengerPlacePivots = [.. seats.Skip(1).Select(seat => root.Pivot("PassengerSeat", seat))];
        }

        /// <summary>Gives the painted parts of everything built so far a colour.</summary>
        public List<MeshRenderer?> Coat(Paint paint, Texture? skin = null)
        {
            var material = ModelMaterials.Painted.Copy();
            (material.Color, material.Texture, material.TextureScale) = (paint.Color, skin, PaintSkins.Scale);
            var renderers = root.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .FindAll(renderer => renderer.Material == ModelMaterials.Painted);
            renderers.ForEach(renderer => renderer.Material = material);
            return [.. renderers];
        }

        /// <summary>The same, but the owner may choose another colour or, where there are skins, another skin.</summary>
        public VehicleTextureManager OfferPaint(Paint paint, List<VehicleTextureSkin>? skins = null) =>
            root.Add(new VehicleTextureManager { renderers = root.Coat(paint, skins?[0].texture), textureSkins = skins ?? [] });

        public void AddHeadlights(Xyz at)
        {
            var lamps = root.Pivot("Lamps", at);
            var warm = Color.Hex(0xFFF1C8);
            lamps
                .Pivot("SpotLight", turn: (9, 0, 0))
                .Add(
                    new Light
                    {
                        Kind = LightKind.Spot,
                        Color = warm,
                        Range = 35,
                        SpotAngle = 65,
                        Intensity = 3,
                    }
                )
                .Object.SetActive(false);
            lamps
                .Pivot("PointLight", (0, 0, 0.5))
                .Add(
                    new Light
                    {
                        Color = warm,
                        Range = 4,
                        Intensity = 1.5f,
                    }
                )
                .Object.SetActive(false);
            root.Add<VehicleLightsController>().SetLights(lamps);
        }

        /// <summary>A part that spins at so many degrees per second while the vehicle has a driver.</summary>
        public void AddRotor(Vehicle vehicle, Model model, Xyz at, Xyz speed, Xyz turn = default, Xyz? scale = null)
        {
            var rotor = root.Pivot("RotorMount", at, turn, scale).Child("Rotor", model);
            rotor.Add(
                new RotorDrive
                {
                    vehicle = vehicle,
                    rotor = rotor.Add<RotateObjest>(),
                    fullSpeed = speed,
                }
            );
        }

        /// <summary>A flame that points backwards.</summary>
        public ParticleEmitter AddJet(Xyz at, float size) =>
            root.Pivot("Jet", at, (0, 180, 0)).AddParticles(Particles.Jet.Scaled(size));
    }
}
