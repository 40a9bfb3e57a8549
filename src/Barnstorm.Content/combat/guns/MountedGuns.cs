/*
 * Builds a machine gun or a rocket pod on an object supplied by the caller. Each public method
 * makes its own configured script and passes it to Fit, which adds the models, muzzles, flashes,
 * sound and animator and then the script itself. Shots are timed by animation: the clip from Cycle
 * raises PushBulletEvent at its start, so the clip's length sets the rate of fire. The models and
 * graphs are static and shared by the mounts that use them.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The guns that vehicles carry. Each is built on the given object and fires along its forward axis.</summary>
public static class MountedGuns
{
    /// <summary>
    /// Fit gives this name to the child that holds the gun model, and Cycle moves the part of the
    /// same name, so both must use this constant or the recoil finds nothing to move.
    /// </summary>
    private const string Barrel = "Barrel";

    private static readonly Paint Metal = GunFinish.Gunmetal;

    private static readonly Model Cradle = new(m =>
        m.Cylinder(0.2, 0.1, Metal, (0, -0.25, 0), bevel: 0.03).Mirror(s => s.Box((0.05, 0.3, 0.2), Metal, (0.2, -0.1, 0)))
    );

    private static readonly Model TwinBarrels = new(m =>
        m.Box((0.34, 0.22, 0.5), Olive.Glossy(0.3), bevel: 0.05)
            .Box((0.2, 0.2, 0.26), Amber, (0.3, -0.04, 0))
            .Mirror(s =>
                s.Barrel(0.2, 0.6, 0.06, Metal, 0, 0.09)
                    .Barrel(0.6, 1, 0.032, Metal, 0, 0.09)
                    .Muzzle(1.04, 0.052, Orange, 0, 0.09)
            )
    );

    /// <summary>
    /// The row repeated 0.16 higher and the mirroring give four rockets, at x ±0.08 and y -0.03 and
    /// 0.13. RocketPod's muzzles use the same x, and their y of 0.05 lies midway between the rows.
    /// </summary>
    private static readonly Model Pod = new(m =>
        m.Box((0.36, 0.36, 0.9), Olive.Glossy(0.3), (0, 0.05, 0.1), bevel: 0.07)
            .Box((0.38, 0.38, 0.1), Yellow, (0, 0.05, 0.35), bevel: 0.04)
            .Repeat(
                2,
                (0, 0.16, 0),
                row => row.Mirror(s => s.Rod((0.08, -0.03, 0.54), (0.08, -0.03, 0.72), 0.065, Red.Glossy(), end: 0, sides: 8))
            )
    );

    /// <summary>
    /// At 0.12 seconds a cycle, held fire repeats about 8.3 times a second, and the recoil is 0.05
    /// + 0.12 × 0.12, about 0.064.
    /// </summary>
    private static readonly AnimatorGraph Rattle = Cycle(0.12f);
    /// <summary>
    /// Gives 1.25 cycles a second and a longer recoil of 0.05 + 0.8 × 0.12 = 0.146.
    /// </summary>
    private static readonly AnimatorGraph Ripple = Cycle(0.8f);

    private static readonly Sound PodSound = GunSounds.Launch("RocketPod", 1);

    /// <summary>
    /// The muzzles match TwinBarrels: x ±0.09 is the offset of the mirrored barrels, and z 1.1 lies
    /// just beyond the muzzle piece at 1.04.
    /// </summary>
    public static BaseWeaponScript MachineGun(SceneObject mount) =>
        Fit(
            mount,
            new SyncShootGun { gunInfo = Balance(16), MAX_AMMO = 100 },
            TwinBarrels,
            Rattle,
            GunSounds.MountedGun,
            MuzzleFlashes.Powder(2),
            (-0.09, 0, 1.1),
            (0.09, 0, 1.1)
        );

    /// <param name="mount">The object that becomes the gun.</param>
    /// <param name="aimsWithCamera">Rockets fly to the crosshair rather than straight ahead.</param>
    public static BaseWeaponScript RocketPod(SceneObject mount, bool aimsWithCamera = false) =>
        Fit(
            mount,
            new MissileTurretGun
            {
                gunInfoOverrided = Balance(60),
                MAX_AMMO = 12,
                bulletType = BulletType.JavelineMissile,
                useCamRaycastedBulletPoint = aimsWithCamera,
            },
            Pod,
            Ripple,
            PodSound,
            MuzzleFlashes.Exhaust,
            (-0.08, 0.05, 0.8),
            (0.08, 0.05, 0.8)
        );

    private static BaseWeaponScript Fit(
        SceneObject mount,
        SyncShootGun gun,
        Model model,
        AnimatorGraph graph,
        Sound shot,
        ParticleStyle[] flash,
        params Xyz[] muzzles
    )
    {
        mount.AddModel(Cradle).Child(Barrel, model);
        gun.bulletPivots = [.. muzzles.Select(at => mount.Pivot("Muzzle", at))];
        // Made from bulletPivots, so it must follow that line; the flash at an index belongs to
        // the pivot at the same index.
        gun.muzzleFlashes = [.. gun.bulletPivots.Select(pivot => pivot.AddParticles(flash))];
        gun.shootType = ShootType.ByQueue;
        gun.shootSound = mount.AddSound(shot, range: 160);
        gun.animator = mount.Add(new Animator(graph));
        // The script joins the object last, when its pivots, flashes, sound and animator are
        // already set.
        return mount.Add(gun);
    }

    private static BaseWeaponScript.GunInfo Balance(float damage) => new() { gunParams = [new() { damage = damage }] };

    /// <summary>A cycle always runs to its end, so tapping fires no faster than holding.</summary>
    private static AnimatorGraph Cycle(float seconds) =>
        new AnimatorGraph(
            MotionClip.Still("Idle"),
            MotionClip
                .Loop(BaseWeaponScript.shoot, seconds)
                .Move(Barrel, (0, 0, 0, 0), (0.12f, 0, 0, -0.05f - seconds * 0.12f), (0.7f, 0, 0, 0))
                .Event(0, nameof(SyncShootGun.PushBulletEvent))
        ).AtEnd(BaseWeaponScript.shoot, "Idle", BaseWeaponScript.shoot, false);
}
