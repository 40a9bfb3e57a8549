/*
 * Walks players into the hidden triggers of several maps and checks what wakes, which device lists
 * the prize and who is paid. The usual path is to read a trigger's position with Trigger, teleport
 * a client there and away again, and then compare the clients; the second round of a loop proves
 * whether a secret answers once or every time. Circus, Circle, Monster and Unlocked read the scene
 * or item database of the client they run in, so they belong inside client.Get. Who gets the prize
 * differs by secret: everyone, the finder alone, or the master.
 */
namespace Barnstorm.Game.Tests;

public sealed class SecretTests : MatchTest
{
    private const string SnowmanHat = "HatHolly";

    [Fact]
    public void TheSnowmanSetsOneMonsterLooseAtEachPointAndListsItsItemsForThoseWhoSawIt()
    {
        var (a, b) = World.StartMatch(GameMode.PvP, MapID.DravikHouseSnow);
        // The hat must start out unlisted, or finding it listed afterwards would prove nothing.
        Assert.All(World.Clients, client => Assert.False(client.Get(static () => Unlocked(SnowmanHat))));
        int points = a.Get(static () => Scenes.Find<Santa2024SecretManager>()!.spawnPoints.Length);
        // B stands six units from the trigger, near enough to count as a witness while A is the
        // one who walks in.
        b.Teleport(Trigger(b, Santa2024SecretManager.SecretTrigger) + new Vector3(0, 0, 6));
        World.Wait(0.5);

        // A second walk into it, later in the same visit, wakes no more of them.
        foreach (var _ in (int[])[1, 2])
        {
            // Leaving between the rounds makes the second teleport a fresh entry into the trigger.
            a.Teleport(Trigger(a, Santa2024SecretManager.SecretTrigger));
            World.Wait(0.5);
            a.Teleport(0, 0, 0);
            World.Wait(0.5);
        }

        // The fixed number guards the comparison below, which would also hold for a map with no
        // spawn points and no monsters.
        Assert.Equal(3, points);
        Assert.All(
            World.Clients,
            client =>
            {
                Assert.Equal(points, client.Get(static () => Scenes.FindAll<InvZombie>().Count()));
                // B watched A walk in, so B's device has found it too.
                Assert.True(client.Get(static () => Unlocked(SnowmanHat) && Santa2024SecretManager.SecretDone));
                Assert.True(
                    client.Get(static () =>
                        Scenes.Find<Snow_Death>() is { } snowman
                        && !snowman.snowman.IsActive
                        && snowman.snowman_part.IsActive
                        && snowman.scaryhead_part.IsActive
                        && !snowman.head1_part.IsActive
                    ),
                    "it falls apart with its scary face showing"
                );
            }
        );
    }

    [Fact]
    public void TheSnowmansPresentPaysOnceAndOnlyOnALaterVisitAfterWhichTheSecretIsGone()
    {
        var host = World.Host(GameMode.PvP, MapID.DravikHouseSnow);
        // Starting from zero makes each later balance equal to what the secret has paid.
        host.Do(static () => LocalStore.currencyBalance = 0);
        host.Teleport(Trigger(host, Santa2024SecretManager.SecretTrigger));
        World.Wait(0.5);
        // The secret was found a moment ago in this same visit, so walking into the reward trigger
        // must pay nothing yet.
        host.Teleport(Trigger(host, Santa2024SecretManager.RewardTrigger));
        World.Wait(0.5);
        Assert.Equal(0, host.Get(static () => LocalStore.currencyBalance));

        // The host comes back through World.Restart, so this visit depends on what the first one
        // saved: the snowman's container is already off.
        host = World.Host(GameMode.PvP, MapID.DravikHouseSnow, World.Restart(host), room: "Again");
        Assert.False(host.Get(static () => Scenes.Find<Santa2024SecretManager>()!.SecretMainContainer.IsActive));
        World.Wait(1);
        Assert.False(host.Get(static () => Scenes.Find<Santa2024SecretManager>()!.SecretRewardContainer.IsActive));
        Assert.Equal(0, host.Get(static () => LocalStore.currencyBalance));
        // Two entries, one payment: the balance must be RewardCoins and not twice that.
        foreach (var _ in (int[])[1, 2])
        {
            host.Teleport(Trigger(host, Santa2024SecretManager.RewardTrigger));
            World.Wait(0.5);
            host.Teleport(0, 0, 0);
            World.Wait(0.5);
        }
        Assert.Equal(Santa2024SecretManager.RewardCoins, host.Get(static () => LocalStore.currencyBalance));
        World.Wait(5);
        // The search has to include inactive objects, because by now the manager's own object is
        // switched off and a plain Find would miss it.
        Assert.False(host.Get(static () => Scenes.Find<Santa2024SecretManager>(includeInactive: true)!.Object.IsActive));

        // On the third visit the secret is off from the start, and the balance shows that nothing
        // more was paid.
        host = World.Host(GameMode.PvP, MapID.DravikHouseSnow, World.Restart(host), room: "Once more");
        Assert.False(host.Get(static () => Scenes.Find<Santa2024SecretManager>(includeInactive: true)!.Object.IsActive));
        Assert.Equal(Santa2024SecretManager.RewardCoins, host.Get(static () => LocalStore.currencyBalance));
    }

    /// <summary>
    /// The clock is set five seconds into the minute, so 0:15:05 still counts as open and 0:16:05
    /// does not: minute 15 belongs to the window as a whole. 23:59:05 shows that it does not open
    /// early.
    /// </summary>
    [Theory]
    [InlineData(0, 15, true)]
    [InlineData(0, 16, false)]
    [InlineData(23, 59, false)]
    public void TheMidnightCircleIsThereOnlyInTheQuarterHourAfterMidnightAndLightsTheFireForEveryone(
        int hour,
        int minute,
        bool open
    )
    {
        // The clock is set before the match starts, since the circle's state is checked as soon as
        // the map is up.
        World.SetClock(new DateTime(2026, 12, 31, hour, minute, 5));
        var (a, b) = World.StartMatch(GameMode.PvP, MapID.GrassDayNight);
        Assert.All(World.Clients, client => Assert.Equal(open, client.Get(static () => Circle.TriggerToStart.IsActive)));
        // B is kept well away, so A is the one who enters, and B's hat must stay unlisted even
        // though B sees the fire.
        b.Teleport(40, 0, 30);
        // Outside the window the trigger is inactive and a plain search would throw. A is still
        // sent to the spot, to show that nothing happens there.
        a.Teleport(Trigger(a, "Ritual", includeInactive: true));
        World.Wait(0.5);
        Assert.Equal(open, a.Get(static () => Unlocked("HatCrescent")));
        Assert.False(b.Get(static () => Unlocked("HatCrescent")));
        Assert.All(
            World.Clients,
            client => Assert.Equal(open, client.Get(static () => Circle.Fire.IsActive && Circle.Grid.IsActive))
        );
        // The half second waited above comes on top of BurnSeconds and serves as the margin for
        // the fire to go out.
        World.Wait(MeatRoosterManager.BurnSeconds);
        Assert.All(World.Clients, client => Assert.False(client.Get(static () => Circle.Fire.IsActive || Circle.Grid.IsActive)));
    }

    [Fact]
    public void TheStoneRoosterTurnsToFaceOurPlayer()
    {
        var host = World.Host(GameMode.PvP, MapID.GrassDayNight);
        // Two spots on different sides, so an idol that merely happens to face one of them fails
        // at the other.
        foreach (var spot in (Vector3[])[new(20, 0, 0), new(-10, 0, -25)])
        {
            host.Teleport(spot);
            World.Wait(0.2);
            // The direction to the player is flattened before it is normalised, so the idol is
            // expected to turn without tilting. Between unit vectors a distance of 0.01 is a
            // little over half a degree.
            var (forward, towards) = host.Get(static () =>
            {
                var idol = Scenes.Find<MeatRoosterLookAtPlayer>()!.Object;
                return (idol.Forward, (Us.Object.Position - idol.Position).Flat.Normalized);
            });
            Assert.True(Vector3.Distance(forward, towards) < 0.01f, $"{forward} against {towards}");
        }
    }

    [Fact]
    public void EveryLookIntoTheHollowTreeBringsAnotherFlightOfNightOwls()
    {
        var (a, b) = World.StartMatch(GameMode.PvP, MapID.Dungeons);
        int perches = a.Get(static () => Scenes.Find<OtchimSecretManager>()!.spawnPoints.Length);
        // Owls add up over the visits: with 4 perches there are 4 after the first look and 8 after
        // the second. No World.Wait stands before the count, so it relies on Teleport letting the
        // trigger and the spawn run.
        foreach (int visit in (int[])[1, 2])
        {
            b.Teleport(Trigger(b, OtchimSecretManager.Trigger));
            b.Teleport(0, 0, -30);
            Assert.All(
                World.Clients,
                client => Assert.Equal(visit * perches, client.Get(static () => Scenes.FindAll<OtchimBot>().Count))
            );
        }
    }

    [Fact]
    public void TheMazeLetsOneHaystackOutAndListsItsPrizeAtTheFarEnd()
    {
        var (a, b) = World.StartMatch(GameMode.BattleRoyalePvP, MapID.BigFarm);
        Idle(36);
        foreach (var _ in (int[])[1, 2])
        {
            // The step away, 20 units off on both axes, lets the next round enter the trigger
            // anew; still just one haystack may be out.
            b.Teleport(Trigger(b, HuggyWuggyGameManager.SpawnTrigger));
            b.Teleport(Trigger(b, HuggyWuggyGameManager.SpawnTrigger) + new Vector3(-20, 0, -20));
        }
        Assert.All(World.Clients, client => Assert.Equal(1, client.Get(static () => Scenes.FindAll<HuggyWuggyBot>().Count)));
        Assert.True(a.Get(static () => Scenes.Find<HuggyWuggyGameManager>()!.huggyWuggy!.agent.Enabled));
        // Letting the haystack out is not enough for the prize. Once B reaches the far end, every
        // client lists it, A included, who never went there.
        Assert.False(b.Get(static () => Unlocked("HatLaurel")));
        b.Teleport(Trigger(b, HuggyWuggyGameManager.EndTrigger));
        Assert.All(World.Clients, client => Assert.True(client.Get(static () => Unlocked("HatLaurel"))));
    }

    [Fact]
    public void TheGreenPoolWakesOneMonsterAndListsItsThingsForEveryoneWhoSawIt()
    {
        var (a, b) = World.StartMatch(GameMode.PvP, MapID.MagicForest);
        foreach (var _ in (int[])[1, 2])
        {
            b.Teleport(Trigger(b, "Edge") + new Vector3(2.5f, 0, 0));
            b.Teleport(0, 0, 0);
        }
        Assert.All(
            World.Clients,
            client =>
            {
                // B entered twice, so a count of one shows that the second entry woke nothing
                // more.
                Assert.Equal(1, client.Get(static () => Scenes.FindAll<HuggyWuggyBot>().Count));
                Assert.True(client.Get(static () => Unlocked("HatBogling") && Monster("Bogmaw").UnlockedAndVisible));
            }
        );
    }

    [Fact]
    public void TheCatComesOutOnceAndOnlyTheMastersDeviceListsItsEars()
    {
        var (a, b) = World.StartMatch(GameMode.PvP, MapID.SmallTown);
        foreach (var _ in (int[])[1, 2])
        {
            b.Teleport(Trigger(b, CartoonCatGameManager.Trigger));
            b.Teleport(0, 0, 0);
        }
        Assert.All(World.Clients, client => Assert.Equal(1, client.Get(static () => Scenes.FindAll<CartoonCatMob>().Count)));
        // B walked into the trigger both times, yet the ears are listed for A, the master, and not
        // for B.
        Assert.True(a.Get(static () => Unlocked("HatCatEars")));
        Assert.False(b.Get(static () => Unlocked("HatCatEars")));
    }

    [Fact]
    public void TheCircusMonkeyScreamsCallsTheClownOnceForItsFinderAndGoesBackAfterHalfAMinute()
    {
        var (a, b) = World.StartMatch(GameMode.PvP, MapID.Town3F_SP);
        // The search includes inactive triggers. Three units off the centre B is still outside, so
        // the monkey stays hidden until A steps into the middle.
        b.Teleport(Trigger(b, SecretCirque.InitTrigger, includeInactive: true) + new Vector3(0, 0, 3));
        Assert.All(World.Clients, client => Assert.False(client.Get(static () => Circus.monkeyContainer.IsActive)));
        a.Teleport(Trigger(a, SecretCirque.InitTrigger));
        Assert.All(World.Clients, client => Assert.True(client.Get(static () => Circus.monkeyContainer.IsActive)));
        foreach (var _ in (int[])[1, 2])
        {
            a.Teleport(Trigger(a, SecretCirque.MonkeyTrigger));
            a.Teleport(Trigger(a, SecretCirque.InitTrigger) + new Vector3(0, 0, 8));
        }
        // The alarm and the hat are checked on A, who set the monkey off. B saw the monkey too,
        // but its device lists nothing.
        Assert.True(a.Get(static () => Circus.monkeyAnimator.IsIn("Alarm") && Unlocked("HatJester")));
        Assert.False(b.Get(static () => Unlocked("HatJester")));
        Assert.All(World.Clients, client => Assert.Equal(1, client.Get(static () => Scenes.FindAll<OtchimBot>().Count)));
        Idle(SecretCirque.MonkeySeconds);
        Assert.All(World.Clients, client => Assert.False(client.Get(static () => Circus.monkeyContainer.IsActive)));
    }

    [Fact]
    public void TheGoldOnThePyramidPaysOnlyWhoeverTakesItAndVanishesForAll()
    {
        var (a, b) = World.StartMatch(GameMode.PvP, MapID.Egypt);
        foreach (var client in World.Clients)
            client.Do(static () => LocalStore.currencyBalance = 0);
        // The position is read once and kept, because the hoard is gone after the first touch and
        // could not be looked up again.
        var hoard = a.Get(static () => Scenes.Find<RoosterCoinTrigger>()!.Object.Position);
        b.Teleport(hoard);
        b.Teleport(hoard + new Vector3(0, 0, -6));
        Assert.Equal((0, 150), (a.Get(static () => LocalStore.currencyBalance), b.Get(static () => LocalStore.currencyBalance)));
        Assert.All(World.Clients, client => Assert.Null(client.Get(static () => Scenes.Find<RoosterCoinTrigger>())));
    }

    /// <summary>
    /// The limit refuses and does not trim: 300 is paid in full, while 301 pays 0 and not 300.
    /// </summary>
    [Theory]
    [InlineData(300, 300)]
    [InlineData(301, 0)]
    public void AHoardLargerThanAMatchsRewardPaysNothing(int hoard, int paid)
    {
        var (a, _) = FaceOff();
        a.Do(() =>
        {
            LocalStore.currencyBalance = 0;
            // The hoard is built by hand six units along x and one unit up, and A is then moved
            // the same six units into its sphere. Only this client has it.
            var gold = new SceneObject("Hoard") { Layer = Layers.Sensors, Position = Us.Object.Position + new Vector3(6, 1, 0) };
            gold.Add(new SphereCollider { Radius = 1, IsTrigger = true });
            gold.Add(new RoosterCoinTrigger { rewardCount = hoard });
        });
        a.Teleport(a.Position + new Vector3(6, 0, 0));
        Assert.Equal(paid, a.Get(static () => LocalStore.currencyBalance));
    }

    [Fact]
    public void TheSpilledGoldListsTheCaptainsHatForItsFinderAlone()
    {
        var (a, b) = FaceOff();
        // Each client gets its own copy of the gold, so A's copy must not list the hat when B is
        // the one who reaches it.
        foreach (var client in World.Clients)
            client.Do(static () =>
            {
                // The list given to the trigger below starts with a null entry, which must be
                // passed over so that the hat behind it is still listed.
                var gold = new SceneObject("Gold") { Layer = Layers.Sensors, Position = new(0, 1, 0) };
                gold.Add(new SphereCollider { Radius = 1, IsTrigger = true });
                gold.Add(
                    new ItemUnlockTrigger
                    {
                        itemsToUnlockVisibility =
                        [
                            null,
                            InvItemsPrefabDatabase.instance.Hats.First(hat => hat.id == "HatCaptain"),
                        ],
                    }
                );
            });
        b.Teleport(0, 0, 0);
        Assert.True(b.Get(static () => Unlocked("HatCaptain")));
        Assert.False(a.Get(static () => Unlocked("HatCaptain")));
    }

    private static SecretCirque Circus => Scenes.Find<SecretCirque>()!;

    private static BasePreviewPrefabItem Monster(string id) =>
        InvItemsPrefabDatabase.instance.GetCategoryItems(InventoryCategoryType.Pets).First(pet => pet.id == id);

    private static MeatRoosterManager Circle => Scenes.Find<MeatRoosterManager>()!;

    /// <summary>
    /// An id missing from the hats throws instead of reading as locked, so a misspelt id cannot
    /// pass an Assert.False.
    /// </summary>
    private static bool Unlocked(string id) => InvItemsPrefabDatabase.instance.Hats.First(hat => hat.id == id).UnlockedAndVisible;

    /// <summary>
    /// Gives the point one unit below the trigger's centre, as a place to teleport to: a centre at
    /// height 1 gives height 0. Inactive triggers are skipped unless asked for, and the call throws
    /// when no trigger has the name.
    /// </summary>
    private static Vector3 Trigger(TestClient client, string name, bool includeInactive = false) =>
        client.Get(() =>
            Scenes.FindAll<ChildTrigger>(includeInactive).First(trigger => trigger.Object.Name == name).Object.Position
            - Vector3.UnitY
        );
}
