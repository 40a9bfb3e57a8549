namespace Barnstorm.Game;

/// <summary>One place where food grows.</summary>
public sealed class FoodSpawnPoint : Component
{
    private const float GrowSeconds = 0.3f;
    private const float Seed = 0.01f;

    /// <summary>In whole seconds of the room clock.</summary>
    public int spawnPeriod = 5;

    /// <summary>The network time at which its last food was eaten.</summary>
    public double deathTime;
    public TankFood? myFood;

    public void SpawnFood(Template template)
    {
        var food = Pool.Spawn(template, Object.Position, Object.Rotation, Object).Get<TankFood>()!;
        myFood = food;
        food.myPoint = this;
        food.OnSpawn();
        food.AnimateScaleUp(GrowSeconds, Seed, 1);
    }
}
