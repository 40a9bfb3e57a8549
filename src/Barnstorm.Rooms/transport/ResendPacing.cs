namespace Barnstorm.Rooms;

/// <summary>
/// How soon the transport resends what one connection has not acknowledged. A client's library acknowledges from a
/// thread of its own, so a client that reads takes its batches within moments, even while its game loads a map. One
/// that has acknowledged none for <see cref="Patience"/> while some are on their way is not reading, and resending
/// its whole window every few milliseconds would cost the server more sending than any honest room, while what honest
/// clients send waits unread in the socket. Its resends come further apart, twice as far each time it is looked at, up
/// to <see cref="LongestDelayMs"/>, and as usual again from its next acknowledgement.
/// </summary>
internal sealed class ResendPacing
{
    public const double Patience = 1;
    public const float LongestDelayMs = 1000;

    private int unacknowledged;
    private double since;

    /// <summary>Whether its resends come later than the transport's own pace.</summary>
    public bool IsSlowed { get; private set; }

    /// <summary>A reliable batch left for the client.</summary>
    public void Sent(double now)
    {
        if (unacknowledged++ == 0)
            since = now;
    }

    /// <summary>The client acknowledged a batch; says whether its resends must come at the usual pace again.</summary>
    public bool Acknowledged(double now)
    {
        unacknowledged = Math.Max(0, unacknowledged - 1);
        since = now;
        var wasSlowed = IsSlowed;
        IsSlowed = false;
        return wasSlowed;
    }

    /// <summary>
    /// The delay in milliseconds after which its resends should come, given the current one and the transport's own;
    /// null when the delay is to stay as it is.
    /// </summary>
    public float? Pace(double now, float current, float usual)
    {
        if (unacknowledged == 0 || now - since < Patience || current >= LongestDelayMs)
            return null;
        IsSlowed = true;
        return Math.Min(LongestDelayMs, 2 * Math.Max(current, usual));
    }
}
