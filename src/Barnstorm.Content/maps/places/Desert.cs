/*
 * Lays out a wide desert whose middle is level and whose rim climbs into dunes. Compose sets the
 * ground, roads and static models first, then the backdrop and the plan of spawns and pickups, and
 * scatters plants and stones last. Rise supplies the ground height, so the ring road and
 * everything inside it depend on its flat radius. Some pickups repeat the coordinates of a model
 * and must move with it.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Open dunes to race over, with a highway, an airstrip, jumps, a filling station and a stone arch to fly through.</summary>
public sealed class Desert() : MapDesign(MapID.Desert, "Roadrunner Flats", MapUse.Building)
{
    private static readonly Paint RedRock = Rust.Darker(0.1).Fading(Coral.Mixed(Sand));

    private static readonly Model Station = new(m =>
        m.Decal((34, 30), Concrete, (0, 0.02, -4))
            .Place(Houses.House((16, 9), 1, new(White.With(Surface.Tiles), Teal), floor: Tiles.With(Surface.Checker)), (0, 0, 5))
            .Deck((18, 8), (0, 5, -10), White, Red)
            .Box((18.6, 0.9, 8.6), Red, (0, 5.3, -10))
            .Solid()
            .Text("FUEL AND CORN", 0.7, White, (0, 5.3, -14.35))
            .Mirror(pump =>
                pump.Box((1.6, 0.25, 3.4), Concrete, on: (4, 0, -10))
                    .Box((0.8, 1.8, 1), Yellow, bevel: 0.15, on: (4, 0.25, -10))
                    .Solid()
                    .Slab((0.84, 0.5, 0.7), Pane, (4, 1.6, -10))
                    .Ball(0.3, Lamplight, (4, 2.3, -10))
            )
            .Cylinder(0.3, 11, White, on: (14, 0, -15))
            .Solid()
            .Extrude(Outlines.Star(3), 0.6, Amber.Glowing(0.5), (14, 12.5, -15), bevel: 0.15)
    );

    /// <summary>
    /// Rocks follow a half circle of radius 24, stretched 1.15 times in height and deeper towards
    /// the feet: the depth is 6 + 24 * 0.15 = 9.6 at y = 0 and 6 at y = 24.
    /// </summary>
    private static readonly Model Arch = new(m =>
        m.Each(
            Outlines.Arc(default, 24, 0, 180, 10),
            (_, at) => m.Rock((7, 6.5, 6 + (24 - at.Y) * 0.15), RedRock, (at.X, at.Y * 1.15, 0), rough: 0.2).Solid()
        )
    );

    /// <summary>
    /// The take-off lip is at z = -7, y = 3.6 and the landing lip at z = 8, y = 3, so a jump
    /// towards positive z crosses 15 units and comes down 0.6 lower.
    /// </summary>
    private static readonly Model Jump = new(m =>
        m.Ramp((0, 0, -22), (0, 3.6, -7), 9, Yellow.With(Surface.Stripes, 3))
            .Ramp((0, 0, 30), (0, 3, 8), 12, Planks)
            .Mirror(side => side.Place(Street.Flag(Red), (5.2, 0, -7)))
    );

    private static readonly Model Hangar = new(m =>
        m.Pipe(10, 18, 0.4, Tin.Faceted(), turn: (-90, 0, 0), sides: 10, arc: 180)
            .Solid()
            .MirrorZ(rim => rim.Pipe(10.3, 0.7, 1, Orange, (0, 0, 9), (-90, 0, 0), sides: 10, arc: 180))
    );

    public override (Xyz, Xyz) Postcard => ((-26, 9, -34), (14, 9, 60));

    protected override Mood Mood => Mood.Scorching with { Sun = (46, 50), Horizon = 0xF4DCC4, Fog = 0.0013f };

    protected override MapPlan Compose(Site site)
    {
        site.Land((720, 720), 72, Rise, Sand, at => Sand.Mixed(Coral, 0.16 + 0.12 * NoiseField.Smooth(at.X / 50, at.Z / 50)))
            .Enclose((520, 520))
            .Road(11, Asphalt, [(0, -115), (0, -40), (0, 40), (0, 115)], marked: true)
            .Road(11, Asphalt, Outlines.Arc(default, 120, 0, 360, 16), marked: true)
            .Road(22, Concrete, [(-60, -85), (-60, 85)], marked: true)
            .Put(Station, 26, 0, 90)
            .Put(Arch, 0, 76)
            .Put(Hangar, -88, -30, 90)
            .Put(Jump, 66, -40)
            .Put(Jump, 66, 44)
            .Put(Sign("NEXT STOP 500", Forest, White, 3.4), -13, 22)
            .PutAll(Drum(Orange), (-74, -44), (-75, -43), (-73, -16));
        site.Backdrop.Mesas(330, 90, RedRock, 14);

        // The station stands at x = 26 turned 90 degrees, so its shop at local z = 5 lands on x =
        // 31 and its canopy at local z = -10 on x = 16, where a bonus and the ammo lie.
        var plan = new MapPlan
        {
            Spawns = [.. Spot.Ring(10, 7, (-18, 0, -4)), .. Spot.Ring(10, 13, (-18, 0, -4))],
            TeamA = site.Team((0, 0, -40)),
            TeamB = site.Team((0, 0, 40, 180)),
            Bonuses = [(31, 0.1, 0), (-88, 0, -30), (0, 0, 76)],
            FixedBonuses = [(BonusType.Ammo, (16, 0, 0))],
            LootBoxes = site.Spots((-88, -35), (24, 14)),
            ViewDistance = 900,
        };
        // The cleared circle of 20 reaches past the outer spawn ring of 13, and is claimed before
        // anything is strewn.
        site.KeepClear(20, (-18, -4))
            .Strew(150, [Wilds.Cactus, Wilds.Cactus, Wilds.Boulder(RedRock)], (420, 420), scale: 1.5)
            .Strew(16, [Wilds.Boulder(RedRock)], (500, 500), where: at => at.Length() > 160, scale: 9)
            .Strew(500, [Wilds.Tuft(Khaki), Wilds.Pebbles(RedRock), Wilds.Tuft(Olive)], (240, 240), scale: 1.5);
        return plan;
    }

    /// <summary>
    /// Height stays 0 up to 142 from the middle, beyond the ring road's outer edge at 120 + 5.5.
    /// The noisy dunes reach full strength at 190, and a further 22 is added between 240 and 340.
    /// </summary>
    private static double Rise(float x, float z)
    {
        var fromMiddle = new Vector2(x, z).Length();
        return Maths.SmoothStep(142, 190, fromMiddle) * (7 + 7 * NoiseField.Smooth(x / 38, z / 55))
            + Maths.SmoothStep(240, 340, fromMiddle) * 22;
    }
}
