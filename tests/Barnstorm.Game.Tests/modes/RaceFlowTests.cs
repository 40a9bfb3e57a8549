namespace Barnstorm.Game.Tests;

public sealed class RaceFlowTests : RaceTest
{
    [Fact]
    public void TwoPlayersRaceFromTheLobbyToTheResults()
    {
        var a = Host();
        var b = Join();
        Assert.True(a.Sees("CarSelection"));
        a.Press("CarSelection/Runabout");
        WaitForGreen(a, b);

        DriveRace(a);
        World.WaitUntil(() => a.Sees("RaceResults"));
        var times = a.Get(static () => Scenes.FindAll<RacingRowFinal>().Select(row => row.raceTime.Text).ToArray());
        Assert.Equal(2, times.Length);
        Assert.Matches(@"^\d+\.\d\d$", times[0]);
        Assert.Equal("--", times[1]);
    }
}
