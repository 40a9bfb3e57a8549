using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The secrets hidden about the maps: what they look like, where their triggers are and what they list in the shop.</summary>
internal static partial class WorldSecrets
{
    private const string Open = "Open";
    private const string Lid = "Lid";
    private const float OpeningSeconds = 4.5f;

    private static readonly Paint Ribbon = Red.Glossy(0.5);

    private static readonly Model BuriedPresent = new(m =>
        m.Box((0.8, 0.5, 0.8), Mint, (0, 0.32, 0), (8, 20, -6), bevel: 0.06)
            .Box((0.14, 0.52, 0.82), Ribbon, (0, 0.33, 0), (8, 20, -6))
            .Box((0.82, 0.52, 0.14), Ribbon, (0, 0.33, 0), (8, 20, -6))
            .Rock((1.5, 0.45, 1.4), Snow, (0.1, -0.05, 0.1), rough: 0.25)
            .Rock((0.6, 0.3, 0.5), Snow, (-0.5, 0.15, 0.4), rough: 0.2)
    );

    private static readonly Model OpenPresent = new(m =>
        m.Box((1, 0.8, 1), Mint, on: (0, 0, 0), bevel: 0.06)
            .Box((0.16, 0.82, 1.02), Ribbon, on: (0, 0, 0))
            .Box((1.02, 0.82, 0.16), Ribbon, on: (0, 0, 0))
            .Scatter(
                18,
                (0.8, 0, 0.8),
                coin => coin.Cylinder(0.09, 0.03, Gold.Glossy(0.8), (0, 0.8, 0), (80, 0, 0)),
                at: (0, 0.02, 0)
            )
    );

    private static readonly Model PresentLid = new(m =>
        m.Box((1.1, 0.2, 1.1), Mint, on: (0, 0, 0), bevel: 0.05)
            .Box((0.18, 0.22, 1.12), Ribbon, on: (0, 0, 0))
            .Mirror(bow => bow.Ball((0.22, 0.14, 0.1), Ribbon, (0.14, 0.3, 0), (0, 0, 30), sides: 8))
    );

    private static readonly Lazy<MotionClip> Opening = new(() =>
        MotionClip
            .Once(Open, OpeningSeconds)
            .Move(Lid, (0, 0, 0, 0), (0.15f, 0, 1.6f, 0.3f), (0.5f, 0, 0.9f, 1.4f), (1, 0, 0.9f, 1.4f))
            .Turn(Lid, (0, 0, 0, 0), (0.15f, -40, 90, 0), (0.5f, -110, 160, 0), (1, -110, 160, 0))
            .Pulse("Box", 0.08f, 0.12f, 0.08f, cycles: 3)
            .Event(1, nameof(Santa2024SecretManager.HideSecret))
    );

    /// <summary>
    /// The snowman's secret, about the snowman that falls apart: walking right up to it wakes snowmen at the points around it and
    /// lists winter things in the shop; on a later visit the present buried beside it opens, once, and then the secret is gone.
    /// </summary>
    public static void SnowmanSecret(SceneObject root, Xyz at, double yaw)
    {
        var secret = root.Pivot("Snowman secret", at, (0, yaw, 0));
        var main = secret.Pivot("SecretMainContainer");
        var snowman = WorldCuriosities.Snowman(main, default, 0);
        var reward = secret.Pivot("SecretRewardContainer", (1.8, 0, 1));
        reward.Child("Box", OpenPresent);
        reward.Child(Lid, PresentLid, (0, 0.8, 0));
        reward.Pivot("Coins", (0, 0.9, 0)).AddPlayingParticles(Coins, Particles.Stars);
        reward.AddSound(Sounds.Win, range: 30, autoPlay: true);
        reward.Add(new ClipPlayer(Opening.Value));
        reward.SetActive(false);
        secret.Child("Buried present", BuriedPresent, (1.8, 0, 1));

        var manager = secret.Add(
            new Santa2024SecretManager
            {
                snegovikPrefab = Monsters.SnowmanMonster,
                spawnPoints =
                [
                    .. ((Xyz[])[(-6, 0, 5), (6, 0, 6), (0, 0, -7)]).Select(p => secret.Pivot("Spawn", p, (0, Facing(p), 0))),
                ],
                SecretMainContainer = main,
                SecretRewardContainer = reward,
                itemsToUnlockAndVisible = [Hat("HatHolly"), Hat("HatAntlers"), Pet(Monsters.SnowmanMonster)],
            }
        );
        // The friendly snowman was one of them: it shows its scary face as it falls apart and the others wake.
        manager.Found += () =>
        {
            snowman.scary_head = true;
            snowman.is_dead();
        };
        Sensor(main, Santa2024SecretManager.SecretTrigger, (0, 1, 0), 1.9, manager);
        // Anything at all opens the present, so its trigger floats clear of the ground and is met by a rooster's body.
        Sensor(secret, Santa2024SecretManager.RewardTrigger, (1.8, 1.5, 1), 1, manager);
    }

    /// <summary>Gold and silver bits thrown up out of an opened box.</summary>
    private static ParticleStyle Coins =>
        Particles.Confetti with
        {
            Burst = 40,
            Speed = (4, 8),
            Tints = [Color.Hex(0xF2C94C), Color.Hex(0xFFE27A), Color.Hex(0xD9D9D9)],
        };

    /// <summary>A trigger below a secret that tells its handler who entered, by the trigger's name.</summary>
    private static SceneObject Sensor(SceneObject parent, string name, Xyz at, double radius, Component handler)
    {
        var sensor = parent.Pivot(name, at);
        sensor.Layer = Layers.Sensors;
        sensor.Add(new SphereCollider { Radius = (float)radius, IsTrigger = true });
        sensor.Add(new ChildTrigger { myParentHandlerGO = handler.Object });
        return sensor;
    }

    /// <summary>The yaw from a point back towards the middle of its secret.</summary>
    private static double Facing(Xyz point) => Math.Atan2(-point.X, -point.Z) * 180 / Math.PI;

    private static BasePreviewPrefabItem Hat(string id) => Clothes.Hats.First(hat => hat.Item.id == id).Item;

    private static BasePreviewPrefabItem Pet(Template monster) => Monsters.Record(monster.Name);
}
