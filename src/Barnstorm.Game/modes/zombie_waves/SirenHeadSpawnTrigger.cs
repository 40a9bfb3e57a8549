namespace Barnstorm.Game;

/// <summary>The siren head's zone: the master brings one when a player walks in and none is alive.</summary>
public sealed class SirenHeadSpawnTrigger : Component, IChildTriggerHandler
{
    public const string SpawnTriggerName = "SpawnTrigger";

    public SceneObject? mySirenHead;
    public InvItemPrefabData sirenHeadPrefabData = null!;
    public SceneObject spawnPointsContainer = null!;

    public void OnChildTrigger(SceneObject child, SceneObject otherCollider)
    {
        if (MultiplayerController.gameType != GameMode.Z_WaVe || child.Name != SpawnTriggerName || mySirenHead.Exists())
            return;
        if (otherCollider.Get<CharacterMotor>() is null || !Network.IsMaster || spawnPointsContainer.Children.Count == 0)
            return;
        var point = Rng.Pick(spawnPointsContainer.Children);
        // It belongs to the room, so it stays when the master who brought it leaves.
        mySirenHead = Network.SpawnRoomObject(sirenHeadPrefabData.prebabName, point.Position, point.Rotation);
    }
}
