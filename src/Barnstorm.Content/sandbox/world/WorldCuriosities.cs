/*
 * Builds four props that act by themselves or react to play, from low-poly models held in static
 * fields. A method hangs the model under the given root, takes colliders from that same model,
 * then attaches the component that gives the prop its behaviour and hands it the objects it works
 * on. Moving pieces are objects of their own, so the eye can turn without its pole and the clown
 * can rock without its stand. Positions inside a prop are local to its parent, so the heights in
 * the methods have to agree with the sizes in the models.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Things in the world with a mind of their own: an upright piano, a watching eye, a clown punch bag and a snowman.</summary>
internal static class WorldCuriosities
{
    /// <summary>
    /// The parts stack by fixed heights: the case is 1.4 high and the lid, 0.08 thick and centred
    /// at 1.44, ends at 1.48, where the candlestick stands. The 14 white keys at steps of 0.108
    /// cover about 1.4 of the 1.7 width, so another number of keys needs another step.
    /// </summary>
    private static readonly Model Upright = new(m =>
        m.Box((1.7, 1.4, 0.6), DarkWood.Glossy(0.3), on: (0, 0, 0), bevel: 0.05)
            .Solid()
            .Box((1.8, 0.08, 0.68), Chocolate, (0, 1.44, 0))
            .Box((1.6, 0.1, 0.36), DarkWood, (0, 0.8, 0.42))
            .At((-0.7, 0.87, 0.44), keys => keys.Repeat(14, (0.108, 0, 0), key => key.Slab((0.1, 0.04, 0.28), White.Glossy())))
            .At((-0.64, 0.9, 0.4), keys => keys.Repeat(10, (0.14, 0, 0), key => key.Slab((0.05, 0.04, 0.16), Black)))
            .Slab((1.3, 0.5, 0.02), Cream, (0, 1.15, 0.31))
            .Mirror(side => side.Lathe([(0.05, 0), (0.07, 0.1), (0.04, 0.5), (0.06, 0.75)], DarkWood, (0.72, 0, 0.42), sides: 8))
            .Lathe([(0.1, 0), (0.03, 0.05), (0.03, 0.14), (0.07, 0.18), (0, 0.18)], Brass, (0.55, 1.48, 0), sides: 8)
            .Cylinder(0.035, 0.2, Cream, on: (0.55, 1.62, 0), sides: 6)
            .Ball((0.03, 0.06, 0.03), Flame, (0.55, 1.87, 0), sides: 5)
    );

    /// <summary>
    /// Built round its own centre and looking along positive Z, so turning the object turns the
    /// gaze. The balls nest, and each reaches a little further forward: the white to 0.5, the iris
    /// to 0.36 + 0.26 = 0.62, the pupil to 0.52 + 0.14 = 0.66. A smaller offset would bury a layer
    /// in the one behind it.
    /// </summary>
    private static readonly Model Eye = new(m =>
        m.Ball(0.5, White.Glossy(), sides: 14)
            .Ball(0.26, SkyBlue, (0, 0, 0.36), sides: 10)
            .Ball(0.14, Black.Glossy(), (0, 0, 0.52), sides: 8)
            .Ball(0.05, White.Glowing(), (0.06, 0.06, 0.62), sides: 4)
            .Ring(0.5, 0.06, Crimson, turn: (90, 0, 0), sides: 16)
    );

    private static readonly Model EyePole = new(m =>
        m.Cylinder(0.5, 0.2, Stone, on: 0, sides: 8, bevel: 0.04)
            .Solid()
            .Rod((0, 0.2, 0), (0, 3, 0), 0.08, Iron, sides: 6)
            .Solid()
            .Cylinder(0.25, 0.15, Iron, on: (0, 2.95, 0), sides: 8)
    );

    private static readonly Model Clown = new(m =>
        m.Capsule((0, 0.35, 0), (0, 1.35, 0), 0.42, Red.With(Surface.Spots), sides: 12)
            .Ball(0.32, Cream, (0, 1.85, 0), sides: 10)
            .Ball(0.11, Red.Glossy(), (0, 1.82, 0.32), sides: 8)
            .Mirror(eye => eye.Ball(0.06, Black, (0.12, 1.95, 0.27), sides: 6))
            .Mirror(tuft => tuft.Ball(0.16, Orange, (0.3, 1.95, -0.05), sides: 7))
            .Cone(0.24, 0.5, Yellow, sides: 8, on: (0, 2.1, 0))
            .Ball(0.08, White, (0, 2.62, 0), sides: 6)
            .Around(4, button => button.Ball(0.07, Yellow, (0, 1.0, 0.42), sides: 6))
    );

    /// <summary>
    /// The disc is 0.2 high and the post on it 0.3, so the post ends at 0.5, the height at which
    /// ClownBag sets the bag's pivot.
    /// </summary>
    private static readonly Model ClownBase = new(m =>
        m.Cylinder(0.6, 0.2, Blue.Glossy(), on: 0, sides: 12, bevel: 0.06).Cylinder(0.2, 0.3, Yellow, on: (0, 0.2, 0), sides: 10)
    );

    /// <summary>
    /// The front of the snowman is negative Z, where the buttons and the faces of both standing
    /// heads lie; the eye and the clown face positive Z.
    /// </summary>
    private static readonly Model SnowBody = new(m =>
        m.Ball(0.8, Snow, (0, 0.7, 0), sides: 10)
            .Solid()
            .Ball(0.6, Snow, (0, 1.8, 0), sides: 10)
            .Repeat(3, (0, 0.25, 0), button => button.Ball(0.06, Charcoal, (0, 1.6, -0.58), sides: 5))
            .Mirror(arm => arm.Rod((0.5, 1.9, 0), (1.2, 2.4, 0), 0.05, Bark, sides: 4))
            .Rod((0, 2.2, 0), (0, 2.2, -0.1), 0.44, Red.With(Surface.Cloth), sides: 10)
    );

    private static readonly Model SnowHeap = new(m =>
        m.Ball((0.8, 0.45, 0.8), Snow, (0, 0.3, 0), sides: 10)
            .Ball(0.45, Snow, (0.8, 0.3, 0.5), sides: 9)
            .Rod((-0.6, 0.1, 0.6), (0.3, 0.15, 1.3), 0.05, Bark, sides: 4)
            .Ball(0.06, Charcoal, (0.2, 0.55, 0.3), sides: 5)
            .Rock((0.9, 0.5, 0.7), Snow, (-0.7, 0.2, -0.4), rough: 0.2)
    );

    /// <summary>
    /// Modelled round the centre of the ball, as the scary head is, so both fit the same mark on
    /// the body and one can take the other's place.
    /// </summary>
    private static readonly Model FriendlyHead = new(m =>
        m.Ball(0.42, Snow, sides: 10)
            .Cone(0.08, 0.4, Orange, sides: 5, on: (0, 0, -0.42), turn: (-90, 0, 0))
            .Mirror(eye => eye.Ball(0.05, Charcoal, (0.14, 0.1, -0.36), sides: 5))
            .Cylinder(0.36, 0.5, Charcoal, sides: 10, on: (0, 0.3, 0))
    );

    private static readonly Model ScaryHead = new(m =>
        m.Ball(0.44, Snow.Mixed(Slate, 0.25), sides: 10)
            .Mirror(eye => eye.Ball(0.09, Red.Glowing(), (0.15, 0.1, -0.36), sides: 6))
            .Extrude([(-0.22, -0.1), (0.22, -0.1), (0.14, -0.24), (0, -0.18), (-0.14, -0.24)], 0.05, Black, (0, -0.02, -0.4))
            .Cone(0.07, 0.5, Orange.Darker(0.3), sides: 4, on: (0, 0, -0.42), turn: (-100, 0, 0))
    );

    /// <summary>
    /// Modelled from the ground up, unlike the standing heads: the centre is at 0.35 and the radius
    /// is 0.4, so the ball sinks 0.05 into the snow.
    /// </summary>
    private static readonly Model FallenHead = new(m =>
        m.Ball(0.4, Snow, (0, 0.35, 0), sides: 9).Cylinder(0.34, 0.45, Charcoal, (0.5, 0.2, 0), (0, 0, 80), sides: 10)
    );

    private static readonly Model FallenScaryHead = new(m =>
        m.Ball(0.42, Snow.Mixed(Slate, 0.25), (0, 0.35, 0), sides: 9).Ball(0.08, Red.Glowing(), (0.15, 0.45, -0.34), sides: 6)
    );

    /// <summary>An old upright piano that rings out when it is hit.</summary>
    public static void SaloonPiano(SceneObject root, Xyz at, double yaw)
    {
        var piano = root.Child("Saloon piano", Upright, at, (0, yaw, 0)).AddColliders(Upright);
        piano.Layer = Layers.Props;
        piano.Add<NetworkView>();
        piano.Add(new SaloonPiano { audioSource = piano.AddSound(VehicleSounds.Rag, range: 30) });
    }

    /// <summary>A great eye on a pole that follows our player wherever they go.</summary>
    public static void WatchingEye(SceneObject root, Xyz at)
    {
        var pole = root.Child("Watching eye", EyePole, at).AddColliders(EyePole);
        // The cap of the pole ends at 2.95 + 0.15 = 3.1 and the eye has a radius of 0.5, so a
        // centre at 3.6 rests it exactly on top.
        pole.Child("Eye", Eye, (0, 3.6, 0)).Add<IseeYou>();
    }

    /// <summary>A clown punch bag on a stand that jolts about by itself; its weighted foot rights it after every knock.</summary>
    public static void ClownBag(SceneObject root, Xyz at)
    {
        var stand = root.Child("Clown bag stand", ClownBase, at).AddColliders(ClownBase);
        var bag = stand.Pivot("Clown bag", (0, 0.5, 0));
        // Model, collider and body share one object, so what is seen and what is hit move
        // together.
        bag.AddModel(Clown);
        bag.Layer = Layers.Props;
        // A height of 1.9 round a centre of 0.95 starts at the pivot; the tip of the hat, at 2.6,
        // stays outside the collider.
        bag.Add(
            new CapsuleCollider
            {
                Radius = 0.42f,
                Height = 1.9f,
                Center = new(0, 0.95f, 0),
            }
        );
        // Ballast low in the rounded foot, and the foot held over the post, so it rocks back like a roly-poly toy.
        var body = bag.Add(
            new Body
            {
                Mass = 6,
                CenterOfMass = new(0, 0.12f, 0),
                Locks = BodyLocks.PositionX | BodyLocks.PositionZ,
                AngularDrag = 1.5f,
            }
        );
        bag.Add(new ClownBagRandomForce { rb = body });
    }

    /// <summary>A snowman whose head can turn scary, with the heap it leaves when it falls.</summary>
    public static Snow_Death Snowman(SceneObject root, Xyz at, double yaw)
    {
        var spot = root.Pivot("Snowman", at, (0, yaw, 0));
        var whole = spot.Child("Standing", SnowBody).AddColliders(SnowBody);
        var heap = spot.Child("Heap", SnowHeap);
        // Both halves exist from the start on the same spot, so a fall only has to swap them and
        // build nothing.
        heap.SetActive(false);
        // The heads are created while the initialiser runs, before Add is called, so the component
        // is attached with its references already set. The standing heads hang under the body and
        // the fallen ones under the heap, so they show and hide with their half.
        return spot.Add(
            new Snow_Death
            {
                snowman = whole,
                snowman_part = heap,
                head1 = whole.Child("Head", FriendlyHead, (0, 2.6, 0)),
                scaryhead = whole.Child("ScaryHead", ScaryHead, (0, 2.6, 0)),
                head1_part = heap.Child("FallenHead", FallenHead, (-0.4, 0, 0.9)),
                scaryhead_part = heap.Child("FallenScaryHead", FallenScaryHead, (-0.4, 0, 0.9)),
            }
        );
    }
}
