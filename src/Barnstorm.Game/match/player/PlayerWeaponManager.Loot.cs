/*
 * Marks guns as picked up and turns carried guns, grenades and medical supplies into pickups on
 * the ground. GetDropGun and GetDropGuns describe the loot as catalogue indexes, which DropLootGun
 * and DropLoot turn back into pickups. Each pickup is spawned at the body, and Scatter then sends
 * it gliding to its place.
 */
namespace Barnstorm.Game;

public sealed partial class PlayerWeaponManager
{
    private const float GlideSeconds = 0.4f;
    private const float GrowSeconds = 0.93f;
    private const float SeedScale = 0.02f;
    private const float LootRadius = 1.7f;
    private static readonly Vector3 SingleDropOffset = new(-0.9431347f, 0, -1.292477f);

    /// <summary>Our player has picked up a gun; the weapon picker offers it from now on.</summary>
    public void AddWeapon(string gunId)
    {
        // Other copies neither create nor mark the gun here. CreateGunBody returns the existing
        // body if there is one, so picking up the same gun again adds no second body.
        if (View.IsMine && CreateGunBody(gunId) is { gunInfo.isFreeItem: false } gun)
            gun.isFinded = true;
    }

    /// <summary>
    /// Gives None for empty hands, a free gun or a gun outside the catalogue, and DropLootGun
    /// ignores None.
    /// </summary>
    public byte GetDropGun() =>
        CurrentWeapon is { gunInfo.isFreeItem: false } gun && IndexOf(gun.gunId) is var index and >= 0 ? (byte)index : None;

    public byte[] GetDropGuns() =>
        [.. createdGuns.Where(gun => gun.isFinded && !gun.gunInfo.isFreeItem).Select(gun => (byte)IndexOf(gun.gunId))];

    public void DropLootGun(byte index)
    {
        if (index == None || index >= gunPrefabsdata.Count)
            return;
        if (FindBody(gunPrefabsdata[index].id) is not { } gun)
        {
            Log.Message("DropLootGun ERROR , gun not found " + index);
            return;
        }
        if (gun.gunInfo.isFreeItem)
            return;
        gun.isFinded = false;
        // The offset is about 1.6 long and does not turn with the player.
        Scatter(SpawnLootGun(index), SingleDropOffset);
        if (!View.IsMine)
            return;
        // SelectWeapon tells the other copies, so only the owner calls it. If the catalogue has no
        // free gun the index is -1, and SelectWeapon does nothing.
        SelectWeapon(gunPrefabsdata.FindIndex(record => record.gunInfo.isFreeItem));
        WeaponSelectionWidget.instance.OrNull()?.UpdateGunsList();
    }

    /// <summary>Lays pickups out in a ring round the body.</summary>
    public void DropLoot(byte[] gunIndexes, bool grenades, bool meds)
    {
        var loot = new List<SceneObject>();
        if (grenades)
            loot.Add(Spawn(AmmoGenerator.instance.GrenadesPrefab));
        if (meds)
            loot.Add(Spawn(AmmoGenerator.instance.MedsPrefab));
        loot.AddRange(gunIndexes.Where(index => index < gunPrefabsdata.Count).Distinct().Select(SpawnLootGun));
        for (int i = 0; i < loot.Count; i++)
        {
            // The step is a whole number of degrees: 4 pickups lie 90 apart, while 7 lie 51 apart
            // with 54 left between last and first. With no loot the loop never runs, so nothing is
            // divided by zero.
            var (sin, cos) = MathF.SinCos(i * (360 / loot.Count) * Maths.ToRadians);
            // Must come before Scatter, whose ScaleTo grows the pickup from this size to full
            // size.
            loot[i].LocalScale = new(SeedScale);
            Scatter(loot[i], new Vector3(cos, 0, sin) * LootRadius);
        }
    }

    private SceneObject Spawn(Template pickup) => Pool.Spawn(pickup, Object.Position, Quaternion.Identity);

    private SceneObject SpawnLootGun(byte index)
    {
        var pickup = Spawn(AmmoGenerator.instance.LootGunPrefab);
        pickup.Get<LootGunBonus>()?.SetIndex(index);
        return pickup;
    }

    private void Scatter(SceneObject pickup, Vector3 offset)
    {
        pickup.Get<BaseBonus>()?.SetAsTrigger(true);
        pickup.MoveTo(Object.Position + offset, GlideSeconds);
        pickup.ScaleTo(Vector3.One, GrowSeconds);
    }
}
