namespace Barnstorm.Game;

/// <summary>Links a track's waypoints into a ring and measures one lap of it.</summary>
public sealed class TrackWaypointsEditor : Component
{
    public static TrackWaypointsEditor? instance;

    public SceneObject wayPointsContainer = null!;
    public readonly List<VehicleWaypoint> waypoints = [];
    public float LapLengthInMeters;

    protected override void OnStart() => UpdPointsTarget();

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Rebuilds the ring from the container's active waypoints, in the order of the hierarchy.</summary>
    public void UpdPointsTarget()
    {
        instance = this;
        waypoints.Clear();
        wayPointsContainer.CollectInChildren(waypoints);
        foreach (var point in waypoints)
            point.Object.Name = point.Object.SiblingIndex.ToString();
        var count = waypoints.Count;
        LapLengthInMeters = 0;
        for (var i = 0; i < count; i++)
        {
            var (point, previous) = (waypoints[i], waypoints[(i + count - 1) % count]);
            point.nextPoint = waypoints[(i + 1) % count];
            point.prevPoint = previous;
            LapLengthInMeters += Vector3.Distance(previous.Object.Position, point.Object.Position);
        }
    }
}
