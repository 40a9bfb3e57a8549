/*
 * Spawns a networked room object where it stood when it is destroyed, on the master only so that
 * one appears.
 */
namespace Barnstorm.Game;

/// <summary>Leaves something behind when it is removed.</summary>
public sealed class Egglet : InvZombie
{
    public Template myObjToSpawnAfterDeath = null!;

    protected override void OnDestroy()
    {
        // Unloading a scene destroys its objects too, and must leave nothing behind.
        if (Network.IsMaster && View.Id != 0 && !Scenes.IsUnloading)
            Network.SpawnRoomObject(myObjToSpawnAfterDeath.Name, Object.Position, Object.Rotation);
    }
}
