/*
 * Checks where the match camera ends up around a ridden vehicle or a tank player. The ride tests
 * place a vehicle, board it, let game time pass so that the camera settles, and then compare Eye
 * with the position of the ride. In these scenes behind the ride means a smaller Z, so the sign of
 * a Z difference tells which side the camera is on. The client A, the World clock and the placing
 * helpers come from the base class.
 */
namespace Barnstorm.Game.Tests;

public sealed class VehicleCameraTests : VehicleTest
{
    /// <summary>
    /// Both properties ask the switcher afresh on each read, so a value kept across a wait has to
    /// be copied into a local first.
    /// </summary>
    private bool IsFlat => A.Get(() => CarOrPlayerSwitcher.instance.cam.Orthographic);

    private Vector3 Eye => A.Get(() => CarOrPlayerSwitcher.instance.cam.Object.Position);

    [Fact]
    public void EveryRideCyclesItsViewsAndIsLeftInPerspective()
    {
        // The index spaces the rides 20 units apart, at x 0, 20 and 40, so that an earlier ride
        // does not stand beside the next one. Each pass must end unseated, or the next boarding
        // would start from inside a vehicle.
        foreach (var (index, id) in new[] { "Runabout", "Duster", "Whirlybird" }.Index())
        {
            int ride = Place(id, x: index * 20);
            A.Board(ride);
            World.Wait(1.5);
            Assert.True(Eye.Z < A.PositionOf(ride).Z - 4, $"{id} is not followed from behind");
            A.Press(Key.V);
            // The first-person view sits exactly on the pivot, so no tolerance is given here,
            // unlike the views from behind and above.
            Assert.Equal(A.Get(() => Find<Vehicle>(ride).fpsCamPivot!.Position), Eye);
            A.Press(Key.V);
            World.Wait(1);
            Assert.True(IsFlat && Eye.Y > A.PositionOf(ride).Y + 15, $"{id} is not seen from above");
            A.Press(Key.E);
            World.WaitUntil(() => !A.IsSeated);
            Assert.False(IsFlat);
        }
    }

    [Fact]
    public void ACarHoldsStillInThePictureBetweenPhysicsSteps()
    {
        int car = Place("Runabout");
        A.Board(car);
        A.Feed.Press(Key.W);
        World.Wait(3);
        // Frames of 1/144 second are meant to fall between physics steps. A camera and car that
        // moved on different beats would make the gap jump from one frame to the next.
        World.FrameTime = 1.0 / 144;
        float Gap() => A.PositionOf(car).Z - Eye.Z;
        for (int frame = 0; frame < 30; frame++)
        {
            // The gap is compared with the previous frame and not with the first, so a slow drift
            // passes while a jerk above 0.01 in a single frame fails.
            float before = Gap();
            World.Step();
            Assert.Equal(before, Gap(), 0.01f);
        }
    }

    [Fact]
    public void TheMouseOrbitsACarOnceTheSettingAllowsItAndTheWheelZooms()
    {
        int car = Place("Runabout");
        A.Board(car);
        World.Wait(2);
        Assert.Equal(0, SwingAside(), 0.1f);
        World.Wait(1);
        A.Do(() => CarCamera.On360RotateToggle(true));
        World.Step();
        // The same 300 units of mouse travel that left the camera within 0.1 of the car's X now
        // swing it 3 to 7 units to the negative side.
        Assert.InRange(SwingAside(), -7, -3);

        float before = Vector3.Distance(Eye, A.PositionOf(car));
        A.Feed.Scroll(3);
        World.Wait(0.5);
        // The wheel has to bring the camera at least 1 unit nearer, yet leave it 2 or more away
        // from the car.
        Assert.InRange(Vector3.Distance(Eye, A.PositionOf(car)), 2, before - 1);

        // Measuring has a side effect: each call moves the mouse before it reads the sideways
        // offset, so the order of calls matters.
        float SwingAside()
        {
            A.MoveMouse(300, 0);
            World.Wait(0.5);
            return Eye.X - A.PositionOf(car).X;
        }
    }

    [Fact]
    public void TheHorseCameraStopsShortOfATreeBehindTheRiderAndLetsOutPastIt()
    {
        int horse = Place("Chestnut");
        A.Board(horse);
        World.Wait(1.5);
        var open = Eye;
        Assert.True(open.Z < A.PositionOf(horse).Z - 6, "the horse is not followed from behind");

        // The trunk is centred 4 units behind the horse and is 1 thick, so its near face lies 3.5
        // behind, which is the limit the camera must respect below.
        float behind = A.PositionOf(horse).Z - 4;
        var tree = A.Get(() =>
            new SceneObject("Tree").AddScenery(new Model(m => m.Slab((8, 8, 1), Palette.Wood, (0, 0, behind)).Solid()))
        );
        World.Wait(1);
        Assert.InRange(Eye.Z, A.PositionOf(horse).Z - 3.5f, A.PositionOf(horse).Z);

        A.Do(() => tree.Destroy());
        World.Wait(2);
        // With the tree gone the camera must return to the distance remembered in open, so the
        // shortening is not permanent.
        Assert.Equal(open.Z, Eye.Z, 0.3f);
    }

    /// <summary>
    /// A post just beside the line from the rider out to the camera, or a built wall across it, stays out of the picture:
    /// every corner of the camera's near plane keeps a clear line to the point it looks at.
    /// </summary>
    [Theory]
    [InlineData("Runabout", false)]
    [InlineData("Runabout", true)]
    [InlineData("Chestnut", false)]
    [InlineData("Chestnut", true)]
    public void AChaseCameraKeepsWhatIsBehindTheRiderOutOfThePicture(string ride, bool built)
    {
        int id = Place(ride);
        A.Board(id);
        World.Wait(1.5);
        // The point looked at is the ride's position raised by the height in its own follow
        // settings, which cars and horses keep in separate types.
        var focus =
            A.PositionOf(id)
            + Vector3.UnitY
                * A.Get(() =>
                    Find<Vehicle>(id) switch
                    {
                        CarController car => car.camFollowSettings.height,
                        HorseController horse => horse.camFollowSettings.height,
                        _ => 0,
                    }
                );
        var open = Eye;
        var obstacle = A.Get(() =>
        {
            if (!built)
            {
                // The post stands at 80% of the way to the camera, shifted 0.3 aside. Being 0.3
                // wide it covers 0.15 to 0.45, so it misses the centre line but catches the line
                // to a corner 0.25 aside, which is 0.2 out at that point.
                var post = (focus + (open - focus) * 0.8f) with { Y = 0 } + new Vector3(0.3f, 0, 0);
                return new SceneObject("Post").AddScenery(new Model(m => m.Slab((0.3, 20, 0.3), Palette.Wood, post).Solid()));
            }
            var wall = new SceneObject("Wall") { Layer = Layers.Props };
            wall.Position = focus + (open - focus) * 0.6f;
            wall.Add(new BoxCollider { Size = new Vector3(6, 20, 0.3f) });
            return wall;
        });
        World.Wait(1);

        var lens = A.Get(() => CarOrPlayerSwitcher.instance.cam.Object);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1, 1), (1, 1), (-1, -1), (1, -1)])
        {
            var corner = A.Get(() => lens.Position + lens.Right * x * 0.25f + lens.Up * y * 0.15f);
            // Only a hit on the obstacle counts, so a line that meets the ride itself does not
            // fail the test.
            var blocked = A.Get(() => Physics.CastLine(focus, corner, out var hit) && hit.Object.IsWithin(obstacle));
            Assert.False(blocked, $"the camera at {corner} stands behind the {obstacle.Name}");
        }
    }

    [Fact]
    public void TeamBSeesItsTankFromTheFarSideHoweverOftenItGetsIn()
    {
        // The second pass enables the tank camera when it has already been set up for this team,
        // so a side that was flipped on each entry instead of set would show up here.
        for (int entries = 0; entries < 2; entries++)
        {
            A.Do(() =>
            {
                var (switcher, player) = (CarOrPlayerSwitcher.instance, GameController.instance.OurPlayer!);
                player.myTeam = TeamID.TeamB;
                switcher.fpsCam.Disable();
                switcher.tankCamera.Enable();
                switcher.tankCamera.SetTarget(player.Object);
            });
            World.Step(2);
            Assert.True(Eye.Z > A.Position.Z + 5);
        }
    }
}
