using System.Net.Sockets;
using System.Reflection;
using LiteNetLib;

namespace Barnstorm.Rooms;

/// <summary>
/// Unreliable datagrams that the server sends on the library's socket itself, framed as the library frames them, so
/// that clients read them as any other. The library sends all from the thread that updates it; these leave from <see cref="Lanes"/>.
/// </summary>
internal sealed class StateDatagrams : IDisposable
{
    private const BindingFlags Inside = BindingFlags.NonPublic | BindingFlags.Instance;

    private readonly Socket? v4;
    private readonly Socket? v6;
    private readonly byte unreliable;
    private readonly Func<LiteNetPeer, byte> connectionNumber;

    private StateDatagrams(Socket? v4, Socket? v6, byte unreliable, Func<LiteNetPeer, byte> connectionNumber, int helpers)
    {
        this.v4 = v4;
        this.v6 = v6;
        this.unreliable = unreliable;
        this.connectionNumber = connectionNumber;
        Lanes = new SendLanes(helpers);
    }

    public SendLanes Lanes { get; }

    /// <summary>Null when this version of the library does not frame its datagrams as expected; it then sends them all.</summary>
    public static StateDatagrams? For(NetManager manager, int helpers)
    {
        var library = typeof(LiteNetManager).Assembly;
        var v4 = typeof(LiteNetManager).GetField("_udpSocketv4", Inside)?.GetValue(manager) as Socket;
        var v6 = typeof(LiteNetManager).GetField("_udpSocketv6", Inside)?.GetValue(manager) as Socket;
        var property = library.GetType("LiteNetLib.PacketProperty");
        var number = typeof(LiteNetPeer).GetProperty("ConnectionNum", Inside)?.GetMethod;
        if (
            v4 is not { IsBound: true } && v6 is not { IsBound: true }
            || property is not { IsEnum: true }
            || !Enum.TryParse(property, "Unreliable", out var value)
            || number is null
            || number.ReturnType != typeof(byte)
        )
            return null;
        return new(
            v4 is { IsBound: true } ? v4 : null,
            v6 is { IsBound: true } ? v6 : null,
            Convert.ToByte(value),
            number.CreateDelegate<Func<LiteNetPeer, byte>>(),
            helpers
        );
    }

    /// <summary>The low five bits say what the datagram is, the next two which of the peer's connections it belongs to.</summary>
    public byte HeaderOf(LiteNetPeer peer) => (byte)(unreliable | (connectionNumber(peer) & 3) << 5);

    public Socket? SocketFor(LiteNetPeer peer) => peer.AddressFamily == AddressFamily.InterNetworkV6 ? v6 : v4;

    public void Dispose() => Lanes.Dispose();
}
