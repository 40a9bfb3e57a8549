namespace Barnstorm.Engine;

/// <summary>Asks where one can walk on the scene's fixed scenery.</summary>
public static class Navigation
{
    /// <summary>Metres sideways within which a point counts as on the surface.</summary>
    internal const float Reach = 1.6f;

    /// <summary>Metres above a floor within which a point counts as on it.</summary>
    internal const float Drop = 4;

    private static NavSurface Surface => Runtime.Current.Get<NavWorld>().Surface;

    /// <summary>The corners of a walk from one point to another, or null if there is none.</summary>
    public static List<Vector3>? FindRoute(Vector3 from, Vector3 to)
    {
        var corners = new List<Vector3>();
        int start = Surface.Nearest(from, Reach, Drop);
        int goal = Surface.Nearest(to, Reach, Drop);
        return start != NavSurface.None && goal != NavSurface.None && Surface.FindRoute(start, goal, corners, int.MaxValue)
            ? corners
            : null;
    }
}
