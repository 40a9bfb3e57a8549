using System.Globalization;

namespace Barnstorm.Game;

public sealed partial class PlayerInventaryManager
{
    private const int MaxPets = 7;
    private const float GroundSearchDepth = 25;
    private const float GroundClearance = 0.02f;
    private const float LargeItemSize = 2.51f;
    private const float LargeItemPush = 0.4f;

    // A vehicle is put where a body of its length, lying along and across the view above a small gap, touches no solid;
    // failing that, a step of half its length further on, a few times.
    private const float BodyRadius = 0.5f;
    private const float BodyGap = 0.5f;
    private const float BodyHeightShare = 0.4f;
    private const int FurtherSteps = 3;
    private const string NoRoom = "No room here";

    private static ArenaScript Arena => ArenaScript.instance;

    private static bool IsVehicle(InventoryCategoryType category) =>
        category is InventoryCategoryType.Vehicles or InventoryCategoryType.OtherVehicles or InventoryCategoryType.Horses;

    private static bool HasCrew(Component prop) => prop.Get<Vehicle>()?.HasAnyCrew() ?? false;

    /// <summary>Asks the master client for an item, if the room's limits leave space for it.</summary>
    public void CreateItem(InvItemPrefabData item)
    {
        if (HasSelection)
            return;
        if (MakeRoomFor(item, Scenes.FindAll<InventoryObject>()) is { } refusal)
        {
            GameWindow.instance.LogGameMessage(refusal);
            return;
        }
        var point = SpawnPoint(item);
        if (IsVehicle(item.categoryType))
        {
            if (RoomFor(item, point) is not { } clear)
            {
                GameWindow.instance.LogGameMessage(NoRoom);
                return;
            }
            point = clear;
        }
        View.Send(nameof(CreateSceneObj), To.Master, item.prebabName, point, itemPivotContainer.Rotation, SpawnData(item));
        GameWindow.instance.ShowInventary(false);
    }

    /// <summary>Evicts an empty vehicle when that makes room; otherwise says why there is none.</summary>
    private string? MakeRoomFor(InvItemPrefabData item, List<InventoryObject> props)
    {
        const string TooManyItems = "Too many items";
        if (item.spawnLimitCount > 0 && props.Count(prop => prop.baseScrObjPreviewData.id == item.id) >= item.spawnLimitCount)
            return TooManyItems;
        if (item.categoryType == InventoryCategoryType.Pets && props.Count(prop => prop.Get<InvZombie>() is not null) >= MaxPets)
            return TooManyItems;
        if (!IsVehicle(item.categoryType))
            return props.Count >= Arena.MaxInvObjectsCount ? TooManyItems : null;

        var vehicles = props.FindAll(prop => IsVehicle(prop.category));
        if (vehicles.Count < Arena.MaxVehiclesCount)
            return null;
        if (vehicles.Count(HasCrew) >= Arena.MaxVehiclesCount)
        {
            Log.Message("Too many vehicles in the scene!");
            return "Too many vehicles";
        }
        View.Send(nameof(RemoveObject), To.All, Rng.Pick(vehicles.FindAll(vehicle => !HasCrew(vehicle))).View.Id);
        return null;
    }

    private Vector3 SpawnPoint(InvItemPrefabData item)
    {
        var point = itemPivotContainer.Position;
        if (
            item.raycastGroundForSpawnPoint
            && Physics.CastRay(point, Vector3.Down, out var ground, GroundSearchDepth, Layers.Solid)
        )
            point = ground.Point with { Y = MathF.Max(ground.Point.Y + GroundClearance, myPlayer.Object.Position.Y) };
        return item.linearSize > LargeItemSize ? point + itemPivotContainer.Forward * (item.linearSize * LargeItemPush) : point;
    }

    /// <summary>Where a vehicle has room, at the spawn point or further on along the view, if anywhere.</summary>
    private Vector3? RoomFor(InvItemPrefabData item, Vector3 point)
    {
        var forward = itemPivotContainer.Forward.Flat;
        forward = forward.LengthSquared() > 0 ? forward.Normalized : Vector3.Forward;
        for (int step = 0; step <= FurtherSteps; step++)
        {
            var at = point + forward * (step * item.linearSize / 2);
            if (HasRoom(at, forward, item.linearSize))
                return at;
        }
        return null;
    }

    private static bool HasRoom(Vector3 at, Vector3 forward, float size)
    {
        float half = MathF.Max(size / 2 - BodyRadius, 0);
        var (along, across) = (forward * half, Vector3.Cross(Vector3.Up, forward) * half);
        float top = MathF.Max(size * BodyHeightShare, BodyGap + 2 * BodyRadius);
        for (float lift = BodyGap + BodyRadius; lift - BodyRadius < top; lift += BodyRadius)
        {
            var middle = at + Vector3.Up * lift;
            if (
                Physics.IsBlocked(middle - along, middle + along, BodyRadius, Layers.Solid)
                || Physics.IsBlocked(middle - across, middle + across, BodyRadius, Layers.Solid)
            )
                return false;
        }
        return true;
    }

    private static object?[]? SpawnData(InvItemPrefabData item) =>
        item.categoryType is InventoryCategoryType.Vehicles or InventoryCategoryType.OtherVehicles
            ? [new[] { item.TextureColorCode.ToString(CultureInfo.InvariantCulture), item.WheelIndex.ToString() }]
            : null;

    [Rpc(From.Owner)]
    private void CreateSceneObj(string templateName, Vector3 position, Quaternion rotation, object?[]? data)
    {
        // The name comes from a peer, who must not get to create players or anything else that is registered.
        if (!Network.IsMaster || !InvItemsPrefabDatabase.instance.AllPlaceables.Any(item => item.prebabName == templateName))
            return;
        // One over the requester's limits, since an eviction sent with the request may still be on its way.
        var props = Scenes.FindAll<InventoryObject>();
        if (props.Count(prop => IsVehicle(prop.category)) <= Arena.maxVehiclesCount && props.Count <= Arena.MaxInvObjectsCount)
            Network.SpawnRoomObject(templateName, position, rotation, data);
    }

    [Rpc(From.Owner)]
    private void RemoveObject(int viewId)
    {
        if (
            Network.FindView(viewId) is { IsMine: true } view
            && view.Get<InventoryObject>() is { } prop
            && IsVehicle(prop.category)
            && !HasCrew(prop)
        )
            Network.Destroy(view.Object);
    }

    /// <summary>A developer's aid: creates every item of the catalogue, one a frame.</summary>
    public IEnumerator<Wait> CreateTestItems()
    {
        const float Delay = 2;
        const float Distance = 10;
        yield return Wait.Seconds(Delay);
        foreach (var item in InvItemsPrefabDatabase.instance.AllPlaceables)
        {
            Network.SpawnRoomObject(item.prebabName, Object.Position + Object.Forward * Distance, Quaternion.Identity);
            yield return Wait.Frame;
        }
    }
}
