namespace Barnstorm.Rooms;

/// <summary>The bounds that keep one client from harming the server or its room.</summary>
public static class Limits
{
    /// <summary>Players in one room, whatever maximum the room asks for.</summary>
    public const int PlayersPerRoom = 64;

    /// <summary>Characters of a room name, nickname, key, template name or method name.</summary>
    public const int NameLength = 128;

    /// <summary>Encoded size of one message from a client.</summary>
    public const int MessageBytes = 16 * 1024;

    /// <summary>A batch of messages is closed once it is this large.</summary>
    public const int BatchBytes = 48 * 1024;

    /// <summary>Size of a packet of moving states, which must fit one datagram.</summary>
    public const int StatePacketBytes = 1000;

    /// <summary>Size of one record of a state stream.</summary>
    public const int StateBytes = byte.MaxValue;

    /// <summary>Nesting of arrays and tables in a client's message, the message itself included.</summary>
    public const int ClientDepth = 6;

    /// <summary>The server wraps clients' values in a few more levels.</summary>
    public const int ServerDepth = ClientDepth + 4;

    public const int PlayerPropertyBytes = 4 * 1024;
    public const int RoomPropertyBytes = 32 * 1024;
    public const int ListedKeys = 16;
    public const int ListedValueBytes = 128;
    public const int ViewsPerObject = 16;
    public const int ObjectsPerPlayer = 256;
    public const int RoomObjects = 3000;
    public const int ObjectBytesPerPlayer = 128 * 1024;
    public const int RoomObjectBytes = 2 * 1024 * 1024;

    /// <summary>Records at rest that the server keeps for newcomers, of one writer and of a whole room.</summary>
    public const int RestBytesPerPlayer = 128 * 1024;

    public const int RoomRestBytes = 1024 * 1024;

    /// <summary>Calls kept for a joiner that waits at the gate of a locked room.</summary>
    public const int HeldCallBytes = 512 * 1024;

    /// <summary>The longest that a client's frame loop may stand still.</summary>
    public const double SilenceSeconds = 60;
}
