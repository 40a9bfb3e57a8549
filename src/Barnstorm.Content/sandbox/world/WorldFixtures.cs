/*
 * Places small moving props under a given root: it builds a model or a bare quad, puts it at a
 * local position and attaches the component that animates it. Models that do not change are static
 * fields, while those that depend on an argument, such as the text of a sign, are made in the
 * call. Surfaces such as the belt, the static and the fun mirror are quads with pictures painted
 * pixel by pixel in code, made at first use and then shared. Where two objects must work on the
 * same thing, such as the crane camera and its monitor, one instance is created first and given to
 * both.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Small moving things that maps stand about: a fairground wheel, a weather vane, belts, a neon sign and the like.</summary>
internal static class WorldFixtures
{
    /// <summary>
    /// Sets both the number of spokes and the number of cars, so the two stay matched.
    /// </summary>
    private const int Gondolas = 8;
    /// <summary>
    /// Used for the rim, the length of the spokes and the distance of the gondolas from the hub, so
    /// a change keeps them together.
    /// </summary>
    private const float WheelRadius = 5;
    private const float CraneHeight = 7;
    /// <summary>
    /// The name ties the clip to the component that plays it, so both take it from here.
    /// </summary>
    private const string Peck = "Peck";

    private static readonly Model WheelFrame = new(m =>
        m.Ring(WheelRadius, 0.16, White, turn: (90, 0, 0), sides: 24)
            .Around(Gondolas, spoke => spoke.Rod((0, 0, 0), (0, WheelRadius, 0), 0.08, Red, sides: 4), arc: 360)
            .Cylinder(0.5, 0.8, Gold, turn: (90, 0, 0), sides: 10)
    );

    /// <summary>
    /// The origin is the hanging point on the rim: the rod drops 0.6 to the roof and the car fills
    /// the space from 1.4 to 0.6 below. Holding the object level therefore leaves the car straight
    /// under the rim.
    /// </summary>
    private static readonly Func<Paint, Model> Gondola = Model.Family<Paint>(
        (m, paint) =>
            m.Rod((0, 0, 0), (0, -0.6, 0), 0.05, Iron, sides: 4)
                .Box((1.2, 0.8, 1), paint.Glossy(0.4), bevel: 0.15, on: (0, -1.4, 0))
                .Cone(0.8, 0.35, paint, sides: 6, on: (0, -0.6, 0))
    );

    /// <summary>
    /// The legs end at a height of 6.4, which FerrisWheel repeats as the height of the hub; change
    /// both together.
    /// </summary>
    private static readonly Model WheelStand = new(m =>
        m.Mirror(leg => leg.Beam((1.8, 0, -0.6), (0.3, 6.4, -0.6), 0.3, Red).Beam((1.8, 0, 0.6), (0.3, 6.4, 0.6), 0.3, Red))
            .Box((4.6, 0.4, 2.4), Cream, on: 0)
            .Solid()
            .Blocker((4, 6, 1.6), on: 0)
    );

    private static readonly Model Vane = new(m =>
        m.Rod((-0.9, 0, 0), (0.7, 0, 0), 0.04, Iron, sides: 4)
            .Extrude([(0.6, 0.25), (1, 0), (0.6, -0.25)], 0.04, Iron, (0.1, 0, 0), (90, 0, 0))
            .Extrude([(-0.9, 0.3), (-0.5, 0.3), (-0.5, -0.3), (-0.9, -0.3)], 0.04, Gold, (0, 0, 0), (90, 0, 0))
            .Ball(0.1, Gold, (0, 0, 0), sides: 6)
    );

    /// <summary>
    /// Separate from the drone's own model so that the four copies can spin while the arms stay
    /// still.
    /// </summary>
    private static readonly Model Rotor = new(m => m.Slab((1.4, 0.03, 0.12), Charcoal).Slab((0.12, 0.03, 1.4), Charcoal));

    /// <summary>
    /// One arm is described and Corners repeats it for the other three. The motors sit at 0.55 out
    /// from the centre both ways, and HoveringDrone places its rotors by the same figure.
    /// </summary>
    private static readonly Model Drone = new(m =>
        m.Box((0.6, 0.22, 0.6), White, bevel: 0.08)
            .Corners(arm =>
                arm.Rod((0, 0, 0), (0.55, 0.05, 0.55), 0.04, Charcoal, sides: 4)
                    .Cylinder(0.08, 0.12, Charcoal, (0.55, 0.08, 0.55), sides: 6)
            )
            .Ball(0.12, Black.Glossy(), (0, -0.12, -0.2), sides: 6)
            .Ball(0.04, Red.Glowing(), (0, 0.12, 0.28), sides: 4)
    );

    private static readonly Model Scarecrow = new(m =>
        m.Rod((0, 0, 0), (0, 2.4, 0), 0.07, DarkWood, sides: 5)
            .Rod((-0.9, 1.7, 0), (0.9, 1.7, 0), 0.06, DarkWood, sides: 5)
            .Box((0.7, 0.9, 0.35), Blue.With(Surface.Cloth), bevel: 0.1, on: (0, 1.2, 0))
            .Mirror(sleeve => sleeve.Rod((0.3, 1.7, 0), (0.85, 1.65, 0), 0.14, Blue.With(Surface.Cloth), sides: 6))
            .Ball(0.3, Burlap, (0, 2.4, 0), sides: 8)
            .Cone(0.55, 0.5, Hay, sides: 8, on: (0, 2.6, 0))
            .Cylinder(0.6, 0.06, Hay, sides: 10, on: (0, 2.58, 0))
    );

    /// <summary>A fairground wheel whose gondolas hang level as it turns.</summary>
    public static void FerrisWheel(SceneObject root, Xyz at, double yaw, Paint[] colours)
    {
        var stand = root.Child("Fairground wheel", WheelStand, at, (0, yaw, 0));
        var wheel = stand.Child("Wheel", WheelFrame, (0, 6.4, 0));
        // The wheel lies in the XY plane, so it has to turn about Z. The component goes on the
        // wheel and not on the stand, which would otherwise turn as well.
        wheel.Add(new RotateObjest { angles = new(0, 0, 12) });
        for (var i = 0; i < Gondolas; i++)
        {
            // Shares the full circle out evenly, starting on the positive X side: with 8 gondolas,
            // i = 2 gives a quarter turn and the position (0, 5, 0), the top of the wheel.
            var angle = i * MathF.Tau / Gondolas;
            // Colours repeat when there are fewer than gondolas: three colours give 0, 1, 2, 0, 1,
            // 2, 0, 1. The array needs at least one entry, because a remainder by a length of zero
            // throws.
            var gondola = wheel.Child(
                "Gondola",
                Gondola(colours[i % colours.Length]),
                (MathF.Cos(angle) * WheelRadius, MathF.Sin(angle) * WheelRadius, 0)
            );
            // As a child of the wheel the gondola would tilt with it; fixing its Z rotation at 0
            // cancels that while the position still goes round.
            gondola.Add(new SaveFixedRotation { fixedRotationZ = 0 });
        }
    }

    /// <summary>A weather vane that swings slowly round on a roof.</summary>
    public static void WeatherVane(SceneObject root, Xyz at) =>
        root.Child("Weather vane", Vane, at).Add(new RotateObjectSync { speed = 14 });

    /// <summary>
    /// The casing is 0.84 high and starts at 0.2, so its middle is at 0.62, and with a depth of
    /// 0.12 its front is at -0.06. CraneMonitor places the picture by these figures.
    /// </summary>
    private static readonly Model Monitor = new(m =>
        m.Box((1.34, 0.84, 0.12), Charcoal, bevel: 0.04, on: (0, 0.2, 0))
            .Solid()
            .Cylinder(0.05, 0.2, Iron, sides: 6, on: 0)
            .Box((0.5, 0.03, 0.3), Iron, bevel: 0.01, on: 0)
            .Ball(0.02, Green.Glowing(), (0.58, 0.26, -0.065), sides: 4)
    );

    private static readonly Model ChickBody = new(m =>
        m.Ball((0.16, 0.14, 0.13), Yellow, (0, 0.2, 0), sides: 12)
            .Cone(0.05, 0.1, Amber, (0, 0.24, -0.15), (-60, 0, 0), sides: 6)
            .Mirror(leg => leg.Rod((0.05, 0.09, 0), (0.05, 0, 0.02), 0.014, Orange, sides: 5))
    );

    /// <summary>
    /// The origin is at the neck and not in the middle of the ball, so pitching the object dips the
    /// whole head.
    /// </summary>
    private static readonly Model ChickHead = new(m =>
        m.Ball(0.1, Yellow, (0, 0.06, 0.04), sides: 10)
            .Cone(0.035, 0.07, Orange, (0, 0.05, 0.13), (90, 0, 0), sides: 6)
            .Mirror(eye => eye.Ball(0.018, Black.Glossy(), (0.06, 0.09, 0.1), sides: 6))
    );

    /// <summary>Down to the ground and up again, the head leading and the tail lifting.</summary>
    private static readonly Lazy<MotionClip> Pecking = new(() =>
        MotionClip
            .Loop(Peck, 1.3f)
            .Turn(
                "Head",
                (0, 0, 0, 0),
                (0.35f, 0, 0, 0),
                (0.45f, 55, 0, 0),
                (0.55f, 10, 0, 0),
                (0.65f, 55, 0, 0),
                (0.8f, 0, 0, 0),
                (1, 0, 0, 0)
            )
            .Turn("Body", (0, 0, 0, 0), (0.45f, 12, 0, 0), (0.7f, 12, 0, 0), (0.85f, 0, 0, 0), (1, 0, 0, 0))
    );

    /// <summary>Chicks pecking about in the yard, each at its own point of the pecking, so that no two bob together.</summary>
    public static void PeckingChicks(SceneObject root, Xyz at, int count)
    {
        var flock = root.Pivot("Chicks", at);
        // Filled completely by the loop before it is handed on. A count of zero gives an empty
        // flock, and a negative one throws here.
        var chicks = new SceneObject?[count];
        for (var i = 0; i < count; i++)
        {
            // A step of 2.4 radians is about 137.5 degrees, the golden angle, which keeps the
            // chicks from lining up in rows.
            var angle = i * 2.4f;
            // The distance grows with the index, so the chicks form a spiral: the first stands 0.6
            // from the middle, the second 0.95, the third 1.3.
            var spot = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (0.6f + i * 0.35f);
            // Steps of 83 degrees, wrapped at 360, make neighbours look different ways: the sixth
            // chick gets 415 - 360 = 55.
            var chick = flock.Pivot("Chick", (spot.X, spot.Y, spot.Z), (0, i * 83 % 360, 0));
            var body = chick.Child("Body", ChickBody);
            // The names Body and Head are the ones the pecking clip turns, so they must match it.
            // The head hangs under the body and adds its angle to the body's: at key 0.45 that is
            // 55 + 12 = 67 degrees.
            body.Child("Head", ChickHead, (0, 0.3, -0.08));
            // The clip is built when the first chick asks for it and shared by all of them; each
            // chick has its own player, so each can be at a different point of it.
            chick.Add(new ClipPlayer(Pecking.Value));
            chick.Add(new Rnd_Animation { titleAnim = Peck });
            chicks[i] = chick;
        }
        flock.Add(new ItemAtrray { items = chicks });
    }

    /// <summary>
    /// A monitor that shows what a crane camera straight above a followed thing sees, with the floor sliding by below it.
    /// </summary>
    public static void CraneMonitor(SceneObject root, SceneObject followed, Xyz at, double yaw)
    {
        // The camera draws into this texture and the monitor's material shows it, so both must get
        // this same instance. Its shape, 256 to 160, is the 1.6 to 1 of the 1.2 by 0.75 screen, so
        // the picture is not stretched.
        var picture = new Texture(256, 160);
        var crane = root.Pivot("Crane camera");
        crane.Add(
            new Camera
            {
                Target = picture,
                FieldOfView = 55,
                NearClip = 0.5f,
                // Nothing much lower than the stage floor is worth drawing twice.
                FarClip = CraneHeight + 8,
            }
        );
        // The crane gets no position of its own above; this component is given what to follow and
        // how high to stay over it.
        crane.Add(new MiniMapCamera { target = followed, height = CraneHeight });

        var monitor = root.Child("Monitor", Monitor, at, (0, yaw, 0));
        // Stands 0.005 in front of the casing, as two surfaces at the same depth would flicker.
        monitor
            .Pivot("Screen", (0, 0.62, -0.065))
            .Add(
                new MeshRenderer
                {
                    Mesh = Mesh.Quad(1.2f, 0.75f),
                    Material = new Material
                    {
                        Name = "Crane feed",
                        Shading = Shading.Unlit,
                        Texture = picture,
                    },
                    CastsShadows = false,
                }
            );
    }

    /// <summary>A camera drone hovering over a stage, with its shadow on the floor below.</summary>
    public static SceneObject HoveringDrone(SceneObject root, Xyz at)
    {
        var drone = root.Child("Drone", Drone, at);
        // The rotors sit at 0.16, just above the motors on the arms, and each is an object with
        // its own spin about the upright axis.
        foreach (var corner in (Xyz[])[(0.55, 0.16, 0.55), (-0.55, 0.16, 0.55), (0.55, 0.16, -0.55), (-0.55, 0.16, -0.55)])
            drone.Child("Rotor", Rotor, corner).Add(new RotateObjest { angles = new(0, 900, 0) });
        var shadow = drone.Pivot("Shadow");
        shadow.Add(
            new MeshRenderer
            {
                Mesh = Disc,
                Material = new Material
                {
                    Name = "Shadow",
                    Shading = Shading.Unlit,
                    Blend = Blend.Alpha,
                    Color = new(0, 0, 0, 0.35f),
                },
                CastsShadows = false,
            }
        );
        // Limits the shadow to surfaces on the default layer.
        shadow.Add(new ShadowPlane { shadowPlaneLayers = LayerMask.Of(Layers.Default) });

        // A soft cone of light under the drone: many layers of blended pixels, too heavy for any device, so it is put
        // away as soon as it wakes.
        var beam = drone.Child("Beam", new Model(m => m.Cone(1.6, 3.6, Lamplight.Glass(0.12), (0, -3.8, 0), sides: 12)));
        // Lists the renderers of the beam alone, so the drone, its rotors and its shadow are not
        // among what gets hidden. The beam must exist before this line collects them.
        drone.Add(new OptimizeContentForDevice { hideOnWeakDeviceList = [.. beam.GetAllInChildren<Renderer>(true)] });
        return drone;
    }

    /// <summary>A belt that runs along a till, its stripes scrolling.</summary>
    public static void Belt(SceneObject root, Xyz at, double yaw, float length)
    {
        var belt = root.Pivot("Belt", at, (0, yaw, 0));
        // The texture repeats twice per unit of length, so the stripes keep their size on any
        // belt: a length of 3 gives 6 repeats, each with one dark and one light band 0.25 long.
        var surface = belt.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Quad(0.6f, length),
                Material = new Material
                {
                    Name = "Belt",
                    Texture = Stripes,
                    TextureScale = new(1, length * 2),
                },
                CastsShadows = false,
            }
        );
        // A quad stands upright, so it is pitched by 90 degrees to lie flat. The assignment
        // replaces the whole rotation, including the yaw given to the pivot, and so the yaw is set
        // again.
        belt.LocalEuler = new(90, (float)yaw, 0);
        belt.Add(new AnimatedUVsOffset { renderer = surface, uvAnimationRate = new(0, 0.6f) });
    }

    /// <summary>A screen of snow, as a set with no signal shows.</summary>
    public static void Static(SceneObject root, Xyz at, Xyz turn, Xy size)
    {
        // Made anew for each screen and shared by the renderer and the animator below, which moves
        // the texture by way of this instance. A second copy would scroll unseen.
        var material = new Material
        {
            Name = "Static",
            Shading = Shading.Unlit,
            Texture = Noise,
        };
        root.Pivot("Static", at, turn)
            .Add(new MeshRenderer { Mesh = Mesh.Quad((float)size.X, (float)size.Y), Material = material });
        root.Add(
            new TextureTilingAnimator
            {
                material = material,
                texOffsetSpeed = new(3, 3),
                randomizeSign = true,
            }
        );
    }

    /// <summary>A glowing sign that pulses between two colours.</summary>
    public static void NeonSign(SceneObject root, string text, Xyz at, double yaw, uint from, uint to)
    {
        var sign = root.Child("Neon", new Model(m => m.Text(text, 0.7, White.Glowing()).Solid()), at, (0, yaw, 0));
        sign.Add(new colorChange { color01 = Color.Hex(from), color02 = Color.Hex(to) });
    }

    /// <summary>A cardboard rooster that always turns to whoever looks at it.</summary>
    public static void CutOut(SceneObject root, Xyz at) =>
        root.Child(
                "Cut-out",
                new Model(m =>
                    m.Extrude(Outlines.Archway(1.2, 2.2), 0.04, Yellow.With(Surface.Boards))
                        .Ball((0.4, 0.5, 0.05), Red, (0, 2.2, 0.05), sides: 8)
                        .Slab((0.08, 0.5, 0.08), PaleWood, on: (0, -0.5, 0.2))
                ),
                at
            )
            .Add<BillboardLaub>();

    /// <summary>A scarecrow whose pose is baked into a collider, so that shots and roosters meet straw rather than air.</summary>
    public static void StandingScarecrow(SceneObject root, Xyz at, double yaw) =>
        root.Child("Scarecrow", Scarecrow, at, (0, yaw, 0)).Add(new skinnedCollider { invisibleCollider = false });

    /// <summary>A fairground mirror that stretches whoever stands before it.</summary>
    public static void FunMirror(SceneObject root, Xyz at, double yaw)
    {
        var frame = root.Child(
            "Fun mirror",
            new Model(m => m.Box((1.4, 2.4, 0.16), Gold, bevel: 0.06, on: 0).Solid().Slab((0.9, 0.4, 0.5), Red, on: 0)),
            at,
            (0, yaw, 0)
        );
        // The frame is 0.16 deep, so its front is at -0.08 and the glass hangs 0.02 before it.
        var glass = frame.Pivot("Glass", (0, 1.25, -0.1));
        glass.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Quad(1.1f, 2),
                Material = new Material
                {
                    Name = "Fun mirror",
                    Shading = Shading.Unlit,
                    Texture = Sheen,
                },
            }
        );
        // Both curves run from (0, 0) to (1, 1), so only what lies between is bent. Across, the
        // middle from 0.3 to 0.7 is spread over 0.15 to 0.85; upwards, the lower half takes up 0.8
        // of the range and the upper half the rest.
        glass.Add(
            new FunMirrorEffect
            {
                acHorizontal = new((0, 0), (0.3f, 0.15f), (0.7f, 0.85f), (1, 1)),
                acVertical = new((0, 0), (0.5f, 0.8f), (1, 1)),
            }
        );
    }

    /// <summary>
    /// Built on the first request and kept, as are the pictures below, so every later user shares
    /// one instance; changing it for one would change it for all.
    /// </summary>
    private static Mesh Disc => field ??= new Model(m => m.Cylinder(0.7, 0.01, White, sides: 12)).Mesh;

    private static Texture Stripes => field ??= Painted(8, 8, (x, y) => y < 4 ? Color.Hex(0x2A2A30) : Color.Hex(0x45454E));

    /// <summary>
    /// Mixes x and y into a number and keeps its low byte, 0 to 255, as a shade between dark and
    /// light. Pixel (0, 0) gives 0, the darkest, and (1, 0) gives 93, or about 0.36 of the way. The
    /// product outgrows an int from x = 30 on, but wrapping leaves the low byte as it was. There is
    /// no random source, so the picture is the same on every run.
    /// </summary>
    private static Texture Noise =>
        field ??= Painted(
            64,
            48,
            (x, y) => Color.Lerp(Color.Hex(0x202024), Color.Hex(0xE8E8F0), (float)(((x * 73856093) ^ (y * 19349663)) & 255) / 255)
        );

    /// <summary>
    /// The shade depends on x + y alone, so the bands run diagonally. Taking the absolute value
    /// makes them repeat every pi / 0.2, about 16 pixels.
    /// </summary>
    private static Texture Sheen =>
        field ??= Painted(
            32,
            64,
            (x, y) => Color.Lerp(Color.Hex(0xB8D8F0), Color.Hex(0xF4F8FF), MathF.Abs(MathF.Sin((x + y) * 0.2f)))
        );

    /// <summary>
    /// Asks for the colour of each pixel once, row by row, with x below the width and y below the
    /// height.
    /// </summary>
    private static Texture Painted(int width, int height, Func<int, int, Color> at)
    {
        var picture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            picture.SetPixel(x, y, at(x, y));
        return picture;
    }
}
