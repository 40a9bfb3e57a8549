/*
 * Turns a Creature's separate models into a skin suit: a catalogue item, a thumbnail picture and a
 * template that builds a jointed body. Build hangs the parts on named pivots, and the shared
 * Movements graph animates them by those names, so a name changed in one place must be changed in
 * the other. MonsterSkin receives the animator and the anchors on which clothes are hung while the
 * suit is worn. The picture and Build lay out the same parts from the same constants and have to
 * be kept in step.
 */
namespace Barnstorm.Content;

/// <summary>Builds a <see cref="Creature"/> into a suit with its own skeleton and movements.</summary>
internal static class CreatureSuit
{
    /// <summary>
    /// Hip, Shoulder and Middle are measured from the creature's feet, on its right side where
    /// there are two.
    /// </summary>
    private static readonly Xyz Hip = (0.17, 0.52, 0);
    private static readonly Xyz Shoulder = (0.4, 1.08, 0);
    private static readonly Xyz Middle = (0, 0.85, 0);
    /// <summary>
    /// Neck and Rump are measured from the torso at Middle, so the neck sits 0.85 + 0.35 = 1.2
    /// above the feet.
    /// </summary>
    private static readonly Xyz Neck = (0, 0.35, 0.05);
    private static readonly Xyz Rump = (0, 0.05, -0.4);

    /// <summary>
    /// One graph serves every creature, as they share the same part names; it is made when the
    /// first suit is built.
    /// </summary>
    private static readonly Lazy<AnimatorGraph> Graph = new(Movements);

    public static Wearable<SkinSuitPrefabItem> Of(Creature creature)
    {
        // The beak, tail and shoe slots are closed for this suit. The hands take the creature's
        // colours in place of the breed's.
        var item = new SkinSuitPrefabItem
        {
            id = $"Suit{creature.Breed}{creature.Name}",
            skinType = creature.Breed,
            canWearBeak = false,
            canWearTail = false,
            canWearShoes = false,
            leftHandPrefab = Suits.Hand(creature.Hands, creature.Cuffs, side: -1),
            rightHandPrefab = Suits.Hand(creature.Hands, creature.Cuffs, side: 1),
        };
        // The picture adds arms and eyes that Build does not make. On a real wearer the arms come
        // from the limbs, and the eyes are the wearer's own, moved to the suit's face.
        return Wearable.Of(
            item,
            creature.Price,
            creature.Level,
            root => Build(root, creature),
            picture =>
                picture
                    .Mirror(side => side.Place(creature.Leg, Hip).Place(creature.IdleArm, Shoulder))
                    .At(
                        Middle,
                        m =>
                            m.Place(creature.Torso)
                                .Place(creature.Tail, Rump)
                                .At(
                                    Neck + Anatomy.Skull,
                                    default,
                                    Anatomy.HeadScale,
                                    h =>
                                        h.Place(creature.Head)
                                            .Place(BodyParts.Eyes(Breeds.Of(creature.Breed).Iris), Anatomy.EyesPivot)
                                            .Place(creature.Jaw)
                                )
                    )
        );
    }

    private static void Build(SceneObject root, Creature creature)
    {
        // A suit is put on at the torso bone, so the creature's feet are that far below.
        var body = root.Pivot("Creature", Anatomy.Torso - Middle);
        // The left leg is the right one mirrored. The negative scale sits on a child, so the pivot
        // that the clips turn keeps unmirrored axes.
        body.Pivot("CreatureLegL", Hip * (-1, 1, 1)).Child("Mesh", creature.Leg, scale: (-1, 1, 1));
        body.Pivot("CreatureLegR", Hip).Child("Mesh", creature.Leg);
        var torso = body.Child("CreatureTorso", creature.Torso, Middle);
        torso.Child("CreatureTail", creature.Tail, Rump);
        // The neck is a pivot apart from the head because MosterSpine bends it; head, jaw and face
        // anchors all follow.
        var neck = torso.Pivot("CreatureNeck", Neck);
        var head = neck.Child("CreatureHead", creature.Head, Anatomy.Skull, scale: Anatomy.HeadScale);
        head.Child("CreatureJaw", creature.Jaw);

        // Gives the wearer's limbs the creature's arms and asks for the head to be off, since the
        // suit brings its own. A figure without limbs is left alone.
        root.Add(
            new BreedLook(
                (_, limbs) =>
                    limbs?.Show(creature.IdleArm.Mesh, BodyParts.Arm((creature.Arms, null)).Mesh, null, null, head: false)
            )
        );
        // The animator, the spine and the anchors are created while this initialiser runs, so they
        // exist before MonsterSkin is added. Anchors under head inherit its scale and follow the
        // neck, while attachments follow the torso. restPosition is the exact opposite of the
        // Creature pivot's offset.
        root.Add(
            new MonsterSkin
            {
                restPosition = Middle - Anatomy.Torso,
                _animator = root.Add(new Animator(Graph.Value)),
                monsterSpine = root.Add(
                    new MosterSpine
                    {
                        spineBone = neck,
                        sign = -1,
                        useAxesZ = false,
                        useAxesX = true,
                    }
                ),
                hatPivot = head.Pivot("HatAnchor", Anatomy.HatPivot),
                eyesPivot = head.Pivot("EyesAnchor", Anatomy.EyesPivot),
                eyesOnlyPivot = head.Pivot("EyesOnlyAnchor", Anatomy.EyesPivot),
                beakPivot = head.Pivot("BeakAnchor", Anatomy.BeakPivot),
                attachBackPivot = torso.Pivot("BackAnchor", Anatomy.BackPivot),
                attachFrontPivot = torso.Pivot("FrontAnchor", Anatomy.FrontPivot),
                attachSidePivot = torso.Pivot("SideAnchor", Anatomy.SidePivot),
                attachSideTopPivot = torso.Pivot("SideTopAnchor", Anatomy.SideTopPivot),
                jetPackPivot = torso.Pivot("JetPackAnchor", (0, 0.15, -0.46)),
            }
        );
    }

    private static AnimatorGraph Movements()
    {
        const string Fly = "Fly";
        // Running and attacking are blends over speed; the flying flag leads from running to Fly
        // and back, and respawning ends in running. The death clip rolls the body to 96 degrees
        // and lets it settle at 88, raised by 0.42 so that it lies on its side.
        return new AnimatorGraph()
            .Blend(MonsterSkin.RunState, MonsterSkin.SpeedParameter, 0, Gaits(clip => clip))
            .Blend(MonsterSkin.AttackState, MonsterSkin.SpeedParameter, 0, Gaits(Roaring))
            .State(
                MotionClip
                    .Loop(Fly, 0.6f)
                    .Tilt("CreatureLegL", x: 25)
                    .Tilt("CreatureLegR", x: 25)
                    .Sway("CreatureLegL", x: 18)
                    .Sway("CreatureLegR", x: -18)
            )
            .State(
                MotionClip
                    .Once(MonsterSkin.DieState, 0.6f)
                    .Turn("Creature", (0, 0, 0, 0), (0.7f, 0, 0, 96), (1, 0, 0, 88))
                    .Move("Creature", (0, 0, 0, 0), (0.4f, 0.3f, 0.7f, 0), (1, 0.8f, 0.42f, 0))
                    .Tilt("CreatureJaw", x: 25)
            )
            .State(MotionClip.Once(MonsterSkin.RespawnState, 0.35f).Hop("Creature", 0.3f))
            .When(MonsterSkin.RunState, Fly, MonsterSkin.FlyingParameter, fade: 0.15f)
            .When(Fly, MonsterSkin.RunState, MonsterSkin.FlyingParameter, value: false, fade: 0.15f)
            .AtEnd(MonsterSkin.RespawnState, MonsterSkin.RunState);

        // Both ends of the speed range get the stride, and Standing gets the idle clip, so moving
        // either way from Standing blends into steps. Run and Idle make a new clip per call, so
        // manner works on one that belongs to this blend alone.
        static (float, MotionClip)[] Gaits(Func<MotionClip, MotionClip> manner) =>
            [(0, manner(Run())), (CharacterAnimation.Standing, manner(Idle())), (1, manner(Run()))];

        static MotionClip Idle() =>
            MotionClip
                .Loop("Idle", 2)
                .Bob("CreatureTorso", y: 0.015f)
                .Sway("CreatureTail", y: 14)
                .Tilt("CreatureJaw", x: 3)
                .Sway("CreatureJaw", x: 3);

        // Opposite signs put the legs out of phase, and two hops per loop give one for each step.
        static MotionClip Run() =>
            MotionClip
                .Loop("Stride", 0.5f)
                .Sway("CreatureLegL", x: 42)
                .Sway("CreatureLegR", x: -42)
                .Hop("Creature", 0.07f, 2)
                .Sway("CreatureTorso", z: 5)
                .Sway("CreatureTail", y: 22);

        // Adds an open, trembling jaw on top of a gait, so a creature can attack while it stands
        // or runs.
        static MotionClip Roaring(MotionClip gait) => gait.Tilt("CreatureJaw", x: 20).Sway("CreatureJaw", x: 5, cycles: 4);
    }
}
