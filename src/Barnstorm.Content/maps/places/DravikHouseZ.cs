/*
 * Lays out a derelict farm for a wave-based mode, with a special zone round a siren mast in one
 * corner. Waves describes where the waves enter and where the zone lies, and Compose builds the
 * farm and its ordinary plan of spawns and pickups. Compose also reads Waves, so that every wave
 * entry point and siren point is kept clear before the final scatter. Clearing ties the two
 * together: the zone, the path, the mast and its lamp are all placed from it.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A farm left to rot under a full moon: the boarded house, the sagging barn and its silo, a graveyard and the pumpkin
/// patch, and in the far corner the clearing of the old siren mast, where something tall is waiting.
/// </summary>
public sealed class DravikHouseZ() : WavesMap(MapID.DravikHouseZ, "Grimstead Farm", 0)
{
    /// <summary>
    /// Height for things resting on the upper floor; the farmhouse bonus at (0, 8) uses it.
    /// </summary>
    private const double Upstairs = Houses.Storey + 0.1;

    private static readonly Paint Rot = BarnBoards.Mixed(Slate, 0.45);
    private static readonly Paint DeadGrass = Grass.Mixed(Khaki, 0.45).Mixed(Slate, 0.15);

    private static readonly Model Farmhouse = Houses.House(
        (14, 10),
        2,
        new WallStyle(Planks.Mixed(Slate, 0.35).With(Surface.Boards), DarkWood) { Shutters = Charcoal },
        Shingles.Mixed(Slate, 0.4),
        Planks.Darker(0.2)
    );

    private static readonly Model Barn = new(m =>
    {
        var style = new WallStyle(Rot.With(Surface.Boards), DarkWood);
        m.Decal((18, 14), Hay.Darker(0.3), (0, 0.09, 0))
            .Room((18, 6, 14), style, ("#GGG#", "W#D#", "#D##D#", "#W#W"))
            .GableRoof((18, 14), 5.5, style, Rust.Darker(0.3).With(Surface.Corrugated), (0, 6, 0))
            .Place(BaleStack, (-4, 0, 3))
            .Place(Bale, (5, 0, 4), (0, 30, 0))
            .Place(Drum(Rust), (6.5, 0, -4));
    });

    /// <summary>
    /// The hoops sit at 2.6, 6.2 and 9.8, and their radius of 3.08 makes them stand 0.08 proud of
    /// the wall.
    /// </summary>
    private static readonly Model Silo = new(m =>
        m.Cylinder(3, 12, Tin.Mixed(Rust, 0.4), on: (0, 0, 0))
            .Solid()
            .Dome(3.2, Rust.Darker(0.2), (0, 12, 0))
            .Solid()
            .Repeat(3, (0, 3.6, 0), hoop => hoop.Cylinder(3.08, 0.22, Iron, (0, 2.6, 0)))
    );

    /// <summary>
    /// The ball's sizes are radii, half the slab's 0.9 width and 0.25 thickness, so it rounds off
    /// the top flush with the sides. The dark band is 0.27 thick and shows by 0.01 on each face.
    /// </summary>
    private static readonly Model Gravestone = new(m =>
        m.Box((0.9, 1.2, 0.25), Stone.Mixed(Slate, 0.3), on: (0, 0, 0), bevel: 0.12)
            .Solid()
            .Ball((0.45, 0.3, 0.125), Stone.Mixed(Slate, 0.3), (0, 1.2, 0), sides: 10)
            .Box((0.4, 0.08, 0.27), Slate, (0, 0.85, 0))
    );

    /// <summary>
    /// Only a slim upright box blocks the way, so the ends of the crossbar can be passed through.
    /// </summary>
    private static readonly Model Cross = new(m =>
        m.Slab((0.18, 1.5, 0.14), DarkWood, on: (0, 0, 0))
            .Slab((0.8, 0.16, 0.14), DarkWood, (0, 1.1, 0))
            .Blocker((0.3, 1.5, 0.3), on: 0)
    );

    /// <summary>
    /// Solid follows the trunk and none of the branches, so only the trunk obstructs.
    /// </summary>
    private static readonly Model DeadTree = new(m =>
        m.Rod((0, 0, 0), (0.3, 4, 0), 0.35, Bark.Darker(0.2), 0.2, sides: 7)
            .Solid()
            .Rod((0.3, 3.5, 0), (2.2, 5.2, 0.4), 0.14, Bark.Darker(0.2), 0.04, sides: 5)
            .Rod((0.25, 3, 0), (-1.8, 4.6, -0.6), 0.12, Bark.Darker(0.2), 0.04, sides: 5)
            .Rod((0.3, 4, 0), (0.6, 6.1, 1.2), 0.1, Bark.Darker(0.2), 0.03, sides: 5)
    );

    private static readonly Model Pumpkin = new(m =>
        m.Ball((0.5, 0.36, 0.5), Orange, (0, 0.36, 0), sides: 12).Cylinder(0.06, 0.2, Forest, on: (0, 0.68, 0), sides: 5)
    );

    /// <summary>
    /// Wraps the plain pumpkin, which must stay declared above it, and adds a glowing face on the
    /// negative z side. The square eyes are turned 45 degrees into diamonds.
    /// </summary>
    private static readonly Model Jack = new(m =>
        m.Place(Pumpkin)
            .Box((0.12, 0.12, 0.06), Amber.Glowing(), (-0.16, 0.45, -0.47), (0, 0, 45))
            .Box((0.12, 0.12, 0.06), Amber.Glowing(), (0.16, 0.45, -0.47), (0, 0, 45))
            .Box((0.32, 0.08, 0.06), Amber.Glowing(), (0, 0.25, -0.48))
    );

    /// <summary>
    /// Centre of the siren zone. The siren points and the patrol of entry points in Waves are plain
    /// numbers and do not follow it, so moving the clearing means checking them by hand.
    /// </summary>
    private static readonly Xyz Clearing = (38, 0, -36);

    public override (Xyz, Xyz) Postcard => ((-30, 16, -46), (2, 4, 4));

    /// <summary>
    /// The expression copies the night preset and changes the copy, so other maps using the preset
    /// keep its values.
    /// </summary>
    protected override Mood Mood =>
        Mood.Night with
        {
            Sun = (38, 140),
            SunColor = 0xA9B8F0,
            SunIntensity = 0.9f,
            Horizon = 0x3C4670,
            Ambient = 0x7482B0,
            Fog = 0.016f,
        };

    /// <summary>
    /// Builds a new plan on each read, so changes made to a returned plan are not seen by the next
    /// reader. The entry points lie 52 to 54 out along at least one axis, inside the enclosure's
    /// edge at 58. The siren points stand 14 to 19 from the clearing, outside the zone's radius of
    /// 10.
    /// </summary>
    internal override WavesPlan Waves =>
        new()
        {
            Spawns =
            [
                (-52, 0, -52),
                (-22, 0, -54),
                (14, 0, -54),
                (54, 0, -12),
                (54, 0, 16),
                (52, 0, 50),
                (20, 0, 54),
                (-14, 0, 54),
                (-44, 0, 52),
                (-54, 0, 24),
                (-54, 0, -16),
                (-36, 0, -54),
                (38, 0, 54),
                (54, 0, -44),
            ],
            Zone = Clearing,
            ZoneRadius = 10,
            SirenPoints = [(48, 0, -48), (50, 0, -28), (26, 0, -50)],
        };

    protected override MapPlan Compose(Site site)
    {
        site.Flat((700, 700), DeadGrass)
            .Enclose((116, 116))
            .Road(5, Dirt.Mixed(Slate, 0.2), [(0, -58), (0, -6), (-14, 6), (-28, 4)])
            .Road(4, Dirt.Mixed(Slate, 0.2), [(0, -20), (26, -28), (Clearing.X, Clearing.Z)]);
        // The ground patches are raised 0.02 so that they do not flicker against the terrain they
        // cover.
        site.Backdrop.Decal((22, 22), Dirt.Mixed(Slate, 0.3), (Clearing.X, 0.02, Clearing.Z))
            .Decal((24, 16), Dirt.Darker(0.2), (28, 0.02, 24))
            .Hills(230, 36, Grass.Plain().Mixed(Navy, 0.5));
        // The graveyard fence starts at (16, 14) and ends at (16, 18), which leaves a 4-unit
        // opening on its west side. The rows of graves below have to stay inside its 16 to 40 by
        // 14 to 34.
        site.Put(Farmhouse, 0, 8)
            .Put(Barn, -30, -6, 90)
            .Put(Silo, -30, 12)
            .Put(WavesScenery.SirenMast, Clearing.X, Clearing.Z, 225)
            .Put(DeadTree, 20, 40)
            .Put(DeadTree, -44, -36, 140)
            .Put(DeadTree, 44, -14, 70)
            .Put(City.Van(Rust), 10, -14, 25)
            .Put(Street.Wagon, -16, -20, 200)
            .PutAll(Jack, (3, -1), (-3, -1.5), (-8, -18), (30, 30))
            .Fence(DarkWood, (-46, -30), (-46, 18), (-14, 18))
            .Fence(DarkWood, (16, 14), (40, 14), (40, 34), (16, 34), (16, 18))
            .Lamp((0, 2.6, -2), 10, 0xFFB060, 0.9)
            .Lamp((Clearing.X, 13, Clearing.Z), 18, 0xFF5050, 1.2)
            .Lamp((-30, 5, -12), 12, 0xFFC880, 0.7);
        // Two of the three choices are the gravestone, which weights the mix towards it over the
        // cross, and each grave leans up to 8 degrees off straight in yaw.
        site.Scenery.Each<Xyz>(
            [
                (20, 0, 18),
                (23, 0, 18),
                (26, 0, 18),
                (29, 0, 18),
                (32, 0, 18),
                (21, 0, 22),
                (25, 0, 22),
                (29, 0, 22),
                (33, 0, 22),
                (22, 0, 28),
                (27, 0, 28),
                (32, 0, 28),
            ],
            (grave, at) => grave.Place(grave.Pick(Gravestone, Gravestone, Cross), at, (0, grave.Between(-8, 8), 0))
        );
        site.Decoration.Scatter(60, (22, 0, 14), pumpkin => pumpkin.Place(Pumpkin), at: (-6, 0, 36));
        // The farm is not symmetrical, so all twenty spawns are written out. None is more than 30
        // out on either axis, while wave entries are at least 52 out on one, which keeps them 22
        // or more apart. One bonus lies in the barn and one upstairs in the farmhouse.
        var plan = new MapPlan
        {
            Spawns = site.Spots(
                (-8, -8),
                (8, -8),
                (-10, 22),
                (10, 22),
                (-18, 2),
                (18, 2),
                (-2, -24),
                (12, -26),
                (-12, -30),
                (0, -14),
                (24, -6),
                (-22, 24),
                (12, 28),
                (-20, -14),
                (22, 10),
                (0, -6),
                (6, -20),
                (-20, 10),
                (0, 20),
                (26, -20)
            ),
            TeamA = site.Team((0, 0, -46)),
            TeamB = site.Team((-6, 0, 46, 180)),
            Bonuses = [(-30, 0, -6), (0, Upstairs, 8), (12, 0, 30), (-40, 0, 40)],
            FixedBonuses = [(BonusType.Ammo, (4, 0, -12)), (BonusType.HP, (-20, 0, -14)), (BonusType.Armor, (26, 0, 8))],
            LootBoxes = site.Spots((-14, 28), (30, -18)),
        };
        // This has to run before the strewing: the second pass below covers the outer band beyond
        // 44, where the entry points are, and could otherwise put a tree on one.
        foreach (var point in Waves.Spawns.Concat(Waves.SirenPoints))
            site.KeepClear(3, (point.X, point.Z));
        // The first pass stays beyond 62, outside the enclosure; the second keeps trees and bushes
        // to the band along its edge; the last spreads low tufts and pebbles over the whole farm.
        site.Strew(50, [Wilds.Pine, DeadTree], (420, 420), where: at => Math.Abs(at.X) > 62 || Math.Abs(at.Z) > 62, scale: 1.6)
            .Strew(20, [Wilds.Pine, DeadTree, Wilds.Bush], (110, 110), where: at => Math.Abs(at.X) > 44 || Math.Abs(at.Z) > 44)
            .Strew(120, [Wilds.Tuft(Khaki), Wilds.Tuft(Olive), Wilds.Pebbles(Slate)], (112, 112));

        return plan;
    }
}
