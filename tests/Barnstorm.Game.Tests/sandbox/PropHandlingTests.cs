/*
 * Exercises props as players handle them: ordering, carrying, scaling, turning, throwing, opening,
 * driving and destroying. Tests with two players watch the same prop from several clients, because
 * a result counts only once the other copies agree. The usual path is Order, then The to fetch the
 * single copy on a given client, then Take to grab it, then keys or direct calls on Hands. Physics
 * needs world time, so positions are read after a wait or a WaitUntil and compared with ranges,
 * not exact values.
 */
namespace Barnstorm.Game.Tests;

public sealed class PropHandlingTests : SandboxTest
{
    private (TestClient Master, TestClient Guest) TwoBuilders()
    {
        var (a, b) = World.StartMatch(GameMode.FreeMode, MapID.Empty2Grass);
        return (InTheField(a, x: -4), InTheField(b));
    }

    [Fact]
    public void AGuestCarriesScalesTurnsAndThrowsAPropForAllToSee()
    {
        var (a, b) = TwoBuilders();
        Order(b, "Crate");
        var crate = The(b, "Crate");
        Take(b, crate);
        // The master tries to grab what the guest already holds, and the attempt must neither
        // succeed nor loosen the guest's hold.
        Take(a, The(a, "Crate"));
        Assert.Equal((false, true), (Holds(a), Holds(b)));

        var c = World.Join();
        World.Wait(0.5);
        Assert.True(c.Sees("Tether"));

        // Aiming upward lifts the crate off the ground, which leaves it free to grow and turn and
        // gives the later throw its arc.
        b.AimAt(new Vector3(0, 5, 20));
        b.Hold(Key.Equals, 0.5);
        b.Hold(Key.E, 0.7);
        Assert.InRange(crate.LocalScale.X, 1.45f, 1.6f);
        Assert.InRange(Quaternion.Angle(crate.Rotation, Quaternion.Identity), 20, 120);

        b.Hold(Key.MouseRight, 0.3);
        // The poses can be compared only at rest. Sleep ends the motion on the guest, and the
        // extra 1.5 lets the watchers' copies catch up to within the 0.02 units and 0.3 degrees
        // that AssertSamePose allows.
        World.WaitUntil(() => b.Get(() => crate.Get<Body>()!.IsSleeping), within: 30);
        World.Wait(1.5);
        Assert.InRange(crate.Position.Z, 12, 80);
        Assert.InRange(crate.Position.Y, -0.1f, 2);
        Assert.All([a, c], watcher => AssertSamePose(crate, The(watcher, "Crate")));
        Assert.False(c.Sees("Tether"));
    }

    /// <summary>
    /// The word completes the test's name. Anything but the first two takes the last branch, where
    /// the guest quits.
    /// </summary>
    [Theory]
    [InlineData("releases")]
    [InlineData("dies")]
    [InlineData("leaves")]
    public void AGuestsPropFallsAndIsFreeAgainWhenTheGuest(string ending)
    {
        var (a, b) = TwoBuilders();
        Order(b, "Crate");
        Take(b, The(b, "Crate"));
        b.AimAt(new Vector3(0, 15, 20));
        // The master's copy is watched, since the guest's client may be gone by the time the crate
        // falls.
        var crate = The(a, "Crate");
        World.WaitUntil(() => crate.Position.Y > 2);

        if (ending == "releases")
            b.Press(Key.F);
        else if (ending == "dies")
            a.Hit(b, 1000);
        else
            World.Quit(b);

        World.WaitUntil(() => crate.Position.Y < 0.1f);
        World.Wait(1);
        // Lying on the ground is not enough: the master can grab the crate only if the former
        // holder's claim has been cleared.
        Take(a, crate);
        Assert.True(Holds(a));
    }

    [Fact]
    public void OfTwoWhoGrabAtOnceOneKeepsTheProp()
    {
        var (a, b) = TwoBuilders();
        Order(b, "Brick Wall");
        foreach (var client in World.Clients)
            client.AimAt(The(client, "Brick Wall").Position + Vector3.Up);
        // Called directly and not through Take, whose wait of 0.3 would let the first grab reach
        // the other client before the second is made.
        foreach (var client in World.Clients)
            client.Do(() => Hands.SelectItemInFront());
        World.Wait(0.5);

        // Fails when nobody holds the wall as well as when both do. The holder then removes it
        // with X, which must clear it from both clients.
        var holder = Assert.Single(World.Clients, Holds);
        Assert.All([a, b], client => Assert.True(client.Get(() => Scenes.Find<InventoryObject>()!.isSelected)));
        holder.Press(Key.X);
        World.Wait(0.3);
        Assert.All([a, b], client => Assert.Empty(Copies(client, "Brick Wall")));
    }

    [Fact]
    public void AnOpenedDoorIsOpenForALateJoinerAndLetsPlayersThrough()
    {
        var a = InTheField(World.Host(GameMode.Sandbox, MapID.Empty2Grass));
        Order(a, "Barn Door");
        var doorway = The(a, "Barn Door").Position.Z;
        a.Hold(Key.W, 2);
        // Two seconds of walking end within one unit short of the door, which shows that the
        // closed door blocks. The later walk has to get past the same line.
        Assert.InRange(a.Position.Z, doorway - 1, doorway);

        a.Press(Key.E);
        // The guest joins after the door was opened, so it must receive the state on joining, not
        // from the opening itself.
        var b = World.Join();
        a.Hold(Key.W, until: () => a.Position.Z > doorway + 1, within: 2);
        Assert.Equal(1, b.Get(() => Scenes.Find<InventoryObject>()!.interactionState));
    }

    [Fact]
    public void TheOfferToOpenADoorEndsWithTheDoor()
    {
        var a = InTheField(World.Host(GameMode.Sandbox, MapID.Empty2Grass));
        Order(a, "Barn Door");
        a.Hold(Key.W, until: IsOffered);
        // Walking stops once the offer shows, so the offer has to end through the door's removal
        // and not because the player left.
        a.Do(() => Scenes.Find<InventoryObject>()!.CallNetworkDestroy());
        World.Step(4);
        Assert.False(IsOffered());

        bool IsOffered() => a.Get(() => GameInputController.instance.InvObjInteractBtn.IsActive);
    }

    [Fact]
    public void ACarDrivesThroughAGarageDoorwayAndStopsAtTheWall()
    {
        var a = InTheField(World.Host(GameMode.Sandbox, MapID.Empty2Grass));
        a.Do(() =>
        {
            // Doorway at 20 and wall at 26: a final position between 22 and 25 means that the car
            // passed the first and was stopped by the second.
            Network.SpawnRoomObject("Garage Doorway", new(0, 0, 20), Quaternion.Identity);
            Network.SpawnRoomObject("Brick Wall", new(0, 0, 26), Quaternion.Identity);
        });
        Order(a, "Runabout");
        // Long enough for the parked car to fall asleep, from which it must wake as solid as before.
        World.Wait(6);
        a.Hold(Key.W, until: () => a.Sees("GetIn"));
        a.Press(Key.E);
        a.Hold(Key.W, 5);
        Assert.InRange(The(a, "Runabout").Position.Z, 22, 25);
    }

    [Fact]
    public void AVehicleComesOutClearOfAFlagpoleAheadAndNotAtAllWhereThereIsNoRoom()
    {
        var a = InTheField(World.Host(GameMode.Sandbox, MapID.Empty2Grass));
        a.Do(static () => new SceneObject("Flagpole") { Position = new(0, 0, 6) }.AddScenery(Street.Flag(Palette.Red)));
        Order(a, "Duster");
        // The pole stands at z = 6, so the plane's centre must be at 9.3 or beyond for the pole to
        // be clear of it.
        const float halfPlane = 3.3f;
        Assert.InRange(The(a, "Duster").Position.Z, 6 + halfPlane, 20);

        // A solid block now covers the ground ahead, so the next order must produce no vehicle,
        // only the message.
        a.Do(static () =>
            new SceneObject("Barn") { Position = new(0, 0, 12) }.AddScenery(
                new Model(m => m.Slab((30, 6, 20), Palette.Bricks, (0, 0, 0)).Solid())
            )
        );
        Order(a, "Runabout");
        Assert.Empty(Copies(a, "Runabout"));
        Assert.True(a.Reads("No room here"));
    }

    [Fact]
    public void EveryPropStandsWhereItIsPutAndCanBeThrown()
    {
        var a = World.Host(GameMode.Single, MapID.Empty2Grass);
        // Lays the props out on a grid 12 units apart, 14 to a row. Prop 15, for example, gets x =
        // 1 * 12 - 80 = -68 and z = -68. The integer division comes first and picks the row.
        var placed = a.Get(() =>
            Props
                .All.Select(
                    (prop, i) =>
                        Network.SpawnRoomObject(
                            prop.Item.id,
                            new(i % 14 * 12 - 80, 0.02f, i / 14 * 12 - 80),
                            Quaternion.Identity
                        )!
                )
                .ToList()
        );
        var spots = placed.ConvertAll(prop => prop.Position);
        World.Wait(4);
        // Listing names makes a failure say which props moved or fell over. An Up.Y of 0.9 allows
        // a tilt of about 26 degrees.
        Assert.Empty(
            placed
                .Where((prop, i) => Vector3.Distance(prop.Position, spots[i]) > 0.3f || prop.Up.Y < 0.9f)
                .Select(prop => prop.Name)
        );

        a.Do(() => Scenes.FindAll<InventoryObject>().ForEach(prop => prop.Thow(Vector3.Up * 10)));
        World.Wait(0.5);
        Assert.Empty(placed.Where(prop => prop.Position.Y < 2).Select(prop => prop.Name));
    }

    [Fact]
    public void APropOnItsSideTurnsAboutItsOwnAxis()
    {
        var a = InTheField(World.Host(GameMode.Single, MapID.Empty2Grass));
        Order(a, "Crate");
        var crate = The(a, "Crate");
        Take(a, crate);
        var (upBefore, forwardBefore) = a.Get(() =>
        {
            // A quarter turn about Z lays the crate down with its up along -X and its forward
            // still along +Z.
            crate.LocalRotation = Quaternion.Euler(0, 0, 90);
            return (crate.Up, crate.Forward);
        });
        a.Do(() => Hands.SetRotationDelta(100, 0));

        // Lying down, its own up points sideways: a turn about it rolls the crate in place rather than swinging that axis round.
        Assert.InRange(Vector3.Distance(upBefore, crate.Up), 0, 0.02f);
        // A shift of 0.5 between unit vectors is a turn of about 29 degrees, so the crate must
        // really have rolled. 2 is the most two unit vectors can differ.
        Assert.InRange(Vector3.Distance(forwardBefore, crate.Forward), 0.5f, 2);
    }

    [Fact]
    public void SlidersStretchAHeldPropAndTheControlsDoNothingWithoutOne()
    {
        var a = InTheField(World.Host(GameMode.Single, MapID.Empty2Grass));
        // Nothing is held yet, so both calls must return without an error.
        a.Do(() =>
        {
            Hands.UpdateScale(+1);
            Hands.ThrowItem(1);
        });
        Order(a, "Brick Wall");
        var wall = The(a, "Brick Wall");
        Take(a, wall);
        a.Press("StretchProp");
        a.Slide("ScaleY", 2);
        a.Press("ReleaseProp");
        World.Wait(0.5);

        Assert.InRange(Vector3.Distance(wall.LocalScale, new(1, 2, 1)), 0, 0.02f);
        Assert.Equal((true, false), (a.Sees("TakeProp"), a.Sees("ScaleSliders")));
    }

    [Fact]
    public void APropWornDownToExactlyNothingIsDestroyedOnce()
    {
        var (a, b) = TwoBuilders();
        Order(b, "Crate");
        b.Do(() =>
        {
            var crate = Scenes.Find<InventoryObject>()!;
            crate.ApplyDamage(crate.hp, 0);
            // The second blow lands in the same call, before the destruction has played out.
            // Health must stay at 0 and not fall to -5.
            crate.ApplyDamage(5, 0);
            Assert.Equal(0, crate.hp);
        });
        World.Wait(0.3);
        Assert.All([a, b], client => Assert.Empty(Copies(client, "Crate")));
    }

    [Fact]
    public void APeerCanCreateAndEvictOnlyWhatTheBuildMenuCould()
    {
        var (a, b) = TwoBuilders();
        var victim = a.PlayerId;
        b.Do(() =>
        {
            // The messages are sent by hand, past the menu. The first names the player template,
            // which is no build item, and the second names the master's own character. The master
            // must still count two characters.
            Hands.View.Send(
                "CreateSceneObj",
                To.Master,
                GameController.PlayerTemplate,
                Vector3.Zero,
                Quaternion.Identity,
                (object?[]?)null
            );
            Hands.View.Send("RemoveObject", To.All, victim);
        });
        World.Wait(0.3);
        Assert.Equal(2, a.Get(() => Scenes.FindAll<CharacterMotor>().Count));
    }
}
