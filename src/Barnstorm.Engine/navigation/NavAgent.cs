namespace Barnstorm.Engine;

/// <summary>Walks its object over the scenery towards a destination, round walls and between floors.</summary>
public sealed class NavAgent : Component
{
    private const int MostEffort = 30_000;

    /// <summary>An agent rests a second for every so many nodes searched, so a hopeless chase stays cheap.</summary>
    private const float EffortPerSecond = 8_000;
    private const float FarthestFall = 60;
    private const float CornerReach = 0.12f;
    private const float PersonalSpace = 0.6f;
    private const float TurnRate = 8;
    private const float SettleRate = 14;

    private readonly List<Vector3> route = [];
    private readonly List<Collider> nearby = [];
    private readonly NavSurface.RouteSearch search = new();
    int nextCorner;
    int node = NavSurface.None;
    Vector3 placedAt;
    Vector3? plannedFor;

    /// <summary>The destination of the search under way.</summary>
    Vector3? searchingFor;
    float nextPlanAt;

    /// <summary>Metres per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How far other agents are kept from the centre.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The agent halts this close to its destination.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Whether the agent turns its object the way it walks.</summary>
    public bool Turns { get; set; } = true;

    /// <summary>Holds the agent where it is; it keeps its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Where to walk. If there is no way there, the agent gets as close as it can.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>Whether the agent runs and has walkable ground under it.</summary>
    public bool IsOnSurface => IsRunning && Locate();

    private static NavWorld World => Runtime.Current.Get<NavWorld>();

    protected internal override void OnEnable()
    {
        node = NavSurface.None;
        World.Agents.Add(this);
    }

    protected internal override void OnDisable()
    {
        World.Agents.Remove(this);
        World.Leave(this);
        searchingFor = null;
    }

    protected internal override void OnFrame()
    {
        if (Destination is not { } destination || IsStopped || !Locate())
            return;
        Plan(destination);
        var position = Object.Position;
        var step = Vector3.Zero;
        if (Vector3.Distance(position, destination) > StoppingDistance)
            step = ShortOfCharacters(position, StepAlongRoute(position), destination);
        if (Turns && step != Vector3.Zero)
            Object.Rotation = Quaternion.Slerp(Object.Rotation, Quaternion.Look(step), Math.Min(1, TurnRate * Time.Delta));
        if (
            !TryMove(ref position, step + ShortOfCharacters(position, Jostle(position), destination: null))
            && !TryMove(ref position, step)
        )
            Slide(ref position, step);
        position.Y = float.Lerp(position.Y, GroundHeight(position), Math.Min(1, SettleRate * Time.Delta));
        Object.Position = position;
        placedAt = Object.Position;
    }

    /// <summary>Finds the node under the object, afresh if something else has moved it.</summary>
    bool Locate()
    {
        var position = Object.Position;
        if (node != NavSurface.None && position == placedAt)
            return true;
        node = World.Surface.Nearest(position, Navigation.Reach, FarthestFall);
        if (node == NavSurface.None)
            return false;
        var centre = World.Surface.PositionOf(node);
        if (World.Surface.Walk(node, centre, position) != node)
            Object.Position = centre with { Y = position.Y };
        placedAt = Object.Position;
        plannedFor = null;
        route.Clear();
        return true;
    }

    /// <summary>Starts a search when the route no longer leads to the destination, and goes on with one under way; meanwhile the old route is walked.</summary>
    void Plan(Vector3 destination)
    {
        if (searchingFor is not null && !World.IsSearching(this))
            searchingFor = null;
        if (searchingFor is null && !StartSearch(destination))
            return;
        if (!World.Search(search, MostEffort))
            return;
        World.Surface.EndRoute(search, route);
        nextPlanAt += search.Effort / EffortPerSecond;
        (plannedFor, nextCorner, searchingFor) = (searchingFor, 0, null);
    }

    bool StartSearch(Vector3 destination)
    {
        // The farther the goal, the less a small move of it matters.
        float slack = Math.Max(NavSurface.CellSize, Vector3.Distance(Object.Position, destination) * 0.15f);
        bool current = plannedFor is { } planned && Vector3.Distance(planned, destination) < slack && nextCorner < route.Count;
        if (current || Time.Now < nextPlanAt || !World.TakeTurn(this))
            return false;
        int goal = World.Surface.Nearest(destination, Navigation.Reach, FarthestFall);
        nextPlanAt = Time.Now + 0.2f;
        if (goal == NavSurface.None)
        {
            World.Leave(this);
            return false;
        }
        World.Surface.StartRoute(search, node, goal);
        searchingFor = destination;
        return true;
    }

    Vector3 StepAlongRoute(Vector3 position)
    {
        for (; nextCorner < route.Count; nextCorner++)
        {
            var ahead = (route[nextCorner] - position) with { Y = 0 };
            float distance = ahead.Length();
            // In a crowd nobody gets to the very corner; seeing the next one will do.
            bool passed =
                distance < Radius
                && nextCorner + 1 < route.Count
                && World.Surface.Walk(node, position, route[nextCorner + 1], keepClear: true) != NavSurface.None;
            if (distance > CornerReach && !passed)
                return ahead * Math.Min(1, Speed * Time.Delta / distance);
        }
        return Vector3.Zero;
    }

    /// <summary>The part of a step that does not lead into a character.</summary>
    Vector3 ShortOfCharacters(Vector3 position, Vector3 step, Vector3? destination)
    {
        if (step == Vector3.Zero)
            return step;
        Physics.OverlapCharacters(position + Vector3.Up, Radius + PersonalSpace, nearby);
        foreach (var collider in nearby)
        {
            var towards = (collider.Object.Position - position).Flat;
            if (Vector3.Dot(step, towards) <= 0)
                continue;
            // A bystander is walked round; whoever stands at the destination is the end of the way.
            if (destination is { } goal && Vector3.Distance(collider.Object.Position, goal) < Navigation.Reach)
                return Vector3.Zero;
            step = step.OnPlane(towards);
        }
        return step;
    }

    Vector3 Jostle(Vector3 position)
    {
        var push = Vector3.Zero;
        foreach (var other in World.Agents)
        {
            var away = position - other.Object.Position;
            float overlap = 1 - away.Length() / (Radius + other.Radius);
            if (other == this || overlap <= 0)
                continue;
            away.Y = 0;
            push += (away == Vector3.Zero ? Object.Right : Vector3.Normalize(away)) * overlap;
        }
        return push * (Speed * Time.Delta);
    }

    void Slide(ref Vector3 position, Vector3 step)
    {
        TryMove(ref position, step with { Z = 0 });
        TryMove(ref position, step with { X = 0 });
        plannedFor = null;
    }

    bool TryMove(ref Vector3 position, Vector3 step)
    {
        int reached = World.Surface.Walk(node, position, position + step);
        if (reached == NavSurface.None)
            return false;
        node = reached;
        position += step;
        return true;
    }

    /// <summary>A node holds the highest point of its cell; on slopes the true ground is a little lower.</summary>
    float GroundHeight(Vector3 position)
    {
        const float lift = 0.05f;
        float floor = World.Surface.PositionOf(node).Y;
        return Physics.CastRay(position with { Y = floor + lift }, Vector3.Down, out var hit, NavSurface.Climb)
            ? hit.Point.Y
            : floor;
    }
}
