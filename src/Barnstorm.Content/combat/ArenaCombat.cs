/*
 * Sets up the scene objects that fighting relies on. Build makes the pool first, then a networked
 * generator for pickups and a separate container holding a loot box for each spot in the plan. The
 * pool and the generator are given templates to make copies from, while the loot boxes are placed
 * at once.
 */
namespace Barnstorm.Content;

/// <summary>The objects that a map needs for fighting: its projectile pool, its pickups and its loot boxes.</summary>
public static class ArenaCombat
{
    /// <summary>
    /// How many separate pictures the pool holds for cameras to draw into; each is a square texture
    /// of PictureSide pixels.
    /// </summary>
    private const int CameraPictures = 4;
    private const int PictureSide = 256;

    /// <summary>
    /// Two voices about a major third apart, 494 / 392 = 1.26. The filters take the edge off the
    /// saw and square waves, and the short fades avoid clicks at either end. The clip is made once
    /// and shared by every pool.
    /// </summary>
    private static readonly Sound Horn = Synth.Clip(
        "Horn",
        0.45f,
        Synth.Saw(392).LowPass(2000).Fade(0.015f, 0.08f).Gain(0.7f),
        Synth.Square(494).LowPass(1800).Fade(0.015f, 0.08f).Gain(0.5f)
    );

    public static void Build(MapPlan plan)
    {
        BuildPool();
        var generator = new SceneObject("AmmoGenerator");
        generator.Add<NetworkView>();
        // Not below the generator, whose view would then pass for theirs.
        var boxes = new SceneObject("LootBoxes");
        // Only the turn about the vertical axis comes from the plan, so boxes stand upright. A
        // plan without spots leaves the container empty.
        foreach (var spot in plan.LootBoxes)
            Pickups.LootBox.Instantiate(spot.Position, Quaternion.Euler(0, spot.Yaw, 0), boxes);
        // Added last, so that the container it receives is already filled.
        generator.Add(
            new AmmoGenerator
            {
                AmmoPrefab = Pickups.Ammo,
                ArmorPrefab = Pickups.Armor,
                MedsPrefab = Pickups.Meds,
                SmokeGrenadePrefab = Pickups.Smoke,
                MolotovGrenadePrefab = Pickups.Molotov,
                JetPackBonusPrefab = Pickups.JetFuel,
                LootGunPrefab = Pickups.LootGun,
                GrenadesPrefab = Pickups.Grenade,
                LootBoxesContainer = boxes,
            }
        );
    }

    /// <summary>
    /// Hands the pool its templates by field. The same grenade templates serve as thrown weapons
    /// here, while the generator above gets the pickup versions from Pickups.
    /// </summary>
    private static void BuildPool() =>
        new SceneObject("WeaponsPool").Add(
            new WeaponsPoolManager
            {
                GunBulletPrefab = Projectiles.Bullet,
                InvisGunBulletPrefab = Projectiles.Invisible,
                FireGunBulletPrefab = Projectiles.FireBullet,
                BlasterBulletPrefab = Projectiles.Blaster,
                BlasterBullet2Prefab = Projectiles.Blaster2,
                Missile_1Prefab = Projectiles.Carrot,
                JavelineMissilePrefab = Projectiles.Lance,
                SmawMissilePrefab = Projectiles.Corn,
                UfoMissilePrefab = Projectiles.Saucer,
                ArrowPrefab = Projectiles.Arrow,
                GrenadeGunBulletPrefab = Projectiles.Spud,
                GrenadePrefab = Grenades.Explosive,
                SmokeGrenadePrefab = Grenades.Smoke,
                MolotovGrenadePrefab = Grenades.Molotov,
                bulletHolePrefab = CombatEffects.BulletHole,
                playerHitBulletHole = CombatEffects.PlayerHole,
                bloodParticlesPrefab = CombatEffects.Feathers,
                bulletParticlesPrefab = CombatEffects.Impact,
                missile1ExplosionPrefab = CombatEffects.MissileBlast,
                grenadeExplosionPrefab = CombatEffects.GrenadeBlast,
                smokeGrenadeExplosionPrefab = CombatEffects.SmokeScreen,
                molotovGrenadeExplosionPrefab = CombatEffects.FirePool,
                carFire = CombatEffects.VehicleFire,
                carExplosion = CombatEffects.VehicleBlast,
                floorTriggerPrefab = FallFloor.Template,
                carBibikSound = Horn,
                RenderTextureHolders = [.. Enumerable.Range(0, CameraPictures).Select(_ => CameraPicture())],
            }
        );

    /// <summary>
    /// Called once for each holder, so no two share a texture. The holder and its material refer to
    /// the same texture, so whatever is drawn into the picture shows on surfaces with that
    /// material.
    /// </summary>
    private static WeaponsPoolManager.RenderTextureHolder CameraPicture()
    {
        var picture = new Texture(PictureSide, PictureSide) { Repeats = false, Mipmaps = false };
        return new(
            picture,
            new Material
            {
                Name = "CameraPicture",
                Shading = Shading.Unlit,
                Texture = picture,
            }
        );
    }
}
