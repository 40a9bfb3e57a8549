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
        int[] ticks = [5, 3 * SendLanes.DatagramsPerLane + 7, 2 * SendLanes.DatagramsPerLane, 1, 2 * SendLanes.DatagramsPerLane];
        using var sender = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        sender.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var clients = Enumerable
            .Range(0, Clients)
            .Select(_ =>
            {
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
            var expected = ticks.Select(count => Enumerable.Range(0, count).Count(i => i % Clients == client)).Sum();
            var got = new List<(int Tick, int Index)>();
            for (var n = 0; n < expected; n++)
            {
                Assert.Equal(9, clients[client].Receive(buffer));
                Assert.Equal(0x40, buffer[0]);
                got.Add(
                    (
                        BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(1)),
                        BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(5))
                    )
                );
            }
            Assert.Equal(0, clients[client].Available);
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
    }
}
