namespace Barnstorm.Game;

/// <summary>A prop that a map brings into its room: the master who first loads the map creates it once, as a room object anyone may use.</summary>
public sealed class MapRoomProp : Component
{
    private const string PlacedKeyPrefix = "mapP:";

    /// <summary>The prop's template name.</summary>
    public string template = "";

    /// <summary>Whether an opening prop starts open, as a trap waits.</summary>
    public bool open;

    protected override void OnStart() => StartRoutine(Place());

    private IEnumerator<Wait> Place()
    {
        // A frame lets the room's link settle after the map loads.
        yield return Wait.Frame;
        var key = PlacedKeyPrefix + Object.Name;
        if (!Network.IsMaster || Network.Room is not { } room || room.Properties.ContainsKey(key))
            yield break;
        room.SetProperty(key, true);
        var prop = Network.SpawnRoomObject(template, Object.Position, Object.Rotation)?.Get<InventoryObject>();
        if (!open || !prop.Exists())
            yield break;
        // Its view is live from the next frame; then every client, and each later one, hears that it stands open.
        yield return Wait.Frame;
        prop.OrNull()?.Interact(1);
    }
}
