namespace Barnstorm.Game;

/// <summary>Raises a night monster at each of its points every time a player walks in: there is no end to them.</summary>
public sealed class OtchimSecretManager : Component, IChildTriggerHandler
{
    public const string Trigger = "OtchimTrigger";

    public Template otchimPrefab = null!;
    public SceneObject[] spawnPoints = [];

    public void OnChildTrigger(SceneObject child, SceneObject otherCollider)
    {
        if (child.Name != Trigger || !SecretItems.EnteringCharacter(otherCollider).Exists() || !Network.IsMaster)
            return;
        foreach (var point in spawnPoints)
            Network
                .SpawnRoomObject(otchimPrefab.Name, point.Position, point.Rotation)
                ?.Get<OtchimBot>()
                .OrNull()
                ?.EnableNavMeshAgent();
    }
}
