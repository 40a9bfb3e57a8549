namespace Barnstorm.Game;

/// <summary>An egg that leaves something behind when it breaks.</summary>
public sealed class EggsterEggInvObj : InventoryObject
{
    /// <summary>What hatches: a template registered by that name.</summary>
    public Template? myObjToSpawnAfterDeath;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Leaving the room or the map also destroys the egg, and must hatch nothing.
        if (myObjToSpawnAfterDeath is null || !Network.IsMaster || !Network.InRoom || Scenes.IsUnloading)
            return;
        Network.SpawnRoomObject(myObjToSpawnAfterDeath.Name, Object.Position, Object.Rotation);
    }
}
