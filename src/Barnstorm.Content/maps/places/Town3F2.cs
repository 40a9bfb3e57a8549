/*
 * Gives the Crossroads map a night style through the base constructor and adds road works, lamps
 * and signs in Dress. The Barrier and Skip models are built once and placed several times to close
 * the street at two points. Light comes from lamps set one by one, since the style itself is a
 * dark one.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// The crossroads town by night, with its high street dug up: road works and a skip close the middle of the street, so the
/// fight goes round by the lanes and through the square under the lamps.
/// </summary>
public sealed class Town3F2()
    : Crossroads(
        MapID.Town3F2,
        "Pecking Cross After Dark",
        new(
            Mood.Night,
            Grass.Darker(0.2),
            Asphalt,
            [Wilds.Pine, Wilds.Oak],
            [Slate.Lighter(0.3), Teal.Darker(0.1), Navy.Lighter(0.4), Plaster],
            Shingles
        )
        {
            Awning = Teal,
        }
    )
{
    // The blocker covers the whole barrier, including the open gap of 0.3 under the board, so it
    // stops things as one piece.
    private static readonly Model Barrier = new(m =>
        m.Slab((3, 1, 0.4), White.With(Surface.Stripes), on: (0, 0.3, 0))
            .Mirror(foot => foot.Slab((0.2, 1.24, 0.9), Orange, on: (1.3, 0, 0)).Solid())
            .Blocker((3.2, 1.3, 0.9), on: 0)
            .Ball(0.15, Amber.Glowing(), (1.3, 1.5, 0), sides: 6)
    );

    private static readonly Model Skip = new(m =>
        m.Taper((3.2, 1.8, 6), (2.4, 5), Amber.With(Surface.Corrugated), on: 0)
            .Solid()
            .Scatter(6, (2.4, 0.6, 4.4), rubble => rubble.Rock(0.5, Bricks), at: (0, 1.8, 0))
    );

    protected override void Dress(Site site)
    {
        // Turned by 90, the skip lies across the street from x -3 to 3. The barriers are 3.2 wide
        // around 4.5 and cover 2.9 to 6.1, so the two overlap in x and leave no straight way
        // through.
        foreach (var z in (double[])[-22, 22])
        {
            site.Put(Skip, 0, z, 90)
                .Put(Barrier, -4.5, z - 3)
                .Put(Barrier, 4.5, z - 3)
                .Put(Barrier, -4.5, z + 3)
                .Put(Barrier, 4.5, z + 3);
            site.Scenery.Decal((6, 4), Dirt.Darker(0.3), (0, 0.04, z + 7));
        }
        foreach (
            var (x, z) in (Xy[])[At(6, -13), At(-6, 13), At(6, 30), At(-6, -30), At(30, 4), At(-30, -4), At(46, 30), At(-46, -30)]
        )
            site.Lamp((x, 5.4, z), 14, 0xFFD08A, 1.2);
        site.With(root => WorldFixtures.NeonSign(root, "OPEN", (22, 3, -11.6), 180, 0xFF3A8C, 0x3AC8FF));
        site.Lamp((0, 4, 0), 10, 0x9AD8FF, 0.8).Put(Sign("ROAD CLOSED", Orange, Charcoal), At(-9, -17).X, -17, 90);
    }
}
