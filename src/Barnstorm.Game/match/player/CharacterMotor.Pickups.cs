/*
 * Decides by an object's tag what happens when the character enters or leaves its trigger. Collect
 * plays the sound and returns the object to the pool, and the Touch methods first test whether the
 * object can be used. Healing and armor end in SendHitPoints on the owner's client, which tells
 * all the others.
 */
namespace Barnstorm.Game;

public sealed partial class CharacterMotor
{
    private const float MedsHeal = 50;
    private const float FuelPerCan = 10;

    /// <summary>Pickups are local objects: every client's copy takes its own, and the owner's changes what is shared.</summary>
    public void OnTriggerEntered(Collider other)
    {
        var item = other.Object;
        switch (item.Tag)
        {
            case Tags.Ammo:
                if (View.IsMine)
                    Weapon?.OnFindAmmo();
                Collect(item, bonusSounds.ammo);
                break;
            case Tags.Armor:
                TouchArmor(item);
                break;
            case Tags.LootGun:
                if (item.Get<LootGunBonus>() is { } loot)
                    playerWeaponManager.AddWeapon(loot.id);
                Collect(item, bonusSounds.ammo);
                break;
            case Tags.Meds:
                TouchMeds(item);
                break;
            case Tags.JetPack:
                if (View.IsMine)
                    myJetPack.AddFuel(FuelPerCan);
                Collect(item, bonusSounds.ammo);
                break;
            case Tags.Grenade:
                TouchGrenade(item, BulletType.Grenade);
                break;
            case Tags.SmokeGrenade:
                TouchGrenade(item, BulletType.SmokeGrenade);
                break;
            case Tags.MolotovGrenade:
                TouchGrenade(item, BulletType.MolotovGrenade);
                break;
            // The document is not recycled here; the owner's client passes it to
            // ElitSquadeGameManager.
            case Tags.SecretDocs:
                BonusAudioSource.PlayOnce(bonusSounds.secretDoc);
                if (View.IsMine && item.Get<SecretDoc>() is { } document)
                    ElitSquadeGameManager.instance.OrNull()?.OnSecretDocCollected(document);
                break;
            // CaseA counts as the enemy's for TeamB and CaseB for TeamA, so touching the case of
            // one's own team does not lead to TouchEnemyCase.
            case Tags.CaseA when myTeam == TeamID.TeamB:
            case Tags.CaseB when myTeam == TeamID.TeamA:
                TouchEnemyCase(item);
                break;
            case var tag when Tags.IsVehicleSensor(tag):
                OfferVehicle(item.GetInParents<Vehicle>());
                break;
        }
    }

    public void OnTriggerExited(Collider other)
    {
        if (Tags.IsVehicleSensor(other.Object.Tag))
            OwnWindow?.ShowGetInCarBtn(false);
    }

    private void Collect(SceneObject item, Sound? sound)
    {
        if (sound is not null)
            BonusAudioSource.PlayOnce(sound);
        Pool.Recycle(item);
    }

    private void TouchArmor(SceneObject item)
    {
        // Just after a respawn the hit points are still 0, and sending them would be a second death.
        if (!IsAlive || (View.IsMine && playerInfo.armor == playerInfo.max_armor))
            return;
        // A null sound keeps remote copies silent while their pickup still goes back to the pool.
        Collect(item, View.IsMine ? bonusSounds.ammo : null);
        if (View.IsMine)
            SendHitPoints(playerInfo.hitPoints, Math.Min(playerInfo.armor + playerInfo.max_armor / 2, playerInfo.max_armor));
    }

    private void TouchMeds(SceneObject item)
    {
        // Only the owner's copy leaves the pickup lying at full hit points.
        if (View.IsMine && playerInfo.hitPoints >= playerInfo.max_hp)
            return;
        Collect(item, View.IsMine ? bonusSounds.lifeHeart : null);
        // Called on each copy, but ApplyHeal acts only on the owner's and caps the result at
        // max_hp.
        damageReciver.Heal(MedsHeal);
    }

    private void TouchGrenade(SceneObject item, BulletType kind)
    {
        // The grenade stays where it is when FindedGrenade returns false.
        if (playerWeaponManager.FindedGrenade(1, (int)kind))
            Collect(item, bonusSounds.ammo);
    }

    private void TouchEnemyCase(SceneObject item)
    {
        // A missing or uninitialized CaptureFlagManager means that no case can be taken yet.
        bool isContested = Mode == GameMode.CaptureFlag && CaptureFlagManager.instance.OrNull() is { isInitialized: true };
        // Only the owner's copy claims the case, and only while it is pickable.
        if (View.IsMine && isContested && item.Get<SecretCase>() is { IsPickable: true } secretCase)
            secretCase.SetOwner(this);
    }
}
