/*
 * Runs clients against real UDP servers, in this process or as a separate one, directly, through a
 * lossy relay or through connectors that can host by themselves. Pump is the engine of each test:
 * it steps the probes until a condition holds or Patience runs out. Conditions often do work too,
 * such as sending a call or asking to join, and so run once per round. Meet brings two probes into
 * the room "barn", where the creator is player 1 and the joiner player 2.
 */
using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;

namespace Barnstorm.Rooms.Tests;

public class SocketTests
{
    /// <summary>
    /// The longest a Pump may wait before it fails, not a delay: a condition that holds ends the
    /// wait at once.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly IPEndPoint AnyPort = new(IPAddress.Loopback, 0);

    [Fact]
    public void ClientsMeetThroughTheStandAloneServerWhichStopsCleanly()
    {
        using var server = StartServer("0");
        try
        {
            // Port 0 lets the system choose, and the server's first line of output tells which.
            // Reading it also waits until the server has started.
            var port = Regex.Match(server.StandardOutput.ReadLine()!, @"127\.0\.0\.1:(\d+)").Groups[1].Value;
            // A second server on the same port must give up. ReadToEnd returns once it has closed
            // its error stream.
            using var rival = StartServer(port);
            Assert.Contains("Cannot listen", rival.StandardError.ReadToEnd());

            using var connector = new HomeConnector($"localhost:{port}", "");
            using Probe host = new(connector),
                guest = new(connector);
            Meet(host, guest);
            host.Call(2, "hello");
            Pump(() => guest.Calls.Any(), host, guest);
            Assert.Equal("asia", guest.Client.Region);

            // Process.Kill would end the server without letting it say goodbye, so a shell sends
            // the termination signal, which it can handle.
            Process.Start("sh", ["-c", $"kill -TERM {server.Id}"]).WaitForExit();
            Pump(() => guest.Events is [.., "disconnected ServerStopped"], guest);
            // (?s) lets the dots cross line breaks, so the three messages must appear in this
            // order. The output is drained before waiting for the exit, since a full pipe could
            // block the server.
            Assert.Matches("(?s)room opened: \"barn\".*room closed: \"barn\".*stopped", server.StandardOutput.ReadToEnd());
            server.WaitForExit();
            Assert.Equal(0, server.ExitCode);
        }
        finally
        {
            // Keeps a failed assertion from leaving the server running; it does nothing to one
            // that has already exited.
            server.Kill();
        }
    }

    [Fact]
    public void UnderLossAndDelayCallsArriveOnceInOrderAndClocksAgree()
    {
        using var server = UdpRoomHost.Start(AnyPort);
        using var relay = new LossyRelay(server.EndPoint, loss: 0.1, delay: 0.15);
        using Probe host = new(new UdpConnector(relay.EndPoint)),
            guest = new(new UdpConnector(relay.EndPoint));
        Meet(host, guest);

        const int Count = 300;
        var sent = 0;
        Pump(
            () =>
            {
                // Arguments are evaluated from left to right, so the size sees the number already
                // raised: call 49 is the first with 5000 bytes, too large for one ordinary
                // datagram, and 299 the last.
                if (sent < Count)
                    host.Call(2, sent++, new byte[sent % 50 == 0 ? 5000 : 10]);
                return guest.Calls.Count() >= Count;
            },
            host,
            guest
        );

        Assert.Equal(Enumerable.Range(0, Count), guest.Calls.Select(call => (int)call.Arguments[0]!));
        // Counts agreeing rounds in a row and starts over at a miss, so clocks that merely drift
        // past each other do not pass. It takes 51 rounds.
        var agreeingFrames = 0;
        Pump(
            () => (agreeingFrames = Math.Abs(host.Client.Time - guest.Client.Time) < 0.03 ? agreeingFrames + 1 : 0) > 50,
            host,
            guest
        );
    }

    /// <summary>
    /// Moving states leave the server from threads of their own, on its socket but framed by hand: the clients' library
    /// must read them as its own, the fullest packet that a client may send included.
    /// </summary>
    [Fact]
    public void MovingStatesReachEveryOtherPlayerFromTheSendingThreads()
    {
        using var server = UdpRoomHost.Start(AnyPort);
        // Without this the test could pass with the states sent the ordinary way.
        Assert.True(server.SendsStatesApart);
        using Probe host = new(new UdpConnector(server.EndPoint)),
            guest = new(new UdpConnector(server.EndPoint)),
            third = new(new UdpConnector(server.EndPoint));
        Meet(host, guest);
        Pump(() => third.Client.JoinRoom("barn"), host, guest, third);
        Pump(() => host.Room.PlayerCount == 3 && guest.Room.PlayerCount == 3, host, guest, third);
        Probe[] players = [host, guest, third];
        var views = players.ToDictionary(player => player, player => player.Spawn(1));

        // Records as large as one may be, as many as a packet holds.
        var record = new byte[Limits.StateBytes];
        // One byte goes to the packet's own mark, and each record costs its header plus its state.
        // The division rounds down to whole records.
        var perPacket = (Limits.StatePacketBytes - 1) / (StatePacket.HeaderBytes + record.Length);
        Pump(
            () =>
            {
                foreach (var player in players)
                {
                    for (var slot = 0; slot < perPacket; slot++)
                        player.Client.SendState(ViewIds.StreamKey(views[player], slot), record);
                }
                // Each player must count 20 full packets' worth from the other two. Sending goes
                // on every round until then, so a lost datagram only delays the end.
                return players.All(player => player.States >= 20 * perPacket);
            },
            players
        );
    }

    /// <summary>
    /// A client that answers pings but takes nothing must not have its whole window resent every few milliseconds for as
    /// long as it is let stay: with many such attackers that is most of what the server does, and honest datagrams wait
    /// unread meanwhile. Once it takes again, its resends come as usual and it gets everything, in order.
    /// </summary>
    [Fact]
    public void AClientThatStopsTakingIsResentLessOftenAndGetsEverythingOnceItTakesAgain()
    {
        const int Calls = 300;
        using var server = UdpRoomHost.Start(AnyPort);
        using Probe host = new(new UdpConnector(server.EndPoint));
        using Mute mute = new(server.EndPoint);
        Pump(() => host.Client.CreateRoom("barn", new()), host);
        Pump(() => host.Client.InRoom, host);
        Pump(Stepping(mute, () => mute.IsConnected), host);
        mute.Send(
            new Message.Hello(Message.ProtocolVersion, "1", Limits.SilenceSeconds, 0),
            new Message.Join("barn", Raw.Nobody)
        );
        // PlayerId stays 0 until the server's Joined message has been read.
        Pump(Stepping(mute, () => mute.PlayerId != 0 && host.Room.PlayerCount == 2), host);

        mute.IsDeaf = true;
        var sent = 0;
        // Sends one numbered call per round until all 300 are out. It returns true in any case, so
        // that it can stand in front of the real condition.
        bool Call()
        {
            if (sent < Calls)
                host.Call(2, sent++, new byte[1000]);
            return true;
        }
        // Waits until the server has slowed the deaf client's resends down to the bound.
        Pump(Stepping(mute, () => Call() && server.LongestResendDelay >= ResendPacing.LongestDelayMs), host);

        mute.IsDeaf = false;
        // Sends what is left of the calls, then needs both signs of recovery: all of them
        // received, and resend delays back under 100 ms.
        Pump(Stepping(mute, () => Call() && mute.Calls.Count == Calls && server.LongestResendDelay < 100), host);
        Assert.Equal(Enumerable.Range(0, Calls), mute.Calls);
    }

    [Fact]
    public void TheFirstGameHostsTheSecondJoinsItAndTakesOverLater()
    {
        // Both connectors get the same free address: the first to connect hosts there, and the
        // second finds that game and joins it.
        var listen = FreeAddress().ToString();
        using HomeConnector first = new("", listen),
            second = new("", listen);
        using Probe host = new(first),
            guest = new(second);
        Meet(host, guest);

        // Stops the first game's server, which disconnects the guest. Connecting again through its
        // own connector then makes the guest's game the host.
        first.Dispose();
        Pump(() => guest.Client.State == ClientState.Disconnected, guest);
        guest.Client.Connect(second);
        Pump(() => guest.Client.State == ClientState.OnMaster, guest);
    }

    [Fact]
    public void AnUnreachableAndAVanishedServerAreBothReported()
    {
        using var server = UdpRoomHost.Start(AnyPort);
        var relay = new LossyRelay(server.EndPoint, loss: 0, delay: 0);
        using Probe cutOff = new(new UdpConnector(relay.EndPoint)),
            lost = new(new UdpConnector(FreeAddress()));
        Pump(() => cutOff.Client.State == ClientState.OnMaster, cutOff, lost);

        // The server lives on but its datagrams no longer get through, so the client hears no
        // goodbye and can only time out.
        relay.Dispose();

        // The second pattern matches the whole list: the client that never got through reports one
        // event and nothing before it.
        Pump(() => cutOff.Events is [.., "disconnected TimedOut"] && lost.Events is ["disconnected Unreachable"], cutOff, lost);
        Assert.Null(new HomeConnector("not an address", "").Connect());
    }

    /// <summary>
    /// Starts a host to have the system pick a port, then frees the port again by disposing the
    /// host on return.
    /// </summary>
    private static IPEndPoint FreeAddress()
    {
        using var host = UdpRoomHost.Start(AnyPort);
        return host.EndPoint;
    }

    private static Process StartServer(string port) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [
                    Path.Combine(AppContext.BaseDirectory, "Barnstorm.Server.dll"),
                    "--address",
                    "127.0.0.1",
                    "--port",
                    port,
                    "--region",
                    "asia",
                ]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;

    /// <summary>
    /// The requests sit inside the conditions, so they are repeated until the client accepts them.
    /// The guest asks only once the host is in the room, because the join would otherwise find
    /// none.
    /// </summary>
    private static void Meet(Probe host, Probe guest)
    {
        Pump(() => host.Client.CreateRoom("barn", new()), host, guest);
        Pump(() => host.Client.InRoom && guest.Client.JoinRoom("barn"), host, guest);
        Pump(() => guest.Client.InRoom && host.Room.PlayerCount == 2, host, guest);
    }

    /// <summary>
    /// Pump steps only probes, so the mute client is stepped here, just before each check.
    /// </summary>
    private static Func<bool> Stepping(Mute mute, Func<bool> until) =>
        () =>
        {
            mute.Step();
            return until();
        };

    /// <summary>
    /// Checks the condition before the first step, so a request made in it goes out with the steps
    /// that follow. On a timeout, the failure message lists each probe's events.
    /// </summary>
    private static void Pump(Func<bool> until, params Probe[] probes)
    {
        var watch = Stopwatch.StartNew();
        while (!until())
        {
            Assert.True(watch.Elapsed < Patience, string.Join(" | ", probes.Select(probe => string.Join(", ", probe.Events))));
            Thread.Sleep(10);
            foreach (var probe in probes)
                probe.Step(0);
        }
    }
}
