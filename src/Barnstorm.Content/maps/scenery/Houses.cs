/*
 * Builds houses that can be entered, out of the walls, stairs and railings of Masonwork and the
 * furniture of Indoors. House goes up storey by storey: Bays writes the wall plan, Room raises it,
 * and FloorAbove lays the next floor with its stairs. Then it furnishes the ground floor and
 * closes the top with GableRoof or a parapet. The stairs of the ground floor run along the +X
 * wall, so Parlour keeps to the -X side.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Buildings that can be walked into, and their roofs. Fronts face -Z.</summary>
public static class Houses
{
    public const double Storey = 3.6;

    private const double BayWidth = 3.2;
    private const double Eaves = 0.7;
    private const double StairWidth = 1.8;
    private const double StairRun = 5;
    /// <summary>
    /// Counted from the back wall, landing and stairs take 1.9 + 5 = 6.9. A depth of 9 leaves 2.1
    /// in front of the lowest step.
    /// </summary>
    private const double Landing = 1.9;

    /// <summary>
    /// A house with a door at the front and the back, windows all round and stairs between its storeys, for which it needs a
    /// depth of 9 m. Without a roof paint it gets a flat roof with a parapet, which the stairs reach too.
    /// </summary>
    public static Model House(Xy size, int storeys, WallStyle style, Paint? roof = null, Paint? floor = null) =>
        new(house =>
        {
            var boards = floor ?? Planks;
            // The foundation rises to 0.1 and the floor paint lies 0.02 above it, so the two do
            // not coincide.
            house.Slab((size.X + 0.9, 1.1, size.Y + 0.9), Masonry, on: (0, -1, 0)).Solid().Decal(size, boards, (0, 0.12, 0));
            for (var storey = 0; storey < storeys; storey++)
            {
                // Front and back share one plan, which gives both a door on the ground storey.
                string ends = Bays(size.X, withDoor: storey == 0),
                    sides = Bays(size.Y, withDoor: false);
                house.Room((size.X, Storey, size.Y), style, (ends, sides, ends, sides), (0, storey * Storey, 0));
                house.Slab(
                    (size.X + style.Thickness + 0.16, 0.24, 0.1),
                    style.Trim,
                    (0, (storey + 1) * Storey - 0.2, -size.Y / 2 - style.Thickness / 2)
                );
                // The top storey needs a floor above it only when the roof is flat. Turning each
                // level by a further 180 puts its stairs on the side opposite the flight below, so
                // they do not start over its opening.
                if (storey < storeys - 1 || roof is null)
                    house.At((0, storey * Storey, 0), (0, storey * 180, 0), level => FloorAbove(level, size, boards));
            }
            house.At((0, 0.1, 0), ground => Parlour(ground, size, style.Shutters ?? Teal));
            if (storeys > 1)
                house
                    .Place(Indoors.Bed(Coral), (1.45 - size.X / 2, Storey, -size.Y / 4), (0, 270, 0))
                    .Rug((3, 4), Cream, Blue, (-0.5, Storey, 0));
            var top = storeys * Storey;
            if (roof is { } tiles)
                house
                    .GableRoof(size, size.X * 0.34, style, tiles, (0, top, 0))
                    .Box((0.9, size.X * 0.36, 0.9), Bricks, on: (size.X / 4, top + 0.6, size.Y / 5));
            else
                house.Room((size.X, 1.1, size.Y), style, ("_", "_", "_", "_"), (0, top, 0));
        });

    /// <summary>A pitched roof with its ridge along Z, over walls whose tops are centred on <paramref name="on"/>.</summary>
    public static Model GableRoof(this Model model, Xy size, double rise, WallStyle style, Paint tiles, Xyz on)
    {
        // The slope runs on past the wall by Eaves, and drop continues it at the same pitch. With
        // a width of 13, a thickness of 0.2 and a rise of 4.42, half is 6.6 and drop is 4.42 * 0.7
        // / 6.6 = 0.47.
        double half = (size.X + style.Thickness) / 2,
            reach = half + Eaves,
            drop = rise * Eaves / half,
            length = size.Y + Eaves * 2;
        Xyz ridge = (0, rise + 0.12, 0),
            edge = (reach, 0.12 - drop, 0);
        return model.At(
            on,
            roof =>
                roof.MirrorZ(end =>
                        end.Gable((half * 2, rise, style.Thickness), style.Face.Unshaded(), on: (0, 0, size.Y / 2)).Solid()
                    )
                    .Mirror(slope =>
                        slope
                            .Beam(ridge, edge, length, tiles, 0.22)
                            .Solid()
                            .MirrorZ(end =>
                                end.Beam(ridge + (0, 0, length / 2), edge + (0, 0, length / 2), 0.16, style.Trim, 0.4)
                            )
                    )
                    .Box((0.5, 0.5, length + 0.3), tiles.Plain().Darker(0.15), ridge, (0, 0, 45))
        );
    }

    /// <summary>Furniture along the wall across from the stairs, which leaves the way between the doors free.</summary>
    private static void Parlour(Model room, Xy size, Paint cloth)
    {
        // Everything but the rug is placed from this inner face of the -X wall, so a wider house
        // gains free space in the middle.
        var wall = 0.2 - size.X / 2;
        room.Rug((3.4, 4.4), Crimson, Cream, 0)
            .Place(Indoors.Sofa(cloth), (wall + 0.6, 0, 0), (0, 270, 0))
            .Place(Indoors.Planter, (wall + 0.7, 0, size.Y / 2 - 0.9))
            .Table((1.3, 0.8, 1.3), Red.With(Surface.Checker, 0.3), DarkWood, (wall + 0.9, 0, 1.1 - size.Y / 2))
            .Place(Indoors.Chair(Wood), (wall + 1.8, 0, 1.1 - size.Y / 2), (0, 90, 0))
            .Cone(0.3, 0.3, Lamplight, sides: 6, on: (wall + 0.9, 1.1, 1.1 - size.Y / 2))
            .Cylinder(0.12, 0.3, Brass, top: 0.03, sides: 5, on: (wall + 0.9, 0.8, 1.1 - size.Y / 2));
    }

    private static string Bays(double length, bool withDoor)
    {
        // Rounding down makes bays at least 3.2 wide once the length allows one: 12 gives 3 bays,
        // which Wall then stretches to 4 each. Anything shorter still gets one bay.
        var count = Math.Max(1, (int)(length / BayWidth));
        // The door is tested first and replaces the window in its bay: 3 bays give WDW and 4 give
        // WPDP. The back wall is read from the other end, so the two doors face each other only
        // when the count is odd.
        return string.Concat(
            Enumerable
                .Range(0, count)
                .Select(bay =>
                    withDoor && bay == count / 2 ? 'D'
                    : bay % 2 == 0 ? 'W'
                    : 'P'
                )
        );
    }

    private static void FloorAbove(Model level, Xy size, Paint boards)
    {
        // For a 12 by 10 shop, well is 2, x is 5, edge is 4, top is 3.1 and foot is -1.9. The
        // slabs are 0.3 thick and centred on y = 3.46, which puts their upper face at 3.61, just
        // over Storey.
        double well = StairWidth + 0.2,
            x = (size.X - well) / 2,
            edge = size.X / 2 - well,
            top = size.Y / 2 - Landing,
            foot = top - StairRun,
            y = Storey - 0.14;
        // Three slabs leave a hole over the stairs, from x = 4 to 6 and z = -1.9 to 3.1 in that
        // shop. The last slab is foot + size.Y / 2 deep, which must stay above zero. The railing
        // across the foot is not closed, because its corner post already belongs to the one along
        // the edge.
        level
            .Flight((x, 0, foot), (x, Storey, top), StairWidth, boards.Plain().Darker(0.1))
            .Railing((edge + 0.15, 0.1, foot + 0.4), (edge + 0.15, Storey, top), DarkWood, closed: false)
            .Railing((edge - 0.1, Storey, top), (edge - 0.1, Storey, foot - 0.1), DarkWood)
            .Railing((size.X / 2 - 0.3, Storey, foot - 0.1), (edge - 0.1, Storey, foot - 0.1), DarkWood, closed: false)
            .Slab((size.X - well, 0.3, size.Y), boards, (-well / 2, y, 0))
            .Solid()
            .Slab((well, 0.3, Landing), boards, (x, y, top + Landing / 2))
            .Solid()
            .Slab((well, 0.3, foot + size.Y / 2), boards, (x, y, (foot - size.Y / 2) / 2))
            .Solid();
    }
}
