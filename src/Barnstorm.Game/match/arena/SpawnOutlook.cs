namespace Barnstorm.Game;

/// <summary>
/// Turns spawn points that face a wall close by towards open ground, so that nobody appears, or comes back, with
/// their beak to a wall. A point that already looks out keeps the way it was laid out to face.
/// </summary>
public static class SpawnOutlook
{
    /// <summary>How far a rooster should see from where it appears before anything stands in the way.</summary>
    public const float OpenGround = 8;

    private const float Step = 15;
    private static readonly Vector3 Eye = new(0, 0.9f, 0);

    /// <summary>
    /// Each point facing a solid nearer than <see cref="OpenGround"/> turns by the least angle that gives it open
    /// ground, or, in a room with none, to the longest view it has.
    /// </summary>
    public static void TurnTowardsOpenGround(IEnumerable<SceneObject> points)
    {
        foreach (var point in points)
        {
            float laidOut = point.Euler.Y;
            var (best, longest) = (laidOut, Clearance(point.Position, laidOut));
            for (int turn = 1; longest < OpenGround && turn * Step <= 180; turn++)
                foreach (float yaw in (float[])[laidOut + turn * Step, laidOut - turn * Step])
                    if (Clearance(point.Position, yaw) is var clear && clear > longest)
                        (best, longest) = (yaw, clear);
            if (best != laidOut)
                point.Euler = new(0, best, 0);
        }
    }

    public static float Clearance(Vector3 at, float yaw) =>
        Physics.CastRay(at + Eye, Quaternion.Euler(0, yaw, 0) * Vector3.Forward, out var wall, OpenGround, Layers.Solid)
            ? wall.Distance
            : OpenGround;
}
