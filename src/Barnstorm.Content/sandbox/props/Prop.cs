namespace Barnstorm.Content;

/// <summary>The description of one prop. Its model stands on the origin with its front towards +Z.</summary>
public sealed class Prop
{
    /// <summary>The name by which a clip addresses the part that moves.</summary>
    public const string MovingPart = "Part";

    private const float SwingSeconds = 0.45f;
    private const float KilogramsPerCubicMetre = 12;
    private const int MostLights = 12;
    private const int MostEmitters = 20;

    // A prop appears turned as its player is, so it is built turned round to face that player.
    private static readonly Xyz FacingThePlayer = (0, 180, 0);
    private static readonly Vector3 ThumbnailSide = new(0.62f, 0.45f, -1);

    private readonly Model body;
    private Action<Model> wholeShape;
    private readonly bool isLoose;
    private Action<SceneObject, InventoryObject>? fittings;
    private int limit;
    private bool hangsInAir;
    private Func<InventoryObject> kind = () => new InventoryObject();

    public Prop(string id, Action<Model> shape, bool isLoose)
    {
        this.isLoose = isLoose;
        body = new(m => m.At(0, FacingThePlayer, shape));
        wholeShape = shape;
        Template = new(id, Build);
    }

    public Template Template { get; }

    /// <summary>The prop as still scenery for a map: front towards -Z, doors shut, without its light or particles.</summary>
    public Model Scenery =>
        field ??= new(m =>
        {
            var whole = new Model(turned => turned.At(0, FacingThePlayer, wholeShape));
            m.Place(whole);
            if (body.Solids.Count == 0)
                m.Blocker(whole.Bounds.Size, whole.Bounds.Center);
        });

    public InventoryCategoryType Category { get; set; }

    public InvItemPrefabData Item =>
        field ??= new()
        {
            id = Template.Name,
            prefabPath = Template.Name,
            categoryType = Category,
            thumbnail = Thumbnails.Of(Template, ThumbnailSide),
            measure = () => MathF.Max(body.Bounds.Size.X, body.Bounds.Size.Z),
            raycastGroundForSpawnPoint = !hangsInAir,
            spawnLimitCount = limit,
        };

    public Prop LimitedTo(int copies) => With(() => limit = limit == 0 ? copies : Math.Min(limit, copies));

    public Prop InMidAir() => With(() => hangsInAir = true);

    /// <summary>Adds a door or lid, modelled round its hinge, that the interact button swings open.</summary>
    public Prop Opens(Action<Model> shape, Xyz hinge, Xyz swing)
    {
        var leaf = new Model(shape);
        wholeShape += m => m.At(hinge, shape);
        var graph = new Lazy<AnimatorGraph>(() =>
            new(MotionClip.Still("Shut"), Swing("Open", 0, swing), Swing("Close", swing, 0))
        );
        return Fitted(
            (front, prop) =>
            {
                var door = front.Pivot(MovingPart, hinge).AddSolid(leaf);
                door.Tag = prop.Object.Tag = Tags.Interactable;
                door.Add<DamageReciver2>();
                prop.interactable = true;
                prop.interactionAnimator = front.Add(new Animator(graph.Value));
                front.Add(new HingeSound { source = front.AddSound(Creak, 14) });
            }
        );
    }

    private static Sound Creak =>
        field ??= Synth.Clip(
            "Creak",
            SwingSeconds,
            Synth.Saw(170, 260, 210).LowPass(1100).Tremolo(38, 0.8f).Fade(0.05f, 0.15f).Gain(0.35f)
        );

    private static MotionClip Swing(string name, Xyz start, Xyz end) =>
        MotionClip
            .Once(name, SwingSeconds)
            .Turn(MovingPart, (0, start.X, start.Y, start.Z), (1, end.X, end.Y, end.Z))
            .Event(0, nameof(HingeSound.OnSwing));

    /// <summary>Adds a part that never stops moving.</summary>
    public Prop Moves(Action<Model> shape, Xyz at, Func<MotionClip, MotionClip> motion, float seconds)
    {
        var part = new Model(shape);
        wholeShape += m => m.At(at, shape);
        var graph = new Lazy<AnimatorGraph>(() => new(motion(MotionClip.Loop("Move", seconds))));
        return Fitted(
            (front, _) =>
            {
                front.Child(MovingPart, part, at);
                front.Add(new Animator(graph.Value));
            }
        );
    }

    public Prop Spins(Action<Model> shape, Xyz at, Xyz degrees, float seconds) =>
        Moves(shape, at, clip => clip.Spin(MovingPart, degrees.X, degrees.Y, degrees.Z), seconds);

    public Prop Emits(Xyz at, params ParticleStyle[] styles) =>
        LimitedTo(MostEmitters).Fitted((front, _) => front.Pivot("Particles", at).AddPlayingParticles(styles));

    public Prop Shines(Xyz at, Paint paint, float range) =>
        LimitedTo(MostLights)
            .Fitted(
                (front, _) =>
                {
                    var lamp = front.Pivot("Light", at);
                    lamp.Add(new Light { Color = paint.Color, Range = range });
                    lamp.Add<DisableOnWeak>();
                }
            );

    /// <summary>Makes the prop one of the kinds that behave in their own way.</summary>
    public Prop Is(Func<InventoryObject> make) => With(() => kind = make);

    /// <summary>Adds parts and components once the prop exists; they go on the pivot that faces the player.</summary>
    public Prop Fitted(Action<SceneObject, InventoryObject> fitting) => With(() => fittings += fitting);

    /// <summary>Adds a part, modelled in white, that the paint panel colours, with the textures offered for it.</summary>
    public Prop Paintable(Action<Model> shape, params Surface[] textures)
    {
        var part = new Model(shape);
        wholeShape += shape;
        return Fitted((front, prop) => Paint(prop, front.Child("Painted", part).Get<MeshRenderer>()!, textures));
    }

    /// <summary>Lets the paint panel colour the whole prop, which is best modelled in white.</summary>
    public Prop Paintable(params Surface[] textures) =>
        Fitted((_, prop) => Paint(prop, prop.Object.Get<MeshRenderer>()!, textures));

    private static void Paint(InventoryObject prop, MeshRenderer renderer, Surface[] textures)
    {
        var paint = prop.Object.Get<InvObjTextureContextMenuManager>() ?? prop.Object.Add(new InvObjTextureContextMenuManager());
        paint.myRenderers = [.. paint.myRenderers, renderer];
        paint.texturesList = [.. textures.Select(Picture)];
    }

    private static Texture Picture(Surface surface) => Pictures.GetOrAdd(surface, SurfaceTextures.Picture);

    /// <summary>Shared with the thread that paints the build menu's tiles, which builds props too.</summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Surface, Texture> Pictures = [];

    private Prop With(Action change)
    {
        change();
        return this;
    }

    private void Build(SceneObject root)
    {
        var bounds = body.Bounds;
        root.AddSolid(body);
        if (body.Solids.Count == 0)
            root.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
        if (isLoose)
            root.Add(
                new Body { Mass = 1 + KilogramsPerCubicMetre * bounds.Size.X * bounds.Size.Y * bounds.Size.Z, AngularDrag = 0.6f }
            );
        root.Add<DamageReciver2>();
        var made = kind();
        made.isPhysicsObject = isLoose;
        var prop = root.MakePlaceable(Item, made);
        root.Add(new PropPoseStream { prop = prop });
        fittings?.Invoke(root.Pivot("Front", turn: FacingThePlayer), prop);
        GeneralUtils.SetLayerRecursively(root, Layers.Props);
    }
}
