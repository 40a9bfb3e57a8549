/*
 * Builds the gun of a tank from its TankDesign, together with the shell template it fires. Cannon
 * hangs a mount on the tank's visible body at the turret's front, then adds muzzles, flashes,
 * sound, an animator and the gun itself. The animator sets the pace: the shooting clip lasts one
 * reload, pushes the shell out at its start and reports the end of the cycle just before it is
 * over. Shell templates are made on first use and kept by design id.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The tank cannon and its shell.</summary>
internal static class TankGuns
{
    private const string Barrel = "Barrel";
    /// <summary>
    /// Together these set the reach: 42 a second for 1.2 seconds is about 50 units, so changing
    /// either changes the range.
    /// </summary>
    private const float ShellSpeed = 42,
        ShellLife = 1.2f;

    /// <summary>Room for a whole round of shooting: nothing reloads a tank gun.</summary>
    private const int RoundOfShells = 999;

    /// <summary>Shared with the thread that paints the tanks' pictures, which builds tanks too.</summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Template> Shells = [];

    private static readonly Model ShellModel = new(m =>
        m.Capsule((0, 0, -0.18), (0, 0, 0.12), 0.13, Brass, sides: 10)
            .Cone(0.13, 0.2, Charcoal, (0, 0, 0.12), (90, 0, 0), sides: 10)
    );

    private static readonly ParticleStyle ShellTrail = Particles.DustTrail with
    {
        RatePerMetre = 3,
        Size = (0.25f, 0.45f),
        Color = Color.Hex(0xEDE6DA, 0.55f),
    };

    /// <summary>Fits the gun on the turret. Its shot cycle fires once, then ends, so that a held button fires on each cycle.</summary>
    public static TankGun Cannon(SceneObject live, TankDesign d)
    {
        var mount = live.Pivot("Cannon", (0, d.BarrelHeight, -d.TurretBack + d.Turret.Z / 2));
        mount.Pivot(Barrel);
        // Measured from the mount, not the tank, so the turret's front is taken off again. For a
        // barrel of 2 this gives 2.25, which puts the shell 0.25 clear of the barrel's end.
        double muzzle = d.MuzzleZ - (-d.TurretBack + d.Turret.Z / 2) + 0.25;
        // The 0.22 to each side must match the twin barrels drawn in TankModels.Running.
        Xyz[] muzzles = d.TwinBarrels ? [(-0.22, 0, muzzle), (0.22, 0, muzzle)] : [(0, 0, muzzle)];
        var gun = new TankGun
        {
            gunInfoOverrided = new() { gunParams = [new() { damage = d.ShellDamage }] },
            MAX_AMMO = RoundOfShells,
            bulletPrefab = Shell(d),
            shootType = d.TwinBarrels ? ShootType.AllAtOne : ShootType.ByQueue,
            doNotOvveridePivotDir = true,
        };
        // Has to come before the flashes, which are made one per pivot and in the same order.
        gun.bulletPivots = [.. muzzles.Select(at => mount.Pivot("Muzzle", at))];
        gun.muzzleFlashes = [.. gun.bulletPivots.Select(pivot => pivot.AddParticles(MuzzleFlashes.Powder(4)))];
        gun.shootSound = mount.AddSound(TankSounds.Cannon, range: 150);
        // Reload acts only through the clip's length: at 0.9 seconds the cycle's end is reported
        // at 0.882.
        gun.animator = mount.Add(new Animator(Cycle(d.Reload)));
        return mount.Add(gun);
    }

    /// <summary>One shot at the start, the barrel's recoil, and the end of the cycle.</summary>
    private static AnimatorGraph Cycle(float seconds) =>
        new AnimatorGraph(
            MotionClip.Still("Idle"),
            MotionClip
                .Loop(BaseWeaponScript.shoot, seconds)
                .Move(Barrel, (0, 0, 0, 0), (0.08f, 0, 0, -0.3f), (0.6f, 0, 0, 0))
                .Event(0, nameof(SyncShootGun.PushBulletEvent))
                .Event(seconds * 0.98f, nameof(BaseWeaponScript.OnShootCycleEnded))
        ).AtEnd(BaseWeaponScript.shoot, "Idle", BaseWeaponScript.shoot, false);

    /// <summary>
    /// If two threads ask at once NewShell may run twice, but both get the one stored template.
    /// Designs must not share an id, or they would share a shell.
    /// </summary>
    private static Template Shell(TankDesign d) => Shells.GetOrAdd(d.Id, _ => NewShell(d));

    private static Template NewShell(TankDesign d) =>
        new Template(
            "TankShell" + d.Id,
            root =>
            {
                root.Layer = Layers.Projectiles;
                // Harder hitting shells look bigger: 34 damage gives a scale of 1.57. Only the
                // model is scaled, so the collider's radius stays 0.15 for every tank.
                root.Child("Model", ShellModel, (0, 0, 0.3), scale: 1 + d.ShellDamage / 60);
                root.Pivot("Trail", (0, 0, 0.1), (0, 180, 0)).AddPlayingParticles(ShellTrail);
                root.Add(
                    new SphereCollider
                    {
                        Radius = 0.15f,
                        IsTrigger = true,
                        IsSwept = true,
                    }
                );
                root.Add(
                    new TankGunBullet
                    {
                        type = BulletType.JavelineMissile,
                        speed = ShellSpeed,
                        lifeTime = ShellLife,
                        damageRadius = d.ShellRadius,
                        explosionForce2 = 30,
                        explosionForceRadius = d.ShellRadius * 1.5f,
                    }
                );
            }
        );
}
