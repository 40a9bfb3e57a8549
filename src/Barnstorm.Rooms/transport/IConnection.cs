namespace Barnstorm.Rooms;

/// <summary>The client's end of a connection. Disposing closes it.</summary>
public interface IConnection : IPacketSink, IDisposable
{
    /// <summary>Seconds on the clock that this connection's delays are measured by.</summary>
    double Now { get; }

    /// <summary>Whether the other end has answered, so that packets can be sent.</summary>
    bool IsOpen { get; }

    /// <summary>Why the connection ended, once it has.</summary>
    DisconnectCause? Ended { get; }

    /// <summary>Hands over the packets that have arrived. Their memory is only lent.</summary>
    void Poll(Action<ReadOnlyMemory<byte>> receive);
}
