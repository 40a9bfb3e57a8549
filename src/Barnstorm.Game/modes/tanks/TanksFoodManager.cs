/*
 * Twice a second, compares the time since the match began with the period of each spawn point, and
 * grows food where a point is due, empty and rested. The points are gathered once in OnWake, so
 * one that is activated later is not served. DropFood works apart from this rhythm and puts food
 * at any given position.
 */
namespace Barnstorm.Game;

/// <summary>
/// Grows food at its places on a rhythm of the room clock. Every client grows and eats its own copies, so the places and
/// moments agree while the sizes may not.
/// </summary>
public sealed class TanksFoodManager : Component
{
    private const float CheckPeriod = 0.5f;
    /// <summary>
    /// Upper limits of one draw, not separate chances: an even draw gives level 1 in 60% of cases,
    /// level 2 in 28% and level 3 in 12%.
    /// </summary>
    private const float SmallShare = 0.6f,
        MiddleShare = 0.88f;

    public static TanksFoodManager? instance;

    public SceneObject spawnPointsContainer = null!;
    public readonly List<FoodSpawnPoint> spawnPoints = [];
    public Template FoodPrefabLvl1 = null!;
    public Template FoodPrefabLvl2 = null!;
    public Template FoodPrefabLvl3 = null!;
    public Template FoodBullet = null!;
    public float lastUpdTime;
    public bool DrawGizmosPoints;
    public Color FoodGizmosColor = Color.White;

    /// <summary>The size of food that a draw in [0, 1] grows.</summary>
    public Template FoodFor(float draw) =>
        draw <= SmallShare ? FoodPrefabLvl1
        : draw <= MiddleShare ? FoodPrefabLvl2
        : FoodPrefabLvl3;

    public void UpdateFoods()
    {
        if (GameController.instance.OrNull() is not { gameStartTime: >= 0 } match)
            return;
        double now = Network.Time;
        long second = (long)Math.Floor(Math.Abs(now - match.gameStartTime));
        foreach (var point in spawnPoints)
        {
            // A point with period 5 is due in seconds 0, 5, 10 and so on. A period of zero or less
            // switches the point off, and also keeps zero out of the remainder.
            if (point.spawnPeriod <= 0 || second % point.spawnPeriod != 0)
                continue;
            if (point.myFood.Exists() && point.myFood.Object.IsActive)
                continue;
            // Eaten food rests for a full period and then waits for a due second: with period 10,
            // food eaten at second 13 may return from 23 on and so grows at 30.
            if (now - point.deathTime < point.spawnPeriod)
                continue;
            point.SpawnFood(FoodFor(Rng.Value));
        }
    }

    public void DropFood(CharacterMotor? player, Vector3 position, int foodExp, float scale)
    {
        var food = Pool.Spawn(FoodBullet, position, Quaternion.Identity, Object).Get<TankFood>()!;
        food.Object.LocalScale = new Vector3(scale);
        food.OnSpawn();
        food.SetExp(foodExp);
    }

    public void ShootFood(CharacterMotor? player, float speed, int foodExp, float scale) { }

    public void OnMasterClientChanged() { }

    protected override void OnWake()
    {
        instance = this;
        Pool.Reserve(FoodPrefabLvl1, FoodPrefabLvl2, FoodPrefabLvl3, FoodBullet);
        MultiplayerController.MasterClientChanged += OnMasterClientChanged;
        spawnPoints.AddRange(spawnPointsContainer.GetAllInChildren<FoodSpawnPoint>().Where(point => point.Object.IsActive));
    }

    protected override void OnDestroy() => MultiplayerController.MasterClientChanged -= OnMasterClientChanged;

    protected override void OnFrame()
    {
        if (Time.Now - lastUpdTime < CheckPeriod)
            return;
        lastUpdTime = Time.Now;
        UpdateFoods();
    }
}
