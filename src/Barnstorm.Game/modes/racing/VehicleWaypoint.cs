namespace Barnstorm.Game;

/// <summary>One gate of a track's ring of waypoints.</summary>
public sealed class VehicleWaypoint : Component
{
    public VehicleWaypoint nextPoint = null!;
    public VehicleWaypoint prevPoint = null!;

    /// <summary>A driving bot aims at the next gate once it is this close, in metres.</summary>
    public float radius = 8;

    /// <summary>The share of its top speed at which a bot drives towards this gate.</summary>
    public float speed = 1;
}
