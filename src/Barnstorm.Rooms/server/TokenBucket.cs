namespace Barnstorm.Rooms;

/// <summary>Allows a steady rate, and bursts up to a size.</summary>
internal struct TokenBucket(double burst, double perSecond)
{
    private double used;
    private double lastTime;

    public bool TryTake(double amount, double now)
    {
        used = Math.Max(0, used - (now - lastTime) * perSecond);
        lastTime = now;
        if (used + amount > burst)
            return false;
        used += amount;
        return true;
    }
}
