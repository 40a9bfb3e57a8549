using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Walls, stairs, railings and decks. All of it collides, and every opening lets a rooster or a monster through.</summary>
public static class Masonwork
{
    private const double DoorWidth = 1.9;
    private const double DoorHeight = 2.7;
    private const double WindowWidth = 1.6;
    private const double Sill = 1;
    private const double WindowTop = 2.5;
    private const double LowWall = 1;
    private const double Lintel = 0.7;
    private const double Frame = 0.16;
    private const double Riser = 0.25;

    public static readonly Paint ClearGlass = Glass.Glass(0.16);

    /// <summary>
    /// A wall between two points of its foot, in equal bays, one per character: <c>#</c> blank, <c>W</c> open window,
    /// <c>P</c> glazed window, <c>F</c> clear glass front, <c>D</c> doorway, <c>A</c> round arch, <c>G</c> gate (a run of them is one
    /// opening), <c>_</c> low wall, space nothing.
    /// </summary>
    public static Model Wall(this Model model, Xyz from, Xyz to, double height, WallStyle style, string bays = "#")
    {
        var run = (to - from).Vector;
        var bay = run.Length() / bays.Length;
        return model.At(
            from,
            (0, MathF.Atan2(-run.Z, run.X) * Maths.ToDegrees, 0),
            wall =>
            {
                for (int start = 0, end; start < bays.Length; start = end)
                {
                    var kind = bays[start];
                    end = start + (kind is '#' or 'G' or '_' ? bays.Skip(start).TakeWhile(next => next == kind).Count() : 1);
                    var width = bay * (end - start);
                    wall.At((bay * (start + end) / 2, 0, 0), part => Bay(part, kind, width, height, style));
                }
            }
        );
    }

    /// <summary>Four walls with corner posts round a centre, given as the bays of the -Z, +X, +Z and -X sides, going round.</summary>
    public static Model Room(
        this Model model,
        Xyz size,
        WallStyle style,
        (string Front, string Right, string Back, string Left) bays,
        Xyz on = default
    )
    {
        double x = size.X / 2,
            z = size.Z / 2,
            post = style.Thickness + 0.24;
        return model.At(
            on,
            room =>
                room.Wall((-x, 0, -z), (x, 0, -z), size.Y, style, bays.Front)
                    .Wall((x, 0, -z), (x, 0, z), size.Y, style, bays.Right)
                    .Wall((x, 0, z), (-x, 0, z), size.Y, style, bays.Back)
                    .Wall((-x, 0, z), (-x, 0, -z), size.Y, style, bays.Left)
                    .Corners(corner => corner.Slab((post, size.Y + 0.03, post), style.Trim, on: (x, 0, z)).Solid())
        );
    }

    /// <summary>Walls round a regular polygon, one for each entry of bays, from the +Z side round towards +X.</summary>
    public static Model Rotunda(this Model model, double apothem, double height, WallStyle style, params string[] sides)
    {
        double half = apothem * Math.Tan(Math.PI / sides.Length),
            post = style.Thickness * 0.6 + 0.25;
        return model.Around(
            sides.Length,
            (side, i) =>
                side.Wall((-half, 0, apothem), (half, 0, apothem), height, style, sides[i])
                    .Cylinder(post, height + 0.3, style.Trim, sides: 6, on: (half, 0, apothem))
                    .Solid()
        );
    }

    /// <summary>A flat glass roof on a grid of beams, which lets the sun in and can be walked on.</summary>
    public static Model Skylight(this Model model, Xy size, Xyz on, Paint beams, double span = 6)
    {
        int across = Math.Max(1, (int)Math.Round(size.X / span)),
            along = Math.Max(1, (int)Math.Round(size.Y / span));
        return model.At(
            on,
            roof =>
                roof.Slab((size.X, 0.1, size.Y), ClearGlass, on: (0, 0.15, 0))
                    .Blocker((size.X, 0.3, size.Y), on: 0)
                    .Repeat(
                        across + 1,
                        (size.X / across, 0, 0),
                        beam => beam.Slab((0.3, 0.34, size.Y + 0.34), beams, on: (-size.X / 2, 0, 0))
                    )
                    .Repeat(
                        along + 1,
                        (0, 0, size.Y / along),
                        beam => beam.Slab((size.X, 0.26, 0.3), beams, on: (0, 0.04, -size.Y / 2))
                    )
        );
    }

    /// <summary>Stairs from the middle of their lowest edge to the middle of their highest.</summary>
    public static Model Flight(this Model model, Xyz foot, Xyz top, double width, Paint paint)
    {
        var (size, on, turn) = Incline(foot, top, width);
        return model.Stairs(size, Math.Max(2, (int)Math.Round(size.Y / Riser)), paint, on, turn).Solid();
    }

    /// <summary>A slope from the middle of its lowest edge to the middle of its highest.</summary>
    public static Model Ramp(this Model model, Xyz foot, Xyz top, double width, Paint paint)
    {
        var (size, on, turn) = Incline(foot, top, width);
        return model.Wedge(size, paint, turn: turn, on: on).Solid();
    }

    /// <summary>Posts and two rails between two points of the floor. One that is not closed lacks its last post.</summary>
    public static Model Railing(this Model model, Xyz from, Xyz to, Paint paint, double span = 2, bool closed = true)
    {
        var run = (to - from).Vector;
        var spans = Math.Max(1, (int)Math.Round(run.Length() / span));
        for (var i = 0; i < spans + (closed ? 1 : 0); i++)
            model.Slab((0.18, 1.1, 0.18), paint, on: from.Vector + run * i / spans);
        Xyz low = (0, 0.45, 0),
            high = (0, 0.85, 0);
        return model
            .Beam(from + low, to + low, 0.07, paint, 0.16)
            .Beam(from + high, to + high, 0.07, paint, 0.16)
            .Blocker((0.18, 0.95, run.Length()), (from + to) * 0.5 + (0, 0.475, 0), Quaternion.Look(run).EulerAngles);
    }

    /// <summary>A floor whose top is at <paramref name="top"/>, on four posts that reach down to <paramref name="ground"/>.</summary>
    public static Model Deck(this Model model, Xy size, Xyz top, Paint floor, Paint posts, double ground = 0) =>
        model.At(
            top with
            {
                Y = 0,
            },
            deck =>
                deck.Slab((size.X, 0.3, size.Y), floor, (0, top.Y - 0.15, 0))
                    .Solid()
                    .Corners(leg =>
                        leg.Slab((0.35, top.Y - 0.3 - ground, 0.35), posts, on: (size.X / 2 - 0.3, ground, size.Y / 2 - 0.3))
                            .Solid()
                    )
        );

    /// <summary>A walkway with railings between two points of its floor, level or not.</summary>
    public static Model Bridge(this Model model, Xyz from, Xyz to, double width, Paint floor, Paint rails)
    {
        Xyz side = Vector3.Cross(Vector3.Up, to - from).Normalized * (float)(width / 2 - 0.15),
            sunk = (0, 0.14, 0);
        return model
            .Beam(from - sunk, to - sunk, width, floor, 0.3)
            .Solid()
            .Railing(from + side, to + side, rails)
            .Railing(from - side, to - side, rails);
    }

    /// <summary>
    /// Reads a plan of characters, north row first and centred on the origin, and hands over each character's area as few
    /// rectangles: the size and the middle on the ground.
    /// </summary>
    public static Model Grid(this Model model, double cell, string plan, Action<char, Xy, Xyz> build)
    {
        var rows = Array.ConvertAll(plan.ReplaceLineEndings("\n").Split('\n'), row => row.ToCharArray());
        var columns = rows.Max(row => row.Length);
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                var kind = rows[row][column];
                if (kind == ' ')
                    continue;
                int wide = rows[row].Skip(column).TakeWhile(next => next == kind).Count(),
                    deep = 0;
                while (row + deep < rows.Length && rows[row + deep].Skip(column).Take(wide).Count(next => next == kind) == wide)
                    Array.Fill(rows[row + deep++], ' ', column, wide);
                build(
                    kind,
                    (wide * cell, deep * cell),
                    ((column + (wide - columns) / 2.0) * cell, 0, ((rows.Length - deep) / 2.0 - row) * cell)
                );
            }
        }
        return model;
    }

    private static (Xyz Size, Xyz On, Xyz Turn) Incline(Xyz foot, Xyz top, double width)
    {
        var run = (top - foot).Vector;
        return ((width, run.Y, run.Flat.Length()), foot.Vector + run.Flat / 2, Quaternion.Look(run.Flat).EulerAngles);
    }

    private static void Bay(Model bay, char kind, double width, double height, WallStyle style)
    {
        switch (kind)
        {
            case '#':
                Panel(bay, style, 0, width, 0, height);
                break;
            case '_':
                Panel(bay, style, 0, width, 0, LowWall - 0.12);
                bay.Slab((width, 0.12, style.Thickness + 0.14), style.Trim, on: (0, LowWall - 0.12, 0)).Solid();
                break;
            case 'D':
                Opening(bay, style, width, height, Math.Min(DoorWidth, width - Frame * 2), 0, DoorHeight);
                break;
            case 'G':
                Opening(bay, style, width, height, width - Frame * 2, 0, height - Lintel);
                break;
            case 'F':
                Opening(bay, style, width, height, width - Frame * 4, Lintel, height - Lintel);
                bay.Slab((width - Frame * 4, height - Lintel * 2, 0.06), ClearGlass, on: (0, Lintel, 0)).Solid();
                break;
            case 'A':
                Arch(bay, style, width, height);
                break;
            case 'W' or 'P':
                Opening(bay, style, width, height, WindowWidth, Sill, WindowTop);
                Glaze(bay, style, withPane: kind == 'P');
                break;
        }
    }

    private static void Panel(Model bay, WallStyle style, double x, double width, double bottom, double top)
    {
        if (width > 0 && top > bottom)
            bay.Slab((width, top - bottom, style.Thickness), style.Face.Unshaded(), on: (x, bottom, 0)).Solid();
    }

    private static void Opening(Model bay, WallStyle style, double width, double height, double gap, double bottom, double top)
    {
        var depth = style.Thickness + 0.12;
        Panel(bay, style, 0, gap, 0, bottom);
        Panel(bay, style, 0, gap, top, height);
        bay.Mirror(side =>
            {
                Panel(side, style, (width + gap) / 4, (width - gap) / 2, 0, height);
                side.Slab((Frame, top - bottom, depth), style.Trim, on: (gap / 2 + 0.04, bottom, 0));
            })
            .Slab((gap + 0.4, Frame + 0.06, depth + 0.06), style.Trim, (0, top + 0.06, 0));
        if (bottom > 0)
            bay.Slab((gap + 0.4, Frame, depth + 0.14), style.Trim, (0, bottom - 0.04, 0));
    }

    private static void Arch(Model bay, WallStyle style, double width, double height)
    {
        double radius = Math.Min(width * 0.33, height * 0.3),
            spring = height - radius - Lintel * 1.4;
        Xy[] curve = Outlines.Arc((0, spring), radius, 180, 0, 6);
        bay.Extrude([.. curve, (radius, height), (-radius, height)], style.Thickness, style.Face.Unshaded())
            .Solid()
            .Slab((0.6, 0.8, style.Thickness + 0.2), style.Trim, on: (0, spring + radius - 0.1, 0))
            .Mirror(side =>
            {
                Panel(side, style, (width / 2 + radius) / 2, width / 2 - radius, 0, height);
                side.Slab((0.5, 0.25, style.Thickness + 0.2), style.Trim, (radius + 0.15, spring, 0));
            });
    }

    private static void Glaze(Model bay, WallStyle style, bool withPane)
    {
        const double tall = WindowTop - Sill;
        if (withPane)
            bay.Slab((WindowWidth, tall, 0.08), Pane, on: (0, Sill, 0))
                .Solid()
                .Slab((0.08, tall, 0.16), style.Trim, on: (0, Sill, 0))
                .Slab((WindowWidth, 0.08, 0.14), style.Trim, (0, Sill + tall / 2, 0));
        if (style.Shutters is { } shutters)
            bay.Mirror(side => side.Slab((0.5, tall, style.Thickness + 0.09), shutters, on: (WindowWidth / 2 + 0.38, Sill, 0)));
    }
}
