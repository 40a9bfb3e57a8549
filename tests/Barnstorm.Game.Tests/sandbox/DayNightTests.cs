/*
 * Checks the day and night cycle first as plain arithmetic on time and sun direction, then in a
 * shared match where both clients must derive the same sun from network time.
 */
namespace Barnstorm.Game.Tests;

public class DayNightTests
{
    /// <summary>
    /// Only the remainder of a 600 second day counts: 900 leaves 300, half a turn, and 750 leaves
    /// 150, a quarter.
    /// </summary>
    [Theory]
    [InlineData(900, 180)]
    [InlineData(1200, 0)]
    [InlineData(750, 90)]
    public void TheSunTurnsOnceInTenMinutesOfNetworkTime(double networkTime, float degrees) =>
        Assert.Equal(degrees, DayNightSystem.TurnAt(networkTime, 600), 3);

    /// <summary>
    /// A positive value means the light shines upward, so the sun is below the horizon and gives
    /// none.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, 0.36f)]
    [InlineData(-0.5f, 0.44f, 0)]
    [InlineData(-0.3f, 0.264f, 0.11f)]
    public void TheSunDimsAndTheStarsComeOutBelowTheHorizon(float downward, float intensity, float stars)
    {
        var cycle = new DayNightSystem { lightIntensityCurve = new((0, 0), (1, 1)) };
        var (light, alpha) = cycle.LightFor(downward);
        Assert.Equal(intensity, light, 3);
        Assert.Equal(stars, alpha, 3);
    }

    [Fact]
    public void TwoClientsThatJoinApartSeeOneSunInOnePlaceAndTheStarsAtNight()
    {
        using var world = new TestWorld();
        var a = world.Host(GameMode.PvP, MapID.GrassDayNight);
        world.Wait(37);
        var b = world.Join();
        world.Wait(1);

        var sunOfA = a.Get(static () => Scenes.Find<DayNightSystem>()!.dirLight!.Object.Forward);
        var sunOfB = b.Get(static () => Scenes.Find<DayNightSystem>()!.dirLight!.Object.Forward);
        Assert.True(Vector3.Distance(sunOfA, sunOfB) < 0.02f, $"{sunOfA} and {sunOfB}");

        // Midnight is a quarter of the way round, when the sun shines straight up from below.
        world.Wait(a.Get(static () => (750 - Network.Time % 600) % 600));
        // The wait above ends when the time modulo 600 is 150: at 40 it lasts 110 seconds, and at
        // 400 it lasts 350.
        var (down, stars) = a.Get(static () =>
        {
            var cycle = Scenes.Find<DayNightSystem>()!;
            return (cycle.dirLight!.Object.Forward.Y, cycle.starsRendererHD!.Material!.GetColor(DayNightSystem.TintColor).A);
        });
        Assert.True(down > 0.9f && stars > 0.7f, $"light rising {down}, stars {stars}");
    }
}
