/*
 * Plays the wave mode, and for monster speed also the squad mode, on simulated clients that share
 * one world. Tests host a match, let a second player join where needed, and wait on simulated time
 * before reading results back from a client. The static properties search the scene of the client
 * that runs them, so they belong inside a lambda handed to Get. The respawn tests switch the waves
 * off and place their own monsters, while the wave tests depend on exact spawn times and so must
 * not add waits between their steps.
 */
namespace Barnstorm.Game.Tests;

/// <summary>The endless waves and the siren head.</summary>
public sealed class ZombieWaveTests : CombatTest
{
    /// <summary>
    /// Counts siren heads too, because a SirenHead is also a BotController.
    /// </summary>
    private static int Monsters => Scenes.FindAll<BotController>().Count;

    private static int SirenHeads => Scenes.FindAll<SirenHead>().Count;

    /// <summary>
    /// Works only inside a client whose map has a siren head trigger; on another map the lookup
    /// yields null and throws.
    /// </summary>
    private static Vector3 Zone =>
        Scenes.Find<SirenHeadSpawnTrigger>()!.Object.Find(SirenHeadSpawnTrigger.SpawnTriggerName)!.Position;

    [Fact]
    public void TheMasterSendsOneMonsterAfterTheDelayThenOneEveryIntervalUpToTheCapForThePlayers()
    {
        var a = World.Host(GameMode.Z_WaVe, MapID.DravikHouseZ);
        double start = a.Get(static () => Time.SinceSceneLoad);
        World.WaitUntil(() => a.Get(static () => Monsters) == 1);
        // The first monster is due two seconds after the scene loads, give or take 0.3 for the
        // time hosting and polling take.
        Assert.Equal(2, a.Get(static () => Time.SinceSceneLoad) - start, 0.3);
        // The interval is three seconds, so the count is checked just before it ends, at 2.9, and
        // just after, at 3.1.
        World.Wait(2.9);
        Assert.Equal(1, a.Get(static () => Monsters));
        World.Wait(0.2);
        Assert.Equal(2, a.Get(static () => Monsters));

        // One player's cap is 10. Eight more monsters at three seconds each need about 24 seconds,
        // so 40 leaves time for an eleventh to show up if the cap failed.
        Assert.Equal(10, MostWithin(a, 40));
        World.Join();
        // A second player lifts the cap to 15; the five extra monsters need about 15 of these 30
        // seconds.
        Assert.Equal(15, MostWithin(a, 30));
    }

    /// <summary>The most monsters seen at once over a stretch of long frames, with roosters and monsters kept alive.</summary>
    private int MostWithin(TestClient master, double seconds)
    {
        int most = 0;
        for (double waited = 0; waited < seconds; waited += 1)
        {
            // Repeated on each pass, since monsters that spawned during the last one still have
            // their normal hit points.
            Toughen();
            foreach (var client in World.Clients)
                client.Do(static () => Scenes.FindAll<BotController>().ForEach(monster => monster.hp = float.MaxValue));
            Idle(1);
            // Sampled once per pass, after the idle second, so a shorter peak in between goes
            // unseen.
            most = Math.Max(most, master.Get(static () => Monsters));
        }
        return most;
    }

    [Theory]
    [InlineData(MapID.DravikHouseZ)]
    [InlineData(MapID.MistyTown)]
    public void ANonMasterBringsOneSirenHeadWhichOutlivesTheMasterWhileItsWavesVanish(MapID map)
    {
        var a = World.Host(GameMode.Z_WaVe, map);
        var b = World.Join();
        // Two monsters must exist first, so that there are wave monsters to vanish when the master
        // quits.
        World.WaitUntil(() => a.Get(static () => Monsters) >= 2);

        Toughen();
        b.Teleport(b.Get(static () => Zone));
        World.WaitUntil(() => b.Get(static () => SirenHeads) == 1);
        // The master comes close to the zone and the guest leaves and enters it again; neither may
        // bring a second siren head.
        a.Teleport(a.Get(static () => Zone) + Vector3.Right * 2);
        b.Teleport(0, 0, 0);
        b.Teleport(b.Get(static () => Zone));
        World.Wait(1);
        Assert.Equal(1, a.Get(static () => SirenHeads));
        // Ids are noted while the master is still connected, because afterwards only the guest can
        // be asked, and it finds the same objects by these ids.
        int siren = a.Get(static () => Scenes.Find<SirenHead>()!.View.Id);
        int[] waves = a.Get(static () =>
            Scenes
                .FindAll<BotController>()
                .Where(monster => monster is not SirenHead)
                .Select(monster => monster.View.Id)
                .ToArray()
        );
        // With an empty list the later check that none of the waves is left would pass without
        // proving anything.
        Assert.NotEmpty(waves);

        World.Quit(a);
        World.Wait(0.5);
        Assert.True(b.Has(siren));
        Assert.DoesNotContain(waves, b.Has);
        // The guest has to carry on the waves: over 3.1 seconds, slightly more than one interval,
        // exactly one monster is added.
        int left = b.Get(static () => Monsters);
        World.Wait(3.1);
        Assert.Equal(left + 1, b.Get(static () => Monsters));
    }

    [Fact]
    public void AFelledRoosterComesBackAtTheSpawnPointThatNoMonsterHolds()
    {
        const int free = 7;
        var a = World.Host(GameMode.Z_WaVe, MapID.DravikHouseZ);
        // An empty list leaves the manager nothing to send, so the monsters placed below are the
        // only ones that affect the choice of spawn point.
        a.Do(static () => Scenes.Find<ZWZombieManager>()!.allowedMonsters = []);
        var points = a.Get(static () => ArenaScript.instance.RespawnPoints.Select(point => point.Position).ToArray());
        foreach (var (index, point) in points.Index())
            if (index != free)
                a.SpawnInRoom("ZombieRooster", point);
        World.Wait(0.3);
        // They stand guard where they are.
        a.Do(static () => Scenes.FindAll<BotController>().ForEach(monster => monster.agent.Speed = 0));

        // Three deaths in a row make it unlikely that a random choice among the points passes by
        // luck.
        for (int death = 0; death < 3; death++)
        {
            a.Do(static () => Us.ApplyDamage(999, 0));
            // Continue can be pressed only once its button has become interactable, so the press
            // must wait for that.
            World.WaitUntil(() => a.Get(static () => Scenes.Find<MyKillerWindow>()?.continueBtn.Interactable == true));
            a.Press("Continue");
            // Full hit points show that the rooster is back; its position before that would still
            // be where it fell.
            World.WaitUntil(() => a.HitPoints == 100);
            Assert.True(Vector3.Distance(a.Position.Flat, points[free].Flat) < 1, $"came back at {a.Position}");
        }
    }

    [Fact]
    public void OfTwoFelledRoostersTheSecondComesBackAtTheNextSafestPointNotInsideTheFirst()
    {
        // Points 7 and 2 are both left without a monster, but a monster six units from point 2
        // makes point 7 the better choice until the other rooster stands on it.
        const int safest = 7,
            next = 2;
        var a = World.Host(GameMode.Z_WaVe, MapID.DravikHouseZ);
        var b = World.Join();
        a.Do(static () => Scenes.Find<ZWZombieManager>()!.allowedMonsters = []);
        var points = a.Get(static () => ArenaScript.instance.RespawnPoints.Select(point => point.Position).ToArray());
        foreach (var (index, point) in points.Index())
            if (index is not (safest or next))
                a.SpawnInRoom("ZombieRooster", point);
        // One more beside the runner-up, so that it is the less safe of the two free points.
        a.SpawnInRoom("ZombieRooster", points[next] + new Vector3(6, 0, 0));
        World.Wait(0.3);
        a.Do(static () => Scenes.FindAll<BotController>().ForEach(monster => monster.agent.Speed = 0));
        // The guest takes the safest point before the master falls, and the second's wait lets
        // that position reach the master's client.
        b.Teleport(points[safest]);
        World.Wait(1);

        a.Do(static () => Us.ApplyDamage(999, 0));
        World.WaitUntil(() => a.Get(static () => Scenes.Find<MyKillerWindow>()?.continueBtn.Interactable == true));
        a.Press("Continue");
        World.WaitUntil(() => a.HitPoints == 100);
        Assert.True(
            Vector3.Distance(a.Position.Flat, points[next].Flat) < 1,
            $"came back at {a.Position}, {b.Position} holds the safest point"
        );
    }

    /// <summary>A rooster that backs away while it shoots must gain ground on the horde, or a pack would never be shaken off.</summary>
    [Theory]
    [InlineData(GameMode.Z_WaVe, MapID.DravikHouseZ)]
    [InlineData(GameMode.Z_WaVe, MapID.MistyTown)]
    [InlineData(GameMode.EliteSquad, MapID.Prison1)]
    [InlineData(GameMode.EliteSquad, MapID.PoliceStation)]
    public void EveryMonsterOfTheHordeIsClearlySlowerThanARooster(GameMode mode, MapID map)
    {
        // A monster may run at no more than 85 percent of the rooster's speed: against a rooster
        // at 6 m/s the limit would be 5.1.
        const float mostShare = 0.85f;
        var a = World.Host(mode, map);
        // Gathers prefab names from the three kinds of spawner in the scene. Boss triggers are
        // left out, so a boss may be faster, and Distinct keeps a monster listed by several
        // spawners from being measured twice.
        string[] horde = a.Get(static () =>
            Scenes
                .FindAll<ZWZombieManager>()
                .SelectMany(spawner => spawner.allowedMonsters)
                .Concat(Scenes.FindAll<ESZombieSpawnEmitter>().SelectMany(spawner => spawner.allowedMonsters))
                .Concat(
                    Scenes
                        .FindAll<ESZombieSpawnTrigger>()
                        .Where(spawner => !spawner.isBossType)
                        .SelectMany(spawner => spawner.allowedMonsters)
                )
                .Select(monster => monster.prebabName)
                .Distinct()
                .ToArray()
        );
        // A map whose spawners list nothing would otherwise skip the loop and pass.
        Assert.NotEmpty(horde);
        float rooster = a.Get(static () => Us.SpeedValue);
        foreach (string name in horde)
        {
            int id = a.SpawnInRoom(name, new(0, 0, 200));
            float speed = a.Get(() => Network.FindView(id)!.Get<BotController>()!.speed);
            Assert.True(speed <= rooster * mostShare, $"{name} runs at {speed} m/s, the rooster at {rooster}");
        }
    }
}
