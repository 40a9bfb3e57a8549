namespace Barnstorm.Game;

/// <summary>A maze with a monster waiting at its mouth and the items lying at its far end.</summary>
public sealed class HuggyWuggyGameManager : Component, IChildTriggerHandler
{
    public const string SpawnTrigger = "SpawnHuggyTrigger";
    public const string EndTrigger = "HuggyMazeEndTrigger";

    public Template huggyPrefab = null!;
    public SceneObject HuggySpawnPoint = null!;
    public HuggyWuggyBot? huggyWuggy;
    public BasePreviewPrefabItem?[] itemsToUnlockAndVisible = [];

    public void OnChildTrigger(SceneObject child, SceneObject otherCollider)
    {
        if (child.Name == EndTrigger)
            SecretItems.Unlock(itemsToUnlockAndVisible);
        else if (child.Name == SpawnTrigger && SecretItems.EnteringCharacter(otherCollider).Exists() && !huggyWuggy.Exists())
            Release();
    }

    /// <summary>Only the master remembers the monster, so on the others the check passes on every entry, to no effect.</summary>
    private void Release()
    {
        if (!Network.IsMaster)
            return;
        huggyWuggy = Network
            .SpawnRoomObject(huggyPrefab.Name, HuggySpawnPoint.Position, HuggySpawnPoint.Rotation)
            ?.Get<HuggyWuggyBot>();
        huggyWuggy.OrNull()?.EnableNavMeshAgent();
    }
}
