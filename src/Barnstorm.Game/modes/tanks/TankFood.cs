/*
 * Runs a morsel from spawn to recycling. FoodSpawnPoint takes it from the pool and calls OnSpawn;
 * EatenByShark then notes the time on that point and starts the flight, after which the object
 * goes back to the pool.
 */
namespace Barnstorm.Game;

/// <summary>A morsel that flies into the first tank to touch it. Eating it changes nothing else.</summary>
public class TankFood : Component
{
    public const string FoodTag = "Food";

    private const float FlySeconds = 0.3f;
    private const float EatenScale = 0.3f;
    private const float GoneAfter = 0.2f;
    private const float Seed = 0.01f;

    public FoodSpawnPoint? myPoint;
    public Collider _collider = null!;
    public int exp = 20;
    public short healHP = 5;

    /// <summary>
    /// A pooled morsel comes back with the collider that EatenByShark turned off.
    /// </summary>
    public virtual void OnSpawn() => _collider.Enabled = true;

    public virtual void EatenByShark(TankIoController eater)
    {
        // The collider doubles as the eaten mark, so a second touch during the flight does
        // nothing.
        if (!_collider.Enabled)
            return;
        _collider.Enabled = false;
        myPoint?.deathTime = Network.Time;
        StartRoutine(EatenBySharkC(eater));
    }

    public virtual IEnumerator<Wait> EatenBySharkC(TankIoController eater)
    {
        // The target is where the eater is now; the flight does not follow it.
        Object.MoveTo(eater.Object.Position, FlySeconds);
        Object.ScaleTo(new Vector3(EatenScale), FlySeconds);
        yield return Wait.Seconds(GoneAfter);
        // At 0.2 seconds the 0.3 second tweens are still running, and would go on moving the
        // object after its return to the pool.
        Object.KillTweens();
        Pool.Recycle(Object);
    }

    public void AnimateScaleUp(float time) => AnimateScaleUp(time, Seed, 1);

    public void AnimateScaleUp(float time, float scale) => AnimateScaleUp(time, Seed, scale);

    public void AnimateScaleUp(float time, float startScale, float endScale)
    {
        Object.LocalScale = new Vector3(startScale);
        Object.ScaleTo(new Vector3(endScale), time);
    }

    public void SetExp(int value) => exp = value;
}
