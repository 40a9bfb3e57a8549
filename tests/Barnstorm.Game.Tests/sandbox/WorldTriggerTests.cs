/*
 * Checks what the maps do to players who walk into them: blades, monster spawners, paid seats,
 * cages, saloon doors, a watching eye, and some wearable or breakable props. Most tests start a
 * match, move players with Teleport, let time pass and compare the state on one or more clients.
 * Scene lookups run inside a client's Do or Get, so each reads that client's own copy. Several
 * checks rest on timing, and there the half second that Teleport itself takes counts too. Some
 * triggers come with the map, while others are built by hand on each client.
 */
namespace Barnstorm.Game.Tests;

public sealed class WorldTriggerTests : MatchTest
{
    [Fact]
    public void TheAxeHurtsItsVictimOnceHoweverManyClientsSeeTheBlow()
    {
        var (a, b) = World.StartMatch(GameMode.PvP, MapID.Farm2);
        var c = World.Join(team: TeamID.TeamA);
        a.Teleport(0, 0, -12);
        b.Teleport(0, 0, 3);
        c.Teleport(8, 0, -12);
        World.Wait(0.5);
        // Read once and shared, so the blade stands in the same place on every client.
        var victim = b.Position;
        // Every client has the blade, as every client has the map.
        foreach (var client in World.Clients)
            client.Do(() =>
            {
                // The box reaches one unit each way from a point just above the victim's feet. The
                // other two players stand 15 or more units off and must keep their 100 points.
                var blade = new SceneObject("Blade") { Layer = Layers.Sensors, Position = victim + Vector3.UnitY };
                blade.Add(new BoxCollider { Size = new(2, 2, 2), IsTrigger = true });
                blade.Add(new BigAxeHitTrigger { damagePerHit = 20 });
            });
        World.Wait(0.6);
        // One blow of 20 takes the victim from 100 to 80. If each of the three clients counted its
        // own blade, 40 would be left.
        Assert.All(
            World.Clients,
            client => Assert.Equal((100, 80, 100), (client.HitPointsOf(a), client.HitPointsOf(b), client.HitPointsOf(c)))
        );
    }

    [Fact]
    public void ASpawnerWalkedIntoByAGuestKeepsNoMoreThanItsCapAlive()
    {
        var (a, b) = World.StartMatch(GameMode.PvP, MapID.Farm2);
        a.Teleport(0, 0, -30);
        b.Teleport(20, 0, 20);
        World.Wait(0.5);
        foreach (var client in World.Clients)
            client.Do(static () =>
            {
                // The sphere has a radius of 2 around the origin, so a visit to (0, 0, 0) enters
                // it and (20, 0, 20) is well outside.
                var spawner = new SceneObject("Ambush") { Layer = Layers.Sensors, Position = new(0, 1, 0) };
                spawner.Add(new SphereCollider { Radius = 2, IsTrigger = true });
                var points = new SceneObject("Points");
                points.Child("Point", new(-6, 0, 6));
                points.Child("Point", new(6, 0, 6));
                // No cap is set here, so the limit of three comes from the trigger's own default.
                spawner.Add(
                    new GeneralZombieSpawnTrigger
                    {
                        spawnZType = SpawnZType.AllAtTime,
                        spawnPointsContainer = points,
                        allowedMonsters = [new() { id = "Hatchling" }],
                    }
                );
            });

        // Two points fill two places; the next visit tops up to three and later visits add none.
        foreach (int expected in (int[])[2, 3, 3])
        {
            b.Teleport(0, 0, 0);
            World.Wait(0.5);
            // Leaving is part of each round: the next teleport must be a fresh entry to set the
            // trigger off again.
            b.Teleport(20, 0, 20);
            World.Wait(0.5);
            Assert.All(
                World.Clients,
                client => Assert.Equal(expected, client.Get(static () => Scenes.FindAll<InvZombie>().Count()))
            );
        }

        // Takes the count from three to two, so the next visit has exactly one place to fill.
        a.Do(static () => Network.Destroy(Scenes.FindAll<InvZombie>().First().Object));
        World.Wait(0.5);
        b.Teleport(0, 0, 0);
        World.Wait(0.5);
        Assert.All(World.Clients, client => Assert.Equal(3, client.Get(static () => Scenes.FindAll<InvZombie>().Count())));
    }

    [Fact]
    public void ThePaidSeatChargesItsSitterAndLetsThoseShortOfCoinsSitFree()
    {
        var (a, b) = World.StartMatch(GameMode.FreeMode, MapID.Empty2Grass);
        a.Teleport(-30, 0.1f, -100);
        b.Teleport(30, 0.1f, -100);
        a.Do(static () => LocalStore.currencyBalance = 3);
        b.Do(static () => LocalStore.currencyBalance = 12);
        var first = a.SpawnInRoom("Pay Privy", new Vector3(0, 0.1f, -100));
        var second = a.SpawnInRoom("Pay Privy", new Vector3(12, 0.1f, -100));
        World.Wait(0.6);

        b.Board(first);
        World.Wait(0.3);
        // The guest's 12 coins drop to 7, a price of 5. The other player has not sat down yet and
        // still holds 3.
        Assert.Equal((3, 7), Coins());
        a.Board(second);
        World.Wait(0.3);
        Assert.True(a.IsSeated && b.IsSeated);
        // Three coins do not cover the price of 5, so the second sitter is seated and keeps them
        // all.
        Assert.Equal((3, 7), Coins());

        (int, int) Coins() => (a.Get(static () => LocalStore.currencyBalance), b.Get(static () => LocalStore.currencyBalance));
    }

    [Fact]
    public void TheGraveyardRingWakesItsMonstersAroundItInsideTheWalls()
    {
        var host = World.Host(GameMode.PvP, MapID.Dungeons);
        var ring = host.Get(static () => Scenes.Find<GeneralZombieSpawnTrigger>()!.Object.Position);
        host.Teleport(ring);
        World.Wait(0.5);
        var risen = host.Get(static () => Scenes.FindAll<InvZombie>().Select(monster => monster.Object.Position).ToArray());
        Assert.Equal(3, risen.Length);
        // Each monster must rise within 10 units of the ring and, measured flat from the map's
        // centre, within 44, which keeps it inside the walls.
        Assert.All(risen, at => Assert.True(Vector3.Distance(at, ring) < 10 && new Vector2(at.X, at.Z).Length() < 44, $"{at}"));
    }

    [Fact]
    public void TheClownBagRocksOnItsStandAndStaysUpAfterAKnock()
    {
        var host = World.Host(GameMode.PvP, MapID.Town3F_SP);
        // The resting position is read before the three seconds of rocking, so drift from the
        // bag's own movement counts against the limit below as well.
        var (stand, rest) = host.Get(static () => (Bag.Object.Parent!.Position, Bag.Object.Position));
        World.Wait(3);
        // Pushing 1.8 units above the bag's position, not at it, makes the blow tip the bag as
        // well as shove it.
        host.Do(static () => Bag.rb.AddForceAt(new(40, 0, 25), Bag.Object.Position + Vector3.Up * 1.8f, Push.Impulse));
        World.Wait(6);
        var (at, up) = host.Get(static () => (Bag.Object.Position, Bag.Object.Up));
        // A dot product above 0.9 allows a lean of about 25 degrees from upright.
        Assert.True(Vector3.Dot(up, Vector3.UnitY) > 0.9f, $"leans {up}");
        Assert.True(Vector3.Distance(at, rest) < 0.3f && at.Y > stand.Y, $"{at} from {rest}");
    }

    /// <summary>
    /// Looked up afresh at each use, in the scene of the client whose code is running, so it
    /// belongs inside Do or Get.
    /// </summary>
    private static ClownBagRandomForce Bag => Scenes.Find<ClownBagRandomForce>()!;

    [Fact]
    public void TheGraveyardCageIsPlacedOnceForTheRoomAndStandsOpen()
    {
        var (a, b) = World.StartMatch(GameMode.PvP, MapID.Dungeons);
        var late = World.Join(team: TeamID.TeamA);
        World.Wait(0.5);
        // The list must be exactly one cage in state 1, the state an opened cage trap shows. A
        // cage placed by each client would give a longer list, and the late joiner must see the
        // same.
        Assert.All(
            World.Clients,
            client =>
                Assert.Equal(
                    [1],
                    client.Get(static () =>
                        Scenes.FindAll<CageTrapLockTrigger>().Select(cage => (int)cage.invObjToCall!.interactionState).ToArray()
                    )
                )
        );
    }

    [Fact]
    public void TheSaloonDoorsSwingAwayFromTheWalkerAndCloseAfterTheLastEntry()
    {
        var (a, b) = World.StartMatch(GameMode.PvP, MapID.Western);
        var inside = Trigger(b, SaloonDoors.InsideTrigger);
        var outside = Trigger(b, SaloonDoors.OutsideTrigger);
        // Taken before anyone enters, as the closed position that both the swing and the final
        // closing are measured against.
        var shut = Tips(b);
        b.Teleport(inside);
        World.Wait(0.4);
        Assert.True(InState(b, "OpenInside"));
        // Both leaves swing through the doorway to the same side, away from the inside.
        var open = Tips(b);
        var outwards = Vector3.Normalize(outside - inside);
        // The free edge of each leaf must have moved more than 0.4 units along the line from the
        // inside trigger to the outside one, so leaves that part in opposite directions fail.
        Assert.All(
            (Vector3[])[open.Left - shut.Left, open.Right - shut.Right],
            moved => Assert.True(Vector3.Dot(moved, outwards) > 0.4f)
        );
        // Teleporting waits half a second after the entry.
        b.Teleport(outside);
        // With the teleport's half second this is 2.7 seconds after the second entry but 3.6 after
        // the first. By the next check, 3.5 seconds after the second, the doors must be closing.
        World.Wait(2.2);
        // The second entry put the closing off: the doors still stand open the other way.
        Assert.True(InState(b, "OpenOutside"));
        World.Wait(0.8);
        Assert.All(World.Clients, client => Assert.True(InState(client, "CloseOutside")));
        World.Wait(1);
        var closed = Tips(b);
        Assert.True(Vector3.Distance(closed.Left, shut.Left) < 0.05f && Vector3.Distance(closed.Right, shut.Right) < 0.05f);

        // Where the free edge of each leaf is, half a metre in from its hinge.
        static (Vector3 Left, Vector3 Right) Tips(TestClient client) =>
            client.Get(() =>
            {
                var doorway = Scenes.FindAll<SaloonDoors>().Single().Object;
                return (Tip(doorway.Find("LeftLeaf")!), Tip(doorway.Find("RightLeaf")!));
            });

        // Turns the leaf's local X axis into world space and goes half a unit along it, so the
        // result follows the leaf as it swings.
        static Vector3 Tip(SceneObject leaf) => leaf.Position + leaf.Rotation * Vector3.UnitX * 0.5f;

        // Gives a spot one unit below the trigger's centre, since the result is used as a place
        // for a player to stand.
        static Vector3 Trigger(TestClient client, string name) =>
            client.Get(() =>
                Scenes.FindAll<ChildTrigger>().First(trigger => trigger.Object.Name == name).Object.Position - Vector3.UnitY
            );

        static bool InState(TestClient client, string state) =>
            client.Get(() => Scenes.FindAll<SaloonDoors>().Single().animator.IsIn(state));
    }

    [Fact]
    public void TheSnowmanWearsOneHeadAtATimeAndLeavesAHeapWhenItDies()
    {
        var host = World.Host(GameMode.PvP, MapID.DravikHouseSnow);
        World.Wait(0.2);
        Assert.Equal("Head Standing", Shown());
        host.Do(static () => Snowman.scary_head = true);
        World.Wait(0.1);
        Assert.Equal("ScaryHead Standing", Shown());
        // The scary head is still switched on from the step above, so the fallen head must be the
        // scary one.
        host.Do(static () => Snowman.is_dead());
        World.Wait(0.1);
        Assert.Equal("FallenScaryHead Heap", Shown());

        // Lists the names of the active mesh parts in sorted order, so the comparison does not
        // depend on the order of the children. A second visible head would show up as an extra
        // name.
        string Shown() =>
            host.Get(static () =>
                string.Join(
                    ' ',
                    Snowman
                        .Object.GetAllInChildren<MeshRenderer>()
                        .Where(part => part.Object.IsActive)
                        .Select(part => part.Object.Name)
                        .Order()
                )
            );
    }

    [Fact]
    public void TheWatchingEyeLooksAtOurPlayersHead()
    {
        var host = World.Host(GameMode.PvP, MapID.Dungeons);
        // Two spots are needed, because an eye fixed in one direction could pass a single check by
        // chance.
        foreach (var spot in (Vector3[])[new(20, 0, -20), new(40, 0, -36)])
        {
            host.Teleport(spot);
            World.Wait(0.2);
            var (eye, forward, player) = host.Get(static () =>
            {
                var watcher = Scenes.FindAll<IseeYou>().Single().Object;
                return (watcher.Position, watcher.Forward, Us.Object.Position + Vector3.UnitY);
            });
            // Above 0.999 the gaze is within about 2.6 degrees of a point one unit over the
            // player's position.
            Assert.True(Vector3.Dot(forward, Vector3.Normalize(player - eye)) > 0.999f);
        }
    }

    [Fact]
    public void TheDanceTuneIsHeardOnlyByTheDancer()
    {
        var (a, b) = FaceOff();
        int dancer = b.PlayerId;
        b.Do(static () => Us.Object.Get<PlaayerTauntsManager>()!.PlayTaunt(InvItemsPrefabDatabase.instance.DancingItems[0]));
        World.Wait(0.5);
        // A spatial value of 0 makes the tune play flat for the dancer, with no direction or
        // distance. The other client's copy of the same dancer must stay silent.
        Assert.Equal((true, 0f), b.Get(() => (Tune(dancer).IsPlaying, Tune(dancer).Spatial)));
        Assert.False(a.Get(() => Tune(dancer).IsPlaying));
        b.Do(static () => Us.Object.Get<PlaayerTauntsManager>()!.StopTaunt());
        World.Wait(0.5);
        Assert.False(b.Get(() => Tune(dancer).IsPlaying));

        // The search includes inactive objects, so the source is found on a client where the
        // tune's object is switched off.
        static SoundSource Tune(int id) =>
            Player(id).Object.GetInChildren<KazotskyKickTauntAudioManager>(includeInactive: true)!.audioSource;
    }

    [Fact]
    public void TheCageShutsOnWhoeverWalksInAndKeepsThemFromOpeningIt()
    {
        var (a, b) = World.StartMatch(GameMode.FreeMode, MapID.Empty2Grass);
        a.Teleport(-30, 0.1f, -100);
        b.Teleport(30, 0.1f, -100);
        var cage = a.SpawnInRoom("Cage Trap", new Vector3(0, 0.1f, -100));
        World.Wait(0.6);
        // The trap is first set to state 1 on all clients; only then can the walk-in below be seen
        // to change it to 0.
        a.Do(() => Cage(cage).Interact(1));
        World.Wait(0.5);
        Assert.All(World.Clients, client => Assert.Equal(1, client.Get(() => (int)Cage(cage).interactionState)));

        b.Teleport(0, 0.1f, -100);
        Assert.All(World.Clients, client => Assert.Equal(0, client.Get(() => (int)Cage(cage).interactionState)));
        // The player outside may select the shut cage and the one caught in it may not. Once the
        // captive is moved out, the cage can be selected again.
        Assert.Equal((true, false), (a.Get(() => Cage(cage).isSelectable), b.Get(() => Cage(cage).isSelectable)));
        b.Teleport(30, 0.1f, -100);
        Assert.True(b.Get(() => Cage(cage).isSelectable));

        static InventoryObject Cage(int view) => Network.FindView(view)!.Object.Get<InventoryObject>()!;
    }

    [Fact]
    public void TheMonkeyPackRaisesTheAlarmForEnemiesAndNotForTeamMates()
    {
        var (a, b) = FaceOff(GameMode.TeamFight);
        var mate = World.Join(team: TeamID.TeamA);
        // Both players are sent away before the monkey is attached, so nobody is near it when it
        // starts.
        b.Teleport(0, 0, 30);
        mate.Teleport(20, 0, 20);
        a.Do(static () =>
        {
            var item = InvItemsPrefabDatabase.instance.Attachments.First(attachment => attachment.id == "BackMonkey");
            // The monkey is attached on this client alone, which is why its state is read only
            // from here.
            Templates.Find(item.prefabPath)!.Instantiate(Us.Object);
        });
        World.Wait(0.3);

        mate.Teleport(0, 0, -1.5f);
        Assert.True(Monkey(a, "Idle"));
        b.Teleport(0, 0, -4.5f);
        Assert.True(Monkey(a, "Alarm"));
        b.Teleport(0, 0, 30);
        World.Wait(1.5);
        // A second visit within the four seconds keeps it ringing four more.
        b.Teleport(0, 0, -4.5f);
        // This check comes 3 seconds after the second visit and about 5.5 after the first, so an
        // alarm that was not extended would already have stopped.
        World.Wait(2.5);
        Assert.True(Monkey(a, "Alarm"));
        // Others are seen a little late, so the count runs from when this client sees the enemy arrive.
        World.Wait(2);
        Assert.True(Monkey(a, "Idle"));

        static bool Monkey(TestClient client, string state) =>
            client.Get(() => Us.Object.GetInChildren<BackpackMonkey>()!.animator.IsIn(state));
    }

    /// <summary>
    /// Single throws unless the scene holds exactly one snowman.
    /// </summary>
    private static Snow_Death Snowman => Scenes.FindAll<Snow_Death>().Single();
}
