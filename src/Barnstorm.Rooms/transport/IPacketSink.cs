namespace Barnstorm.Rooms;

/// <summary>The sending half of a connection.</summary>
public interface IPacketSink
{
    /// <summary>Sends a copy of the packet. Reliable packets arrive once and in order; the others may be lost.</summary>
    void Send(ReadOnlySpan<byte> packet, bool reliable);
}
