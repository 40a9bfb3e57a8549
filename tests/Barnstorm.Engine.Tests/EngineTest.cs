namespace Barnstorm.Engine.Tests;

/// <summary>Gives a test an engine of its own, and fails it on any logged error that it has not taken.</summary>
public abstract class EngineTest : IDisposable
{
    protected const double FrameTime = 1.0 / 60;

    protected EngineTest() =>
        Engine.Logged += (level, text) =>
        {
            if (level == LogLevel.Error)
                Errors.Add(text);
        };

    protected Runtime Engine { get; } = new();
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Engine.Dispose();
        Assert.Empty(Errors);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Engine.Step(FrameTime);
    }

    protected void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameTime));
}
