/*
 * Builds the studio map through one Site. Compose levels and fences the ground, calls Stage for
 * the hall and Backlot for the street, trailers and gate, then adds hills and trees and returns a
 * MapPlan of spawns, team starts and pickups. The static models are parts that those two helpers
 * place by coordinate. The hall is centred on the origin, with its front at negative z and the
 * green cove at positive z, and the street lies behind it. Many positions are plain numbers fitted
 * to that layout, so a part that moves may leave its neighbours, spawns and lights behind.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A film studio: a sound stage whose far half is a green cove to film against, lamps on a truss above it, a camera track
/// and a gallery for the crew, and outside a backlot of false fronts, dressing-room trailers and the studio gate.
/// </summary>
public sealed class GreenScreen() : MapDesign(MapID.GreenScreen, "Studio Nine", MapUse.Building)
{
    /// <summary>
    /// With the depth below, this puts the hall between x -28 and 28 and z -22 and 22. Walls, roof
    /// and cove screens follow these sizes, but the truss length, gallery position, props and
    /// spawns do not.
    /// </summary>
    private const double StageWidth = 56;
    private const double StageDepth = 44;
    private const double Roof = 14;
    /// <summary>
    /// Height of the gallery floor. The deck, railing, stair top, desk and monitors all take it
    /// from here, so they rise and sink together.
    /// </summary>
    private const double Gallery = 4.5;

    /// <summary>
    /// Unshaded, so that back screen, side screens, ramp and floor show one even green where they
    /// meet instead of a different shade on each face.
    /// </summary>
    private static readonly Paint Chroma = Lime.Darker(0.15).Mixed(Green, 0.5).Unshaded();
    private static readonly WallStyle Shed = new(Charcoal.Lighter(0.25).With(Surface.Corrugated, 3), Amber);

    /// <summary>
    /// The origin is the hanging point and everything lies below it, so the lamp can be placed
    /// straight at truss height. The glowing disc is shifted along the same 30 degree tilt as the
    /// can, which keeps it at the can's mouth.
    /// </summary>
    private static readonly Model StageLamp = new(m =>
        m.Cylinder(0.5, 0.9, Black, (0, -0.6, 0), (30, 0, 0), sides: 10)
            .Cylinder(0.42, 0.1, Lamplight.Glowing(), (0, -0.95, -0.25), (30, 0, 0), sides: 10)
            .Rod((0, 0, 0), (0, -0.4, 0), 0.06, Iron, sides: 4)
    );

    /// <summary>
    /// The thin legs, post and body share one block 1.1 wide and 2.2 high. The legs spread to 0.5
    /// on each side, so the block just covers them.
    /// </summary>
    private static readonly Model Camera = new(m =>
        m.Corners(leg => leg.Rod((0, 1.2, 0), (0.5, 0, 0.5), 0.04, Iron, sides: 4))
            .Cylinder(0.08, 0.5, Iron, sides: 6, on: (0, 1.2, 0))
            .Box((0.45, 0.5, 0.9), Charcoal, bevel: 0.08, on: (0, 1.7, 0))
            .Blocker((1.1, 2.2, 1.1), on: 0)
            .Cylinder(0.18, 0.4, Black, (0, 1.95, -0.6), (90, 0, 0), sides: 10)
            .Ball(0.06, Red.Glowing(), (0.15, 2.25, 0.3), sides: 5)
    );

    private static readonly Model DirectorChair = new(m =>
        m.Mirror(side => side.Beam((0.3, 0, -0.3), (0.3, 0.9, 0.3), 0.05, Wood).Beam((0.3, 0, 0.3), (0.3, 0.9, -0.3), 0.05, Wood))
            .Slab((0.64, 0.05, 0.5), Navy.With(Surface.Cloth), on: (0, 0.6, 0))
            .Slab((0.64, 0.35, 0.05), Navy.With(Surface.Cloth), on: (0, 1, 0.28))
            .Blocker((0.7, 1.3, 0.7), on: 0)
    );

    /// <summary>
    /// One trailer shape, painted with the stripe colour asked for. The stripe band is 3.05 by 9.05
    /// round a 3 by 9 body, so it stands 0.025 proud and does not flicker against the walls. The
    /// steps rise 0.7, which is where the door begins.
    /// </summary>
    private static readonly Func<Paint, Model> Trailer = Model.Family<Paint>(
        (m, stripe) =>
            m.Box((3, 3, 9), White.Glossy(0.3), bevel: 0.4, on: (0, 0.6, 0))
                .Solid()
                .Slab((3.05, 0.4, 9.05), stripe, (0, 2.1, 0))
                .Mirror(side =>
                    side.Repeat(
                        2,
                        (0, 0, 5),
                        wheel => wheel.Cylinder(0.45, 0.3, Rubber, (1.3, 0.45, -2.5), (0, 0, 90), sides: 10)
                    )
                )
                .Slab((0.2, 1, 1.4), Pane, (-1.55, 2.1, -2))
                .Slab((0.2, 2.1, 0.9), stripe.Darker(0.3), on: (-1.55, 0.7, 2))
                .Stairs((1.2, 0.7, 1.1), 3, Iron, on: (-2.2, 0, 2), turn: (0, 90, 0))
    );

    public override (Xyz, Xyz) Postcard => ((-20, 11, -16), (6, 3, 12));

    protected override Mood Mood => Mood.Noon with { Sun = (58, 200), Fog = 0.0015f };

    protected override MapPlan Compose(Site site)
    {
        // The fence encloses x from -60 to 60 and z from -65 to 65. The second strewing below
        // relies on these limits.
        site.Flat((600, 600), Asphalt.Lighter(0.1)).Enclose((120, 130));
        Stage(site);
        Backlot(site);
        site.Backdrop.Hills(260, 40, Grass.Plain()).Decal((118, 40), Grass, (0, 0.01, -45));
        // The first trees stay more than 8 from the centre line, which matches the inner faces of
        // the gate piers and keeps the drive open. The second group is accepted only beyond x 62
        // or z 66, just outside the fence, so it is scenery that takes no room from play.
        site.Strew(12, [Wilds.Palm, Wilds.Oak], (116, 36), centre: (0, -46), where: at => Math.Abs(at.X) > 8)
            .Strew(
                60,
                [Wilds.Palm, Wilds.Oak, Wilds.Pine],
                (300, 300),
                where: at => Math.Abs(at.X) > 62 || Math.Abs(at.Z) > 66,
                scale: 1.5
            );

        // The first ten spawns are inside the hall and the rest are outdoors. The teams start at
        // opposite ends of the lot, one by the gate and one beside the street, and the 180 turns
        // the second to face back towards the hall.
        return new()
        {
            Spawns = site.Spots(
                (-14, 0),
                (-8, 4),
                (-2, 0),
                (4, 4),
                (10, 0),
                (16, 4),
                (-20, -12),
                (-10, -14),
                (10, -14),
                (20, -12),
                (-40, -26),
                (-30, -34),
                (30, -34),
                (40, -26),
                (-44, 30),
                (-36, 44),
                (36, 44),
                (44, 30),
                (0, -30),
                (0, 52)
            ),
            TeamA = site.Team((0, 0, -54)),
            TeamB = site.Team((-44, 0, 50, 180)),
            Bonuses = [(0, 0, 10), (-24, 0, -8), (24, 0, -8)],
            FixedBonuses = [(BonusType.Ammo, (-6, 0, -18))],
            LootBoxes = site.Spots((14, -18), (-40, 40)),
        };
    }

    private static void Stage(Site site)
    {
        // The z of the front wall, -22. The name sign hangs 0.4 outside it and the lettering sits
        // 0.05 in front of the sign's face, because text level with the face would be lost in it.
        var front = -StageDepth / 2;
        // The cove is lined up by hand. The back screen stands at z 21.4, the side screens run
        // from 5.4 to 21.4 to meet it, and the wedge hides the corner between floor and wall. The
        // three trusses lie at z 0, 6 and 12, each with seven lamps from x -18 to 18. The stairs
        // end at x -10, the open end of the gallery, since the railing runs only along its front.
        site.Scenery.Room(
                (StageWidth, Roof, StageDepth),
                Shed,
                ("##GGG##GGG##", "#D########", "############", "########D#"),
                (0, 0, 0)
            )
            .Slab((StageWidth + 1, 0.5, StageDepth + 1), Charcoal, on: (0, Roof, 0))
            .Solid()
            .Box((14, 3.6, 0.5), Charcoal, (0, Roof - 3, front - 0.4))
            .Text("STAGE 9", 2.2, Amber, (0, Roof - 3, front - 0.7))
            .Slab((StageWidth - 1, 9, 0.4), Chroma, on: (0, 0, StageDepth / 2 - 0.6))
            .Wedge((StageWidth - 1, 1.2, 2.4), Chroma, on: (0, 0, StageDepth / 2 - 2), turn: (0, 180, 0))
            .Solid()
            .Mirror(side => side.Slab((0.4, 9, 16), Chroma, on: (StageWidth / 2 - 0.6, 0, StageDepth / 2 - 8.6)).Solid())
            .Repeat(
                3,
                (0, 0, 6),
                truss =>
                    truss
                        .Beam((-24, Roof - 2, 0), (24, Roof - 2, 0), 0.35, Silver)
                        .At((-18, Roof - 2, 0), lamps => lamps.Repeat(7, (6, 0, 0), lamp => lamp.Place(StageLamp)))
            )
            .Repeat(2, (0, 0, 2), rail => rail.Beam((-18, 0.06, -6), (18, 0.06, -6), 0.12, Steel, 0.1))
            .Deck((16, 5), (-18, Gallery, -19), Planks.Darker(0.2), Iron)
            .Railing((-26, Gallery, -16.5), (-10, Gallery, -16.5), Amber)
            .Flight((-8, 0, -19.5), (-10, Gallery, -19.5), 2, Iron)
            .Table((5, 1, 1.4), Charcoal, Iron, (-20, Gallery, -20.6))
            .Decal((StageWidth - 2, 22), Chroma, (0, 0.04, 10));
        // Layers are kept apart by small heights: concrete at 0.03 lies over the ground and under
        // the green floor at 0.04. The ceiling is turned by 180 degrees so that it faces down into
        // the hall.
        site.Backdrop.Decal((StageWidth, StageDepth), Concrete.Darker(0.25), (0, 0.03, 0))
            .Decal((StageWidth, StageDepth), Charcoal, (0, Roof - 0.05, 0), (180, 0, 0));
        site.Put(Camera, -6, -7, 10)
            .Put(Camera, 8, -7, -15)
            .Put(Camera, 20, 2, -60)
            .PutAll(DirectorChair, (-14, -10), (-12, -10.5), (-16, -10.2))
            .Put(Props.Scenery("Floor Lamp"), 24, -14)
            .Put(CrateStack, 24, -19)
            .Put(Props.Scenery("Television"), -20, -21, 180);
        // The drone is made first, because its result is handed to the crane monitor. The
        // monitor's height, Gallery + 1, is the top of the desk, which is 1 high.
        site.With(root =>
                WorldFixtures.CraneMonitor(root, WorldFixtures.HoveringDrone(root, (2, 4.5, 8)), (-18, Gallery + 1, -20.9), 180)
            )
            .With(root => WorldFixtures.Static(root, (-20, Gallery + 1.6, -21.3), (0, 180, 0), (1.6, 0.9)))
            .With(root => WorldFixtures.CutOut(root, (-10, 0, 32)));
        // StageLamp is only a shape with a glowing face, so the lighting of the cove is asked for
        // here: five lamps at x -20, -10, 0, 10 and 20.
        for (var x = -20; x <= 20; x += 10)
            site.Lamp((x, Roof - 3, 8), 18, 0xFFF1D8, 1.1);
        site.Lamp((-18, Gallery + 2.5, -19), 9, 0xFFD8A0, 0.8).Lamp((0, Roof - 3, -12), 16, 0xE8F0FF, 0.8);
    }

    private static void Backlot(Site site)
    {
        // Everything inside is relative to z 40, so the fronts stand at z 46 with their doors
        // towards the hall and their props behind. They are 8 wide at steps of 9, from x -13.5 to
        // 13.5, and i % 2 * 2 makes the heights 7, 9, 7 and 9.
        site.Scenery.At(
            (0, 0, 40),
            street =>
                street
                    .Repeat(
                        4,
                        (9, 0, 0),
                        (front, i) =>
                            front
                                .Slab(
                                    (8, 7 + i % 2 * 2, 0.4),
                                    front.Pick(Bricks, Plaster.Mixed(Peach, 0.4), BarnBoards, Sandstone),
                                    on: (-13.5, 0, 6)
                                )
                                .Solid()
                                .Slab((1.6, 2.6, 0.1), DarkWood, on: (-13.5, 0, 5.75))
                                .Mirror(window => window.Slab((1.4, 1.6, 0.1), Pane, on: (-16, 3.5, 5.75)))
                                .Beam((-13.5, 0, 6.3), (-13.5, 5, 9), 0.2, Wood)
                    )
                    .Box((10, 1.4, 0.3), BarnRed, (0, 9.3, 5.7))
                    .Text("SALOON SET", 0.8, Cream, (0, 9.3, 5.5))
        );
        site.Put(Trailer(Red), 40, 20, 0)
            .Put(Trailer(Blue), 48, 20, 0)
            .Put(Trailer(Amber), -46, 14, 0)
            .Put(Sign("QUIET PLEASE", Red, White), 24, -26, 0)
            .Put(Street.Wagon, -20, 38, 90)
            .PutAll(Props.Scenery("Traffic Cone"), (10, -30), (12, -31))
            .Put(City.Van(White), 34, -34, 20);
        // The piers are 2 wide and centred 9 from the middle, which leaves a gap of 16 between
        // them. The beam rests on their tops at 6.
        site.Scenery.At(
            (0, 0, -58),
            gate =>
                gate.Mirror(pier => pier.Box((2, 6, 2), Cream, on: (9, 0, 0)).Solid())
                    .Box((20, 1.6, 1), Navy, on: (0, 6, 0))
                    .Text("NINE STAR PICTURES", 0.9, Gold, (0, 6.8, -0.55))
        );
    }
}
