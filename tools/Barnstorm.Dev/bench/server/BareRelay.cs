using System.CommandLine;
using System.Net;
using LiteNetLib;

namespace Barnstorm.Dev;

/// <summary>The yardstick of <see cref="ServerBench"/>: it forwards each packet to the sender's room, unread.</summary>
internal sealed class BareRelay : ITool
{
    public const string Name = "bare-relay";

    public Command Command
    {
        get
        {
            var command = new Command(Name) { Hidden = true };
            command.SetAction(_ => Serve());
            return command;
        }
    }

    private static void Serve()
    {
        var events = new EventBasedNetListener();
        var manager = new NetManager(events) { AutoRecycle = true, IPv6Enabled = false };
        List<NetPeer> filling = [];
        events.ConnectionRequestEvent += request => request.Accept();
        events.PeerConnectedEvent += peer =>
        {
            filling = filling.Count < ServerBench.RoomSize ? filling : [];
            filling.Add(peer);
            peer.Tag = filling;
        };
        events.NetworkReceiveEvent += (sender, packet, _, delivery) =>
        {
            var bytes = packet.GetRemainingBytesSpan();
            foreach (var peer in (List<NetPeer>)sender.Tag)
            {
                if (peer.Id != sender.Id)
                    peer.Send(bytes, delivery);
            }
        };
        manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        Console.WriteLine($"listening on 127.0.0.1:{manager.LocalPort}");
        while (true)
        {
            manager.PollEvents();
            Thread.Sleep(1);
        }
    }
}
