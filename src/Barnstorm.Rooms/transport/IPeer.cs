namespace Barnstorm.Rooms;

/// <summary>The server's end of a connection.</summary>
public interface IPeer : IPacketSink
{
    /// <summary>Reliable bytes that the client has yet to take.</summary>
    int Backlog { get; }

    /// <summary>Ends the connection and tells the client why.</summary>
    void Close(DisconnectCause cause);
}
