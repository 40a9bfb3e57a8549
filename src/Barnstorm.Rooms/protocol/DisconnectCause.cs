/*
 * Numbers the causes from zero in declaration order, so inserting one renumbers its successors.
 */
namespace Barnstorm.Rooms;

/// <summary>Why a connection ended.</summary>
public enum DisconnectCause : byte
{
    Requested,
    Unreachable,
    TimedOut,
    ServerStopped,
    ServerFull,
    IncompatibleProtocol,
    MalformedMessage,
    TooMuchTraffic,
    Stalled,
}
