namespace Barnstorm.Game;

/// <summary>A map's summoned monster, of which there is one at a time, and the items that its secret unlocks.</summary>
public sealed class UncleAhmedManager : Component
{
    public Template UncleAhmedPrefab = null!;
    public List<SceneObject> uncleSpawnPoints = [];
    public UncleAhmed? uncleAhmed;
    public List<BasePreviewPrefabItem> itemsToUnlockAndVisible = [];

    public void Activate()
    {
        if (!Network.IsMaster || uncleAhmed.Exists())
            return;
        var point = Rng.Pick(uncleSpawnPoints);
        uncleAhmed = Network.SpawnRoomObject(UncleAhmedPrefab.Name, point.Position, point.Rotation)?.Get<UncleAhmed>();
    }

    public void UnlockBonuses()
    {
        foreach (var item in itemsToUnlockAndVisible)
            item.UnlockedAndVisible = true;
    }
}
