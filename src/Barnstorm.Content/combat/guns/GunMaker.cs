/*
 * Turns one GunDesign into the templates and the record the game uses. The constructor makes a
 * Skin per finish, holding its models and its display template; the preview, the icons, the record
 * and the body all draw on that list, and its first entry is the default look, so a design needs
 * at least one finish. BuildBody lets the design's Kind create the weapon script first, then fills
 * in rhythm, pivots, effects, skins and hands around it, and settles the animator last. Preview,
 * Record and Graph are made on first use and then kept.
 */
namespace Barnstorm.Content;

/// <summary>What is made of one design: its body, its display models and its catalogue record.</summary>
internal sealed class GunMaker
{
    public const string BodyPath = "Prefabs/Guns/";

    /// <summary>
    /// AddEffects names the muzzle light's pivot with this and MakeGraph shows it by the same name,
    /// so both must use the constant.
    /// </summary>
    private const string Glare = "Glare";
    private const float GlareSeconds = 0.05f;
    private const float DisplayLength = 1.15f;
    private const float HandScale = 0.78f;
    /// <summary>
    /// The spread at which the accuracy figure reaches 0: a spread of 3 gives 80, and one of 0
    /// gives 100. Spreads must stay within this range for the figure to stay between 0 and 100.
    /// </summary>
    private const float WidestSpread = 15;

    /// <summary>Shots start inside the carrier's capsule; from the muzzle they would start beyond a wall it leans on.</summary>
    private static readonly Xyz Breech = (-0.1, GunParts.Bore, -0.42);

    private static readonly Model Mitt = new(GunShapes.Fist);

    private readonly GunDesign design;
    private readonly Skin[] skins;

    /// <summary>
    /// Body is the fixed part and Action the moving part about its own origin, or null if nothing
    /// moves. Whole joins them with the load and dressing, and serves only the display models.
    /// </summary>
    private sealed record Skin(string Id, GunFinish Finish, Model Body, Model? Action, Model Whole, Template Display);

    public GunMaker(GunDesign design)
    {
        // Must come first, because MakeSkin reads the field while the next line runs through the
        // finishes.
        this.design = design;
        skins = [.. design.Finishes.Select(MakeSkin)];
        Body = new Template(design.Id, BuildBody);
    }

    public string Id => design.Id;
    public Template Body { get; }

    /// <summary>The gun alone, centred and of a handy size, as it lies in the arena. It has a child per skin, the first shown.</summary>
    public Template Preview => field ??= new(Id, BuildPreview);

    public IEnumerable<Template> Displays => skins.Select(skin => skin.Display);

    /// <summary>The gun as it lies in the arena to be picked up: the preview's first skin alone.</summary>
    public Template Pickup => skins[0].Display;

    private AnimatorGraph Graph => field ??= MakeGraph();

    /// <summary>
    /// The price doubles as the sort order and is cast to a short, so it must not exceed 32767.
    /// </summary>
    public PlayerGunPrefabData Record =>
        field ??= new()
        {
            id = Id,
            prefabPath = BodyPath + Id,
            thumbnail = IconOf(skins[0]),
            price = design.Price,
            openingLevel = design.Level,
            order = (short)design.Price,
            weaponMenuCategory = design.Category,
            gunInfo = MakeInfo(),
            skins =
            [
                .. skins.Select(skin => new BasePreviewPrefabItem
                {
                    id = skin.Id,
                    price = skin.Finish.Price,
                    thumbnail = IconOf(skin),
                }),
            ],
        };

    private static Texture IconOf(Skin skin) => Thumbnails.Of(skin.Display, from: new(1, 0.45f, 0.4f));

    private BaseWeaponScript.GunInfo MakeInfo()
    {
        // Shots per second, so the cycle must not be zero. With a cycle of 0.5 seconds the rate is
        // 2, and 8 pellets of 10 damage come to 160 damage per second.
        float rate = 1 / design.Family.CycleSeconds;
        return new()
        {
            price = design.Price,
            lootBoxDropable = design.Drops,
            openingLevel = design.Level,
            gunTitle = design.Title,
            gunIcon = IconOf(skins[0]),
            errorDelta = new(design.Spread, design.Spread, 0),
            gunParams =
            [
                new()
                {
                    damage = design.Damage,
                    damagePerSecond = MathF.Round(design.Damage * design.Pellets * rate),
                    firerate = rate,
                    accurancy = MathF.Round(100 * (1 - design.Spread / WidestSpread)),
                },
            ],
        };
    }

    private Skin MakeSkin(GunFinish finish)
    {
        var body = new Model(m => design.Shape(m, finish));
        var action = design.Action is { } part ? new Model(m => part.Shape(m, finish)) : null;
        // The live body shows the load as a separate object and leaves the dressing out, so what
        // belongs in pictures and pickups only goes into Dressing.
        var whole = new Model(m =>
        {
            m.Place(body);
            design.Dressing?.Invoke(m);
            if (action is not null)
                m.Place(action, design.Action!.At);
            if (design.Load is var (load, at))
                m.Place(load, at);
        });
        string id = Id + finish.Name;
        return new(id, finish, body, action, whole, new Template(id, root => Centre(root, whole, finish)));
    }

    private void BuildPreview(SceneObject root)
    {
        foreach (var skin in skins)
        {
            // The skin's id already begins with the gun's, so gun "A" with finish "B" gives a
            // child "AAB". Anything that finds a variant by name has to build it the same way.
            var variant = root.Child(Id + skin.Id);
            Centre(variant, skin.Whole, skin.Finish);
            variant.SetActive(skin == skins[0]);
        }
    }

    /// <summary>
    /// The shown length works out as the root of 1.15 times the real one: 0.4 becomes about 0.68,
    /// while 1.15 stays as it is. The model must not be empty, as its size is a divisor.
    /// </summary>
    private static void Centre(SceneObject root, Model model, GunFinish finish)
    {
        // Small guns are enlarged more than large ones, yet stay the smaller.
        float scale = MathF.Sqrt(DisplayLength / model.Bounds.Size.Length());
        // A long one is tilted, so that it fills more of a square picture.
        float tilt = model.Bounds.Size.Z > model.Bounds.Size.Y * 2 ? -24 : 0;
        // The offset is scaled too, because the model grows about its own origin; this brings its
        // middle onto the pivot, and the tilt then turns it about that middle.
        var shown = root.Pivot("Tilt", turn: (tilt, 0, 0)).Child("Model", model, -model.Bounds.Center * scale, scale: scale);
        if (finish.Print is not null)
            shown.Get<Renderer>()!.OwnMaterial.Texture = finish.Print;
    }

    private void BuildBody(SceneObject root)
    {
        root.Layer = Layers.Player;
        var muzzle = root.Pivot("Muzzle", design.Muzzle);
        var load = design.Load is var (model, at) ? root.Child("Load", model, at) : null;
        // The kind needs the muzzle and load made above, and has to run before the steps below,
        // which look at what it has already set.
        var weapon = root.Add(design.Kind(new(root, muzzle, load)));
        (weapon.gunId, weapon.gunInfo, weapon.weaponMenuCategory) = (Id, Record.gunInfo, design.Category);
        (weapon.bulletType, weapon.bulletPrefab, weapon.hasSniperMode) = (design.Bullet, design.Projectile, design.Scoped);
        // A weapon with an empty magazine would refuse to start.
        (weapon.spendsAmmo, weapon.MAX_AMMO) = (design.Magazine > 0, Math.Max(1, design.Magazine));
        // Half a magazine, rounded up: 30 gives 15, 5 gives 3 and 0 gives 0.
        weapon._findedAmmoBonusCount = (design.Magazine + 1) / 2;
        weapon.fpsCameraPivotName = "FPSCamPivot";
        SetRhythm(weapon);
        AddPivots(root, weapon);
        AddEffects(root, muzzle, weapon);
        AddSkins(root);
        AddHands(root);
        // Keeps the animator that Fists or Sword has put on the root, whose clips differ from the
        // common graph.
        weapon.animator = root.Get<Animator>() ?? root.Add(new Animator(Graph));
    }

    private void SetRhythm(BaseWeaponScript weapon)
    {
        weapon.animIndex = (float)design.Family;
        weapon.shootDuration = design.Family.CycleSeconds;
        weapon.isLoopShooting = weapon.continueSootAfterReload = design.Family.IsAutomatic;
        weapon.hasShootCycle = true;
        weapon.isLoopSound = design.Family == WeaponFamily.Stream;
        // Bow is ruled out by name and so counts as a gun, while the sound range in AddEffects
        // tests for BaseMeleeWeapon without that exception.
        weapon.weaponClass = weapon is BaseMeleeWeapon and not Bow ? WeaponClass.Melee : WeaponClass.Gun;
    }

    private void AddPivots(SceneObject root, BaseWeaponScript weapon)
    {
        weapon.shootType = design.Pellets > 1 ? ShootType.AllAtOne : ShootType.SingleOne;
        // Pivots set by the kind win. Otherwise one pivot is made and listed once per pellet: the
        // argument of Repeat is evaluated a single time, so 8 pellets give 8 references to the
        // same object.
        if (weapon.bulletPivots.Count == 0)
            weapon.bulletPivots = [.. Enumerable.Repeat(root.Pivot("BulletPivot", Breech), design.Pellets)];
    }

    private void AddEffects(SceneObject root, SceneObject muzzle, BaseWeaponScript weapon)
    {
        weapon.shootSound = root.AddSound(design.Shot, range: weapon is BaseMeleeWeapon ? 40 : 130, volume: 0.75f);
        (weapon.dryFireClip, weapon.reloadSound, weapon.boltSound) = (
            GunSounds.DryFire,
            GunSounds.Reload,
            design.Bolt ?? GunSounds.Bolt
        );
        if (design.Shells is { } shells)
            weapon.shellFX = root.Pivot("Ejector", (0.04, 0.16, 0.14)).AddParticles(shells);
        // Weapons without a flash stop here, so anything they need too must be added above. The
        // first flash also colours the light below.
        if (design.Flash is not [var flash, ..])
            return;
        weapon.muzzleFlashes = [muzzle.AddParticles(design.Flash)];
        var glare = muzzle.Pivot(Glare, (-0.1, 0.15, 0));
        glare.Add(
            new Light
            {
                Color = flash.EndColor ?? flash.Color,
                Range = 4.5f,
                Intensity = 0.9f,
            }
        );
        glare.SetActive(false);
    }

    private void AddSkins(SceneObject root)
    {
        // One bone carries the moving parts of the skins, so a clip that moves it works whichever
        // skin is shown. It is made even for a gun with no moving part.
        var action = root.Pivot(MovingPart.Bone, design.Action?.At ?? default);
        var looks = root.Add<GunSkins>();
        foreach (var skin in skins)
        {
            List<SceneObject> parts = [root.Child(skin.Id, skin.Body)];
            if (skin.Action is not null)
                parts.Add(action.Child(skin.Id, skin.Action));
            looks.skins.Add(
                new GunSkin
                {
                    id = skin.Id,
                    price = skin.Finish.Price,
                    icon = IconOf(skin),
                    GunGOs = parts,
                    texture = skin.Finish.Print,
                    renderers = skin.Finish.Print is null ? [] : [.. parts.Select(part => part.Get<Renderer>()!)],
                }
            );
        }
        // Comes after the loop, since it picks from the list filled there.
        looks.ApplySkin(0);
    }

    private void AddHands(SceneObject root)
    {
        // The wrists point back along the arms.
        (Xyz Right, Xyz Left) turns = design.Family switch
        {
            WeaponFamily.Blade or WeaponFamily.Club => ((50, -15, 0), default),
            WeaponFamily.Fists => (default, default),
            _ => ((-16, -4, 0), (-12, 30, 35)),
        };
        double size = design.Family == WeaponFamily.Fists ? 1 : HandScale;
        root.Pivot("RightPiloHand", turn: turns.Right, scale: size).Child("Mesh", Mitt);
        if (design.LeftHand is { } left)
            root.Pivot("LeftPiloHand", left, turns.Left, size).Child("Mesh", Mitt);
    }

    private AnimatorGraph MakeGraph()
    {
        float seconds = design.Family.CycleSeconds;
        bool held = design.Family.IsAutomatic;
        var clip = held ? MotionClip.Loop(BaseWeaponScript.shoot, seconds) : MotionClip.Once(BaseWeaponScript.shoot, seconds);
        // Show takes fractions of the clip, so the 0.05 seconds are divided by its length: a 0.5
        // second cycle gives 0.1. The cap of 0.6 leaves a dark gap in very short cycles, or rapid
        // fire would glow without a break.
        if (design.Flash.Length > 0)
            clip.Show(Glare, 0, Math.Min(0.6f, GlareSeconds / seconds));
        return new AnimatorGraph(MotionClip.Still("Idle"), design.Action?.Motion(clip) ?? clip).AtEnd(
            BaseWeaponScript.shoot,
            "Idle",
            held ? BaseWeaponScript.shoot : null,
            false
        );
    }
}
