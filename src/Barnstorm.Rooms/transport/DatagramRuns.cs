using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Barnstorm.Rooms;

/// <summary>
/// Hands the system a run of datagrams of one socket in a single call, where it offers one: on a busy server each call
/// into the system otherwise costs a good part of what carrying its datagram does. Where it does not, nothing is sent
/// here and the caller sends them one by one.
/// </summary>
internal static unsafe partial class DatagramRuns
{
    /// <summary>The most datagrams handed over in one call.</summary>
    public const int Most = 128;

    /// <summary>Never wait for room in the socket's buffer: the caller then sends that datagram itself, as usual.</summary>
    private const int DontWait = 0x40;

    private static volatile bool works = OperatingSystem.IsLinux() && sizeof(nint) == 8 && sizeof(RunHeader) == 64;

    /// <summary>
    /// Sends, in order, as many of <paramref name="run"/> (at most <see cref="Most"/>) as the system takes, and says how
    /// many that was: fewer when it turns one away, which the caller then sends itself or gives up, and 0 where this
    /// cannot be done. Each datagram's address lies in <paramref name="bytes"/> as the system spells one.
    /// </summary>
    public static int Send(Socket socket, byte[] bytes, ReadOnlySpan<Datagram> run)
    {
        if (!works || run.IsEmpty)
            return 0;
        var count = Math.Min(run.Length, Most);
        var headers = stackalloc RunHeader[count];
        var pieces = stackalloc Piece[count];
        var handle = socket.SafeHandle;
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            fixed (byte* start = bytes)
            {
                for (var i = 0; i < count; i++)
                {
                    var datagram = run[i];
                    pieces[i] = new Piece { Start = start + datagram.Start, Length = (nuint)datagram.Length };
                    headers[i] = new RunHeader
                    {
                        Name = start + datagram.AddressStart,
                        NameLength = (uint)datagram.AddressLength,
                        Pieces = pieces + i,
                        PieceCount = 1,
                    };
                }
                return Math.Max(0, SendMany((int)handle.DangerousGetHandle(), headers, (uint)count, DontWait));
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            works = false;
            return 0;
        }
        catch (ObjectDisposedException)
        {
            return 0;
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    [LibraryImport("libc", EntryPoint = "sendmmsg")]
    private static partial int SendMany(int socket, RunHeader* headers, uint count, int flags);

    /// <summary>Where a datagram lies in the batch's buffer, and where its address does.</summary>
    public readonly record struct Datagram(int Start, int Length, int AddressStart, int AddressLength);

    [StructLayout(LayoutKind.Sequential)]
    private struct Piece
    {
        public byte* Start;
        public nuint Length;
    }

    /// <summary>One datagram's header, as 64-bit Linux lays it out, and, filled in by the system, the bytes sent of it.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 64)]
    private struct RunHeader
    {
        [FieldOffset(0)]
        public byte* Name;

        [FieldOffset(8)]
        public uint NameLength;

        [FieldOffset(16)]
        public Piece* Pieces;

        [FieldOffset(24)]
        public nuint PieceCount;

        [FieldOffset(32)]
        public void* Control;

        [FieldOffset(40)]
        public nuint ControlLength;

        [FieldOffset(48)]
        public int Flags;

        [FieldOffset(56)]
        public uint Sent;
    }
}
