using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Barnstorm.Engine;

/// <summary>Reads one record of a state stream. A record that is too short, or holds no finite number, ends the read.</summary>
public sealed class StateReader
{
    private readonly byte[] bytes = new byte[Limits.StateBytes];
    private int length;
    private int position;

    /// <summary>Whether the record holds anything more.</summary>
    public bool HasMore => position < length;

    /// <summary>The number of bytes not yet read.</summary>
    public int Remaining => length - position;

    /// <summary>The next value, a flag.</summary>
    public bool ReadBool() => Read<byte>() != 0;

    /// <summary>The next value, a byte.</summary>
    public byte ReadByte() => Read<byte>();

    /// <summary>The next value, a short.</summary>
    public short ReadShort() => Read<short>();

    /// <summary>The next value, an int.</summary>
    public int ReadInt() => Read<int>();

    /// <summary>The next value, a float.</summary>
    public float ReadFloat() =>
        Read<float>() is var value && float.IsFinite(value) ? value : throw new MalformedMessageException("not a finite number");

    /// <summary>The next value, a vector.</summary>
    public Vector3 ReadVector3() => new(ReadFloat(), ReadFloat(), ReadFloat());

    /// <summary>The next value, a rotation.</summary>
    public Quaternion ReadQuaternion() => new(ReadVector3(), ReadFloat());

    internal void Load(ReadOnlySpan<byte> record)
    {
        record.CopyTo(bytes);
        (length, position) = (record.Length, 0);
    }

    private T Read<T>()
        where T : unmanaged
    {
        if (!MemoryMarshal.TryRead(bytes.AsSpan(position, length - position), out T value))
            throw new MalformedMessageException("record too short");
        position += Unsafe.SizeOf<T>();
        return value;
    }
}
