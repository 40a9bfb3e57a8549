using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Barnstorm.Rooms;

/// <summary>What both ends of a UDP connection agree on.</summary>
public static class Udp
{
    /// <summary>The port of an address that names none.</summary>
    public const int DefaultPort = 27420;

    /// <summary>Tells our connection requests from stray datagrams. It is no secret.</summary>
    public const string ProtocolName = "barnstorm-rooms";

    private const int TimeoutMilliseconds = 7000;

    /// <summary>Enough for the largest message, the description of a full room.</summary>
    private const ushort MaxFragments = 400;

    internal static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    /// <summary>Reads "host", "host:port", "[v6]:port" or a bare IP address; null when the text is none of these.</summary>
    public static DnsEndPoint? ParseAddress(string text)
    {
        text = text.Trim();
        if (IPEndPoint.TryParse(text, out var literal))
            return new DnsEndPoint(literal.Address.ToString(), literal.Port == 0 ? DefaultPort : literal.Port);
        return Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var uri) && uri is { Host.Length: > 0, PathAndQuery: "/" }
            ? new DnsEndPoint(uri.IdnHost, uri.Port > 0 ? uri.Port : DefaultPort)
            : null;
    }

    internal static NetManager NewManager(INetEventListener listener, IPAddress address)
    {
        NetDebug.Logger ??= TransportLog.Instance;
        return new(listener)
        {
            AutoRecycle = true,
            DisconnectTimeout = TimeoutMilliseconds,
            MaxFragmentsCount = MaxFragments,
            IPv6Enabled = address.AddressFamily == System.Net.Sockets.AddressFamily.InterNetworkV6,
        };
    }

    internal static DeliveryMethod Delivery(bool reliable) =>
        reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable;
}
