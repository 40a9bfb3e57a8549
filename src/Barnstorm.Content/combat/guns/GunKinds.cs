/*
 * Builds the weapon scripts that need more than a plain gun body. A factory gets a GunRig whose
 * root, muzzle and load GunMaker.BuildBody has already made, hangs children, lights, colliders or
 * particles on them, and returns a script not yet attached. BuildBody then adds the script to the
 * root and sets its ids, ammunition and rhythm, so those are not set here. Two choices made here
 * are kept later: bullet pivots already listed, and an Animator already on the root.
 */
namespace Barnstorm.Content;

/// <summary>The fittings of the weapons that do more than fire.</summary>
internal static class GunKinds
{
    /// <summary>
    /// Sword gives its child this name and Stroke shows it by the same name, so the two must agree
    /// or the clip would not find the blade's collider.
    /// </summary>
    private const string Edge = "Edge";

    /// <summary>Lines that are not bent towards the aim point start here, so that they meet what the crosshair is on.</summary>
    private static readonly Vector3 NearTheEye = new(-0.22f, 0.26f, -0.25f);

    /// <summary>
    /// Drawn from its own origin along +Z, so that turning the object aims it. Its 0.51 lies
    /// between the distances from the nock to the two string ends in Bow, about 0.50 above and 0.55
    /// below.
    /// </summary>
    private static readonly Model BowString = new(m => m.Rod((0, 0, 0), (0, 0, 0.51), 0.004, Palette.Cream, sides: 4));
    private static readonly Model Beam = new(m =>
        m.Rod((0, 0, 0), (0, 0, 3.5), 0.06, Palette.Cream.Glowing().Glass(0.05), end: 0.9, sides: 12)
    );

    /// <summary>
    /// The parameter starts at Standing, so the hands rest until it is changed; towards 0 or 1 the
    /// sway blends in. A punch falls back to the blend when its clip ends.
    /// </summary>
    private static readonly AnimatorGraph Stride = new AnimatorGraph()
        .Default(HandsOnlyGun.SpeedK, CharacterAnimation.Standing)
        .Blend(
            "Idle",
            HandsOnlyGun.SpeedK,
            0.1f,
            (0, Swing()),
            (CharacterAnimation.Standing, MotionClip.Loop("Stand", 0.6f)),
            (1, Swing())
        )
        .State(MotionClip.Once(BaseWeaponScript.shoot, WeaponFamily.Fists.CycleSeconds))
        .AtEnd(BaseWeaponScript.shoot, "Idle");

    /// <summary>The edge cuts only during the stroke, or walking into somebody would wound them.</summary>
    private static readonly AnimatorGraph Stroke = new AnimatorGraph(
        MotionClip.Still("Idle"),
        MotionClip.Once(BaseWeaponScript.shoot, WeaponFamily.Blade.CycleSeconds).Show(Edge, 0.18f, 0.5f)
    ).AtEnd(BaseWeaponScript.shoot, "Idle");

    /// <summary>
    /// Needs a design with a Load, since BuildBody passes a null one otherwise; the missile seen in
    /// the barrel is that very object.
    /// </summary>
    public static BaseWeaponScript RocketLauncher(GunRig rig) => new MiniRPG { missileInBarrel = rig.Load! };

    /// <summary>A player's press always has the least strength, so the cup is tipped well up.</summary>
    public static BaseWeaponScript Lobber(GunRig rig) =>
        new ArmGrenadeLauncher
        {
            grenadeBulletPlaceholder = rig.Load!,
            bulletPivots = [rig.Root.Pivot("BulletPivot", (0, 0.2, 0.3), (-35, 0, 0))],
            shootBtnMode = ShootBtnMode.ShootOnUp,
        };

    public static BaseWeaponScript Bow(GunRig rig)
    {
        // Both strings look at this one point, which makes them meet in a V behind the bow.
        var nock = rig.Root.Pivot("Nock", (-0.01, 0.09, 0.02));
        foreach (double y in (double[])[0.5, -0.38])
            rig.Root.Child("String", BowString, (0, y, 0.3)).Add(new BowLine { lookPoint = nock });
        return new Bow { arrow = rig.Load! };
    }

    public static BaseWeaponScript FlameThrower(GunRig rig) =>
        new FlameThrowerGun
        {
            attackDist = 7,
            fireFlameAttack = rig.Muzzle.AddParticles(MuzzleFlashes.FlameJet),
            fireFlameIdle = rig.Muzzle.AddPlayingParticles(MuzzleFlashes.PilotLight),
            bulletPivots = [rig.Root.Pivot("BulletPivot", NearTheEye)],
        };

    public static BaseWeaponScript Chainsaw(GunRig rig)
    {
        // Held up and across, or the motor would hide the blade; it still cuts straight ahead.
        rig.Root.LocalEuler = new(-20, -14, 0);
        // The root is turned, and its children with it. Applying the inverse turn to the offset
        // cancels that, so the pivot ends at NearTheEye as if the saw were held straight; the next
        // line does the same for its direction.
        var pivot = rig.Root.Pivot("BulletPivot", rig.Root.LocalRotation.Inverted * NearTheEye);
        pivot.LocalRotation = rig.Root.LocalRotation.Inverted;
        return new Chainsaw { bulletPivots = [pivot] };
    }

    public static BaseWeaponScript Taser(GunRig rig)
    {
        var tint = Color.Hex(0x9FE8FF);
        var end = rig.Root.Child("ArcEnd");
        var bolt = rig.Root.Child("Arc");
        var line = bolt.Add(
            new LineRenderer
            {
                Points = new Vector3[18],
                Material = CombatEffects.Streak,
                StartWidth = 0.025f,
                EndWidth = 0.12f,
                StartColor = Color.White,
                EndColor = tint,
            }
        );
        // The sparks and the light sit on ArcEnd, the arc's second point, so they go wherever that
        // end is put.
        return new TaserGun
        {
            maxAttackDistance = 16,
            arc = bolt.Add(new LightningArc { line = line, points = [rig.Muzzle, end] }),
            hitContactFX = end.AddParticles(MuzzleFlashes.ArcSparks),
            hitFX_Light = end.Add(new Light { Color = tint, Range = 5 }),
        };
    }

    public static BaseWeaponScript Fists(GunRig rig)
    {
        // BuildBody adds the common animator only if the root has none, so this one stays.
        rig.Root.Add(new Animator(Stride));
        return new HandsOnlyGun { attackDistance = 2.2f };
    }

    public static BaseWeaponScript Sword(GunRig rig)
    {
        var edge = rig.Root.Child(Edge);
        edge.Layer = Layers.Sensors;
        edge.Add(
            new CapsuleCollider
            {
                IsTrigger = true,
                Axis = 2,
                Center = new(0, 0, 0.55f),
                Radius = 0.15f,
                Height = 0.9f,
            }
        );
        edge.Add<MeleeAttackCollider>();
        edge.Add<MeleeSword>();
        // Off until the Stroke clip shows it, from 18% to 50% of the cycle.
        edge.SetActive(false);
        rig.Root.Add(new Animator(Stroke));
        return new BaseMeleeWeapon { attackDistance = 3 };
    }

    public static BaseWeaponScript Torch(GunRig rig)
    {
        rig.Muzzle.Pivot("Fire", turn: (62, 0, 0))
            .AddPlayingParticles(Particles.Flames.Scaled(0.24f) with { Attached = true, Gravity = 0, Speed = (0.3f, 0.5f) });
        var light = rig
            .Muzzle.Child("Light")
            .Add(
                new Light
                {
                    Color = Color.Hex(0xFFB35C),
                    Range = 12,
                    Intensity = 1.1f,
                }
            );
        return new TorchMeleeWeapon { attackDistance = 2.7f, torchLight = light };
    }

    public static BaseWeaponScript Flashlight(GunRig rig)
    {
        // The cone and the spot light both start off, and must agree, as the script is handed the
        // two together.
        var rays = rig.Muzzle.Child("Rays").AddModel(Beam, shadow: false);
        rays.SetActive(false);
        return new FlashlightGun
        {
            _light = rig.Muzzle.Add(
                new Light
                {
                    Kind = LightKind.Spot,
                    Color = Color.Hex(0xFFF4D6),
                    Range = 35,
                    SpotAngle = 48,
                    Intensity = 1.4f,
                    Important = true,
                    Enabled = false,
                }
            ),
            lightRays = rays,
            turnOnSound = Sounds.Click,
            turnOffSound = Sounds.Back,
        };
    }

    /// <summary>
    /// Lasts 0.6 seconds like Stand, so the blend in Stride mixes loops of equal length.
    /// </summary>
    private static MotionClip Swing() =>
        MotionClip.Loop("Swing", 0.6f).Sway(MotionClip.Root, y: 7).Bob(MotionClip.Root, z: 0.03f);
}
