namespace Barnstorm.Game;

/// <summary>A crate that drops a pickup where it breaks.</summary>
public sealed class LootBox : NetworkComponent, IDestroyable
{
    private const float BreakSeconds = 1.5f;

    public BonusType lootType;

    /// <summary>Keeps <see cref="lootType"/> instead of drawing one.</summary>
    public bool dontOverride;
    public float hp = 1;
    public Template? breakFX;

    /// <summary>Whether it has broken and dropped its loot, which it does once.</summary>
    public bool IsBroken { get; private set; }

    public void ApplyDamage(float val, int fromWhom)
    {
        if (hp <= 0)
            return;
        hp -= val;
        if (hp <= 0)
            Explode();
    }

    public void ApplyHeal(float val) { }

    public void Explode()
    {
        if (!dontOverride)
            lootType = MultiplayerController.gameType == GameMode.EliteSquad ? LootTypeForEliteSquadMode() : DrawLootType();
        if (lootType == BonusType.LootGun)
            View.Send(nameof(ExplodeR), To.All, (byte)lootType, (byte)InvItemsPrefabDatabase.instance.GetRandomLootGunIndex());
        else
            View.Send(nameof(ExplodeR), To.All, (byte)lootType);
    }

    public static BonusType LootTypeForEliteSquadMode() =>
        Rng.Value switch
        {
            <= 0.25f => BonusType.LootGun,
            <= 0.5f => BonusType.Armor,
            <= 0.6f => BonusType.Molotov,
            _ => BonusType.HP,
        };

    [Rpc(From.Anyone)]
    public void ExplodeR(byte type) => ExplodeR(type, gunIndex: 0);

    /// <summary>
    /// Any client may break a box, since the hit is found by the shooter; but a box breaks once, and only where the mode
    /// shows the boxes, however many clients break it at the same moment or resend the call.
    /// </summary>
    [Rpc(From.Anyone)]
    public void ExplodeR(byte type, byte gunIndex)
    {
        if (IsBroken || !Object.IsActive)
            return;
        (IsBroken, hp) = (true, 0);
        var position = Object.Position;
        AmmoGenerator.instance.CreateLoot((BonusType)type, position.X, position.Y, position.Z, gunIndex);
        if (breakFX is not null)
            WeaponsPoolManager.instance.ShowEffect(breakFX, position, Vector3.Up, BreakSeconds);
        Object.SetActive(false);
    }

    private static BonusType DrawLootType() =>
        Rng.Value switch
        {
            <= 0.51f => BonusType.LootGun,
            <= 0.62f => BonusType.Armor,
            <= 0.74f => BonusType.JetPack,
            <= 0.85f => BonusType.Molotov,
            <= 0.92f => BonusType.Grenades,
            _ => BonusType.HP,
        };
}
