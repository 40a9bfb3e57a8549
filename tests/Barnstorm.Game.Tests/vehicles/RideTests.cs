namespace Barnstorm.Game.Tests;

public class RideTests : VehicleTest
{
    [Fact]
    public void TheHelicopterClimbsAtFiveHoversAndSettlesWhenLeft()
    {
        var heli = Place("Whirlybird");
        B.Board(heli);
        B.Feed.Press(Key.Space);
        World.Wait(2);
        Assert.Equal(5, Velocity(B, heli).Y, 0.1f);
        B.Feed.Release(Key.Space);
        World.Wait(6);
        Assert.Equal(0, Velocity(B, heli).Length(), 0.01f);

        B.Press(Key.E);
        World.Wait(7);
        Assert.Equal(0, A.PositionOf(heli).Y, 0.2f);
    }

    [Fact]
    public void AHorseRunsElevenAndBucksItsRiderOffWhenItFalls()
    {
        var horse = Place("Chestnut");
        B.Board(horse);
        var heard = A.Listen();
        B.Feed.Press(Key.W);
        World.Wait(1);
        Assert.Equal(11, Velocity(B, horse).Z, 0.1f);
        Assert.Contains("Clop", heard);

        Damage(A, horse, 1);
        World.Wait(3);
        Assert.False(B.IsSeated || A.Has(horse));
    }

    [Fact]
    public void APlaneTakesOffBanksIntoATurnAndGlidesOnUntilItFreezes()
    {
        var plane = Place("Duster");
        B.Board(plane);
        B.Feed.Press(Key.Space);
        World.Wait(1);
        B.Hold(Key.S, 0.6);
        Assert.True(Velocity(B, plane).Y > 8);
        B.Hold(Key.D, 0.6);
        World.Wait(6);
        var cruise = Velocity(B, plane);
        Assert.Equal(22, cruise.Length(), 0.2f);
        Assert.True(cruise.X > 8 && MathF.Abs(cruise.Y) < 1, $"flies at {cruise}");

        B.Do(() => Find<Vehicle>(plane).Object.Position = new Vector3(-50, 200, -50));
        World.Step();
        B.Press(Key.E);
        World.Wait(4.3);
        Assert.True(Velocity(B, plane) is { Y: < -15, Flat.X: > 3 });
        World.Wait(0.3);
        Assert.Equal(Vector3.Zero, Velocity(B, plane));
    }

    [Fact]
    public void APlaneLeftWithTheThrottleHeldWaitsForItsNextPilot()
    {
        var plane = Place("Duster");
        B.Board(plane);
        B.Feed.Press(Key.Space);
        World.Wait(0.5);
        B.Press(Key.E);
        B.Feed.Release(Key.Space);
        World.Wait(6);

        B.Board(plane);
        World.Wait(1);
        Assert.InRange(Velocity(B, plane).Length(), 0, 0.5f);
    }

    [Fact]
    public void ThePianoPlaysUntilItIsBroken()
    {
        var piano = Place("Parlour Piano");
        B.Board(piano);
        World.Wait(0.3);
        Assert.True(Playing());
        Assert.False(B.Sees("Accelerate"));

        Damage(A, piano, 1);
        World.Wait(0.5);
        Assert.False(Playing() || B.IsSeated);
        World.Wait(2);
        Assert.False(A.Has(piano));

        bool Playing() => A.Get(() => Find<PianoSitableObject>(piano).audioSource!.IsPlaying);
    }
}
