namespace Barnstorm.Rooms;

/// <summary>
/// Batches that a connection's transport was not ready to take, kept in order until it is. They lie in large pieces
/// from the large object heap: what a stalled client leaves untaken would otherwise be thousands of small packets that
/// every collection of the young generations copies while the whole server waits.
/// </summary>
internal sealed class HeldBatches
{
    /// <summary>Above the size from which arrays go to the large object heap, and several batches long.</summary>
    private const int PieceBytes = 256 * 1024;

    private readonly Queue<(byte[] Piece, int Start, int Length)> batches = new();
    private byte[]? piece;
    private int filled;

    public int Bytes { get; private set; }

    public void Keep(ReadOnlySpan<byte> batch)
    {
        if (piece is null || filled + batch.Length > piece.Length)
            (piece, filled) = (GC.AllocateUninitializedArray<byte>(Math.Max(PieceBytes, batch.Length)), 0);
        batch.CopyTo(piece.AsSpan(filled));
        batches.Enqueue((piece, filled, batch.Length));
        filled += batch.Length;
        Bytes += batch.Length;
    }

    /// <summary>Sends the batches in order for as long as the transport is ready for more.</summary>
    public void HandOver(IPacketSink sink, Func<bool> isReady)
    {
        while (batches.Count > 0 && isReady())
        {
            var (held, start, length) = batches.Dequeue();
            sink.Send(held.AsSpan(start, length), reliable: true);
            Bytes -= length;
        }
        if (batches.Count == 0)
            piece = null;
    }
}
