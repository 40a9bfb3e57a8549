/*
 * Plays duels from the lobby through the rounds to the results, and checks the score, the pay, the
 * rematch and what happens when a player leaves. Started gives two clients already fighting, and
 * WinRound plays one round including its pause, so a test can call it again and again. State and
 * Score are read from each client separately, because every copy of the game must come to the same
 * result. A duel is won with five rounds.
 */
namespace Barnstorm.Game.Tests;

public sealed class DuelTests : MatchTest
{
    private static DuelGameState State(TestClient client) => client.Get(static () => DuelController.instance!.duelGameState);

    /// <summary>
    /// Both numbers come from one reading on one client, TeamA's first, whoever asks.
    /// </summary>
    private static (int, int) Score(TestClient client) =>
        client.Get(static () => (DuelController.instance!.duelScore.TeamAScore, DuelController.instance.duelScore.TeamBScore));

    private static (int Coins, int Experience) Purse(TestClient client) =>
        client.Get(static () => (LocalStore.currencyBalance, DataModel.PlayerExp));

    /// <summary>A two-player duel on a map of its own, started and with both roosters in the arena.</summary>
    private (TestClient A, TestClient B) Started(MapID map = MapID.Forts)
    {
        var (a, b) = World.StartMatch(GameMode.Duel, map);
        // Both clients are waited for, since one can learn of the start before the other.
        World.WaitUntil(() => State(a) == DuelGameState.Playing && State(b) == DuelGameState.Playing, within: 5);
        World.Wait(0.5);
        return (a, b);
    }

    /// <summary>Knocks the other out and waits for both to stand again.</summary>
    private void WinRound(TestClient winner, TestClient loser)
    {
        winner.Hit(loser, 500);
        // Covers the banner and the respawn, the same 0.2 + 1.3 + 3 seconds that the first test
        // goes through step by step. A shorter wait would put the next blow into the pause, where
        // it scores nothing.
        World.Wait(4.5);
    }

    [Fact]
    public void AKillScoresTheRoundAndTheRoundGoesOnAfterTheBannerAndTheRespawn()
    {
        var (a, b) = World.StartMatch(GameMode.Duel, MapID.Forts);
        Assert.True(a.Sees("DuelLobbyWindow"));
        Assert.Equal("2/2", a.Label("DuelPlayersCount"));
        World.WaitUntil(() => State(b) == DuelGameState.Playing, within: 5);
        a.Hit(b, 30);
        Assert.Equal(70, b.HitPoints);
        // The waiting yard lies above the map, so a low height shows that the rooster was moved
        // down.
        Assert.True(a.Position.Y < 40, "fights in the arena, not in the yard");
        Assert.False(a.Sees("DuelLobbyRoom"));

        a.Hit(b, 500);
        Assert.All(World.Clients, client => Assert.Equal((1, 0), Score(client)));
        Assert.Equal("1 - 0", a.Label("DuelScore"));
        // The pause before the respawn scores nothing, whoever falls in it.
        a.Do(static () => Us.ApplyDamage(500, 0));
        World.Wait(0.2);
        Assert.Equal(0, a.HitPoints);
        World.Wait(1.3);
        // The banner already names the coming round while the pause goes on.
        Assert.Equal("2", b.Label("DuelRoundNumber"));
        Assert.False(b.Sees("MainUI"), "the losers' controls are away in the pause");
        World.Wait(3);
        Assert.All(World.Clients, client => Assert.Equal((1, 0), Score(client)));
        Assert.Equal((100, 100), (a.HitPoints, b.HitPoints));
        Assert.False(a.Get(static () => DuelController.instance!.roundOver));
        Assert.True(b.Sees("MainUI"));
    }

    [Fact]
    public void FiveWinsEndTheDuelPayBothAndPlayingAgainOnBothStartsAtNought()
    {
        var (a, b) = Started();
        Assert.True(
            a.Get(static () => Scenes.FindAll<DuelPlayerFragWidgetItem>().All(item => item.playerIcon.Texture is not null)),
            "every portrait is on the HUD"
        );
        var (purseA, purseB) = (Purse(a), Purse(b));
        // Four rounds bring the score to 4 - 0. The fifth blow is dealt without WinRound, because
        // the results follow it and not a respawn.
        for (int round = 0; round < 4; round++)
            WinRound(a, b);
        Assert.Equal("5", a.Get(static () => Scenes.FindAll<DuelFragsWidget>()[0].currentRoundIndex.Text));
        a.Hit(b, 500);
        World.Wait(2);
        Assert.All(World.Clients, client => Assert.Equal(DuelGameState.Finished, State(client)));
        Assert.True(a.Sees("DuelVictory") && b.Sees("DuelDefeat"));
        Assert.Equal("5 - 0", b.Label("DuelFinalScore"));
        Assert.Equal((25, 50), (Purse(a).Coins - purseA.Coins, Purse(a).Experience - purseA.Experience));
        Assert.Equal((7, 15), (Purse(b).Coins - purseB.Coins, Purse(b).Experience - purseB.Experience));
        Assert.Equal(2, a.Get(static () => Scenes.FindAll<DuelFinalTableRow>().Count));
        // The scores are sorted as text, so the order of the rows in the table does not matter.
        Assert.Equal(
            ["0", "50"],
            a.Get(static () => Scenes.FindAll<DuelFinalTableRow>().Select(row => row.playerScore.Text).Order().ToArray())
        );

        b.Press("DuelPlayAgain");
        // The timer runs for the one who has not answered yet: a sees it and b, who has already
        // asked, does not.
        Assert.True(a.Sees("DuelLeaveTimer"));
        Assert.False(b.Sees("DuelLeaveTimer"));
        a.Press("DuelPlayAgain");
        Assert.False(a.Sees("DuelResults"));
        World.WaitUntil(() => State(a) == DuelGameState.Playing && State(b) == DuelGameState.Playing, within: 12);
        Assert.Equal("0 - 0", a.Label("DuelScore"));
        // This time b wins, so (0, 1) proves that the old five wins are gone as well as that the
        // new round counts. A score carried over would read (5, 1).
        WinRound(b, a);
        Assert.All(World.Clients, client => Assert.Equal((0, 1), Score(client)));
        // The same room name shows that the rematch did not move the pair to another room.
        Assert.Equal("Test barn", a.Get(static () => Network.Room!.Name));
    }

    [Fact]
    public void RoundsWonWithTheFireBottleScoreForItsThrower()
    {
        var (a, b) = Started();
        for (int round = 0; round < DuelController.ScoreForWin; round++)
        {
            // On the open ground between the keep and the river, out of the bottle's burst.
            a.Teleport(20, 0, -20);
            b.Teleport(28, 0, -14);
            World.Wait(0.3);
            // Takes b from 100 down to 40 points, so the fire can finish it within the time
            // allowed.
            b.Do(static () => Us.ApplyDamage(60, 0));
            // The bottle is aimed 6 units ahead of a and lands 8 units to the side of b, so the
            // burst adds no damage of its own.
            a.AimAt(new Vector3(20, 0, -14));
            a.Press("Molotov");
            World.WaitUntil(() => b.Sees("FirePool"), within: 5);
            var middle = b.FindAll("FirePool")[0].Position;
            // Puts b in the middle of the pool as b's own copy shows it, so the fire deals the
            // last damage and the kill has to be credited to a.
            b.Do(() => Us.Object.Position = middle.Flat);
            World.WaitUntil(() => b.HitPoints == 0, within: 8);
            World.Wait(4.5);
        }
        World.WaitUntil(() => b.Sees("DuelResults"), within: 3);
        foreach (var client in World.Clients)
            Assert.Equal(
                ["0", "50"],
                client.Get(static () => Scenes.FindAll<DuelFinalTableRow>().Select(row => row.playerScore.Text).Order().ToArray())
            );
    }

    [Fact]
    public void WhoeverDoesNotAskForARematchWithinSevenSecondsGoesToTheMenu()
    {
        var (a, b) = Started(MapID.Dust2);
        for (int round = 0; round < 5; round++)
            WinRound(b, a);
        // The loser asks and the winner does not, so it is the silence that sends b away and not
        // the result. The checks place it between 6.5 and 9.5 seconds later.
        a.Press("DuelPlayAgain");
        World.Wait(6.5);
        Assert.True(b.Sees("DuelResults"));
        World.WaitUntil(() => b.Sees("MainMenu"), within: 3);
    }

    [Fact]
    public void AnOpponentLeavingMidDuelLosesAtOnce()
    {
        var (a, b) = Started(MapID.SmallTown);
        World.Quit(b);
        World.Wait(2);
        // The duel ends without five wins, since nobody is left on the other side.
        Assert.Equal(DuelGameState.Finished, State(a));
        Assert.True(a.Sees("DuelVictory"));
    }

    [Fact]
    public void WhenTheLastStandingOfASideLeavesTheRoundGoesToTheOtherSide()
    {
        var a = World.Host(GameMode.Duel, MapID.Forts);
        // A duel room holds two by default, so it is widened before the others join, and the sides
        // are named to get two against two.
        a.Do(static () => Network.Room!.MaxPlayers = 4);
        var mate = World.Join(team: TeamID.TeamA);
        var b = World.Join(team: TeamID.TeamB);
        World.Join(team: TeamID.TeamB);
        World.WaitUntil(() => State(a) == DuelGameState.Playing, within: 5);
        World.Wait(0.5);

        b.Hit(a, 500);
        // With a down and its mate gone, nobody of TeamA stands, though a is still in the room.
        // The round must go to TeamB while the duel carries on.
        World.Quit(mate);
        World.Wait(2);
        Assert.Equal((0, 1), Score(b));
        Assert.Equal(DuelGameState.Playing, State(b));
    }
}
