/*
 * Asks ESZombieManager for monsters on a repeating timer in the elite squad mode. The timer starts
 * in OnStart, or in OnTriggerEntered when spawnIfActivated is set, and each tick runs SpawnZombie.
 * The manager has the last word: it refuses while the lobby waits, when the cap is reached, or on
 * a copy that does not own its view.
 */
namespace Barnstorm.Game;

/// <summary>Sends the mission's monsters at its points on a timer, from the start or once our player has walked in.</summary>
public sealed class ESZombieSpawnEmitter : Component, ITriggerEnter
{
    private const float FirstSpawnDelay = 2;

    public float spawnPeriod = 5;
    public SceneObject spawnPointsContainer = null!;
    public InvItemPrefabData[] allowedMonsters = [];
    public SpawnZType spawnZType;

    /// <summary>Waits for our player to enter <see cref="triggerCollider"/>; false spawns from the start.</summary>
    public bool spawnIfActivated = true;
    public Collider? triggerCollider;

    private bool _activated;
    private SceneObject[]? _spawnPoints;

    /// <summary>
    /// The children are read once, at first use; points added to the container later are not seen.
    /// </summary>
    public SceneObject[] SpawnPoints => _spawnPoints ??= [.. spawnPointsContainer.Children];

    public void SpawnZombie()
    {
        if (MultiplayerController.gameType != GameMode.EliteSquad || allowedMonsters.Length == 0 || SpawnPoints.Length == 0)
            return;
        if (ESZombieManager.instance.OrNull() is not { } manager)
            return;
        if (spawnZType == SpawnZType.AllAtTime)
            foreach (var point in SpawnPoints)
                manager.CreateMonster(Rng.Pick(allowedMonsters), point);
        else
            manager.CreateMonster(Rng.Pick(allowedMonsters), Rng.Pick(SpawnPoints));
    }

    public void OnTriggerEntered(Collider other)
    {
        if (!spawnIfActivated || _activated || other.Object.Tag != Tags.Player)
            return;
        if (other.Object.GetInParents<CharacterMotor>() is not { View.IsMine: true })
            return;
        _activated = true;
        // The _activated flag lets this run once, so walking in again adds no second timer. With
        // the default period, ticks come about 2, 7 and 12 seconds after entry.
        CallRepeating(SpawnZombie, FirstSpawnDelay, spawnPeriod);
    }

    protected override void OnStart()
    {
        if (spawnIfActivated)
            return;
        CallRepeating(SpawnZombie, FirstSpawnDelay, spawnPeriod);
        triggerCollider?.Enabled = false;
    }
}
