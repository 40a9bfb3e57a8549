using System.Runtime.CompilerServices;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A race map: a closed track laid out with the kit, its grid behind the finish line, its gates, and a fenced lobby in the paddock.</summary>
public abstract class RaceTrackDesign(MapID id, string title) : MapDesign(id, title, MapUse.Racing)
{
    public const int Slots = 20;

    private const float GridFront = 84;
    private const float RowGap = 8;
    private const float FirstGate = 100;
    private const float GateSpacing = 30;
    private const float LastGateGap = 15;
    private const float MapMargin = 70;

    // Kept for as long as the layout it belongs to, which the collector may take between matches.
    private readonly ConditionalWeakTable<Site, RaceCourse> courses = [];

    /// <summary>The race objects of the scene, laid out with the map.</summary>
    public RaceCourse Course =>
        courses.TryGetValue(Site, out var course) ? course : throw new InvalidOperationException($"{Id} has no course");

    /// <summary>The corners of the track in driving order.</summary>
    protected abstract Xy[] Corners { get; }

    /// <summary>The middle of the paddock, which holds the lobby and where roosters appear, clear of the track.</summary>
    protected abstract Spot Paddock { get; }

    protected virtual float Width => 14;
    protected virtual TrackSurface Surface => TrackSurface.Tarmac;

    /// <summary>The lie of the land; flat unless a track says otherwise.</summary>
    protected virtual double Height(float x, float z) => 0;

    /// <summary>How far along the track the board that names it stands, and on which side: the landmark on its icon.</summary>
    protected virtual (float At, float Side) NameBoard => (0, 1);

    /// <summary>Down the track towards its name board, from a little above a driver's eye, with its dressing round it.</summary>
    public override (Xyz Eye, Xyz LookAt) Postcard
    {
        get
        {
            var line = new TrackLine(Corners);
            var (at, side) = NameBoard;
            var board = line.Beside(at, side * (Width / 2 + 6));
            var eye = line.Beside(at - 17, -side * Width / 3);
            return ((eye.X, Ground(eye.X, eye.Y) + 4.5, eye.Y), (board.X, Ground(board.X, board.Y) + 2.2, board.Y));
        }
    }

    protected override Mood Mood => Mood.Noon;

    /// <summary>Adds the track's own scenery: barriers, stands, signs, jumps and what grows round it.</summary>
    protected abstract void Dress(TrackKit kit);

    /// <summary>The land, levelled round the paddock so that the lobby stands flat.</summary>
    private double Ground(float x, float z)
    {
        const float level = 55,
            blend = 80;
        var (px, pz) = (Paddock.Position.X, Paddock.Position.Z);
        var share = Maths.SmoothStep(level, blend, new Vector2(x - px, z - pz).Length());
        return Height(px, pz) * (1 - share) + Height(x, z) * share;
    }

    protected override MapPlan Compose(Site site)
    {
        var line = new TrackLine(Corners);
        var paddockClearance = line.DistanceTo(new Vector2(Paddock.Position.X, Paddock.Position.Z));
        if (paddockClearance < 55)
            throw new InvalidOperationException($"The paddock of {Id} lies {paddockClearance:F0} m from its track");
        var size = (line.Reach + MapMargin) * 2;
        site.Land((size + 200, size + 200), 96, Ground, Surface.Verge).Enclose((size, size));
        var kit = new TrackKit(site, line, Width, Surface).Road();
        var paddock = Paddock with { Position = site.On(Paddock.Position.X, Paddock.Position.Z) };
        var lobby = Lobby(paddock);
        var paddockCentre = new Xy(paddock.Position.X, paddock.Position.Z);
        site.KeepClear(46, paddockCentre);
        site.Backdrop.Decal((66, 84), Concrete, Turned(paddock, 0, -8, 0.04).Position, (0, paddock.Yaw, 0));
        site.Scenery.Place(TrackKit.PitRow, Turned(paddock, 0, 27, 0).Position, (0, paddock.Yaw + 180, 0));
        Dress(kit);

        var grid = Grid(site, kit);
        courses.AddOrUpdate(
            site,
            new RaceCourse
            {
                Gates = Gates(site, line),
                Grid = grid,
                Lobby = lobby,
                Pilot = Beside(paddock, 0, -20, site),
                LobbyFence = LobbyFence(paddock),
                Verges = kit.Verges,
                MapSize = size,
                Minimap = () => TrackPicture.Draw(line, Width, size, Surface, paddockCentre),
                Extent = (size, size),
                LeaderboardKey = Id.ToString(),
            }
        );

        Spot Around(double x, double z) => Beside(paddock, x, z, site);
        return new MapPlan
        {
            Spawns = [.. Enumerable.Range(0, Slots).Select(i => Around(-20 + (i % 10) * 4.4, -23 - (i / 10) * 4))],
            TeamA = [.. Enumerable.Range(0, 10).Select(i => Around(-20 + i * 4.4, -31))],
            TeamB = [.. Enumerable.Range(0, 10).Select(i => Around(-20 + i * 4.4, -35))],
            Bonuses = [Around(-26, 6), Around(-26, -4), Around(-26, -12)],
            FixedBonuses = [(BonusType.Ammo, Around(26, -12))],
            LootBoxes = [Around(26, 6), Around(26, -4)],
            ViewDistance = 900,
        };
    }

    public override void Build()
    {
        base.Build();
        RaceRig.Build(Course);
    }

    /// <summary>Two staggered columns behind the first gate, the front slot first.</summary>
    private Spot[] Grid(Site site, TrackKit kit)
    {
        var line = kit.Line;
        var spots = new Spot[Slots];
        for (var i = 0; i < Slots; i++)
        {
            var (row, column) = (i / 2, i % 2);
            var along = GridFront - row * RowGap - column * RowGap / 2;
            var point = line.Beside(along, (column == 0 ? -1 : 1) * Width / 4);
            spots[i] = new Spot(site.On(point.X, point.Y, 0.3), line.Yaw(along));
            kit.GridMark(along + 2.4f, column == 0 ? -1 : 1);
        }
        return spots;
    }

    private RaceCourse.Gate[] Gates(Site site, TrackLine line)
    {
        var gates = new List<RaceCourse.Gate>();
        for (var s = FirstGate; s < line.Length - LastGateGap; s += GateSpacing)
            gates.Add(Gate(s));
        gates.Add(Gate(0));
        return [.. gates];

        RaceCourse.Gate Gate(float s)
        {
            var point = line.At(s);
            var turn = line.TurnAhead(s, 40);
            return new(site.On(point.X, point.Y), line.Yaw(s), Width + 10, Width * 0.9f, Math.Clamp(1 - turn / 150, 0.45f, 1));
        }
    }

    private static Spot[] Lobby(Spot paddock)
    {
        var spots = new Spot[Slots];
        for (var i = 0; i < Slots; i++)
            spots[i] = Turned(paddock, -13.5 + (i % 5) * 6.75, -8 + (i / 5) * 7.5, 0.4);
        return spots;
    }

    private static Model LobbyFence(Spot paddock)
    {
        const double halfWidth = 19,
            halfDepth = 16;
        var fence = new Model();
        fence.At(
            paddock.Position,
            (0, paddock.Yaw, 0),
            m =>
                m.Solid(walls =>
                {
                    var stripes = Yellow.With(Barnstorm.Content.Surface.Stripes, 6);
                    walls.Mirror(side => side.Box((0.8, 1.3, halfDepth * 2), stripes, on: (halfWidth, 0, 0)));
                    walls.MirrorZ(end => end.Box((halfWidth * 2 + 0.8, 1.3, 0.8), stripes, on: (0, 0, halfDepth)));
                })
        );
        return fence;
    }

    private static Spot Beside(Spot paddock, double x, double z, Site site)
    {
        var spot = Turned(paddock, x, z, 0);
        return new Spot(site.On(spot.Position.X, spot.Position.Z), spot.Yaw);
    }

    private static Spot Turned(Spot paddock, double x, double z, double lift)
    {
        var offset = Quaternion.Euler(0, paddock.Yaw, 0) * new Vector3((float)x, (float)lift, (float)z);
        return new Spot(paddock.Position + offset, paddock.Yaw);
    }
}
