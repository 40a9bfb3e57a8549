using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Barnstorm.Dev;

/// <summary>
/// One player of <see cref="ServerBench"/>: it streams records stamped with the time and notes how late the others' are.
/// It is its own connection, without the threads of a real one, so that a thousand fit in one process.
/// </summary>
internal sealed class LoadPlayer : IConnector, IConnection, IRoomListener, IWorldListener
{
    private const double Period = 0.14;
    private const int RecordBytes = 24;

    private readonly NetManager manager;
    private readonly NetPeer peer;
    private readonly RoomClient? client;
    private readonly string room;
    private readonly byte[] record = new byte[RecordBytes];
    private Action<ReadOnlyMemory<byte>> receiver;
    private double lastStep;
    private double nextSend;
    private int viewId;

    public LoadPlayer(IPEndPoint server, int number, bool speaksRooms)
    {
        room = $"room {number / ServerBench.RoomSize}";
        lastStep = Now;
        nextSend = Now + Period * NoiseField.Cell(number, 0);
        receiver = packet => Note(packet.Span);
        var events = new EventBasedNetListener();
        events.NetworkReceiveEvent += (_, packet, _, _) => receiver(packet.GetRemainingBytesSegment());
        events.PeerDisconnectedEvent += (_, info) => Gone = $"{info.Reason}";
        manager = new NetManager(events)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            MaxConnectAttempts = 100,
            DisconnectTimeout = 30_000,
        };
        manager.StartInManualMode(0);
        peer = manager.Connect(server, Udp.ProtocolName);
        client = speaksRooms ? new RoomClient(this, this) : null;
        client?.Connect(this);
    }

    public double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;
    public bool IsOpen => peer.ConnectionState == ConnectionState.Connected;
    public DisconnectCause? Ended => null;
    public bool IsStreaming => IsOpen && (client is null || viewId != 0);
    public bool IsRecording { get; set; }

    /// <summary>Why the connection ended, if it has.</summary>
    public string? Gone { get; private set; }
    public int Sent { get; private set; }
    public List<float> DelaysInMilliseconds { get; } = [];

    public void Step()
    {
        if (client is null)
            manager.PollEvents();
        else
            client.Receive(0);

        var now = Now;
        for (; nextSend <= now; nextSend += Period)
        {
            if (IsStreaming)
                Stream(now);
        }
        client?.Flush();
        manager.ManualUpdate((float)((now - lastStep) * 1000));
        lastStep = now;
    }

    public IConnection Connect() => this;

    public void Send(ReadOnlySpan<byte> packet, bool reliable) =>
        peer.Send(packet, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);

    public void Poll(Action<ReadOnlyMemory<byte>> receive)
    {
        receiver = receive;
        manager.PollEvents();
    }

    public void Dispose() => manager.Stop();

    public void OnConnectedToMaster() => client!.CreateRoom(room, new RoomSettings());

    public void OnCreateRoomFailed(Refusal reason) => client!.JoinRoom(room);

    /// <summary>The room may have closed between the two: then it is made again.</summary>
    public void OnJoinRoomFailed(Refusal reason) => client!.CreateRoom(room, new RoomSettings());

    public void OnJoinedRoom()
    {
        viewId = ViewIds.Make(client!.LocalPlayer.Id, 1, takeable: false);
        client.Send(new Message.Spawn("P_Player", default, Quaternion.Identity, null, [viewId], client.LocalPlayer.Id));
    }

    public void OnState(int streamKey, int sequence, ReadOnlySpan<byte> state) => Note(state);

    private void Stream(double now)
    {
        BitConverter.TryWriteBytes(record, now);
        if (client is null)
            Send(record, reliable: false);
        else
            client.SendState(ViewIds.StreamKey(viewId, 0), record);
        Sent += IsRecording ? 1 : 0;
    }

    private void Note(ReadOnlySpan<byte> state)
    {
        if (IsRecording)
            DelaysInMilliseconds.Add((float)((Now - BitConverter.ToDouble(state)) * 1000));
    }
}
