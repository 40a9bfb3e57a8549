namespace Barnstorm.Testing;

/// <summary>The world's own network and clock: as fast as the processor goes.</summary>
public sealed class VirtualSoakNetwork : ISoakNetwork
{
    private const double ShortestFrame = 0.01;
    private const double LongestFrame = 0.07;

    private readonly Random random;

    public VirtualSoakNetwork(TestWorld world, int seed)
    {
        random = new Random(seed);
        (world.Network.Loss, world.Network.Delay) = (ISoakNetwork.Loss, ISoakNetwork.Delay);
    }

    /// <summary>This server's faults are thrown straight into the step.</summary>
    public string? ServerError => null;

    public IDisposable? Connect(Runtime client) => null;

    public double NextFrame() => double.Lerp(ShortestFrame, LongestFrame, random.NextDouble());

    public void Dispose() { }
}
