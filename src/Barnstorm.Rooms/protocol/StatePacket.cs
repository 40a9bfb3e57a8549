using System.Buffers.Binary;

namespace Barnstorm.Rooms;

/// <summary>
/// Reads a packet of moving states: a marker byte, then records of stream key, sequence number, length and state.
/// These are most of the traffic, so they bypass the message codec and allocate nothing.
/// </summary>
internal ref struct StatePacket(ReadOnlySpan<byte> packet)
{
    /// <summary>The one byte with which no MessagePack value begins.</summary>
    public const byte Marker = 0xC1;

    public const int HeaderBytes = 2 * sizeof(int) + 1;

    private ReadOnlySpan<byte> rest = packet[1..];

    public static bool Matches(ReadOnlySpan<byte> packet) => packet is [Marker, ..];

    public static void Write(Span<byte> to, int key, int sequence, ReadOnlySpan<byte> state)
    {
        BinaryPrimitives.WriteInt32LittleEndian(to, key);
        BinaryPrimitives.WriteInt32LittleEndian(to[sizeof(int)..], sequence);
        to[HeaderBytes - 1] = (byte)state.Length;
        state.CopyTo(to[HeaderBytes..]);
    }

    public bool Next(out int key, out int sequence, out ReadOnlySpan<byte> state)
    {
        key = sequence = 0;
        state = default;
        if (rest.IsEmpty)
            return false;
        if (rest.Length < HeaderBytes || rest.Length < HeaderBytes + rest[HeaderBytes - 1])
            throw new MalformedMessageException("truncated state");
        key = BinaryPrimitives.ReadInt32LittleEndian(rest);
        if (key < 0)
            throw new MalformedMessageException("bad stream key");
        sequence = BinaryPrimitives.ReadInt32LittleEndian(rest[sizeof(int)..]);
        state = rest.Slice(HeaderBytes, rest[HeaderBytes - 1]);
        rest = rest[(HeaderBytes + state.Length)..];
        return true;
    }
}
