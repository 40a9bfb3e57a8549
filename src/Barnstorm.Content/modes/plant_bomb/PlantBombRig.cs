/*
 * Assembles the plant-the-bomb objects from a map's plan: a session manager, two trigger zones and
 * the bomb itself. Build makes the manager and the start point, then Site returns each zone's
 * component for the manager's list, and Bomb places the bomb at the start point. All of it hangs
 * under one root, and the start pivot serves both the manager and the bomb's placement.
 */
namespace Barnstorm.Content;

/// <summary>Puts plant the bomb on a map: the session manager, the two sites and the bomb.</summary>
internal static class PlantBombRig
{
    /// <summary>Two friends on one machine can play: the game starts at the second player.</summary>
    private const int MinPlayers = 3;

    private const float TouchRadius = 0.9f;

    public static void Build(MapPlan plan)
    {
        // A map without bomb sites, or a match in another mode, leaves the scene untouched.
        if (plan.Bomb is not { } sites || MultiplayerController.gameType != GameMode.PlantBomb)
            return;
        var root = new SceneObject("PlantBomb");
        var managerObject = root.Child("PlantBombManager");
        managerObject.Add<NetworkView>();
        var start = root.Pivot("BombStart", sites.BombStart.Position, (0, sites.BombStart.Yaw, 0));
        var manager = managerObject.Add(new PlantBombManager { minPlayersCount = MinPlayers, bombStartPoint = start });
        manager.BombPlantZones.Add(Site(root, BombPlantSiteId.SiteA, sites.SiteA, "A", sites.SiteSize));
        manager.BombPlantZones.Add(Site(root, BombPlantSiteId.SiteB, sites.SiteB, "B", sites.SiteSize));
        Bomb(root, start);
    }

    private static BombPlantZone Site(SceneObject root, BombPlantSiteId id, Spot at, string letter, Vector3 halfSize)
    {
        var site = root.Pivot($"Site{letter}", at.Position, (0, at.Yaw, 0));
        site.Child("Model").AddSolid(BombModels.Site(letter));
        (site.Tag, site.Layer) = (Tags.BombPlantZone, Layers.Zones);
        // The plan gives half sizes, so the box is twice that and is raised by its half height to
        // rest on the site's ground: (4, 2, 4) gives 8 by 4 by 8, from y 0 to 4.
        site.Add(
            new BoxCollider
            {
                Center = new(0, halfSize.Y, 0),
                Size = halfSize * 2,
                IsTrigger = true,
            }
        );
        return site.Add(
            new BombPlantZone
            {
                BombPlantPoint = site.Pivot("PlantPoint", (1.2, 0, 0.8), (0, 30, 0)),
                hudPoint = site.Pivot("HudPoint", (0, 2.6, 0)),
                suteId = id,
            }
        );
    }

    private static void Bomb(SceneObject root, SceneObject start)
    {
        var bomb = root.Child("Bomb", start.Position);
        (bomb.Tag, bomb.Layer) = ("Bomb", Layers.Sensors);
        // With its centre raised by 0.3, the touch sphere spans from 0.6 below the bomb's origin
        // to 1.2 above it.
        bomb.Add(
            new SphereCollider
            {
                Radius = TouchRadius,
                Center = Vector3.Up * 0.3f,
                IsTrigger = true,
            }
        );
        bomb.Add(new NetworkView { Takeable = true });
        var body = bomb.Child("Body", BombModels.Bomb);
        // The glow hangs under the lamp, and the component gets the lamp object, so switching that
        // one object covers both the model and its light.
        var lights = body.Child("Lamp", BombModels.Lamp);
        lights
            .Pivot("Glow", (0.1, 0.32, -0.06))
            .Add(
                new Light
                {
                    Color = Palette.Red.Color,
                    Range = 3,
                    Intensity = 1.2f,
                }
            );
        var sound = bomb.AddSound(range: 60);
        var planted = bomb.Add(
            new PlantingBomb
            {
                pickUpSound = Sounds.Pickup,
                plantedSound = Sounds.Clank,
                C4detonationInitSound = Sounds.Whoosh,
                ExplosionTickTokSound = Sounds.Beep,
                _audioSource = sound,
                explosionPrefab = CombatEffects.VehicleBlast,
                hudPivot = bomb.Pivot("HudPivot", (0, 1, 0)),
                body = body,
                LinecastPoint = bomb.Pivot("LinecastPoint", (0, 0.35, 0)),
                lights = lights,
            }
        );
        bomb.Add(new PBombSyncMove { myBomb = planted });
    }
}
