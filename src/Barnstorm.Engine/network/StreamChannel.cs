/*
 * Sends one component's records while the view is ours and delivers received ones to the component
 * while it is not. Send transmits a record that differs from the last, then a single rest message
 * when it first repeats, then nothing until it changes. On the other side a state is delivered at
 * once, while a rest is only stored, and RepeatIfResting delivers it periodically until something
 * newer arrives. Both Receive methods pass through Advance, so they share one sequence.
 */
namespace Barnstorm.Engine;

/// <summary>Carries one component's state stream, in whichever direction the view's ownership calls for.</summary>
internal sealed class StreamChannel(NetworkView view, int slot, IStateStream component)
{
    private const float ShortestRepeat = 0.05f;
    private const float LongestRepeat = 1;

    private readonly int key = ViewIds.StreamKey(view.Id, slot);

    private byte[] sent = [];
    private bool hasSent;
    private bool hasSentRest;
    private double sentAt;

    private int? newestSequence;
    private byte[]? resting;
    private float repeatPeriod;
    private double repeatAt;

    public NetworkView View => view;

    /// <summary>Asks the owner's component for a record, and sends it unless the others already repeat it.</summary>
    public void Send(RoomClient client, StateWriter writer, double now)
    {
        if (!view.IsMine)
        {
            // Makes the first record after regaining ownership go out as a state, even if its
            // bytes equal the last one sent.
            hasSent = false;
            return;
        }
        // An owner must not keep a record received earlier, or it would be repeated once ownership
        // moves away again.
        resting = null;
        if (!view.Object.IsActive || !component.Exists())
            return;

        writer.Clear();
        try
        {
            component.WriteState(writer);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component);
            return;
        }
        var record = writer.Written;
        if (record.IsEmpty)
            return;

        if (!hasSent || !record.SequenceEqual(sent))
        {
            if (sent.Length != record.Length)
                sent = new byte[record.Length];
            record.CopyTo(sent);
            (hasSent, hasSentRest) = (true, false);
            client.SendState(key, record);
        }
        else if (!hasSentRest)
        {
            hasSentRest = true;
            client.SendRest(key, (float)(now - sentAt), record);
        }
        // This runs on silent passes too, so the period sent with a rest is the time between two
        // successive records, not the age of the state.
        sentAt = now;
    }

    public void Receive(int sequence, ReadOnlySpan<byte> record, StateReader reader)
    {
        if (!Advance(sequence))
            return;
        resting = null;
        Deliver(record, reader);
    }

    public void Receive(Message.Rest rest)
    {
        if (!Advance(rest.Sequence))
            return;
        resting = rest.State;
        // Clamps to 0.05..1 seconds: 0.01 becomes 0.05 and 3 becomes 1. NaN fails the comparison
        // and also gives 0.05.
        repeatPeriod = rest.Period >= ShortestRepeat ? Math.Min(rest.Period, LongestRepeat) : ShortestRepeat;
        repeatAt = 0;
    }

    public void RepeatIfResting(StateReader reader, double now)
    {
        if (resting is null || now < repeatAt)
            return;
        repeatAt = now + repeatPeriod;
        Deliver(resting, reader);
    }

    /// <summary>Forgets both directions, for a scene's view that outlives its room.</summary>
    public void Reset() => (hasSent, newestSequence, resting) = (false, null, null);

    private bool Advance(int sequence)
    {
        // With no sequence yet the difference is null and the test is false, so the first message
        // passes. After 7, both 7 and 5 are dropped and 8 is accepted.
        if (sequence - newestSequence <= 0)
            return false;
        newestSequence = sequence;
        return true;
    }

    private void Deliver(ReadOnlySpan<byte> record, StateReader reader)
    {
        if (view.IsMine || !component.Exists())
            return;
        reader.Load(record);
        try
        {
            component.ReadState(reader);
        }
        catch (MalformedMessageException exception)
        {
            view.WarnOnce($"{component} got a bad state: {exception.Message}.");
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component);
        }
    }
}
