namespace Barnstorm.Game;

/// <summary>Sends monsters at its points when a player walks in, keeping no more than its cap of them alive.</summary>
public sealed class GeneralZombieSpawnTrigger : Component, ITriggerEnter
{
    public SpawnZType spawnZType;
    public SceneObject spawnPointsContainer = null!;
    public InvItemPrefabData[] allowedMonsters = [];
    public bool spawnOnEveryTriggerEvent2 = true;
    public bool activated;
    public List<SceneObject> mySpawnedBots = [];
    public int MaxBotsCount = 3;

    private SceneObject[]? spawnPoints;

    public SceneObject[] SpawnPoints => spawnPoints ??= spawnPointsContainer.Exists() ? [.. spawnPointsContainer.Children] : [];

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != Tags.Player || (activated && !spawnOnEveryTriggerEvent2))
            return;
        activated = true;
        if (SpawnPoints.Length == 0)
            return;
        if (spawnZType == SpawnZType.AllAtTime)
            foreach (var point in SpawnPoints)
                SpawnAt(point);
        else
            SpawnAt(Rng.Pick(SpawnPoints));
    }

    /// <summary>Creates one monster at the point for the whole room, on the master only, while the cap allows.</summary>
    public void SpawnAt(SceneObject point)
    {
        if (!Network.IsMaster || allowedMonsters.Length == 0)
            return;
        mySpawnedBots.RemoveAll(bot => !bot.Exists());
        if (mySpawnedBots.Count >= MaxBotsCount)
            return;
        if (Network.SpawnRoomObject(Rng.Pick(allowedMonsters).id, point.Position, point.Rotation) is { } bot)
            mySpawnedBots.Add(bot);
    }
}
