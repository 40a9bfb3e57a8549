namespace Barnstorm.Rooms.Tests;

public class ResendPacingTests
{
    private const float Usual = 27;

    [Fact]
    public void OnlyAClientThatAcknowledgesNothingWhileBatchesAreOnTheirWayIsResentLessOften()
    {
        // Batches on their way, acknowledged every 0.9 s at the latest: a slow client that reads keeps the usual pace.
        var slow = new ResendPacing();
        for (var time = 0.0; time < 30; time += 0.9)
        {
            slow.Sent(time);
            slow.Sent(time);
            Assert.Null(slow.Pace(time + 0.85, Usual, Usual));
            slow.Acknowledged(time + 0.9);
        }

        // Nothing on its way: nothing to resend, however long it has been.
        var idle = new ResendPacing();
        idle.Sent(0);
        idle.Acknowledged(0.1);
        Assert.Null(idle.Pace(100, Usual, Usual));

        // Silent for longer than the patience: twice as far apart at each look, up to the bound.
        var stalled = new ResendPacing();
        stalled.Sent(0);
        var delays = new List<float>();
        var delay = Usual;
        for (var time = 0.0; time < 5; time += 0.25)
        {
            if (stalled.Pace(time, delay, Usual) is { } paced)
                delays.Add(delay = paced);
        }
        Assert.Equal([54, 108, 216, 432, 864, ResendPacing.LongestDelayMs], delays);
        Assert.True(stalled.IsSlowed);

        // The next acknowledgement brings the usual pace back.
        Assert.True(stalled.Acknowledged(5));
        Assert.False(stalled.IsSlowed);
        Assert.Null(stalled.Pace(5.5, Usual, Usual));
    }
}
