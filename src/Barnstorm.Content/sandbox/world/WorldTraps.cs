/*
 * Builds set pieces under a map's root. The methods for the axe, the ambush and the doors place
 * the visible parts, then hang trigger volumes on the sensor layer with the component that reacts
 * to them. The axe and the doors move by clips that address their parts by name, so the name
 * constants tie pivots to clips. The animation graphs are made on first use and shared from then
 * on. The cage trap is only a spot that carries the settings of a room prop.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The scripted pieces that maps stand about: a swinging axe, an ambush of monsters, a cage trap and swinging saloon doors.</summary>
internal static class WorldTraps
{
    /// <summary>
    /// Names both the clip and the pivot it turns, so SwingingAxe needs it for the child as well as
    /// for Play.
    /// </summary>
    private const string Swing = "Swing";
    private const string LeftLeaf = "LeftLeaf";
    private const string RightLeaf = "RightLeaf";
    /// <summary>
    /// Distance from the pivot down to the head. The model and the hit trigger both measure from
    /// it, so they stay together when it changes.
    /// </summary>
    private const float AxeDrop = 4.2f;

    private static readonly Model Gallows = new(m =>
        m.Mirror(post =>
                post.Box((0.4, 6, 0.4), DarkWood, on: (2.6, 0, 0), bevel: 0.06)
                    .Solid()
                    .Beam((2.6, 0, 1.2), (2.6, 2.2, 0.2), 0.22, Wood)
                    .Beam((2.6, 0, -1.2), (2.6, 2.2, -0.2), 0.22, Wood)
                    .Cylinder(0.5, 0.3, Stone, on: (2.6, 0, 0), sides: 7)
            )
            .Box((5.8, 0.45, 0.45), DarkWood, on: (0, 6, 0), bevel: 0.06)
            .Solid()
            .Cylinder(0.2, 0.7, Iron, (0, 6.1, 0), (90, 0, 0), sides: 8)
    );

    /// <summary>
    /// Modelled hanging below its origin, because the origin is the point it turns about. The
    /// head's outline is turned by 90 degrees so that its two cutting edges face along Z, the way
    /// the swing carries them.
    /// </summary>
    private static readonly Model Axe = new(m =>
        m.Rod((0, 0, 0), (0, -AxeDrop, 0), 0.09, Wood, sides: 6)
            .Cylinder(0.16, 0.3, Iron, (0, -0.1, 0), (90, 0, 0), sides: 8)
            .Extrude(
                [
                    (-1.05, -0.35),
                    (-0.75, -0.8),
                    (-0.15, -0.3),
                    (0.15, -0.3),
                    (0.75, -0.8),
                    (1.05, -0.35),
                    (1.05, 0.45),
                    (0.75, 0.95),
                    (0.15, 0.4),
                    (-0.15, 0.4),
                    (-0.75, 0.95),
                    (-1.05, 0.45),
                ],
                0.12,
                Steel.Glossy(),
                (0, -AxeDrop + 0.2, 0),
                (0, 90, 0),
                bevel: 0.03
            )
            .Mirror(edge =>
                edge.Extrude(
                    [(0.85, -0.55), (1.12, -0.35), (1.12, 0.45), (0.85, 0.7)],
                    0.14,
                    Chrome,
                    (0, -AxeDrop + 0.2, 0),
                    (0, 90, 0)
                )
            )
            .Box((0.3, 0.5, 0.3), Iron, (0, -AxeDrop + 0.3, 0), bevel: 0.05)
            .Ball(0.14, Gold, (0, -AxeDrop - 0.05, 0), sides: 6)
    );

    /// <summary>
    /// Key times are fractions of the clip, so the axe reaches -55 degrees after 1.3 of the 2.6
    /// seconds. The last key repeats the first, which lets the loop start over without a jump.
    /// </summary>
    private static readonly Lazy<AnimatorGraph> AxeSwing = new(() =>
        new(MotionClip.Loop(Swing, 2.6f).Turn(Swing, (0, 55, 0, 0), (0.5f, -55, 0, 0), (1, 55, 0, 0)))
    );

    private static readonly Model Marker = new(m =>
        m.Cylinder(1.1, 0.08, Stone.Mixed(Moss, 0.4), on: 0, sides: 9, bevel: 0.03)
            .Around(5, rune => rune.Ball(0.1, Lime.Glowing(0.6), (0, 0.09, 0.8), sides: 4))
            .Cone(0.35, 0.6, Bone, sides: 6, on: (0, 0.08, 0))
    );

    private static readonly Paint Moss = Grass.Mixed(Teal, 0.45).Darker(0.25);

    /// <summary>
    /// The hinge edge lies at X 0 and the leaf reaches out to 0.74, so turning its pivot swings it
    /// like a door.
    /// </summary>
    private static readonly Model Leaf = new(m =>
        m.Box((0.72, 1.2, 0.08), BarnRed.With(Surface.Planks), (0.38, 1.35, 0), bevel: 0.02)
            .Repeat(5, (0.12, 0, 0), slat => slat.Slab((0.05, 0.5, 0.1), Cream, (0.14, 1.4, 0)))
            .Extrude([(0, 0), (0.74, 0), (0.74, 0.3), (0.37, 0.45), (0, 0.3)], 0.1, BarnRed, (0, 1.95, -0.05))
            .Rod((0.02, 0.8, 0), (0.02, 2.3, 0), 0.04, Brass, sides: 6)
    );

    private static readonly Lazy<AnimatorGraph> DoorSwing = new(() =>
        new(
            MotionClip.Still("Closed"),
            Opening("OpenInside", 1),
            Opening("OpenOutside", -1),
            Closing("CloseInside", 1),
            Closing("CloseOutside", -1)
        )
    );

    /// <summary>An axe on a frame, swinging across the path; it hurts whoever it sweeps through.</summary>
    public static void SwingingAxe(SceneObject root, Xyz at, double yaw, float damage)
    {
        var frame = root.Child("Swinging axe", Gallows, at, (0, yaw, 0)).AddColliders(Gallows);
        var pivot = frame.Child(Swing, Axe, (0, 6.1, 0));
        // Being a child of the pivot, the trigger sweeps along with the axe. Hanging straight
        // down, its middle is 6.1 - 3.95 = 2.15 above the frame's base.
        var blade = pivot.Pivot("Blade", (0, -AxeDrop + 0.25, 0));
        blade.Layer = Layers.Sensors;
        blade.Add(new BoxCollider { Size = new(0.4f, 1.4f, 2.2f), IsTrigger = true });
        blade.Add(new BigAxeHitTrigger { damagePerHit = damage });
        frame.Add(new Animator(AxeSwing.Value)).Play(Swing);
    }

    /// <summary>A ring of stones that wakes monsters at its points (in the map's frame) when a player steps in, topping them up on every visit.</summary>
    public static void Ambush(SceneObject root, Xyz at, float radius, string[] monsters, params Xyz[] points)
    {
        var spawner = root.Child("Ambush", Marker, at);
        var sensor = spawner.Pivot("Sensor");
        sensor.Layer = Layers.Sensors;
        // The radius sizes the trigger alone; the ring of stones keeps its own size.
        sensor.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        var container = spawner.Pivot("SpawnPoints");
        // Points become children of the spawner, so its position is taken off: X 13 with the
        // ambush at 10 becomes a local 3. This works because the spawner is placed without a turn.
        foreach (var point in points)
            container.Pivot("Point", point.Vector - at.Vector);
        sensor.Add(
            new GeneralZombieSpawnTrigger
            {
                spawnZType = SpawnZType.AllAtTime,
                spawnPointsContainer = container,
                allowedMonsters = [.. monsters.Select(Monsters.Record)],
            }
        );
    }

    /// <summary>A spot where the room gets a cage trap, standing open, when the map first loads.</summary>
    public static void CageTrap(SceneObject root, Xyz at, double yaw) =>
        root.Pivot("Cage trap spot", at, (0, yaw, 0)).Add(new MapRoomProp { template = "Cage Trap", open = true });

    /// <summary>A pair of swinging half doors; the building's inside lies along the doorway's local forward.</summary>
    public static void SaloonDoors(SceneObject root, Xyz at, double yaw, double width = 1.6)
    {
        var doorway = root.Pivot("Saloon doors", at, (0, yaw, 0));
        doorway.Pivot(LeftLeaf, (-width / 2, 0, 0)).AddModel(Leaf);
        // Turned about so that it reaches inwards from its own side. At a width of 1.6 the hinges
        // stand 0.8 from the middle, and the closed leaves leave a gap of 0.12.
        doorway.Pivot(RightLeaf, (width / 2, 0, 0), (0, 180, 0)).AddModel(Leaf);
        var doors = doorway.Add(new SaloonDoors { animator = doorway.Add(new Animator(DoorSwing.Value)) });
        Sensor(Game.SaloonDoors.InsideTrigger, 1);
        Sensor(Game.SaloonDoors.OutsideTrigger, -1);

        void Sensor(string name, double side)
        {
            // With a depth of 1.2, each volume runs from 0.3 to 1.5 out on its own side, so the
            // two do not overlap and the trigger's name tells the sides apart.
            var sensor = doorway.Pivot(name, (0, 1, side * 0.9));
            sensor.Layer = Layers.Sensors;
            sensor.Add(new BoxCollider { Size = new((float)width, 2, 1.2f), IsTrigger = true });
            sensor.Add(new ChildTrigger { myParentHandlerGO = doors.Object });
        }
    }

    /// <summary>The leaves swing away from the side the walker came from: the inside trigger throws them outwards.</summary>
    private static MotionClip Opening(string name, int way) =>
        MotionClip
            .Once(name, 0.35f)
            .Turn(LeftLeaf, (0, 0, 0, 0), (1, 0, 80 * way, 0))
            .Turn(RightLeaf, (0, 0, 0, 0), (1, 0, -80 * way, 0));

    /// <summary>
    /// Starts at the 80 degrees where Opening ends, so the clips join without a jump, then swings
    /// 20 past shut and 8 back before resting. The leaves take opposite signs because the right one
    /// faces the other way; that carries both to the same side of the doorway.
    /// </summary>
    private static MotionClip Closing(string name, int way) =>
        MotionClip
            .Once(name, 0.9f)
            .Turn(LeftLeaf, (0, 0, 80 * way, 0), (0.5f, 0, -20 * way, 0), (0.8f, 0, 8 * way, 0), (1, 0, 0, 0))
            .Turn(RightLeaf, (0, 0, -80 * way, 0), (0.5f, 0, 20 * way, 0), (0.8f, 0, -8 * way, 0), (1, 0, 0, 0));
}
