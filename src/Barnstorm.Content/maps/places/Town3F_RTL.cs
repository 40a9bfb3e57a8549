/*
 * Configures the Crossroads map with Side at -1 and an autumn style, then adds the fair in Dress.
 * Props are placed through At, but their turns are plain numbers, so these must be chosen for the
 * mirrored layout.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The crossroads town seen in a mirror, its east side west, in autumn at sundown, with a harvest fair and leaf piles.</summary>
public sealed class Town3F_RTL()
    : Crossroads(
        MapID.Town3F_RTL,
        "Pecking Cross Reversed",
        new(
            Mood.Sunset,
            Grass.Mixed(Rust, 0.35),
            Cobbles.Mixed(Brown, 0.3),
            [Wilds.Maple, Wilds.Maple, Wilds.Pine],
            [Rust.Lighter(0.3), Amber.Lighter(0.3), Cream, Khaki],
            RoofTiles.Darker(0.1)
        )
        {
            Side = -1,
            Verge = [Wilds.Pebbles(Rust), Wilds.Tuft(Amber), Wilds.Tuft(Rust)],
            Awning = Orange,
        }
    )
{
    private static readonly Model Pumpkin = new(m =>
        m.Ball((0.7, 0.5, 0.7), Orange.Glossy(0.3), (0, 0.5, 0), sides: 10)
            .Solid()
            .Rod((0, 0.9, 0), (0.1, 1.2, 0), 0.08, Forest, sides: 5)
    );

    protected override void Dress(Site site)
    {
        site.PutAll(BaleStack, At(8, -20), At(-8, 20))
            .PutAll(Bale, At(9, 16), At(-9, -16), At(14, -5))
            .PutAll(Pumpkin, At(30, 10), At(31.5, 11), At(-30, -10), At(-31.5, -11), At(52, 14), At(-52, -14))
            .Put(Street.Wagon, At(-30, 5).X, 5, 260)
            .Put(Sign("HARVEST FAIR", Amber.Lighter(0.4), BarnRed), At(16, 5).X, 5, 270);
        // Each pile is a flattened ball centred on y 0, so its lower half is underground and a
        // mound 0.5 high is left.
        foreach (var (x, z) in (Xy[])[At(34, -24), At(-34, 24), At(12, 30), At(-12, -30)])
            site.Scenery.Ball((1.6, 0.5, 1.6), Rust.Mixed(Amber, 0.4), (x, 0, z), sides: 8);
        // The mirror is added straight to the root, so the space around it is reserved by a
        // separate KeepClear at the same point; move both together.
        site.Lamp((0, 5, 0), 12, 0xFFB070, 0.8)
            .With(root => WorldFixtures.FunMirror(root, (At(-20, 10).X, 0, 10), 90))
            .KeepClear(2, At(-20, 10));
    }
}
