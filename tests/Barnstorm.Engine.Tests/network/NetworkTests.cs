/*
 * Plays out room scenarios between a host, a guest and sometimes a third peer, and compares the
 * diaries, owners and warnings they end with. The constructor joins the host first, which makes it
 * player 1 and master, and then the guest as player 2. Both diaries are cleared so that tests see
 * only their own entries. Calls take effect on the sender at once, but reach the others only when
 * the rig runs, and several tests check the state in between.
 */
namespace Barnstorm.Engine.Tests;

public sealed class NetworkTests : IDisposable
{
    private readonly NetworkRig rig = new();
    private readonly NetworkRig.Peer host;
    private readonly NetworkRig.Peer guest;

    public NetworkTests()
    {
        (host, guest) = (rig.Join(), rig.Join());
        host.Diary.Clear();
        guest.Diary.Clear();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void CallsRunOnTheSenderAtOnceAndEverywhereInOneOrder()
    {
        // A disabled component must still receive its calls.
        host["Gate"].Get<NetworkRig.Actor>()!.Enabled = false;
        // The indexer makes the guest's engine current, so Network.LocalPlayer below is the guest.
        var gate = guest["Gate"];

        gate.Send("Say", To.All, "ping");
        gate.Send("Say", To.Master, "boss");
        gate.Send("Say", Network.LocalPlayer, "me");
        // The pong is sent from inside the ping and lands before the next call. The call to the
        // master leaves no entry here.
        Assert.Equal(["2: ping", "2: pong", "2: me"], guest.Diary);
        rig.Run();

        Assert.Equal(["2: ping", "2: pong", "2: boss"], host.Diary);
    }

    [Fact]
    public void OnlyMarkedMethodsRunForAllowedSendersWithFittingArguments()
    {
        // The guest neither owns the gate nor is master, so the first two are refused for their
        // sender, the third for its missing mark and the fourth for its argument type.
        guest["Gate"].Send("Steer", To.Others);
        guest["Gate"].Send("Rule", To.Others, new object[] { 1 });
        guest["Gate"].Send("Unmarked", To.Others);
        guest["Gate"].Send("Say", To.Others, 5);
        host["Gate"].Send("Rule", To.Others, new object[] { 1, 2, 3 });
        rig.Run();

        Assert.Empty(host.Diary);
        Assert.Contains(host.Warnings, warning => warning.Contains("(Int32)"));
        Assert.Equal(["ruled 3"], guest.Diary);
    }

    [Fact]
    public void WhatAHostilePeerSendsIsSkippedWithOneWarningForEachKind()
    {
        var gate = host["Gate"].Id;
        // Each entry is wrong in one way: an unknown template with a control character in its
        // name, positions or rotations that are not finite, arguments that do not fit, or a sender
        // who is not the owner.
        Message.World[] hostile =
        [
            new Message.Spawn("Nowhere\u001b[2J", default, Quaternion.Identity, null, [ViewIds.Make(2, 1, false)], 2),
            new Message.Spawn("Hen", new Vector3(float.NaN, 0, 0), Quaternion.Identity, null, [ViewIds.Make(2, 2, false)], 2),
            new Message.Spawn(
                "Hen",
                default,
                new Quaternion(0, float.PositiveInfinity, 0, 1),
                null,
                [ViewIds.Make(2, 3, false)],
                2
            ),
            new Message.Call(gate, "Say", [5], 2),
            new Message.Call(gate, "Say", ["a", "b", "c"], 2),
            new Message.Call(gate, "Steer", [], 2),
        ];
        host.Warnings.Clear();

        host.Do(() =>
        {
            IWorldListener network = Runtime.Current.Get<NetworkSystem>();
            // Three rounds show that repeats stay silent. Six messages give five warnings, so two
            // of them count as one kind.
            for (var time = 0; time < 3; time++)
                Array.ForEach(hostile, network.OnWorldMessage);
        });
        rig.Run();

        Assert.Equal(hostile.Length - 1, host.Warnings.Count);
        Assert.DoesNotContain(host.Warnings, warning => warning.Contains('\u001b'));
        Assert.Empty(host.Diary);
        Assert.Null(host.Find("Hen"));
    }

    [Fact]
    public void ACopyStartsWithWhatWasSetInItsFrameAndBeforeLaterCalls()
    {
        var hen = guest.Spawn("Hen", data: [" red "]);
        // Set after the spawn but within the same frame, and still expected in the copy's OnStart.
        Network.LocalPlayer.Nickname = "Ann ";
        Network.LocalPlayer.SetProperty("hat", "straw");
        // A step of no length ends the frame, so the spawn goes out before the call below.
        guest.Runtime.Step(0);
        hen.Send("Say", To.Others, "later");
        rig.Run();

        Assert.Equal(["Hen started red Ann straw", "2: later"], host.Diary);
        Assert.Equal((hen.Id, true, false), (host["Hen"].Id, hen.IsMine, host["Hen"].IsMine));
    }

    [Fact]
    public void ALateJoinerGetsWhatExistsOnceItHasTheSceneAndThenTheHeldCalls()
    {
        var cart = host.Spawn("Cart", forRoom: true);
        cart.Object.Position = new Vector3(1, 2, 3);
        Network.Destroy(host["Trailer"].Object);
        rig.Run();
        guest["Cart"].Take();
        var late = rig.Join(load: false);
        // The late peer has no scene yet, so this call has to be held for it.
        guest["Cart"].Send("Steer", To.Others);
        // This hen comes and goes before the late peer loads the scene, so it must not turn up in
        // its diary.
        var hen = guest.Spawn("Hen");
        rig.Run();
        guest.Do(() => Network.Destroy(hen.Object));
        rig.Run();
        Assert.Equal(("", 0), (late.Do(() => Scenes.Current), late.Diary.Count));

        late.Do(() => Network.LoadScene("Field"));
        late.Runtime.Step(0.02);
        // Asking again while the first request is under way must not deliver anything twice.
        Network.LoadScene("Field");
        rig.Run();

        // The template builds a trailer as well, and it is removed before it starts, so only its
        // end is noted.
        Assert.Equal(["Gate started", "Cart started", "steered", "Trailer destroyed"], late.Diary);
        Assert.Equal((2, new Vector3(1, 2, 3)), (late["Cart"].Owner!.Id, late["Cart"].Object.Position));
    }

    [Fact]
    public void TheRoomFollowsTheMastersScene()
    {
        guest.Spawn("Hen");
        rig.Run();
        host.Do(() => Network.LoadScene("Meadow"));
        rig.Run();

        Assert.Equal("Meadow", guest.Do(() => Scenes.Current));
        // The hen belonged to the scene that was left, so a later joiner must not be given it.
        Assert.Null(rig.Join(load: false).Find("Hen"));
    }

    [Fact]
    public void OfTwoTakersTheLaterKeepsTheViewAndTheOthersDestroyIsUndone()
    {
        var third = rig.Join();
        host.Spawn("Cart", forRoom: true);
        host.Spawn("Hen", forRoom: true);
        rig.Run();

        guest["Hen"].Take();
        guest["Cart"].Take();
        third["Cart"].Take();
        // Neither taker has heard of the other yet, so both hold the cart for their own. The hen
        // is not takeable and stays with the host.
        Assert.True(guest["Cart"].IsMine && third["Cart"].IsMine && !guest["Hen"].IsMine);
        // One frame is shorter than the wire's delay, so the guest destroys the cart while it
        // still believes it owns it.
        rig.Run(0.02);
        guest.Do(() => Network.Destroy(guest["Cart"].Object));
        rig.Run();

        Assert.All([host, guest, third], peer => Assert.Equal((3, 1), (peer["Cart"].Owner!.Id, peer["Hen"].Owner!.Id)));
    }

    [Fact]
    public void ALeaversOwnObjectsGoAndTheRoomsPassToTheNewMaster()
    {
        var third = rig.Join();
        var hen = host.Spawn("Hen");
        host.Spawn("Cart", forRoom: true);
        rig.Run();
        third["Gate"].Take();
        // The cart hangs below the host's hen on the guest, so it must be saved when the hen is
        // destroyed with its owner.
        guest["Cart"].Object.SetParent(guest["Hen"].Object);
        guest.Diary.Clear();
        rig.Run();
        Assert.False(host["Gate"].IsMine);

        third.Do(Network.Disconnect);
        host.Do(Network.LeaveRoom);
        // Sent after leaving, so it must neither reach the guest nor log an error, which Dispose
        // would report.
        hen.Send("Say", To.All, "too late");
        rig.Run();

        // The suffix shows that the guest was already master when the hen went.
        Assert.Equal(["Hen destroyed under us"], guest.Diary);
        Assert.True(guest["Gate"].IsMine && guest["Cart"].IsMine && guest["Trailer"].IsMine);
        Assert.Null(host.Find("Cart"));
    }

    [Fact]
    public void ARestingStreamKeepsArrivingButCostsTheWireNothing()
    {
        host["Gate"].Object.Position = Vector3.One;
        rig.Run(3);
        var copy = guest["Gate"].Get<NetworkRig.Actor>()!;
        var (reads, bytes) = (copy.Reads, rig.Wire.BytesToClients);

        rig.Run(5);
        // Five seconds allow about 50 writes. Thirty positions of 12 bytes alone would be 360
        // bytes, more than the limit below, so unchanged states cannot be travelling in full.
        Assert.InRange(copy.Reads - reads, 30, 60);
        Assert.InRange(rig.Wire.BytesToClients - bytes, 0, 300);

        host["Gate"].Object.Position = Vector3.UnitX;
        rig.Run();
        Assert.Equal(Vector3.UnitX, copy.Object.Position);
    }
}
