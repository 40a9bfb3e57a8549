namespace Barnstorm.Engine.Tests;

public class EaseTests
{
    [Fact]
    public void ABounceInStartsAndEndsInPlaceAndHopsBeforeItLeaves()
    {
        Assert.Equal(0, Ease.InBounce(0), 4);
        Assert.Equal(1, Ease.InBounce(1), 4);
        var path = Enumerable.Range(0, 101).Select(i => Ease.InBounce(i / 100f)).ToArray();
        Assert.All(path, value => Assert.InRange(value, -0.001f, 1.001f));
        // It comes back to the start between hops, so it is not steadily rising.
        Assert.Contains(path.Zip(path.Skip(1)), step => step.Second < step.First - 0.001f);
        Assert.True(path[50] < 0.5f);
    }
}
