namespace Barnstorm.Content;

/// <summary>What turns a car or motorbike of the catalogue into a race car. Outside a race it stays idle.</summary>
internal static class RaceCars
{
    private const float SmokeHeight = 0.4f;

    /// <summary>Only the ground vehicles of the vehicle category are raced.</summary>
    public static bool IsRaced(InventoryCategoryType category, VehicleType type) =>
        category == InventoryCategoryType.Vehicles && type is VehicleType.Car or VehicleType.Moto;

    public static void Equip(SceneObject root, Vehicle vehicle)
    {
        if (vehicle is not CarController car)
            return;
        var race = root.Add(new RaceCarController { explosionPrefab = CombatEffects.VehicleBlast, explosionPivot = root });
        race.followAI = root.Add(new FollowAI { raceCarController = race });
        var engine = (car.FumePivot.Exists() ? car.FumePivot : root).Child("EngineHealth", Vector3.Up * SmokeHeight);
        engine.Add(
            new EngineHealthFX
            {
                smokeLight = Effect(engine, "SmokeLight", Particles.Smoke),
                smokeHard = Effect(engine, "SmokeHard", Particles.Smoke, Particles.Smoke),
                postCrashFire = Effect(engine, "PostCrashFire", Particles.Flames, Particles.Smoke),
            }
        );
    }

    private static SceneObject Effect(SceneObject parent, string name, params ParticleStyle[] styles)
    {
        var effect = parent.Child(name);
        effect.AddPlayingParticles(styles);
        effect.SetActive(false);
        return effect;
    }
}
