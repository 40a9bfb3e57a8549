using Barnstorm.Testing;

namespace Barnstorm.Dev;

/// <summary>The maps' secrets as the player who finds them sees them, and the day-and-night meadows round the clock.</summary>
internal sealed class SecretPages : IGalleryPages
{
    private const short Plenty = 30000;
    private const double NightFrames = 0.25;

    public void AddTo(Gallery gallery)
    {
        gallery.Add("screens/SecretSnowman", Snowman);
        gallery.Add("screens/SecretMidnight", Midnight);
        gallery.Add("scenes/Moonfield", Moonfield);
        gallery.Items(
            "SecretMonsters",
            () => new[] { "Snowbrute", "Bogmaw", "NightOwl", "GiantClown" }.Select(id => Templates.Find(id)!),
            cell: 320
        );
        gallery.Sheet(
            "SecretHats",
            () =>
            {
                LongLivedServices.Build();
                return InvItemsPrefabDatabase.instance.Hats.Where(hat => !hat.visible).Select(hat => (hat.id, hat.thumbnail!));
            }
        );
    }

    private static void Snowman(Studio studio)
    {
        using var world = new TestWorld();
        var us = world.Host(GameMode.PvP, MapID.DravikHouseSnow, world.AddClient(install: studio.Attach));
        var snowman = Trigger(us, Santa2024SecretManager.SecretTrigger);
        Stand(us, snowman + new Vector3(-7, 0, 2), snowman + Vector3.Up * 1.5f);
        world.Wait(0.5);
        studio.Save("screens/SecretSnowman-Before", us.Engine);
        us.Teleport(snowman);
        world.Wait(0.3);
        Still(world);
        Stand(us, snowman + new Vector3(-11, 0, 1), snowman + Vector3.Up * 1.2f);
        world.Wait(0.6);
        studio.Save("screens/SecretSnowman-Found", us.Engine);

        us = world.Host(GameMode.PvP, MapID.DravikHouseSnow, world.Restart(us), room: "Later");
        var present = Trigger(us, Santa2024SecretManager.RewardTrigger);
        Stand(us, present + new Vector3(-5, 0, 1), present);
        world.Wait(0.3);
        studio.Save("screens/SecretSnowman-Later", us.Engine);
        us.Teleport(present);
        us.Teleport(present + new Vector3(-6, 0, 1));
        us.Engine.MakeCurrent();
        studio.Save(
            "screens/SecretSnowman-Present",
            studio.Look(present + new Vector3(-4, 2.2f, 1.5f), present + Vector3.Up * 0.8f)
        );
    }

    private static void Midnight(Studio studio)
    {
        using var world = new TestWorld();
        world.SetClock(new DateTime(2026, 12, 31, 0, 3, 0));
        var us = world.Host(GameMode.Sandbox, MapID.GrassDayNight, world.AddClient(install: studio.Attach));
        ToPhase(world, us, 150);
        var circle = Trigger(us, "Ritual");
        Stand(us, circle + new Vector3(-2, 0, -5.5f), circle + Vector3.Up);
        world.Wait(0.4);
        studio.Save("screens/SecretMidnight-Circle", us.Engine);
        us.Teleport(circle);
        Stand(us, circle + new Vector3(-2.5f, 0, -6), circle + Vector3.Up * 2);
        world.Wait(1.2);
        studio.Save("screens/SecretMidnight-Fire", us.Engine);
    }

    /// <summary>The meadows at dawn, noon, dusk and midnight, from the brook, looking up at the stones.</summary>
    private static void Moonfield(Studio studio)
    {
        using var world = new TestWorld();
        var us = world.Host(GameMode.Sandbox, MapID.GrassDayNight, world.AddClient(install: studio.Attach));
        (string Name, double Phase)[] times = [("Dawn", 312), ("Noon", 450), ("Dusk", 588), ("Midnight", 150)];
        foreach (var (name, phase) in times)
        {
            ToPhase(world, us, phase);
            // Through our rooster's eyes: a view of the studio's own would bring a sun of its own when ours has set.
            Stand(us, new Vector3(-30, 8, -46), new Vector3(0, 11, 0));
            studio.Save($"scenes/Moonfield{name}", us.Engine);
        }
    }

    /// <summary>Lets the room's clock run on to a point of the day's turn.</summary>
    private static void ToPhase(TestWorld world, TestClient client, double phase)
    {
        var usual = world.FrameTime;
        world.FrameTime = NightFrames;
        world.Wait(client.Get(() => (phase - Network.Time % 600 + 600) % 600));
        world.FrameTime = usual;
        world.Wait(0.3);
    }

    /// <summary>Keeps our rooster alive and the monsters where they stand, for a picture.</summary>
    private static void Still(TestWorld world)
    {
        world.Wait(0.6);
        foreach (var client in world.Clients)
            client.Do(static () =>
            {
                GameController.instance.OurPlayer!.playerInfo.hitPoints = Plenty;
                foreach (var monster in Scenes.FindAll<BotController>())
                    (monster.speed, monster.agent.Enabled) = (0, false);
            });
    }

    private static Vector3 Trigger(TestClient client, string name) =>
        client.Get(() =>
            Scenes.FindAll<ChildTrigger>(includeInactive: true).First(trigger => trigger.Object.Name == name).Object.Position
            - Vector3.UnitY
        );

    /// <summary>Stands our rooster at a point, looking at another.</summary>
    private static void Stand(TestClient client, Vector3 from, Vector3 at)
    {
        client.Teleport(from);
        client.AimAt(at);
    }
}
