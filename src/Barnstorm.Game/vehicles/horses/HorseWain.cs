namespace Barnstorm.Game;

/// <summary>Makes the horse in front of a wagon, which is driven as a car, keep pace with it.</summary>
public sealed class HorseWain : Component
{
    /// <summary>The animator's parameter.</summary>
    public const string speedK = "SpeedK";

    private const float FullSpeed = 20;

    public Animator animator = null!;
    public CarController carController = null!;

    protected override void OnFrame() =>
        animator.Set(speedK, carController.IsMine ? carController.vp.Speed / FullSpeed : carController.carCloneAssist.speed);
}
