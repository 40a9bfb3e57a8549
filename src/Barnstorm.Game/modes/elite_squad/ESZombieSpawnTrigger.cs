/*
 * Requests monsters from ESZombieManager each time our own player enters, or only the first time
 * when spawnOnEveryTriggerEvent2 is off. OnTriggerEntered filters the visitor, SpawnZombies
 * chooses all points or a random one, and SpawnMob picks a monster for each point.
 */
namespace Barnstorm.Game;

/// <summary>Sends the mission's monsters at its points when our player walks in: once, or on every entry.</summary>
public sealed class ESZombieSpawnTrigger : Component, ITriggerEnter
{
    public SpawnZType spawnZType;

    /// <summary>Makes bosses, which are held to their own cap.</summary>
    public bool isBossType;
    public SceneObject spawnPointsContainer = null!;
    public InvItemPrefabData[] allowedMonsters = [];
    public bool spawnOnEveryTriggerEvent2 = true;
    public bool activated;

    private SceneObject[]? _spawnPoints;

    public SceneObject[] SpawnPoints => _spawnPoints ??= [.. spawnPointsContainer.Children];

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != Tags.Player || other.Object.GetInParents<CharacterMotor>() is not { View.IsMine: true })
            return;
        if (activated && !spawnOnEveryTriggerEvent2)
            return;
        // Set before spawning, so the entry itself counts, even if the manager then makes nothing.
        activated = true;
        SpawnZombies();
    }

    public void SpawnZombies()
    {
        if (MultiplayerController.gameType != GameMode.EliteSquad || SpawnPoints.Length == 0)
            return;
        if (spawnZType == SpawnZType.AllAtTime)
            foreach (var point in SpawnPoints)
                SpawnMob(point);
        else
            SpawnMob(Rng.Pick(SpawnPoints));
    }

    public void SpawnMob(SceneObject point)
    {
        if (allowedMonsters.Length == 0 || ESZombieManager.instance.OrNull() is not { } manager)
            return;
        var monster = Rng.Pick(allowedMonsters);
        // This flag only chooses which cap applies. The manager counts living bosses by each
        // monster's own isBossType, so the allowed monsters should agree with it.
        if (isBossType)
            manager.CreateBossMonster(monster, point);
        else
            manager.CreateMonster(monster, point);
    }
}
