namespace Barnstorm.Game;

/// <summary>The endless waves: every few seconds the master sends one more monster, while the room holds fewer than its cap.</summary>
public sealed class ZWZombieManager : Component
{
    private const float FirstSpawnDelay = 2;
    private const float SpawnPeriod = 3;

    public SceneObject spawnPointsContainer = null!;
    public InvItemPrefabData[] allowedMonsters = [];

    /// <summary>The monster cap for the number of players in the match.</summary>
    public int CurMaxZCount =>
        (GameController.instance.OrNull()?.Players.Count ?? 0) switch
        {
            <= 1 => 10,
            2 => 15,
            3 => 19,
            4 => 25,
            _ => 15,
        };

    public void SpawnZombie()
    {
        if (MultiplayerController.gameType != GameMode.Z_WaVe || !Network.IsMaster)
            return;
        if (allowedMonsters.Length == 0 || spawnPointsContainer.Children.Count == 0)
            return;
        // Every monster of the room counts, whoever made it.
        if (Scenes.FindAll<BotController>().Count >= CurMaxZCount)
            return;
        var point = Rng.Pick(spawnPointsContainer.Children);
        Network.Spawn(Rng.Pick(allowedMonsters).prebabName, point.Position, point.Rotation);
    }

    protected override void OnStart()
    {
        if (MultiplayerController.gameType == GameMode.Z_WaVe)
            CallRepeating(SpawnZombie, FirstSpawnDelay, SpawnPeriod);
        else
            Object.SetActive(false);
    }
}
