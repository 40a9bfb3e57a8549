/*
 * Runs a height tween while other code moves the same object sideways, to check that the tween
 * writes only Y.
 */
namespace Barnstorm.Engine.Tests;

public class PoseTweenTests : EngineTest
{
    [Fact]
    public void AHeightTweenLeavesTheOtherAxesToWhateverMovesThem()
    {
        var banner = new SceneObject("banner") { LocalPosition = new(0, 1080, 0) };
        banner.MoveLocalYTo(0, 1).With(Ease.Linear);
        for (int frame = 0; frame < 30; frame++)
        {
            banner.LocalPosition = banner.LocalPosition with { X = banner.LocalPosition.X + 1 };
            Engine.Step(FrameTime);
        }
        // All 30 sideways moves survive, while Y is about halfway from 1080 to 0.
        Assert.Equal(30, banner.LocalPosition.X, 3);
        Assert.InRange(banner.LocalPosition.Y, 500, 580);
        Frames(40);
        Assert.Equal(0, banner.LocalPosition.Y, 3);
    }
}
