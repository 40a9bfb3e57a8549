using System.Runtime.InteropServices;

namespace Barnstorm.Engine;

/// <summary>Collects one record of a state stream, of at most 255 bytes.</summary>
public sealed class StateWriter
{
    private readonly byte[] bytes = new byte[Limits.StateBytes];
    private int length;

    internal ReadOnlySpan<byte> Written => bytes.AsSpan(0, length);

    /// <summary>Appends a value; read it back as exactly this type.</summary>
    public void Write<T>(T value)
        where T : unmanaged
    {
        var source = MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value));
        source.CopyTo(bytes.AsSpan(length));
        length += source.Length;
    }

    internal void Clear() => length = 0;
}
