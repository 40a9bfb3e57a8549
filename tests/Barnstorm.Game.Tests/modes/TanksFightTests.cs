namespace Barnstorm.Game.Tests;

public sealed class TanksFightTests : MatchTest
{
    private static TankIoController OurTank => TanksGameController.instance!.myTank!;

    private static int OurTankId => OurTank.View.Id;

    private static TankIoController Tank(int viewId) => Network.FindView(viewId)!.Get<TankIoController>()!;

    private static (short A, short B) Score =>
        (TanksGameController.instance!.teamA_score, TanksGameController.instance.teamB_score);

    /// <summary>Two tanks of a fight that has begun, ours facing the other's from ten metres.</summary>
    private (TestClient A, TestClient B) Fight()
    {
        var a = World.Host(GameMode.TanksTF, MapID.MilitaryBase2);
        var b = World.Join(team: TeamID.TeamB);
        a.Press("Sprout");
        b.Press("Rhino");
        Idle(32);
        return (a, b);
    }

    /// <summary>Puts a client's own tank at a point, facing along +Z, and lets the stream carry it to the others.</summary>
    private void Park(TestClient client, Vector3 at)
    {
        client.Do(() =>
        {
            OurTank.Object.SetPose(at, Quaternion.Identity);
            OurTank.rb.Velocity = Vector3.Zero;
        });
        World.Wait(0.5);
    }

    private static int HitPoints(TestClient viewer, int tankId) => viewer.Get(() => (int)Tank(tankId).hp);

    [Fact]
    public void ARoundRunsFromTheLobbyToItsResults()
    {
        var a = World.Host(GameMode.TanksTF, MapID.MilitaryBase2);
        var b = World.Join(team: TeamID.TeamB);
        Assert.True(a.Sees("TankSelection") && b.Sees("TankSelection"));
        a.Press("Sprout");
        World.Wait(1);
        var aTank = a.Get(() => OurTankId);
        Assert.Equal(TeamID.TeamA, a.Get(() => OurTank.GetTeamID()));
        Assert.True(a.Get(() => TanksLobbyManager.isWaiting));

        // Six seconds before the start, whoever has not chosen is given a tank, and the room is shut.
        Idle(b.Get(() => TanksLobbyManager.instance!.timer) - TanksLobbyManager.PickSeconds - 1);
        Assert.True(b.Sees("TankSelection"));
        Idle(2);
        Assert.False(b.Sees("TankSelection"));
        var bTank = b.Get(() => OurTankId);
        Assert.Equal(TeamID.TeamB, b.Get(() => OurTank.GetTeamID()));
        Assert.False(a.Get(() => Network.Room!.IsVisible));
        a.Do(() => Tank(bTank).ApplyDamage(500, aTank));
        World.Wait(0.5);
        Assert.Equal(HitPoints(b, bTank), b.Get(() => (int)OurTank.maxHP));

        Idle(TanksLobbyManager.PickSeconds);
        Assert.All(World.Clients, client => Assert.False(client.Get(() => TanksLobbyManager.isWaiting)));
        Assert.StartsWith("03:", a.Label("TankClock"));
        Assert.True(a.Get(() => Network.Room!.IsVisible && Network.Room.IsOpen));

        Park(a, new Vector3(0, 2.6f, -8));
        Park(b, new Vector3(0, 2.6f, 4));
        a.Hold("TankFire", until: () => b.Get(() => OurTank.crashed));
        World.Wait(0.5);
        Assert.All(World.Clients, client => Assert.Equal(("1", "0"), (client.Label("TeamAScore"), client.Label("TeamBScore"))));
        Assert.Equal(1, b.Get(() => Tank(aTank).myScore));
        World.Wait(5.5);
        var full = b.Get(() => (int)OurTank.maxHP);
        Assert.All(World.Clients, client => Assert.Equal(full, HitPoints(client, bTank)));
        Assert.True(b.Get(() => !OurTank.crashed && OurTank.tankVisibleBody.IsActive && !OurTank.rb.IsKinematic));
        Assert.True(a.Get(() => Tank(bTank).rb.IsKinematic));

        int coinsBefore = a.Get(() => LocalStore.currencyBalance);
        Idle(a.Get(() => GameController.instance.TimeUntilTheEndOfLevel) - 28);
        Assert.False(a.Get(() => Network.Room!.IsVisible));
        Idle(29);
        Assert.All(World.Clients, client => Assert.True(client.Sees("TanksResults")));
        Assert.Equal(("52", "29"), (a.Label("TankRewardExp"), a.Label("TankRewardCoins")));
        Assert.Equal(("40", "20"), (b.Label("TankRewardExp"), b.Label("TankRewardCoins")));
        Assert.True(a.Sees("TankVictory") && !a.Sees("TankDefeat") && b.Sees("TankDefeat"));
        Assert.Equal(coinsBefore + 29, a.Get(() => LocalStore.currencyBalance));
        a.Press("TanksMenu");
        World.WaitUntil(() => a.Scene == "MainMenu");
    }
}
