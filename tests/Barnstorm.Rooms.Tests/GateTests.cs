using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Barnstorm.Rooms.Tests;

/// <summary>What reaches the server's socket from strangers, over real UDP on loopback.</summary>
public class GateTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly IPEndPoint AnyPort = new(IPAddress.Loopback, 0);

    [Fact]
    public void ForgedHandshakesAndGarbageNeverStopTheSocketBeingRead()
    {
        var lines = new ConcurrentQueue<string>();
        // Some forgeries keep the protocol's name whole and are let in. They must not use up the honest client's
        // address, nor the handshakes allowed in a burst: with the usual allowance the honest client would be turned
        // away unless the allowance had had a few milliseconds to grow back since the last forgery.
        using var host = UdpRoomHost.Start(
            AnyPort,
            log: lines.Enqueue,
            limits: new() { SessionsPerAddress = 10_000, HandshakesPerSecond = 10_000 }
        );
        var (handshake, data) = Capture();
        var random = new Random(7);
        var sent = 0;
        for (var round = 0; round < 40; round++)
        {
            for (var stranger = 0; stranger < 100; stranger++)
            {
                using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
                socket.Connect(host.EndPoint);
                socket.Send(Mutate(handshake, random));
                socket.Send(Mutate(random.Next(2) == 0 ? handshake : data, random));
                socket.Send(Mutate(data, random));
                sent += 3;
            }
            Wait(() => host.DatagramsRead >= sent);
        }

        using var probe = new Probe(new UdpConnector(host.EndPoint));
        Wait(() => Settled([probe]));
        Assert.True(probe.Client.State == ClientState.OnMaster, string.Join(", ", probe.Events));
        Assert.DoesNotContain(lines, line => line.Contains("Exception"));
    }

    [Fact]
    public void OneAddressGetsOnlyItsShareOfSessions()
    {
        using var host = UdpRoomHost.Start(AnyPort, limits: new() { SessionsPerAddress = 3 });
        var probes = Enumerable.Range(0, 5).Select(_ => new Probe(new UdpConnector(host.EndPoint))).ToList();
        try
        {
            Wait(() => Settled(probes));
            Assert.Equal(3, probes.Count(probe => probe.Client.State == ClientState.OnMaster));
            Assert.Equal(2, probes.Count(probe => probe.Events is ["disconnected ServerFull"]));

            probes.First(probe => probe.Client.State == ClientState.OnMaster).Client.Disconnect();
            Wait(() => host.ClientCount == 2);
            probes.Add(new Probe(new UdpConnector(host.EndPoint)));
            Wait(() => Settled(probes));
            Assert.Equal(ClientState.OnMaster, probes[^1].Client.State);
        }
        finally
        {
            probes.ForEach(probe => probe.Dispose());
        }
    }

    [Fact]
    public void HandshakesBeyondTheRateWaitForTheClock()
    {
        // The clock stands still unless the test moves it, so the machine's speed cannot refill the allowance.
        var seconds = 0.0;
        using var host = UdpRoomHost.Start(
            AnyPort,
            limits: new() { HandshakesPerSecond = 2 },
            clock: () => Volatile.Read(ref seconds)
        );
        var probes = new List<Probe>();
        try
        {
            // A burst of twice the rate gets in, from any addresses; then one more per half second.
            Connect(probes, host, 5);
            Assert.Equal(4, probes.Count(probe => probe.Client.State == ClientState.OnMaster));
            Assert.Equal(["disconnected ServerFull"], probes[^1].Events);

            Volatile.Write(ref seconds, 0.25);
            Connect(probes, host, 1);
            Assert.Equal(["disconnected ServerFull"], probes[^1].Events);

            Volatile.Write(ref seconds, 1);
            Connect(probes, host, 3);
            Assert.Equal(
                [ClientState.OnMaster, ClientState.OnMaster, ClientState.Disconnected],
                probes[^3..].Select(probe => probe.Client.State)
            );
            Assert.Equal(6, host.ClientCount);
        }
        finally
        {
            probes.ForEach(probe => probe.Dispose());
        }
    }

    [Fact]
    public void TheSocketHoldsMoreBetweenReadsThanTheLibraryAsksFor()
    {
        // The system grants what it allows at most, so where that is small both come out the same.
        using var usual = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        usual.ReceiveBufferSize = 1024 * 1024;
        using var host = UdpRoomHost.Start(AnyPort);
        Assert.True(host.ReceiveBuffer >= usual.ReceiveBufferSize, $"{host.ReceiveBuffer} bytes");
    }

    [Fact]
    public void TheTransportsComplaintsGoToTheBoundedLog()
    {
        var lines = new ConcurrentQueue<string>();
        using (var host = UdpRoomHost.Start(AnyPort, log: lines.Enqueue, limits: new() { LogLinesPerMinute = 5 }))
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            socket.Connect(host.EndPoint);
            for (var i = 0; i < 500; i++)
            {
                socket.Send([0xFF, 1, 2, 3]);
                if (i % 50 == 49)
                    Wait(() => host.DatagramsRead > i);
            }
        }

        var transport = lines.Where(line => line.StartsWith("transport: ")).ToArray();
        Assert.Equal(6, transport.Length);
        Assert.Matches("^transport: [0-9]+ more such lines left out$", transport[^1]);
    }

    /// <summary>Connects one client after another, each once the one before has got in or been turned away.</summary>
    private static void Connect(List<Probe> probes, UdpRoomHost host, int count)
    {
        for (var i = 0; i < count; i++)
        {
            probes.Add(new Probe(new UdpConnector(host.EndPoint)));
            Wait(() => Settled(probes));
        }
    }

    private static bool Settled(IEnumerable<Probe> probes) =>
        probes.All(probe =>
        {
            probe.Step(0);
            return probe.Client.State is ClientState.OnMaster or ClientState.Disconnected;
        });

    private static void Wait(Func<bool> until)
    {
        var watch = Stopwatch.StartNew();
        while (!until())
        {
            Assert.True(watch.Elapsed < Patience);
            Thread.Sleep(5);
        }
    }

    private static byte[] Mutate(byte[] original, Random random)
    {
        var bytes = original.ToArray();
        for (var i = random.Next(1, 4); i > 0; i--)
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
        return bytes;
    }

    /// <summary>What a real client sends first, and a datagram of a connection, as a stranger could copy them.</summary>
    private static (byte[] Handshake, byte[] Data) Capture()
    {
        using var listener = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        listener.Bind(AnyPort);
        listener.ReceiveTimeout = 10_000;
        using var connection = new UdpConnector((IPEndPoint)listener.LocalEndPoint!).Connect();
        var buffer = new byte[2048];
        var watch = Stopwatch.StartNew();
        while (true)
        {
            connection.Poll(_ => { });
            if (listener.Available > 0)
                break;
            Assert.True(watch.Elapsed < Patience);
            Thread.Sleep(5);
        }
        var length = listener.Receive(buffer);
        var handshake = buffer[..length];
        byte[] data = [.. handshake];
        data[0] = 1;
        return (handshake, data);
    }
}
