namespace Barnstorm.Game;

/// <summary>Keeps a race car's progress along the track, in metres.</summary>
public sealed class FollowAI : Component
{
    public float completedDistance;

    /// <summary>The owner's figure, on the other clients.</summary>
    public float cloneCompletedDistance;
}
