/*
 * Turns a description of a monster into a template that can be spawned and an item for the build
 * menu. Template and Item are created on first use and then kept. When the template is built,
 * Build makes the skeleton, wraps it in a rig, lets the kind delegate create the bot script from
 * that rig, and then fills the script with stats, sounds, motion and colliders. Parts are found by
 * name, so the skeleton must exist before the rig, and the bot before AddMotion and AddColliders.
 */
using static Barnstorm.Content.MonsterClips;

namespace Barnstorm.Content;

/// <summary>The description of one monster, which is also a pet of the build menu.</summary>
internal sealed class Monster(string id, MonsterBody body, MonsterVoice voice, Func<MonsterRig, InvZombie> kind)
{
    private const float HeadshotMultiplier = 2;
    private const float AttackFade = 0.12f;

    /// <summary>
    /// One static template serves all monsters; each bot gets a reference to it and its own pivot
    /// at half the body's height.
    /// </summary>
    private static readonly Template Arrival = new(
        "MonsterArrival",
        root =>
        {
            root.AddSound(Sounds.Pop, autoPlay: true);
            root.AddPlayingParticles(Particles.Poof.Scaled(1.4f) with { Color = Color.Hex(0xC9A6F2) }, Particles.Stars);
            root.Add<RecycleAfteTime>();
        }
    );

    public required float HitPoints { get; init; }
    public required float Damage { get; init; }
    public required float Speed { get; init; }
    public float Reach { get; init; } = 2.4f;
    public required MotionClip Gait { get; init; }
    /// <summary>
    /// The length becomes attackAnimsCount. A monster with PlaysPlainClips needs at least one
    /// entry, since AddMotion reads Attacks[0], and it ignores the rest.
    /// </summary>
    public required MotionClip[] Attacks { get; init; }
    /// <summary>
    /// When null, a Topple clip sized from the body's radius is used instead.
    /// </summary>
    public MotionClip? Death { get; init; }

    /// <summary>With one attack and no need of fades, a plain clip player will do.</summary>
    public bool PlaysPlainClips { get; init; }
    public int Price { get; init; }

    /// <summary>Kept out of the build menu until a secret on a map lists it.</summary>
    public bool Hidden { get; init; }

    public Template Template => field ??= new(id, Build);

    /// <summary>
    /// This reads Template, and Build reads Item. The circle is harmless only while Build runs
    /// after the Template has been constructed and stored. The shop scale shrinks tall bodies and
    /// never enlarges small ones: a height of 2.7 gives 2.2 / 2.7, about 0.81, while 1.2 would give
    /// 1.83 and is held at 1.
    /// </summary>
    public InvItemPrefabData Item =>
        field ??= new()
        {
            id = id,
            prefabPath = id,
            categoryType = InventoryCategoryType.Pets,
            thumbnail = Thumbnails.Of(Template),
            price = Price,
            measure = () => body.Radius * 4,
            raycastGroundForSpawnPoint = true,
            scaleForShop = Math.Min(1, 2.2f / body.Height),
            visible = !Hidden,
        };

    private MotionClip DeathClip => Death ?? Topple(body.Radius * 0.8f);

    /// <summary>
    /// Cached, so copies of this monster share one graph. Run can go to Attack at once, but the way
    /// back waits for the end of the attack clip.
    /// </summary>
    private AnimatorGraph Graph =>
        field ??= new AnimatorGraph(Gait)
            .Choice(BotController.Attack, BotController.AttackIndex, Attacks)
            .State(DeathClip)
            .When(BotController.Run, BotController.Attack, BotController.Attack, fade: AttackFade)
            .AtEnd(BotController.Attack, BotController.Run, BotController.Attack, false, AttackFade);

    private void Build(SceneObject root)
    {
        (root.Layer, root.Tag) = (Layers.Monsters, Tags.BodyPart);
        root.Add(new NetworkView { Takeable = true });
        var model = root.Child("Model");
        var frame = BuildSkeleton(model);
        // A body without a head uses its torso instead, which BuildSkeleton always creates.
        var rig = new MonsterRig(root, model, frame.Find($"{Torso}/{Head}") ?? frame.Find(Torso)!, voice);
        // Taken from the frame alone, so only the body's own renderers go into renderSet.
        List<Renderer> skin = [.. frame.GetAllInChildren<Renderer>(includeInactive: true)];

        // First among the root's receivers and targets, so that hits reach the monster rather than the prop.
        var bot = root.Add(kind(rig));
        (bot.hp, bot.damagePerAttack, bot.speed, bot.attackDist) = (HitPoints, Damage, Speed, Reach);
        bot.renderSet = new(skin, Color.Hex(0xFF5A4A), ModelMaterials.Painted, Color.Hex(0xE84A3A));
        (bot.spawnFXPrefab, bot.spawnFXPivot) = (Arrival, root.Pivot("Arrival", (0, body.Height / 2, 0)));
        bot.myVoiceAudio = root.AddSound(voice.Mutter, range: 35, loop: true, autoPlay: true);
        (bot.hitAudio, bot.dieSound) = (root.AddSound(voice.Cry, range: 45), voice.Death);
        AddMotion(model, bot);
        AddColliders(rig, bot);
        root.MakePlaceable(Item, new InventoryObject { allowThrowing = false, MAX_SCALE = 3 });
        root.Add(new SyncMove { SmoothingDelay = 9 });
    }

    /// <summary>
    /// Joints are written in body space, but the arms, head and tail are children of the torso, so
    /// its joint is subtracted. Tomcat's head at (0, 1.05, 0.62) on a torso at (0, 0.75, 0) gets
    /// the local position (0, 0.3, 0.62). Legs hang from the frame and keep their joints, so moving
    /// the torso doesn't drag them along.
    /// </summary>
    private SceneObject BuildSkeleton(SceneObject model)
    {
        var frame = model.Child(Frame);
        var torso = frame.Child(Torso, body.Torso.Model, body.Torso.Joint);
        AddPair(frame, LegL, LegR, body.Leg, Vector3.Zero);
        if (body.Arm is { } arm)
            AddPair(torso, ArmL, ArmR, arm, body.Torso.Joint);
        foreach (var (name, part) in (ReadOnlySpan<(string, MonsterPart?)>)[(Head, body.Head), (Tail, body.Tail)])
            if (part is not null)
                torso.Child(name, part.Model, part.Joint - body.Torso.Joint);
        return frame;
    }

    private static void AddPair(SceneObject parent, string left, string right, MonsterPart part, Vector3 origin)
    {
        var mirror = new Vector3(-1, 1, 1);
        parent.Child(right, part.Model, part.Joint - origin);
        // The pivot stays unscaled and only its child is flipped, so clips turn left and right
        // limbs in the same axes. The joint is mirrored before the origin is subtracted, because
        // the origin itself is not mirrored.
        parent.Pivot(left, part.Joint * mirror - origin).Child("Mirrored", part.Model, scale: mirror);
    }

    private void AddMotion(SceneObject model, InvZombie bot)
    {
        model.Add(bot is RoosterZombieBot ? new RoosterZombieAnimEvents() : new BotAnimEvents());
        bot.attackAnimsCount = Attacks.Length;
        // Sets either animation2 or animator, so code that drives the bot cannot count on both.
        if (PlaysPlainClips)
            bot.animation2 = model.Add(new ClipPlayer(Gait, Attacks[0], DeathClip));
        else
            bot.animator = model.Add(new Animator(Graph));
    }

    private void AddColliders(MonsterRig rig, InvZombie bot)
    {
        float radius = body.Radius;
        // The head, where there is one on top, stands clear of the capsule so that it can be hit.
        bool headOnTop = body.Head?.Joint.Y > body.Height / 2 + 0.2f;
        // A null head makes the test above false, so Head! is reached only when there is one. The
        // floor of two radii keeps the capsule from being shorter than its round ends. Boar gives
        // max(1.4, 1.75 + 0.1) = 1.85, and Spider, whose head is too low, gives max(1.4, 1.2) =
        // 1.4.
        float height = Math.Max(radius * 2, headOnTop ? body.Head!.Joint.Y + 0.1f : body.Height);
        var centre = new Vector3(0, height / 2, 0);
        bot.capsule = rig.Root.Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = height,
                Center = centre,
            }
        );
        // Has the same shape as the capsule but starts disabled.
        bot.characterController = rig.Root.Add(
            new CharacterMover
            {
                Radius = radius,
                Height = height,
                Center = centre,
                Enabled = false,
            }
        );
        // The head's forward offset widens the agent, so a long monster keeps its face out of
        // walls: Tomcat gets 0.6 + 0.62 = 1.22.
        bot.agent = rig.Root.Add(new NavAgent { Radius = radius + (body.Head?.Joint.Z ?? 0), Turns = false });
        rig.Root.Add(new DamageReciver2 { dmgPeriod = 0 });
        if (!headOnTop)
            return;
        // A child of the head, so it follows the head's animation. Bodies that returned above have
        // no such box and take no doubled head damage.
        var box = rig.Head.Child("HeadHitBox");
        (box.Layer, box.Tag) = (Layers.HitBoxes, Tags.BodyPart);
        // The sphere tops out 0.56 above the head joint, while Boar's capsule ends 0.1 above it,
        // which leaves 0.46 exposed.
        box.Add(
            new SphereCollider
            {
                Center = new(0, 0.2f, 0.1f),
                Radius = 0.36f,
                IsTrigger = true,
            }
        );
        box.Add(new BotBodyPartDmgReceiver { damageMultiplier = HeadshotMultiplier, dmgPeriod = 0 });
    }
}
