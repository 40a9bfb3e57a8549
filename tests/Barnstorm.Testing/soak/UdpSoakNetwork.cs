/*
 * Runs a soak over real UDP sockets, paced by the machine's clock. Each client is pointed at a
 * relay of its own, which the caller must dispose, while Dispose here stops only the server.
 */
using System.Diagnostics;
using System.Net;

namespace Barnstorm.Testing;

/// <summary>A real server on loopback, in real time, with a lossy relay between it and each client.</summary>
public sealed class UdpSoakNetwork : ISoakNetwork
{
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1.0 / 60);

    private readonly UdpRoomHost host;
    private readonly Random random;
    private long frameBegan = Stopwatch.GetTimestamp();

    public UdpSoakNetwork(int seed)
    {
        random = new Random(seed);
        // Port 0 lets the system pick a free port, which the relays then read from the host.
        host = UdpRoomHost.Start(new IPEndPoint(IPAddress.Loopback, 0), log: NoteError);
    }

    public string? ServerError { get; private set; }

    public IDisposable Connect(Runtime client)
    {
        var relay = new LossyRelay(host.EndPoint, ISoakNetwork.Loss, ISoakNetwork.Delay, random.Next());
        client.Get<NetworkSystem>().Connector = new UdpConnector(relay.EndPoint);
        return relay;
    }

    public double NextFrame()
    {
        // Sleeps only for what the last frame left of its sixtieth of a second; a slower frame
        // goes on at once and is returned at its full length.
        if (ShortestFrame - Stopwatch.GetElapsedTime(frameBegan) is { Ticks: > 0 } spare)
            Thread.Sleep(spare);
        var before = frameBegan;
        frameBegan = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(before, frameBegan).TotalSeconds;
    }

    public void Dispose() => host.Dispose();

    private void NoteError(string line)
    {
        // Only the first error is kept.
        if (line.StartsWith("error"))
            ServerError ??= line;
    }
}
