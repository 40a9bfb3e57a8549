/*
 * Checks how characters run, jump, fly and fall, both on the client that steers them and as others
 * see them. Keys are held through Feed or Hold while simulated time passes, and positions, speeds
 * and flames are then read on either side. Since other clients show a character with a delay, the
 * waits and tolerances allow for it.
 */
namespace Barnstorm.Game.Tests;

public sealed class MovementTests : MatchTest
{
    [Fact]
    public void ARunIsSeenSmoothlyAFifthOfASecondBehind()
    {
        var (a, b) = FaceOff();
        // The run goes along the X axis only, so differences in X are enough to measure it.
        a.Teleport(-10, 0, 0);
        a.AimAt(new Vector3(10, 1.5f, 0));
        a.Feed.Press(Key.W);
        World.Wait(1);

        var start = a.Position;
        for (int frame = 0; frame < 60; frame++)
        {
            float seen = b.PositionOf(a).X;
            World.Step();
            // One step is a sixtieth of a second, so the distance per frame times 60 is the speed
            // in m/s.
            Assert.InRange((b.PositionOf(a).X - seen) * 60, 4.5, 6.5);
            // The gap divided by the speed of 5.5 m/s is the delay in seconds: 1.1 m behind is 0.2
            // s.
            Assert.InRange((a.Position.X - b.PositionOf(a).X) / 5.5, 0.18, 0.27);
        }
        Assert.Equal(5.5, Vector3.Distance(start, a.Position), 0.05);

        int id = a.PlayerId;
        Assert.Equal(1, b.Get(() => Player(id).characterAnimation.SpeedAnimK));
        a.Feed.Release(Key.W);
        // Longer than the delay, so the stop has also become visible on the other client.
        World.Wait(0.8);
        Assert.Equal(CharacterAnimation.Standing, b.Get(() => Player(id).characterAnimation.SpeedAnimK));
    }

    [Fact]
    public void ATapJumpsAndAHoldFliesUntilTheFuelRunsOut()
    {
        var (a, b) = FaceOff();
        int id = a.PlayerId;
        bool SeesFlames() => b.Get(() => Player(id).myJetPack.jetFlames.All(flame => flame.IsPlaying && flame.IsRunning));

        a.Hold(Key.Space, 0.25);
        World.WaitUntil(() => a.Get(() => Us.vertVelocity <= 0));
        // Height of a jump from speed and gravity, v² / 2g: 49 / 40 = 1.225 m.
        Assert.Equal(7 * 7 / (2 * 20.0), a.Position.Y, 0.1);
        Assert.False(SeesFlames());
        World.Wait(1);

        // Little fuel keeps the flight short: the flames must still burn after 0.8 s and be out by
        // 1.5 s, with the key held all the time.
        a.Do(() => Us.myJetPack.fuelCount = 1);
        a.Feed.Press(Key.Space);
        World.Wait(0.8);
        Assert.True(SeesFlames());
        World.WaitUntil(() => !SeesFlames(), within: 0.7);
        Assert.InRange(a.Position.Y, 7, 8.5);
        World.WaitUntil(() => a.Get(() => Us.IsGrounded()));
    }

    [Theory]
    [InlineData("BackWings")]
    [InlineData("BackRockets")]
    public void AFlightPackFliesInPlaceOfTheJetpack(string item)
    {
        // The preference is set as the client is created, before its character exists, so the
        // character appears with the pack on.
        var a = World.Host(GameMode.PvP, MapID.Farm2, World.AddClient(() => Preferences.SetString("AttachBack", item)));
        var b = World.Join();
        int id = a.PlayerId;
        a.Teleport(0, 0, 0);
        (bool Pack, bool Jetpack) InUse(TestClient client) =>
            client.Get(() =>
                (
                    Player(id).Object.GetInChildren<Backpack>() switch
                    {
                        BackpackWings wings => wings.myAnimator!.IsIn("Fly"),
                        var rockets => ((BackpackCustomJetpack)rockets!).jetFlames.All(flame => flame.IsPlaying),
                    },
                    Player(id).myJetPack.jetPackBody.IsActive
                )
            );

        a.Feed.Press(Key.Space);
        World.Wait(0.8);
        // The pack must be working and the jetpack's body hidden on both clients, not just for the
        // one who flies.
        Assert.All(World.Clients, client => Assert.Equal((true, false), InUse(client)));
        a.Feed.Release(Key.Space);
        World.Wait(0.3);
        Assert.All(World.Clients, client => Assert.Equal((false, false), InUse(client)));
    }

    [Fact]
    public void FallingOffTheMapBringsThePlayerBack()
    {
        var a = World.Host(GameMode.PvP, MapID.Farm2);
        a.Teleport(2000, -170, 0);
        Assert.Equal(-12, a.Get(() => Us.vertVelocity), 2.5);
        World.WaitUntil(() => a.Get(() => Us.IsGrounded()));
        // The mode is PvP without teams, yet the player lands within 1 m of one of team B's
        // points.
        Assert.True(
            a.Get(() =>
                ArenaScript.instance.TeanBRespawnPoints.Any(point => Vector3.Distance(point.Position, Us.Object.Position) < 1)
            )
        );
        // Unlike a death, the fall costs no hit points.
        Assert.Equal(100, a.HitPoints);
    }
}
