namespace Barnstorm.Game;

/// <summary>Grows its object from nothing when it first starts.</summary>
public sealed class LifeHeart : Component
{
    private const float GrowSeconds = 2;

    protected override void OnStart()
    {
        float size = Object.LocalScale.X;
        Object.LocalScale = Vector3.Zero;
        // A tween, because a routine would leave the heart small for good if it were taken while growing.
        Object.ScaleTo(new Vector3(size), GrowSeconds).With(Ease.Linear);
    }
}
