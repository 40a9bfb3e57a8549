/*
 * Checks over real loopback sockets that SendLanes sends each queued datagram once, unaltered,
 * even when some are turned away. A test queues datagrams with Add, ends a tick with Release, and
 * disposes the lanes before it starts reading. Each datagram carries its own number, so the
 * receiving side can recognise losses, repeats and mix-ups. The sending socket is declared outside
 * the lanes' block and so outlives them.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Barnstorm.Rooms.Tests;

public class SendLanesTests
{
    /// <summary>
    /// Busy ticks are shared between the server's thread and the helpers, quiet ones are not, and a tick that comes
    /// while the helpers are still busy is sent by the server's thread alone: every datagram leaves once, whole.
    /// </summary>
    [Fact]
    public void EveryDatagramLeavesOnceWhole()
    {
        const int Clients = 3;
        // Ticks of 5 and 1 are quiet and the others busy. The extra 7 gives a count that does not
        // divide evenly into lanes, and the last tick follows closely on a small one.
        int[] ticks = [5, 3 * SendLanes.DatagramsPerLane + 7, 2 * SendLanes.DatagramsPerLane, 1, 2 * SendLanes.DatagramsPerLane];
        using var sender = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        sender.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var clients = Enumerable
            .Range(0, Clients)
            .Select(_ =>
            {
                // Nothing is read until all ticks are sent, so the buffer has to hold a client's
                // whole share. The timeout turns a lost datagram into an exception instead of an
                // endless wait.
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp)
                {
                    ReceiveBufferSize = 4 * 1024 * 1024,
                    ReceiveTimeout = 5000,
                };
                socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
                return socket;
            })
            .ToArray();
        var addresses = clients.Select(client => client.LocalEndPoint!.Serialize()).ToArray();

        using (var lanes = new SendLanes(helpers: 2))
        {
            // One buffer is overwritten for each datagram, so the checks below also fail if a
            // queued datagram still depends on it after Add.
            var payload = new byte[8];
            for (var tick = 0; tick < ticks.Length; tick++)
            {
                for (var i = 0; i < ticks[tick]; i++)
                {
                    BinaryPrimitives.WriteInt32LittleEndian(payload, tick);
                    BinaryPrimitives.WriteInt32LittleEndian(payload.AsSpan(4), i);
                    lanes.Add(sender, addresses[i % Clients], 0x40, payload);
                }
                lanes.Release();
            }
        }

        var buffer = new byte[64];
        for (var client = 0; client < Clients; client++)
        {
            // Datagrams go round the clients in turn: of a tick of 5, client 0 gets numbers 0 and
            // 3, client 1 gets 1 and 4, and client 2 gets 2.
            var expected = ticks.Select(count => Enumerable.Range(0, count).Count(i => i % Clients == client)).Sum();
            var got = new List<(int Tick, int Index)>();
            while (got.Count < expected)
            {
                if (ReceiveFromSender(clients[client], buffer) is not { } length)
                    continue;
                // One header byte, then four bytes of tick and four of index, which is why the
                // reads below start at 1 and 5.
                Assert.Equal(9, length);
                Assert.Equal(0x40, buffer[0]);
                got.Add(
                    (
                        BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(1)),
                        BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(5))
                    )
                );
            }
            // The full share has arrived, so anything more from the sender would be a repeat.
            while (clients[client].Available > 0)
                Assert.Null(ReceiveFromSender(clients[client], buffer));
            // The right number of datagrams, no two alike and each one valid for this client,
            // together mean that none is missing.
            Assert.Equal(got.Count, got.Distinct().Count());
            Assert.All(
                got,
                datagram =>
                {
                    Assert.Equal(client, datagram.Index % Clients);
                    Assert.InRange(datagram.Index, 0, ticks[datagram.Tick] - 1);
                }
            );
        }
        foreach (var client in clients)
            client.Dispose();

        // A port on loopback may have been some other program's a moment ago, and still be sent to: only what comes from
        // the sender counts.
        int? ReceiveFromSender(Socket client, byte[] buffer)
        {
            // Must be of the socket's address family; ReceiveFrom replaces it with the actual
            // source.
            EndPoint from = new IPEndPoint(IPAddress.Any, 0);
            var length = client.ReceiveFrom(buffer, ref from);
            return from.Equals(sender.LocalEndPoint) ? length : null;
        }
    }

    /// <summary>A datagram that the system turns away, here one for an address the socket cannot reach, costs only itself.</summary>
    [Fact]
    public void ADatagramTurnedAwayCostsNoOther()
    {
        using var sender = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        sender.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using var client = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = 5000 };
        client.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var (reachable, unreachable) = (client.LocalEndPoint!.Serialize(), new IPEndPoint(IPAddress.IPv6Loopback, 9).Serialize());

        using (var lanes = new SendLanes(helpers: 1))
        {
            // The header byte alone carries the number, with an empty payload, so 200 has to stay
            // within a byte.
            for (byte i = 0; i < 200; i++)
                lanes.Add(sender, i % 7 == 3 ? unreachable : reachable, i, []);
            lanes.Release();
        }

        var buffer = new byte[8];
        var got = new List<byte>();
        // Numbers 3, 10, 17 and so on up to 199 are turned away, which is 29 of the 200.
        while (got.Count < 200 - 29)
        {
            EndPoint from = new IPEndPoint(IPAddress.Any, 0);
            if (client.ReceiveFrom(buffer, ref from) == 1 && from.Equals(sender.LocalEndPoint))
                got.Add(buffer[0]);
        }
        // Compares the order as well as the content.
        Assert.Equal(Enumerable.Range(0, 200).Where(i => i % 7 != 3).Select(i => (byte)i), got);
    }
}
