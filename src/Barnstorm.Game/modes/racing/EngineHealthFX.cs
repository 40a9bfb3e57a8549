/*
 * Switches three effect objects according to the hit points left on the car found among this
 * object's parents. It subscribes to the car's event at the start and lets go on destruction.
 * Effects change only when that event is raised.
 */
namespace Barnstorm.Game;

/// <summary>Smoke from a hurt engine, and fire from a wreck.</summary>
public sealed class EngineHealthFX : Component
{
    private const float HardSmokeShare = 0.15f,
        LightSmokeShare = 0.4f;

    public RaceCarController? myCar;
    public SceneObject? smokeLight;
    public SceneObject? smokeHard;
    public SceneObject? postCrashFire;

    protected override void OnStart()
    {
        myCar = Object.GetInParents<RaceCarController>();
        if (myCar is not null)
            myCar.HpUpdated += OnHpUpdated;
    }

    protected override void OnDestroy()
    {
        if (myCar is not null)
            myCar.HpUpdated -= OnHpUpdated;
    }

    private void OnHpUpdated(RaceCarController car, float hp, float share)
    {
        // Tested first, since zero also passes the checks below. With 100 initial points, under 15
        // gives hard smoke and under 40 light smoke; both leave the fire as it is.
        if (hp <= 0)
            Show(fire: true, light: false, hard: false);
        else if (hp < car.initHP * HardSmokeShare)
            Show(fire: postCrashFire?.ActiveSelf ?? false, light: false, hard: true);
        else if (hp < car.initHP * LightSmokeShare)
            Show(fire: postCrashFire?.ActiveSelf ?? false, light: true, hard: false);
    }

    private void Show(bool fire, bool light, bool hard)
    {
        postCrashFire?.SetActive(fire);
        smokeLight?.SetActive(light);
        smokeHard?.SetActive(hard);
    }
}
