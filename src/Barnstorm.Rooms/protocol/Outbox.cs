using System.Buffers;

namespace Barnstorm.Rooms;

/// <summary>
/// Gathers what one frame sends into as few packets as possible, so that it also arrives together.
/// <paramref name="mayQueue"/>, given the bytes already waiting here and those of a message, may refuse the message.
/// While <paramref name="isReady"/> says that the transport has enough to send, batches wait here instead, in order.
/// </summary>
internal sealed class Outbox(IPacketSink sink, Func<int, int, bool>? mayQueue = null, Func<bool>? isReady = null)
{
    private const int KeptCapacity = 4096;

    private readonly byte[] states = new byte[Limits.StatePacketBytes];
    private readonly HeldBatches? held = isReady is null ? null : new();
    private ArrayBufferWriter<byte> messages = new();
    private int stateLength;

    /// <summary>Bytes of whole batches that wait here for the transport.</summary>
    public int Held => held?.Bytes ?? 0;

    /// <summary>Whether moving states wait here for the next datagram.</summary>
    public bool HasStates => stateLength > 0;

    public void Add(ReadOnlySpan<byte> message)
    {
        if (mayQueue is not null && !mayQueue(messages.WrittenCount + Held, message.Length))
            return;
        if (messages.WrittenCount >= Limits.BatchBytes)
            FlushMessages();
        messages.Write(message);
    }

    public void AddState(int key, int sequence, ReadOnlySpan<byte> state)
    {
        var size = StatePacket.HeaderBytes + state.Length;
        if (stateLength + size > states.Length)
            FlushStates();
        if (stateLength == 0)
            states[stateLength++] = StatePacket.Marker;
        StatePacket.Write(states.AsSpan(stateLength), key, sequence, state);
        stateLength += size;
    }

    /// <summary>Sends what has gathered; moving states may be left to gather on.</summary>
    public void Flush(bool states = true)
    {
        FlushMessages();
        if (states)
            FlushStates();
    }

    private void FlushMessages()
    {
        held?.HandOver(sink, isReady!);
        if (messages.WrittenCount == 0)
            return;
        if (held is not null && (held.Bytes > 0 || !isReady!()))
            held.Keep(messages.WrittenSpan);
        else
            sink.Send(messages.WrittenSpan, reliable: true);

        // A busy connection keeps its large buffer; one that has gone quiet gives it back.
        if (messages.Capacity > KeptCapacity && messages.WrittenCount <= KeptCapacity)
            messages = new();
        else
            messages.ResetWrittenCount();
    }

    private void FlushStates()
    {
        if (stateLength > 0)
            sink.Send(states.AsSpan(0, stateLength), reliable: false);
        stateLength = 0;
    }
}
