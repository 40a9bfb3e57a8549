namespace Barnstorm.Game;

/// <summary>Wakes one green monster at a random one of its points when a player walks in, and lists the items it guards.</summary>
public sealed class GreenBanBanSpawnManager : Component, IChildTriggerHandler
{
    public Template banbanPrefab = null!;
    public SceneObject[] spawnPoints = [];
    public HuggyWuggyBot? banbanBot;
    public BasePreviewPrefabItem?[] itemsToUnlockAndVisible = [];

    public void OnChildTrigger(SceneObject child, SceneObject otherCollider)
    {
        if (!SecretItems.EnteringCharacter(otherCollider).Exists() || banbanBot.Exists())
            return;
        if (Network.IsMaster && spawnPoints.Length > 0)
        {
            var point = Rng.Pick(spawnPoints);
            banbanBot = Network.SpawnRoomObject(banbanPrefab.Name, point.Position, point.Rotation)?.Get<HuggyWuggyBot>();
            banbanBot.OrNull()?.EnableNavMeshAgent();
        }
        SecretItems.Unlock(itemsToUnlockAndVisible);
    }
}
