namespace Barnstorm.Game.Tests;

/// <summary>Clients end in agreement when messages cross on the wire, or their sender drops out.</summary>
public class BadTimingTests : MatchTest
{
    [Fact]
    public void WhoGetsIntoAVehicleAsItIsRemovedIsOnFootForEverybody()
    {
        var (master, rider) = FaceOff(GameMode.FreeMode);
        var (car, id) = (master.SpawnInRoom("Runabout", new(6, 0.2f, 0)), rider.PlayerId);
        World.Wait(0.5);
        World.Network.Delay = 0.1;

        master.Do(() => Network.Destroy(Network.FindView(car)!.Object));
        rider.Do(() =>
        {
            Us.myCar = Network.FindView(car)!.Get<Vehicle>();
            CarOrPlayerSwitcher.instance.EnterCar();
        });
        Assert.True(rider.IsSeated);
        World.Wait(1);

        Assert.All(World.Clients, client => Assert.False(client.Get(() => Player(id).isInCar)));
    }

    [Theory]
    [InlineData("Fridge")]
    [InlineData("Standard Lamp")]
    [InlineData("Channel TV")]
    public void WhoJoinsWhileAPropsOwnerIsDroppingOutLearnsItsState(string kind)
    {
        var (master, _) = FaceOff(GameMode.FreeMode);
        int prop = master.SpawnInRoom(kind, new(6, 0.2f, 0));
        World.Wait(0.5);
        // The fridge opens, the television comes on, and the lamp, lit when placed, goes out.
        master.Do(() => Network.FindView(prop)!.Get<InventoryObject>()!.Interact());
        World.Wait(0.5);
        var state = master.Get(() => Network.FindView(prop)!.Get<InventoryObject>()!.interactionState);

        World.Freeze(master);
        var newcomer = World.Join();
        World.Quit(master);
        World.Wait(1);

        Assert.Equal(state, newcomer.Get(() => Network.FindView(prop)!.Get<InventoryObject>()!.interactionState));
    }

    [Theory]
    [InlineData("Fridge")]
    [InlineData("Standard Lamp")]
    [InlineData("Road Sign")]
    [InlineData("Paint Block")]
    public void WhoJoinsAsAnotherTakesAPropLearnsItsState(string kind)
    {
        var (master, guest) = FaceOff(GameMode.FreeMode);
        int prop = master.SpawnInRoom(kind, new(6, 0.2f, 0));
        World.Wait(0.5);
        // The fridge opens, the lamp goes out, the sign is written on and the block is painted.
        master.Do(() =>
        {
            var thing = Network.FindView(prop)!.Get<InventoryObject>()!;
            if (thing is TextInvObj)
                thing.View.Send("UpdTextR", To.All, "Hello");
            else if (kind == "Paint Block")
                thing.Get<InvObjTextureContextMenuManager>()!.UpdateTextureColor(new Color(1, 0, 0), sync: true);
            else
                thing.Interact();
        });
        World.Wait(1);
        var state = SavedForm(master, prop);
        guest.AimAt(guest.Get(() => Network.FindView(prop)!.Object.GetAllInChildren<Collider>()[0].Bounds.Center));

        // The owner hangs as the newcomer arrives, and sees it only after the guest has taken the prop: neither owns
        // the prop when it sees the newcomer.
        World.Freeze(master);
        var newcomer = World.Join();
        guest.Press(Key.F);
        World.Wait(0.5);
        Assert.True(guest.Get(() => Us.playerInventaryManager.HasSelection));
        World.Thaw(master);
        World.Wait(1);

        Assert.Equal(state, SavedForm(newcomer, prop));
    }

    private static string SavedForm(TestClient client, int prop) =>
        client.Get(() => string.Join(",", Network.FindView(prop)!.Get<InventoryObject>()!.GetExtraDataArrayToSave() ?? []));

    /// <summary>The master opens a fridge, the wire slows down, and a newcomer joins by name and gets its rooster.</summary>
    private (TestClient Newcomer, int Fridge) OpenFridgeForANewcomer()
    {
        var (master, _) = FaceOff(GameMode.FreeMode);
        int fridge = master.SpawnInRoom("Fridge", new(6, 0.2f, 0));
        World.Wait(0.5);
        master.Do(() => Network.FindView(fridge)!.Get<InventoryObject>()!.Interact());
        World.Wait(0.5);
        World.Network.Delay = 0.1;
        var newcomer = World.AddClient();
        newcomer.Press("MainMenu/Multiplayer");
        newcomer.Press("Browser/JoinByName");
        newcomer.Type("NamePanel/RoomTitle", "Test barn");
        World.WaitUntil(() => newcomer.Get(() => GameController.instance.OrNull()?.OurPlayer.Exists() ?? false), within: 20);
        return (newcomer, fridge);
    }

    [Fact]
    public void WhoGrabsAPropBeforeLearningItsStateLeavesItAsItWas()
    {
        // The newcomer grabs the open fridge once the owner has seen it arrive and said that the door is open, but
        // before the word has reached it.
        var (newcomer, fridge) = OpenFridgeForANewcomer();
        World.Wait(2.5 * World.Network.Delay);
        newcomer.Do(() =>
        {
            Us.View.Send("ItemSelectedRPC", To.All, fridge, Us.ViewID, Vector3.Zero);
            Network.FindView(fridge)!.Take();
        });
        World.Wait(1);

        Assert.All(
            World.Clients,
            client => Assert.Equal(1, client.Get(() => Network.FindView(fridge)!.Get<InventoryObject>()!.interactionState))
        );
    }

    [Fact]
    public void WhoReachesForAPropOnArrivingTakesItOnlyOnceToldItsState()
    {
        // The newcomer presses to take the open fridge from its rooster's first moment, when its request would reach
        // the server before the owner's word that the door is open.
        var (newcomer, fridge) = OpenFridgeForANewcomer();
        newcomer.Do(() => Us.Object.SetPose(new(3, 0.1f, 0), Quaternion.Look(Vector3.Right)));
        World.WaitUntil(
            () =>
                newcomer.Get(() =>
                {
                    Us.playerInventaryManager.SelectItemInFront();
                    return Us.playerInventaryManager.HasSelection;
                }),
            within: 5
        );
        World.Wait(1);

        Assert.All(
            World.Clients,
            client => Assert.Equal(1, client.Get(() => Network.FindView(fridge)!.Get<InventoryObject>()!.interactionState))
        );
    }

    [Fact]
    public void APropWhoseRemovalIsOvertakenByAGrabDoesNotStayHeld()
    {
        var (master, remover) = FaceOff(GameMode.FreeMode);
        int fridge = master.SpawnInRoom("Fridge", new(6, 0.2f, 0));
        World.Wait(0.5);
        Action grab = () =>
        {
            Us.View.Send("ItemSelectedRPC", To.All, fridge, Us.ViewID, Vector3.Zero);
            Network.FindView(fridge)!.Take();
        };
        remover.Do(grab);
        World.Wait(0.5);
        World.Network.Delay = 0.1;

        master.Do(grab);
        World.Step(2);
        remover.Do(static () => Us.playerInventaryManager.RemoveSelectedItem());
        World.Wait(1);
        master.Do(static () => Us.playerInventaryManager.DeselectCurrentItem());
        World.Wait(1);

        Assert.All(
            World.Clients,
            client => Assert.False(client.Get(() => Network.FindView(fridge)!.Get<InventoryObject>()!.isSelected))
        );
    }

    [Fact]
    public void WhoMountsAHorseAsItsCarrierRemovesItIsSeenInTheSaddleByTheCarrier()
    {
        var (rider, carrier) = FaceOff(GameMode.FreeMode);
        int horse = rider.SpawnInRoom("Chestnut", new(6, 0.2f, 0));
        World.Wait(0.5);
        carrier.Do(() =>
        {
            Us.View.Send("ItemSelectedRPC", To.All, horse, Us.ViewID, Vector3.Zero);
            Network.FindView(horse)!.Take();
        });
        World.Wait(0.5);
        World.Network.Delay = 0.1;

        // The rider takes the horse and mounts before the carrier, still holding it, hears of that and removes it. The
        // removal is refused and the carrier is given the horse again, after the word that the rider sat down.
        int id = rider.PlayerId;
        rider.Do(() =>
        {
            Us.myCar = Network.FindView(horse)!.Get<Vehicle>();
            CarOrPlayerSwitcher.instance.EnterCar();
        });
        World.Step(2);
        carrier.Do(static () => Us.playerInventaryManager.RemoveSelectedItem());
        World.Wait(1);

        Assert.All(
            World.Clients,
            client =>
                Assert.Equal(
                    (true, id),
                    client.Get(() =>
                    {
                        var mount = Network.FindView(horse)!.Get<Vehicle>()!;
                        return (Player(id).Object.Parent == mount.PlayerPlacePivot, mount.myDriver.OrNull()?.ViewID ?? 0);
                    })
                )
        );
    }

    [Theory]
    [InlineData("Fridge")]
    [InlineData("Standard Lamp")]
    [InlineData("Channel TV")]
    public void APropGrabbedAsItsCarrierRemovesItIsSeenHeldAndAsItWasByTheCarrier(string kind)
    {
        var (taker, carrier) = FaceOff(GameMode.FreeMode);
        int prop = taker.SpawnInRoom(kind, new(6, 0.2f, 0));
        World.Wait(0.5);
        taker.Do(() => Network.FindView(prop)!.Get<InventoryObject>()!.Interact());
        World.Wait(0.5);
        var state = taker.Get(() => Network.FindView(prop)!.Get<InventoryObject>()!.interactionState);
        Action grab = () =>
        {
            Us.View.Send("ItemSelectedRPC", To.All, prop, Us.ViewID, Vector3.Zero);
            Network.FindView(prop)!.Take();
        };
        carrier.Do(grab);
        World.Wait(0.5);
        World.Network.Delay = 0.1;

        // The carrier's removal is refused, and it is given the prop again after the word that the taker holds it.
        taker.Do(grab);
        World.Step(2);
        carrier.Do(static () => Us.playerInventaryManager.RemoveSelectedItem());
        World.Wait(1);

        int id = taker.PlayerId;
        Assert.All(
            World.Clients,
            client =>
                Assert.Equal(
                    (true, state, prop),
                    client.Get(() =>
                        (
                            Network.FindView(prop)!.Get<InventoryObject>()!.isSelected,
                            Network.FindView(prop)!.Get<InventoryObject>()!.interactionState,
                            Player(id).playerInventaryManager.currentItemObject.OrNull()?.View.Id ?? 0
                        )
                    )
                )
        );
    }
}
