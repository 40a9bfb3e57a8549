/*
 * Converts property values and call arguments between .NET objects and MessagePack without losing
 * their type. Write chooses a wire form from the runtime type, and Read chooses the type from that
 * form, so the two switches have to change together. Vectors and number arrays travel as
 * extensions, while object arrays and tables recurse and spend one unit of depth per level. Encode
 * gathers its output in a scratch buffer that the thread shares, then copies it out. Unsupported
 * or too deeply nested values throw ArgumentException when written, and MalformedMessageException
 * when read.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using MessagePack;

namespace Barnstorm.Rooms;

/// <summary>Writes and reads the values that may travel, each coming back as exactly the type that was sent.</summary>
internal static class WireValues
{
    /// <summary>
    /// Each member's position is its type code on the wire, from 0 for Vector2 to 5 for
    /// StringArray. Inserting or reordering members would make peers built with another order
    /// misread each other, so new kinds belong at the end.
    /// </summary>
    private enum Extension : sbyte
    {
        Vector2,
        Vector3,
        Quaternion,
        IntArray,
        FloatArray,

        /// <summary>An empty marker that turns the array after it into a <c>string[]</c>.</summary>
        StringArray,
    }

    private const int KeptScratch = 16 * 1024;

    /// <summary>
    /// Measures by encoding the value in full, so it costs as much as sending, overwrites this
    /// thread's scratch buffer, and throws for a value that Write refuses.
    /// </summary>
    public static int SizeOf(object? value) => Encode(value, Limits.ServerDepth).Length;

    /// <summary>Where each thread writes before the result is copied out; a large one is not kept.</summary>
    [ThreadStatic]
    private static ArrayBufferWriter<byte>? scratch;

    /// <summary>
    /// The depth counts how many object arrays and tables may lie inside each other: 0 allows
    /// neither, 1 allows a flat table.
    /// </summary>
    public static byte[] Encode(object? value, int depth)
    {
        var writer = new MessagePackWriter(Scratch());
        Write(ref writer, value, depth);
        // The writer holds back its latest bytes until flushed; without this the copy below would
        // miss them.
        writer.Flush();
        return scratch!.WrittenSpan.ToArray();
    }

    /// <summary>This thread's scratch buffer, emptied. What was written there before is gone.</summary>
    public static ArrayBufferWriter<byte> Scratch()
    {
        var buffer = scratch ??= new ArrayBufferWriter<byte>();
        buffer.ResetWrittenCount();
        // Size is checked on the next use rather than after a large write, because the caller
        // still has to read what it wrote. A buffer grown past 16,384 bytes therefore stays until
        // this thread asks again.
        if (buffer.Capacity > KeptScratch)
            scratch = buffer = new ArrayBufferWriter<byte>();
        return buffer;
    }

    /// <summary>
    /// Integer codes are matched first because every width shares one MessagePackType; only the
    /// code tells a short from an int. Compact integers, such as a 5 packed in a single byte, match
    /// no case and are refused. A container met at depth 0 is refused before its header is read,
    /// which bounds the recursion whatever the input says.
    /// </summary>
    public static object? Read(ref MessagePackReader reader, int depth) =>
        reader.NextCode switch
        {
            MessagePackCode.UInt8 => Boxes.Of(reader.ReadByte()),
            MessagePackCode.Int16 => Boxes.Of(reader.ReadInt16()),
            MessagePackCode.Int32 => Boxes.Of(reader.ReadInt32()),
            MessagePackCode.Int64 => reader.ReadInt64(),
            MessagePackCode.Float32 => reader.ReadSingle(),
            MessagePackCode.Float64 => reader.ReadDouble(),
            _ when reader.TryReadNil() => null,
            _ => reader.NextMessagePackType switch
            {
                MessagePackType.Boolean => Boxes.Of(reader.ReadBoolean()),
                MessagePackType.String => reader.ReadString(),
                MessagePackType.Binary => reader.ReadBytes()!.Value.ToArray(),
                MessagePackType.Extension => ReadExtension(ref reader),
                MessagePackType.Array or MessagePackType.Map when depth == 0 => throw new MalformedMessageException(
                    "nested too deeply"
                ),
                MessagePackType.Array => ReadArray(ref reader, depth - 1),
                MessagePackType.Map => (object)ReadTable(ref reader, depth - 1),
                _ => throw new MalformedMessageException("unknown value type"),
            },
        };

    public static void Write(ref MessagePackWriter writer, object? value, int depth)
    {
        switch (value)
        {
            case null:
                writer.WriteNil();
                break;
            case bool flag:
                writer.Write(flag);
                break;
            case byte number:
                // The fixed-width methods keep the type: Write(number) would pack a 5 into one
                // byte without its width, and Read would reject it. The same holds for the three
                // integer cases below.
                writer.WriteUInt8(number);
                break;
            case short number:
                writer.WriteInt16(number);
                break;
            case int number:
                writer.WriteInt32(number);
                break;
            case long number:
                writer.WriteInt64(number);
                break;
            case float number:
                writer.Write(number);
                break;
            case double number:
                writer.Write(number);
                break;
            case string text:
                writer.Write(text);
                break;
            case byte[] bytes:
                writer.Write(bytes);
                break;
            case Vector2 vector:
                WriteExtension(ref writer, Extension.Vector2, [vector]);
                break;
            case Vector3 vector:
                WriteExtension(ref writer, Extension.Vector3, [vector]);
                break;
            case Quaternion rotation:
                WriteExtension(ref writer, Extension.Quaternion, [rotation]);
                break;
            case int[] numbers:
                WriteExtension<int>(ref writer, Extension.IntArray, numbers);
                break;
            case float[] numbers:
                WriteExtension<float>(ref writer, Extension.FloatArray, numbers);
                break;
            // This case has to precede object?[], which a string[] also matches through array
            // covariance; it would then come back as an object[]. It costs no depth, as strings
            // cannot nest.
            case string[] texts:
                WriteExtension<byte>(ref writer, Extension.StringArray, []);
                writer.WriteArrayHeader(texts.Length);
                foreach (var text in texts)
                    writer.Write(text);
                break;
            // Tested before the two container cases, or depth would pass 0 and go negative with
            // nothing to stop it. With depth 1, a table holding an object array opens at 1 and
            // throws at the inner array.
            case object?[] or PropertyTable when depth == 0:
                throw new ArgumentException("A value is nested too deeply to be sent.");
            case object?[] items:
                writer.WriteArrayHeader(items.Length);
                foreach (var item in items)
                    Write(ref writer, item, depth - 1);
                break;
            case PropertyTable table:
                writer.WriteMapHeader(table.Count);
                foreach (var (key, item) in table)
                {
                    writer.Write(key);
                    Write(ref writer, item, depth - 1);
                }
                break;
            default:
                throw new ArgumentException($"A {value.GetType().Name} cannot be sent.");
        }
    }

    /// <summary>
    /// Copies the items as they lie in memory, without converting byte order, so both ends must
    /// share layout and endianness. The header carries the length in bytes: three ints announce 12.
    /// </summary>
    private static void WriteExtension<T>(ref MessagePackWriter writer, Extension kind, scoped ReadOnlySpan<T> items)
        where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(items);
        writer.WriteExtensionFormatHeader(new ExtensionHeader((sbyte)kind, bytes.Length));
        bytes.CopyTo(writer.GetSpan(bytes.Length));
        writer.Advance(bytes.Length);
    }

    private static object ReadExtension(ref MessagePackReader reader)
    {
        var extension = reader.ReadExtensionFormat();
        var bytes = extension.Data.FirstSpan;
        // Fixed-size kinds must match in length as well as code, so a Vector3 of 8 bytes is
        // malformed. Arrays derive their count from the length, and the string marker must be
        // empty because its content follows as a separate array.
        return ((Extension)extension.TypeCode, bytes.Length) switch
        {
            (Extension.Vector2, 2 * sizeof(float)) => MemoryMarshal.Read<Vector2>(bytes),
            (Extension.Vector3, 3 * sizeof(float)) => MemoryMarshal.Read<Vector3>(bytes),
            (Extension.Quaternion, 4 * sizeof(float)) => MemoryMarshal.Read<Quaternion>(bytes),
            (Extension.IntArray, _) => MemoryMarshal.Cast<byte, int>(bytes).ToArray(),
            (Extension.FloatArray, _) => MemoryMarshal.Cast<byte, float>(bytes).ToArray(),
            (Extension.StringArray, 0) => ReadStrings(ref reader),
            _ => throw new MalformedMessageException("unknown extension"),
        };
    }

    private static string?[] ReadStrings(ref MessagePackReader reader)
    {
        var texts = new string?[reader.ReadArrayHeader()];
        for (var i = 0; i < texts.Length; i++)
            texts[i] = reader.ReadString();
        return texts;
    }

    /// <summary>
    /// The depth has already been lowered by Read and is what each item may still use; at 0 the
    /// items may be plain values but not containers.
    /// </summary>
    private static object?[] ReadArray(ref MessagePackReader reader, int depth)
    {
        var count = reader.ReadArrayHeader();
        if (count == 0)
            return [];
        var items = new object?[count];
        for (var i = 0; i < items.Length; i++)
            items[i] = Read(ref reader, depth);
        return items;
    }

    private static PropertyTable ReadTable(ref MessagePackReader reader, int depth)
    {
        var table = new PropertyTable();
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            // A null key fails this pattern too, not only one that is too long.
            if (reader.ReadString() is not { Length: <= Limits.NameLength } key)
                throw new MalformedMessageException("bad property key");
            // Assigning lets the last of duplicate keys win, where Add would throw. A null value
            // is stored as an entry, since in a write it stands for a removal.
            table[key] = Read(ref reader, depth);
        }
        return table;
    }
}
