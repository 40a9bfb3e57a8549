namespace Barnstorm.Content;

/// <summary>Turns spawn points away from walls, so that whoever appears there sees a way on.</summary>
public sealed class Outlook(Model scenery)
{
    private const float EyeHeight = 1.5f;
    private const float FarEnough = 14;
    private const float TurnStep = 15;

    /// <summary>A view counts as far as it is open this many degrees to either side.</summary>
    private const float HalfWidth = 10;

    private readonly Bounds[] obstacles = [.. scenery.Solids.Select(solid => solid.Bounds)];

    public Spot[] Turn(Spot[] spots) => Array.ConvertAll(spots, Turn);

    private Spot Turn(Spot spot)
    {
        var eye = spot.Position + Vector3.Up * EyeHeight;
        var near = Array.FindAll(obstacles, box => box.Min.Y < eye.Y && box.Max.Y > eye.Y && !box.Contains(eye));
        // The smallest turns come first, and so win among views that are all far enough.
        var yaw = Enumerable
            .Range(1, (int)(360 / TurnStep))
            .Select(i => spot.Yaw + i / 2 * (i % 2 == 0 ? TurnStep : -TurnStep))
            .MaxBy(yaw => Math.Min(Sight(yaw), Math.Min(Sight(yaw - HalfWidth), Sight(yaw + HalfWidth))));
        return spot with { Yaw = yaw };

        float Sight(float heading)
        {
            var way = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
            var sight = FarEnough;
            foreach (var box in near)
            {
                Vector3 a = (box.Min - eye) / way,
                    b = (box.Max - eye) / way;
                float enters = Math.Max(Math.Min(a.X, b.X), Math.Min(a.Z, b.Z)),
                    leaves = Math.Min(Math.Max(a.X, b.X), Math.Max(a.Z, b.Z));
                if (enters > 0 && enters < leaves)
                    sight = Math.Min(sight, enters);
            }
            return sight;
        }
    }
}
