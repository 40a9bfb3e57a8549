using System.Net;
using System.Net.Sockets;

namespace Barnstorm.Rooms;

/// <summary>
/// The game's way to a server. It joins the named one; with none named it joins whichever program holds the listen
/// address, and hosts there itself when none does. That is decided anew at each connect, as hosts come and go.
/// </summary>
public sealed class HomeConnector(string serverAddress, string listenAddress, Action<string>? log = null)
    : IConnector,
        IDisposable
{
    private UdpRoomHost? host;

    public IConnection? Connect()
    {
        var server = string.IsNullOrWhiteSpace(serverAddress) ? LocalServer() : Udp.ParseAddress(serverAddress);
        if (server is null)
            log?.Invoke("The settings hold no usable server or listen address.");
        return server is null ? null : new UdpConnector(server).Connect();
    }

    public void Dispose() => host?.Dispose();

    private DnsEndPoint? LocalServer()
    {
        var listen = string.IsNullOrWhiteSpace(listenAddress)
            ? new DnsEndPoint("localhost", Udp.DefaultPort)
            : Udp.ParseAddress(listenAddress);
        var address = IPAddress.Loopback;
        if (listen is null || listen.Host != "localhost" && !IPAddress.TryParse(listen.Host, out address))
            return null;
        try
        {
            host ??= UdpRoomHost.Start(new IPEndPoint(address, listen.Port), log: log);
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            // Another copy of the game, or the stand-alone server, is hosting.
        }
        catch (SocketException e)
        {
            log?.Invoke($"Cannot host on {listenAddress}: {e.Message}");
            return null;
        }
        var isEverywhere = address.Equals(IPAddress.Any) || address.Equals(IPAddress.IPv6Any);
        return new DnsEndPoint((isEverywhere ? IPAddress.Loopback : address).ToString(), listen.Port);
    }
}
