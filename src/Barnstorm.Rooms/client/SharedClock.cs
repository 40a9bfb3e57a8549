/*
 * Turns local time into server time with the offset of the quickest of the last 16 samples.
 * AddSample takes in a ping's answer, Advance moves Time by the current offset, and IsPingDue
 * paces the pings once a first sample exists.
 */
namespace Barnstorm.Rooms;

/// <summary>Estimates the server's clock from pings. The quickest recent round trip is the least distorted, so it decides.</summary>
internal sealed class SharedClock
{
    private const int Window = 16;
    private const double SettlingPeriod = 0.1;
    private const double SteadyPeriod = 1;
    private const double RoundTripSmoothing = 0.25;

    /// <summary>A correction up to this size makes time pause rather than run backwards.</summary>
    private const double LongestPause = 0.5;

    private readonly (double RoundTrip, double Offset)[] samples = new (double, double)[Window];
    private int sampleCount;
    private double offset;
    private double nextPing;

    public double Time { get; private set; } = RoomServer.Epoch;
    public double RoundTrip { get; private set; }

    public void Reset() => (sampleCount, nextPing) = (0, 0);

    public void AddSample(double sentAt, double serverTime, double now)
    {
        var roundTrip = now - sentAt;
        // Negated so that a NaN round trip, which fails the comparison, is dropped too.
        if (!(roundTrip >= 0) || !double.IsFinite(serverTime + roundTrip))
            return;
        RoundTrip = sampleCount == 0 ? roundTrip : double.Lerp(RoundTrip, roundTrip, RoundTripSmoothing);
        // Sent at 10, server time 100, received at 10.2: the round trip is 0.2 and the offset 100
        // + 0.1 - 10.2 = 89.9.
        samples[sampleCount++ % Window] = (roundTrip, serverTime + roundTrip / 2 - now);
        var best = samples[0];
        foreach (var sample in samples.AsSpan(0, Math.Min(sampleCount, Window)))
            best = sample.RoundTrip < best.RoundTrip ? sample : best;
        offset = best.Offset;
        if (sampleCount == 1)
            Time = now + offset;
    }

    public void Advance(double now)
    {
        var estimate = now + offset;
        // With Time at 50, an estimate of 49.8 leaves it there, but 49.4 is past the pause limit
        // and is taken.
        if (sampleCount > 0 && (estimate > Time || estimate < Time - LongestPause))
            Time = estimate;
    }

    public bool IsPingDue(double now)
    {
        if (sampleCount == 0 || now < nextPing)
            return false;
        nextPing = now + (sampleCount < Window ? SettlingPeriod : SteadyPeriod);
        return true;
    }
}
