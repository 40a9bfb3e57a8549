/*
 * Photographs scripted scenery before, during and after something sets it off. Each method hosts
 * its own world on a map that has the piece, reads positions from the client's scene, places the
 * player with Stand, waits and saves. Some pieces are set off by walking into them, others by
 * acting on the object directly. The waits are part of the staging: they let a piece react, or
 * settle again, before the next picture.
 */
using Barnstorm.Testing;

namespace Barnstorm.Dev;

/// <summary>The world's little scripted pieces as a player meets them: doors, piano, axes, the ambush ring, the eye, the clown bag, the snowman, the monkey pack, the paid seat and the cage.</summary>
internal sealed class WorldTriggerPages : IGalleryPages
{
    public void AddTo(Gallery gallery)
    {
        gallery.Add("screens/WorldSaloon", Saloon);
        gallery.Add("screens/WorldDungeons", Dungeons);
        gallery.Add("screens/WorldClownBag", ClownBag);
        gallery.Add("screens/WorldSnowman", Snowman);
        gallery.Add("screens/WorldMonkeyPack", MonkeyPack);
        gallery.Add("screens/WorldPropTraps", PropTraps);
    }

    private static void Saloon(Studio studio)
    {
        using var world = new TestWorld();
        var us = world.Host(GameMode.PvP, MapID.Western, world.AddClient(install: studio.Attach));
        // Scene objects are looked up through Get, so that the search runs in this client's scene.
        var doors = us.Get(static () => Scenes.Find<SaloonDoors>()!.Object);
        var (at, ahead) = us.Get(() => (doors.Position, doors.Forward));
        Stand(us, at - ahead * 5, at + Vector3.Up);
        world.Wait(0.5);
        studio.Save("screens/WorldSaloon-Street", us.Engine);
        // Steps right up to the doors to set them swinging, then backs off to 4 units so that both
        // are in view while they still move.
        us.Teleport(at - ahead);
        world.Wait(0.3);
        Stand(us, at - ahead * 4, at + Vector3.Up);
        world.Wait(0.3);
        studio.Save("screens/WorldSaloon-Swinging", us.Engine);
        // Crosses to the far side of the doors, as the doors' forward direction points away from
        // the street.
        us.Teleport(at + ahead * 1.2f);
        world.Wait(0.6);
        var piano = us.Get(static () => Scenes.Find<SaloonPiano>()!.Object.Position);
        Stand(us, at + ahead * 1.5f, piano + Vector3.Up);
        world.Wait(0.5);
        studio.Save("screens/WorldSaloon-Piano", us.Engine);
        world.Wait(4);
        // Stands 60 percent of the way from the piano to the doors and looks back at them. The 4
        // seconds before this give the doors time to come to rest.
        Stand(us, piano + (at - piano) * 0.6f, at + Vector3.Up);
        world.Wait(0.4);
        studio.Save("screens/WorldSaloon-Closed", us.Engine);
    }

    private static void Dungeons(Studio studio)
    {
        using var world = new TestWorld();
        var us = world.Host(GameMode.PvP, MapID.Dungeons, world.AddClient(install: studio.Attach));
        var axe = us.Get(static () => Scenes.FindAll<BigAxeHitTrigger>().First().Object.Position);
        // Only the axe's X and Z are used. The heights are set by hand, since the axe hangs above
        // the floor the player stands on.
        Stand(us, new Vector3(axe.X + 3, 0, axe.Z - 7), new Vector3(axe.X, 2, axe.Z));
        world.Wait(0.7);
        studio.Save("screens/WorldDungeons-Axe", us.Engine);
        var eye = us.Get(static () => Scenes.Find<IseeYou>()!.Object.Position);
        // The level direction from the eye towards the map's origin. An eye at (10, 5, 0) gives
        // (-1, 0, 0).
        var inwards = -Vector3.Normalize(eye with { Y = 0 });
        // Stands 7 units in front of the eye and 3 to one side. With the eye at (10, 5, 0) the
        // cross product is (0, 0, -1), so this is (3, 0, -3), and the next stand is its mirror at
        // (3, 0, 3). The pair shows the eye turning after the player.
        Stand(us, eye with { Y = 0 } + inwards * 7 + Vector3.Cross(inwards, Vector3.Up) * 3, eye);
        world.Wait(0.3);
        studio.Save("screens/WorldDungeons-Eye", us.Engine);
        Stand(us, eye with { Y = 0 } + inwards * 7 - Vector3.Cross(inwards, Vector3.Up) * 3, eye);
        world.Wait(0.3);
        studio.Save("screens/WorldDungeons-EyeFollows", us.Engine);
        // The trigger is only the way to the cage: the position comes from the object it is set to
        // call.
        var cage = us.Get(static () => Scenes.Find<CageTrapLockTrigger>()!.invObjToCall!.Object.Position);
        // Scaling the position puts the player on the line from the map's origin, 80 percent of
        // the way to the cage.
        Stand(us, cage * 0.8f, cage + Vector3.Up);
        world.Wait(0.3);
        studio.Save("screens/WorldDungeons-Cage", us.Engine);
        // Swapping X and Z and negating one gives a level direction at right angles to the cage's
        // own. For a cage at (10, 0, 0) that is (0, 0, -1), so the player stands at (9, 0, -3.5).
        Stand(us, cage * 0.9f + Vector3.Normalize(new Vector3(cage.Z, 0, -cage.X)) * 3.5f, cage + Vector3.Up);
        world.Wait(0.3);
        studio.Save("screens/WorldDungeons-CageSide", us.Engine);
        var ring = us.Get(static () => Scenes.Find<GeneralZombieSpawnTrigger>()!.Object.Position);
        Stand(us, ring + new Vector3(8, 0, -8), ring + Vector3.Up);
        world.Wait(0.3);
        studio.Save("screens/WorldDungeons-Ring", us.Engine);
        // Entering the ring starts the ambush. The second that follows lets the monsters appear,
        // and the hit points are then raised so the player survives until the picture.
        us.Teleport(ring);
        world.Wait(1);
        us.Do(static () => GameController.instance.OurPlayer!.playerInfo.hitPoints = 30000);
        Stand(us, ring + new Vector3(9, 0, -9), ring + Vector3.Up);
        world.Wait(0.3);
        studio.Save("screens/WorldDungeons-Ambush", us.Engine);
    }

    private static void ClownBag(Studio studio)
    {
        using var world = new TestWorld();
        var us = world.Host(GameMode.PvP, MapID.Town3F_SP, world.AddClient(install: studio.Attach));
        var bag = us.Get(static () => Scenes.Find<ClownBagRandomForce>()!.Object.Position);
        var stand = us.Get(static () => Scenes.Find<ClownBagRandomForce>()!.Object.Parent!.Position);
        // Subtracting the outward direction moves 4.5 units from the stand towards the map's
        // origin. The aim is taken from the bag, which is a child of that stand.
        Stand(us, stand - Vector3.Normalize(stand with { Y = 0 }) * 4.5f, bag + Vector3.Up);
        world.Wait(2);
        studio.Save("screens/WorldClownBag", us.Engine);
        us.Do(static () =>
        {
            var bag = Scenes.Find<ClownBagRandomForce>()!;
            // The push is applied 1.8 units above the bag's position, not at it, so the bag tips
            // over as well as being shoved.
            bag.rb.AddForceAt(new(30, 0, 20), bag.Object.Position + Vector3.Up * 1.8f, Push.Impulse);
        });
        world.Wait(0.4);
        studio.Save("screens/WorldClownBag-Knocked", us.Engine);
        // A longer wait than the one after the blow, to give the bag time to come upright again.
        world.Wait(5);
        studio.Save("screens/WorldClownBag-Righted", us.Engine);
    }

    private static void Snowman(Studio studio)
    {
        using var world = new TestWorld();
        var us = world.Host(GameMode.PvP, MapID.DravikHouseSnow, world.AddClient(install: studio.Attach));
        // Inactive objects are included here and in the later lookups, so the snowman is found
        // whatever state it is in.
        var snowman = us.Get(static () => Scenes.Find<Snow_Death>(includeInactive: true)!.Object.Position);
        Stand(us, snowman + new Vector3(-5, 0, 2), snowman + Vector3.Up * 2);
        world.Wait(0.4);
        studio.Save("screens/WorldSnowman-Friendly", us.Engine);
        // The scary head and the fall are set off directly on the component, so no attack has to
        // be staged for them.
        us.Do(static () => Scenes.Find<Snow_Death>(includeInactive: true)!.scary_head = true);
        world.Wait(0.2);
        studio.Save("screens/WorldSnowman-Scary", us.Engine);
        us.Do(static () => Scenes.Find<Snow_Death>(includeInactive: true)!.is_dead());
        world.Wait(0.2);
        studio.Save("screens/WorldSnowman-Fallen", us.Engine);
    }

    private static void MonkeyPack(Studio studio)
    {
        using var world = new TestWorld();
        var client = world.AddClient(install: studio.Attach);
        // The pack is stored as the player's back attachment before a room is hosted, so the
        // rooster enters the match already wearing it. That is why the client is added apart from
        // Host here.
        client.Do(static () => StorageController.SetAttachmentBack("BackMonkey"));
        var us = world.Host(GameMode.TeamFight, MapID.Western, client);
        var foe = world.Join(team: TeamID.TeamB);
        us.Teleport(0, 0, 30);
        foe.Teleport(0, 0, 60);
        us.AimAt(new Vector3(0, 1, 40));
        world.Wait(0.6);
        studio.Save("screens/WorldMonkeyPack-Idle", us.Engine);
        // We stand at z 30 looking towards z 40, so this puts the foe 3 units behind our back,
        // where the pack has something to warn of.
        foe.Teleport(0, 0, 27);
        world.Wait(0.8);
        studio.Save("screens/WorldMonkeyPack-Alarm", us.Engine);
    }

    private static void PropTraps(Studio studio)
    {
        using var world = new TestWorld();
        var us = world.Host(GameMode.Sandbox, MapID.Western, world.AddClient(install: studio.Attach));
        us.SpawnInRoom("Pay Privy", new Vector3(-3, 0.1f, 30), 180);
        var cage = us.SpawnInRoom("Cage Trap", new Vector3(3, 0.1f, 30), 180);
        // The cage is worked by hand once before the first picture. It is found again through its
        // network view, as SpawnInRoom returns only the view's id.
        us.Do(() => Network.FindView(cage)!.Object.Get<InventoryObject>()!.Interact(1));
        Stand(us, new Vector3(0, 0, 24), new Vector3(0, 1, 30));
        world.Wait(1);
        studio.Save("screens/WorldPropTraps-Open", us.Engine);
        // The same X and Z as the cage, so the player lands inside it and sets it off.
        us.Teleport(3, 0.2f, 30);
        world.Wait(1);
        studio.Save("screens/WorldPropTraps-Caught", us.Engine);
    }

    /// <summary>Stands our rooster at a point, looking at another.</summary>
    private static void Stand(TestClient client, Vector3 from, Vector3 at)
    {
        // Moves first and aims second, since the aim is worked out from the player's new place.
        client.Teleport(from);
        client.AimAt(at);
    }
}
