/*
 * Plays whole battle royale matches with several clients in one world and checks the wait before
 * the battle, the knockouts, the pay and the loot boxes. Each test opens a room, lets the
 * countdown run out or fills the room, then deals blows and reads the outcome from each client's
 * own copy of the game. Pay is checked as the difference between two purse readings, so the first
 * must be taken before the blow that earns it. The tests that fight wait until nobody is in the
 * lobby any more, because blows do no harm before that.
 */
namespace Barnstorm.Game.Tests;

public sealed class BattleRoyaleTests : MatchTest
{
    /// <summary>
    /// The label is parsed with the invariant culture, so the decimal point reads the same on any
    /// machine. Text that is no number throws and fails the test.
    /// </summary>
    private static double Countdown(TestClient client) =>
        double.Parse(client.Label("RoyaleCountdown"), System.Globalization.CultureInfo.InvariantCulture);

    private static bool Waiting(TestClient client) => client.Get(static () => BattleRoyaleLobby.isWaiting);

    private static (int Coins, int Experience) Purse(TestClient client) =>
        client.Get(static () => (LocalStore.currencyBalance, DataModel.PlayerExp));

    /// <summary>
    /// The pattern "is var now" matches whatever it is given and only names the second reading, so
    /// the purse is read once. From (100, 40) to (122, 116) gives (22, 76).
    /// </summary>
    private static (int, int) Gained(TestClient client, (int Coins, int Experience) before) =>
        Purse(client) is var now ? (now.Coins - before.Coins, now.Experience - before.Experience) : default;

    [Fact]
    public void ALateJoinerCountsDownWithTheRoomAndTheBattleStartsInTheArenaWithoutHarmBefore()
    {
        var a = World.Host(GameMode.BattleRoyalePvP, MapID.Farm2);
        // Ten seconds pass before b joins. The range below and the close match with a show that b
        // takes over the room's running countdown instead of starting its own.
        Idle(10);
        var b = World.Join();
        Assert.InRange(Countdown(b), 22, 25.5);
        Assert.Equal(Countdown(a), Countdown(b), 0.3);
        Assert.True(a.Position.Y > 50, "waits in the yard above the map");

        // The same blow fells a rooster once the battle is on; in the yard it must leave all 100
        // points.
        a.Hit(b, 500);
        Assert.Equal(100, b.HitPoints);

        World.WaitUntil(() => !Waiting(a) && !Waiting(b), within: 30);
        World.Wait(0.5);
        foreach (var client in World.Clients)
        {
            Assert.InRange(client.Position.Y, -5, 30);
            Assert.False(client.Sees("RoyaleLobbyWindow"));
            Assert.False(client.Get(static () => Network.Room!.IsOpen));
        }
        a.Hit(b, 30);
        Assert.Equal(70, b.HitPoints);
    }

    [Fact]
    public void AFullRoomStartsAtOnceAndALoneClientGoesBackToTheMenu()
    {
        var a = World.Host(GameMode.BattleRoyalePvP, MapID.Farm2);
        // With room for two, the next join fills it, so the battle must start within a second and
        // not after the countdown.
        a.Do(static () => Network.Room!.MaxPlayers = 2);
        World.Join();
        World.Wait(1);
        Assert.False(Waiting(a));

        var lone = World.Host(GameMode.BattleRoyalePvP, MapID.Island, room: "Alone");
        // The failure comes out of Idle itself as a PlayException, so the wait has to be the
        // wrapped call. Forty seconds outlast the countdown.
        var error = Assert.Throws<PlayException>(() => Idle(40));
        Assert.Contains(BattleRoyaleLobby.NotEnoughPlayersLine, error.Message);
        World.WaitUntil(() => lone.Sees("MainMenu"), within: 10);
    }

    [Fact]
    public void TheLastOneStandingWinsAndTheMasterIsPaidForTheLastKill()
    {
        var (master, b) = World.StartMatch(GameMode.BattleRoyalePvP, MapID.Farm2);
        // The third player has to join while the lobby still waits, since the room is closed once
        // the battle starts.
        var c = World.Join();
        Idle(36);
        Assert.False(Waiting(master));

        var purse = Purse(master);
        master.Hit(b, 500);
        // With three in the match the first death ends nothing, so b gets the standings without a
        // winner.
        Assert.True(b.Sees("RoyaleResults"), "the first victim sees the standings");
        Assert.False(b.Sees("RoyaleResults/Card/Verdict/WinnerPanel"));
        master.Hit(c, 500);
        World.Wait(4);
        foreach (var client in World.Clients)
            Assert.Equal(master.Get(static () => Us.playerInfo.name), client.Label("WinnerName"));
        // Won with 2 frags and no assists: 18 + 2 × 2 coins, 70 + 3 × 2 experience.
        Assert.Equal((22, 76), Gained(master, purse));

        // A death after the end leaves the winner on show, and pays nobody again.
        var paid = Purse(b);
        b.Hit(master, 500);
        World.Wait(1);
        Assert.True(b.Sees("WinnerName"));
        Assert.Equal(paid, Purse(b));
    }

    [Fact]
    public void SidesTakeTurnsAndADeathIsPaidOnceBeforeTheSurvivorsWinOnce()
    {
        var a = World.Host(GameMode.BattleRoyaleTeams, MapID.Island);
        var (b, c, d) = (World.Join(), World.Join(), World.Join());
        // Joining players are dealt to the sides in turn: a and c make one, b and d the other. The
        // blows below therefore all cross sides.
        Assert.Equal(
            [TeamID.TeamA, TeamID.TeamB, TeamID.TeamA, TeamID.TeamB],
            World.Clients.Select(client => client.Get(static () => Us.myTeam))
        );
        Idle(36);
        Assert.False(Waiting(a));

        var purse = Purse(a);
        c.Hit(b, 500);
        // A kill by the side mate c leaves a's purse as it was.
        Assert.Equal(purse, Purse(a));
        d.Hit(a, 500);
        World.Wait(2.5);
        Assert.True(a.Sees("RoyaleTeamResults"));
        Assert.Equal("1 : 1", a.Label("AliveCount"));
        // The (5, 5) comes from a's own death, which leaves c against d.
        Assert.Equal((5, 5), Gained(a, purse));
        c.Hit(d, 500);
        World.Wait(1);
        // Team A wins: 5 + 10 experience and 5 + 5 coins shown, and only the bonus paid at the end.
        Assert.True(a.Sees("Victory") && a.Sees("BluesWon"));
        Assert.Equal(
            ("15", "10"),
            a.Get(static () =>
                Scenes.FindAll<BattleRoyaleTeamsFinalTable>()[0] is var table
                    ? (table.xpText.Text, table.coinstext.Text)
                    : default
            )
        );
        // Measured from the same first reading, so it holds both payments: 5 + 5 coins and 5 + 10
        // experience.
        Assert.Equal((10, 15), Gained(a, purse));
        Assert.True(d.Sees("Defeat"));
        var paid = Purse(a);
        c.Hit(c, 500);
        b.Do(static () => Us.ApplyDamage(500, 0));
        World.Wait(1);
        Assert.Equal(paid, Purse(a));
    }

    [Fact]
    public void ALootBoxHitByTwoAtOnceBreaksAndDropsOnce()
    {
        var (a, b) = World.StartMatch(GameMode.BattleRoyalePvP, MapID.BigFarm);
        Idle(36);
        Assert.True(a.Get(static () => Scenes.FindAll<LootBox>().Count) >= 2, "the boxes stand in battle royale");
        // Pickups already lying about are recycled on each client, so the count at the end holds
        // only what the box drops.
        foreach (var client in World.Clients)
            client.Do(static () => Scenes.FindAll<BaseBonus>().ForEach(pickup => pickup.OnRecycle()));
        // Both clients strike their own copy of the box with no wait between. If each blow broke
        // it separately, two pickups would lie there instead of one.
        a.Do(static () => Scenes.FindAll<LootBox>()[0].ApplyDamage(30, GameController.instance.OurPlayer!.ViewID));
        b.Do(static () => Scenes.FindAll<LootBox>()[0].ApplyDamage(30, GameController.instance.OurPlayer!.ViewID));
        World.Wait(1);
        Assert.All(World.Clients, client => Assert.Equal(1, client.Get(static () => Scenes.FindAll<BaseBonus>().Count)));
    }
}
