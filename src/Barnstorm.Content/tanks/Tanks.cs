/*
 * Turns the list of designs into everything the game needs to offer and drive a tank. Each design
 * becomes a Ride, whose template calls Build to assemble models, colliders, physics, controller,
 * gun, wreck and HUD on one root. Install registers those templates and the foods, while Items
 * turns the same rides into catalogue records. A second set of templates differs only in showing
 * team B's skin and serves the chooser's pictures. The static fields depend on one another, so
 * their order matters.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The tanks of the tanks fight: their designs, templates and catalogue records.</summary>
public static class Tanks
{
    private const float Mass = 6;
    private const float TrackFriction = 0.05f;
    /// <summary>
    /// Must stay above All: Ride reads it while All is being filled, and would get a zero vector if
    /// it were set later.
    /// </summary>
    private static readonly Vector3 PicturedFrom = new(0.9f, 0.75f, 1);
    /// <summary>
    /// Measures left out fall back to TankDesign's defaults, so Bulldog is the default tank with
    /// orange trim. Ids must be unique, as they key the shells, the prize lookup and team B's
    /// pictures, where a duplicate would throw. The first three balance damage against reload: 26 /
    /// 0.7, 34 / 0.9 and 46 / 1.25 all come to about 37 a second.
    /// </summary>
    internal static readonly TankDesign[] Designs =
    [
        new("Sprout", 0)
        {
            Hull = (1.8, 0.55, 3.4),
            TrackHeight = 0.72,
            TrackWidth = 0.55,
            RoadWheels = 4,
            Turret = (1.3, 0.55, 1.4),
            BarrelLength = 1.6,
            BarrelRadius = 0.11,
            Trim = Yellow,
            Speed = 17,
            Maneuvering = 11,
            HitPoints = 110,
            ShellDamage = 26,
            Reload = 0.7f,
        },
        new("Bulldog", 0) { Trim = Orange },
        new("Rhino", 0)
        {
            Hull = (2.4, 0.72, 4.4),
            TrackHeight = 0.9,
            TrackWidth = 0.7,
            RoadWheels = 6,
            Turret = (1.8, 0.7, 2.1),
            TurretBack = 0.35,
            RoundTurret = false,
            BarrelLength = 2.6,
            BarrelRadius = 0.16,
            Trim = Red,
            Speed = 12,
            Maneuvering = 7,
            HitPoints = 220,
            ShellDamage = 46,
            ShellRadius = 2.8f,
            Reload = 1.25f,
        },
        new("Twinkle", 0)
        {
            Turret = (1.7, 0.58, 1.8),
            RoundTurret = false,
            BarrelLength = 1.7,
            BarrelRadius = 0.1,
            TwinBarrels = true,
            Trim = Cyan,
            Speed = 15,
            HitPoints = 140,
            ShellDamage = 18,
            ShellRadius = 2,
            Reload = 0.8f,
        },
        new("Golden Goose", 0)
        {
            Hull = (2.2, 0.66, 4.1),
            Turret = (1.6, 0.66, 1.8),
            BarrelLength = 2.2,
            Trim = Gold,
            Barrel = Gold,
            Speed = 16,
            HitPoints = 180,
            ShellDamage = 38,
            Reload = 0.9f,
            Hidden = true,
        },
    ];

    /// <summary>
    /// Keeps the order of Designs, which Items relies on when it pairs the two by position.
    /// </summary>
    public static readonly Ride[] All = [.. Designs.Select(Ride)];

    /// <summary>
    /// Used for pictures only, so Install does not register them.
    /// </summary>
    private static readonly (string Id, Template Template)[] TeamBLooks =
    [
        .. Designs.Select(design =>
            (design.Id, new Template(design.Id + " of team B", root => Build(root, design, teamB: true)))
        ),
    ];

    public static void Install()
    {
        foreach (var tank in All)
            Templates.Register(tank.Template);
        TankFoods.Install();
    }

    /// <summary>The catalogue records, which only the tanks fight offers.</summary>
    internal static IEnumerable<VehiclePrefabData> Items() =>
        All.Zip(Designs)
            .Select(pair =>
            {
                // The hidden flag is turned round here: Golden Goose gets a record too, but one
                // marked not visible, which Prizes can look up by id.
                var item = pair.First.Item();
                item.supportedGameModes = [GameMode.TanksTF];
                item.visible = !pair.Second.Hidden;
                return item;
            });

    /// <summary>The items that ten frags in one match unlock.</summary>
    internal static BasePreviewPrefabItem[] Prizes() =>
        [
            .. Designs
                .Where(design => design.Hidden)
                .Select(design => InvItemsPrefabDatabase.instance.GetItem(design.Id, InventoryCategoryType.TankIO))
                .OfType<BasePreviewPrefabItem>(),
        ];

    /// <summary>
    /// The template built here leaves teamB at false, so a tank starts in team A's paint until its
    /// skins are switched.
    /// </summary>
    private static Ride Ride(TankDesign design) =>
        new(
            design.Id,
            InventoryCategoryType.TankIO,
            VehicleType.TankIO,
            design.Price,
            (float)design.Length,
            root => Build(root, design)
        )
        {
            PicturedFrom = PicturedFrom,
        };

    /// <summary>The catalogue's pictures of the tanks, in team A's paint.</summary>
    internal static IEnumerable<Texture> TeamAPictures() => All.Select(tank => Thumbnails.Of(tank.Template, PicturedFrom));

    /// <summary>
    /// The chooser's pictures of the tanks in team B's paint, by tank id, so that a purple player chooses among purple
    /// tanks; the catalogue's own pictures show team A's.
    /// </summary>
    internal static Dictionary<string, Texture> TeamBPictures() =>
        TeamBLooks.ToDictionary(look => look.Id, look => Thumbnails.Of(look.Template, PicturedFrom));

    private static Vehicle Build(SceneObject root, TankDesign d, bool teamB = false)
    {
        // Holds what is seen of the working tank, gun included, while colliders, body, seats and
        // HUD hang on the root.
        var live = root.Child("TankBody");
        live.Child("Running", TankModels.Running(d));
        var skinA = live.Child("SkinA", TankModels.Paintwork((d, TeamColours.A)));
        var skinB = live.Child("SkinB", TankModels.Paintwork((d, TeamColours.B)));
        // Both skins are always built and handed to the controller; exactly one starts active.
        skinA.SetActive(!teamB);
        skinB.SetActive(teamB);

        // Covers the tracks as well as the hull: 3.34 wide, 1.42 high and 4.2 long by default.
        // Centred at half its height, it reaches from the ground to the hull's top.
        Xyz hullSize = (d.Width, d.HullTop, d.Hull.Z + 0.3);
        root.AddHull((0, d.HullTop / 2, 0), hullSize, Tags.CarSensTrigger);
        // A second box for the turret, standing on the first: by default from 1.42 up to 2.04.
        root.Add(
            new BoxCollider
            {
                Center = new Vector3(0, (float)(d.HullTop + d.Turret.Y / 2), (float)-d.TurretBack),
                Size = d.Turret.Vector,
            }
        );
        // Starts kinematic. The locks leave turning about Y free but keep physics from tipping the
        // tank over, and the centre of mass is set low, at 0.48 for tracks of 0.8.
        var body = root.Add(
            new Body
            {
                Mass = Mass,
                CenterOfMass = new Vector3(0, (float)d.TrackHeight * 0.6f, 0),
                IsKinematic = true,
                Locks = BodyLocks.RotationX | BodyLocks.RotationZ,
            }
        );
        root.Add(new CarPhysics { Enabled = false });
        root.Add<SmoothMove>();

        var tank = new TankIoController
        {
            tankVisibleBody = live,
            tankRigidbody = body,
            Speed = d.Speed,
            Maneurity = d.Maneuvering,
            tankTeamA_Skins = [skinA],
            tankTeamB_Skins = [skinB],
            maxHP = d.HitPoints,
            trackFriction = TrackFriction,
            carInfo = new CarInfo { wheelType = WheelType.NotVis },
        };
        // The controller is attached before it is complete: its pivots, engine sound, gun and
        // wreck are filled in further down, so nothing may use them until Build returns.
        root.Add(tank);
        root.Add<DamageReciver2>();
        // Puts the driver under the large hatch of TankModels.Running, 0.72 below the turret's
        // top.
        root.AddSeats(tank, PlayerSitAnimType.SitingInCar, (0.05, d.TurretTop - 0.72, -d.TurretBack - d.Turret.Z * 0.12));
        tank.FumePivot = root.Pivot("Fumes", (0, d.HullTop, -d.Hull.Z / 2));
        tank.hudPivot = root.Pivot("HudPivot", (0, d.TurretTop + 1.1, 0));
        tank.engineAudio = root.AddSound(TankSounds.Engine, range: 45, volume: 0.55f, loop: true);
        // Gets an engine source of its own, separate from the controller's, though both loop the
        // same sound.
        root.Add(
            new CarCloneAssist
            {
                car = tank,
                wheelPivot = root.Pivot("HubHeight", (0, d.TrackHeight / 2, 0)),
                engineAudioSource = root.AddSound(TankSounds.Engine, range: 45, volume: 0.55f, loop: true),
            }
        );
        tank.gunController = TankGuns.Cannon(live, d);
        // Despite the property's name this is a component on the same root, not a separate
        // template.
        tank.destroyedTankPrefab = Destruction(root, d);
        TankHud.Build(root, tank, d);
        return tank;
    }

    private static TankDestructionFX Destruction(SceneObject root, TankDesign d)
    {
        // Built with the tank but kept inactive. The smoke hangs on it and so cannot show before
        // the wreck does, whereas the blast and its sound sit on the root and do not depend on it.
        var wreck = root.Child("Wreck", TankModels.Wreck(d));
        wreck.SetActive(false);
        var blast = root.Pivot("Blast", (0, d.HullTop, 0));
        return root.Add(
            new TankDestructionFX
            {
                explosionFXs =
                [
                    blast.AddParticles(Particles.Explosion),
                    wreck.Pivot("Smoke", (0, d.HullTop, 0)).AddParticles(Particles.Smoke with { Duration = 5 }),
                ],
                tankBodyDestroyed = wreck,
                explosionAudio = blast.AddSound(Sounds.Explosion, range: 90),
            }
        );
    }
}
