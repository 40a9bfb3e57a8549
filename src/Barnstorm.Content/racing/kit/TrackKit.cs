using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The pieces that tracks are made of, laid along a track's line: road, kerbs, barriers, stands, gantry, signs, jumps and splashes.</summary>
public sealed partial class TrackKit(Site site, TrackLine line, float width, TrackSurface surface)
{
    private const double RoadLift = 0.05;
    private const float EdgeLine = 0.35f;
    private const float KerbWidth = 1.3f;
    private const float KerbLength = 2;
    private const float KerbTurn = 14;

    public Site Site => site;
    public TrackLine Line => line;
    public float Width => width;
    public TrackSurface Surface => surface;

    /// <summary>The ground just outside the barriers, where a car has left the course and is put back on it.</summary>
    public List<RaceCourse.Verge> Verges { get; } = [];

    /// <summary>The road, with edge lines, kerbs on the bends and a chequered line at the finish.</summary>
    public TrackKit Road()
    {
        var half = width / 2;
        for (var s = 0f; s < line.Length; s += TrackLine.Step)
        {
            Strip(s, -half, half, surface.Road, RoadLift);
            Strip(s, -half, -half + EdgeLine, surface.Edge, RoadLift + 0.01);
            Strip(s, half - EdgeLine, half, surface.Edge, RoadLift + 0.01);
            if (line.TurnAhead(s - 10, 20) < KerbTurn)
                continue;
            var kerb = (int)(s / KerbLength) % 2 == 0 ? surface.KerbA : surface.KerbB;
            // The two colours lie at slightly different heights, so that strips overlapping on a bend never flicker.
            var lift = RoadLift + (kerb == surface.KerbA ? 0.013f : 0.017f);
            Strip(s, -half - KerbWidth, -half, kerb, lift);
            Strip(s, half, half + KerbWidth, kerb, lift);
        }
        Chequers(0);
        site.KeepClear(half + 5, [.. Enumerable.Range(0, line.Count).Select(i => (Xy)line.At(i * TrackLine.Step))]);
        return this;
    }

    /// <summary>A chequered band across the road.</summary>
    public TrackKit Chequers(float at)
    {
        const int squares = 10;
        var size = width / squares;
        for (var row = 0; row < 2; row++)
        for (var i = 0; i < squares; i++)
            Patch(
                at + row * size,
                size,
                -width / 2 + size * i,
                -width / 2 + size * (i + 1),
                (i + row) % 2 == 0 ? White : Black,
                RoadLift + 0.02
            );
        return this;
    }

    /// <summary>A white bar across one half of the road, where a grid slot ends.</summary>
    public TrackKit GridMark(float at, float side)
    {
        var (inner, outer) = side < 0 ? (-width / 2 + 1, -0.5f) : (0.5f, width / 2 - 1);
        return Patch(at, 0.35f, inner, outer, White, RoadLift + 0.02);
    }

    /// <summary>A patch of road paint that follows the ground, from one distance along the line for a length.</summary>
    private TrackKit Patch(float at, float length, float from, float to, Paint paint, double lift)
    {
        Xyz Corner(float along, float across)
        {
            var point = line.Beside(at, across) + line.Way(at) * along;
            return site.On(point.X, point.Y, lift);
        }
        site.Backdrop.Sheet([Corner(0, from), Corner(0, to), Corner(length, to), Corner(length, from)], paint);
        return this;
    }

    /// <summary>Concrete blocks or tyre walls along both sides, left out where they would cut across another part of the track.</summary>
    public TrackKit Barriers(float margin = 4, BarrierStyle style = BarrierStyle.Concrete)
    {
        const float pitch = 4;
        var offset = width / 2 + margin;
        var wall = style switch
        {
            BarrierStyle.Tyres => TyreWall,
            BarrierStyle.Bales => BaleRow,
            _ => ConcreteBlock,
        };
        var piece = 0;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Measured along the barrier's own line, so that the outside of a bend has no gaps to slip through.
            var placed = line.Beside(0, side * offset);
            for (var s = 1f; s < line.Length; s += 1)
            {
                var point = line.Beside(s, side * offset);
                if (Vector2.Distance(point, placed) < pitch - 0.4f)
                    continue;
                var middle = (point + placed) / 2;
                // The pieces are long across their own X, which lies along the barrier.
                var yaw = MathF.Atan2(point.X - placed.X, point.Y - placed.Y) * Maths.ToDegrees - 90;
                placed = point;
                if (line.DistanceTo(middle) < offset - 0.5f)
                    continue;
                // Neighbours overlap on a bend: each of four in a row stands a little higher, so that their tops never flicker.
                site.Scenery.Place(wall, site.On(middle.X, middle.Y, lift: piece++ % 4 * 0.006), (0, yaw, 0));
                AddVerge(s, side, offset, yaw);
            }
        }
        return this;
    }

    /// <summary>A strip of the ground behind a barrier piece, unless it would come near the road again, as inside a hairpin.</summary>
    private void AddVerge(float s, float side, float offset, float yaw)
    {
        const float gap = 1.5f,
            depth = 6,
            length = 4.4f;
        var near = offset + gap;
        var middle = line.Beside(s, side * (near + depth / 2));
        var far = line.Beside(s, side * (near + depth));
        if (line.DistanceTo(middle) < near + depth / 2 - 0.5f || line.DistanceTo(far) < near + depth - 0.5f)
            return;
        Verges.Add(new(site.On(middle.X, middle.Y), yaw, new Vector2(length, depth)));
    }

    /// <summary>A grandstand beside the track, facing it, with a crowd.</summary>
    public TrackKit Stand(float at, float side, double length = 30, Paint? roof = null)
    {
        var point = line.Beside(at, side * (width / 2 + 12));
        var yaw = line.Yaw(at) + (side > 0 ? 90 : -90);
        site.Settle(Grandstand(length, roof ?? Red), point.X, point.Y, yaw);
        return this;
    }

    /// <summary>A row of town houses along the road, their fronts to it.</summary>
    public TrackKit Frontage(float at, float side, int houses = 4)
    {
        const double houseWidth = 10;
        var point = line.Beside(at, side * (width / 2 + 7));
        site.Settle(new Model().Terrace(houses, houseWidth), point.X, point.Y, line.Yaw(at) + (side > 0 ? 90 : -90));
        return this;
    }

    /// <summary>Town houses on a grid of lots over the ground away from the track, each facing the nearest road.</summary>
    public TrackKit Blocks(float spacing, Vector2 keepClearOf, float clearance = 60)
    {
        var extent = site.Extent;
        var pick = new Random(line.Count);
        for (var x = -extent.X / 2 + spacing; x < extent.X / 2 - spacing / 2; x += spacing)
        for (var z = -extent.Y / 2 + spacing; z < extent.Y / 2 - spacing / 2; z += spacing)
        {
            var lot = new Vector2((float)x, (float)z);
            var toRoad = line.Nearest(lot) - lot;
            if (toRoad.Length() < width / 2 + 17 || Vector2.Distance(lot, keepClearOf) < clearance)
                continue;
            var yaw = MathF.Round(MathF.Atan2(-toRoad.X, -toRoad.Y) * Maths.ToDegrees / 90) * 90 + 180;
            site.Settle(Houses[pick.Next(Houses.Length)], lot.X, lot.Y, yaw);
        }
        return this;
    }

    /// <summary>The gantry over the finish line.</summary>
    public TrackKit Gantry(string text = "FINISH", float at = 0)
    {
        var point = line.At(at);
        site.Settle(StartGantry(width + 4, text), point.X, point.Y, line.Yaw(at));
        return this;
    }

    /// <summary>A board beside the track.</summary>
    public TrackKit Sign(float at, float side, string text, Paint board, Paint letters)
    {
        var point = line.Beside(at, side * (width / 2 + 6));
        site.Scenery.Place(Clutter.Sign(text, board, letters, 3), site.On(point.X, point.Y), (0, line.Yaw(at) + 180, 0));
        return this;
    }

    /// <summary>A ramp across the road that throws the cars into the air.</summary>
    public TrackKit Jump(float at, double height = 1.6, double length = 9)
    {
        var point = line.At(at);
        var yaw = line.Yaw(at);
        site.Scenery.Place(
            new Model()
                .Ramp((0, 0, -length), (0, height, 0), width - 1, Planks.Lighter(0.05))
                .Box((width - 1, height, 0.6), Yellow.With(Barnstorm.Content.Surface.Stripes, 2), on: (0, 0, -0.3)),
            site.On(point.X, point.Y),
            (0, yaw, 0)
        );
        return this;
    }

    /// <summary>A shallow ford across the road that the cars splash through.</summary>
    public TrackKit Splash(float at, double length = 14)
    {
        var point = line.At(at);
        var ground = site.On(point.X, point.Y);
        site.Water((width + 10, length), ground + (0, 0.25, 0));
        site.Effect(ground + (0, 0.3, 0), Particles.DustTrail);
        return this;
    }

    /// <summary>Piled tyres on the outside of the sharpest bends.</summary>
    public TrackKit TyreStacks(float turn = 50)
    {
        for (var s = 0f; s < line.Length; s += 24)
        {
            if (line.TurnAhead(s - 12, 24) < turn)
                continue;
            var (before, after) = (line.Way(s - 12), line.Way(s + 12));
            var outside = before.X * after.Y - before.Y * after.X > 0 ? 1 : -1;
            var point = line.Beside(s, outside * (width / 2 + 2.2f));
            if (line.DistanceTo(point) > width / 2 + 1.5f)
                site.Scenery.Place(TyreStack, site.On(point.X, point.Y), (0, s * 7, 0));
        }
        return this;
    }

    /// <summary>Trees, bushes or rocks strewn over the ground away from the track.</summary>
    public TrackKit Strew(int count, Model[] models, double scale = 1, float clearance = 12)
    {
        var extent = site.Extent;
        site.Strew(
            count,
            models,
            extent,
            where: at => line.DistanceTo(new Vector2(at.X, at.Z)) > width / 2 + clearance,
            scale: scale
        );
        return this;
    }

    /// <summary>Rows of town houses, each drawn with its own run of colours.</summary>
    private static readonly Model[] Houses =
    [
        .. Enumerable
            .Range(0, 6)
            .Select(variant =>
            {
                var houses = new Model();
                for (var skip = 0; skip < variant * 7; skip++)
                    houses.Random.Next();
                return houses.Terrace(2 + variant % 3, 9);
            }),
    ];

    private void Strip(float s, float from, float to, Paint paint, double lift)
    {
        var next = s + TrackLine.Step;
        Xyz Corner(float at, float across)
        {
            var point = line.Beside(at, across);
            return site.On(point.X, point.Y, lift);
        }
        site.Backdrop.Sheet([Corner(s, from), Corner(s, to), Corner(next, to), Corner(next, from)], paint);
    }
}
