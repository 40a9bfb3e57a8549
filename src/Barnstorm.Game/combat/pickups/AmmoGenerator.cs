/*
 * Stocks the arena's bonus points on a repeating timer, which runs on the master and not in battle
 * royale. Each tick picks a free point and a kind, then sends both as bytes, and each client
 * spawns a pooled pickup as a child of that point. That child is also the only record that the
 * point is taken. Loot from broken boxes comes in through CreateLoot instead, which sends nothing
 * and belongs to no point.
 */
namespace Barnstorm.Game;

/// <summary>The map's pickups. The master chooses what appears where, and every client makes its own copy.</summary>
public sealed class AmmoGenerator : NetworkComponent
{
    private const float FirstDelay = 1.5f;
    private const float StartScale = 0.3f;

    public static AmmoGenerator instance = null!;

    /// <summary>
    /// Seconds between attempts; an attempt that finds no free point spawns nothing.
    /// </summary>
    public float spawnPeriod = 10;

    /// <summary>A point's place in this list is what travels.</summary>
    public List<SceneObject> respawnPoints = [];
    public Template AmmoPrefab = null!;
    public Template ArmorPrefab = null!;
    public Template MedsPrefab = null!;
    public Template SmokeGrenadePrefab = null!;
    public Template MolotovGrenadePrefab = null!;
    public Template JetPackBonusPrefab = null!;
    public Template LootGunPrefab = null!;
    public Template GrenadesPrefab = null!;
    public SceneObject LootBoxesContainer = null!;

    private static GameMode Mode => MultiplayerController.gameType;

    private static SceneObject? Points => ArenaScript.instance.BonusPointsContainer;

    public void ShowLoot(bool show) => Points?.SetActive(show);

    /// <summary>
    /// Runs on each client: the new master starts a timer with an immediate first tick, and any
    /// other client is left without one.
    /// </summary>
    public void OnMasterClientSwitched() => RestartTimer(delay: 0);

    public void CreateRandomBonus()
    {
        // Without points the timer is stopped for good. This last call then ends at the empty list
        // below.
        if (respawnPoints.Count == 0)
            CancelCall(CreateRandomBonus);
        // An active child means that a pickup still lies here; an inactive one does not hold the
        // point.
        var free = respawnPoints.FindAll(point => !point.Children.Any(child => child.ActiveSelf));
        if (free.Count == 0)
            return;
        var type = (BonusType)GetRandomBonusType();
        var chosen = Rng.Pick(free);
        // A point fixed to a kind overrules the draw, while one set to Random, or without a
        // LootRespPoint, keeps it.
        if (chosen.Get<LootRespPoint>() is { bonusType: not BonusType.Random } fixedPoint)
            type = fixedPoint.bonusType;
        // A byte reaches 255, so the list may hold at most 256 points.
        byte index = (byte)respawnPoints.IndexOf(chosen);
        // The gun is drawn once here and its index sent along, so that all clients show the same
        // one.
        if (type == BonusType.LootGun)
            View.Send(nameof(CreateBonusGunR), To.All, index, (byte)InvItemsPrefabDatabase.instance.GetRandomLootGunIndex());
        else
            View.Send(nameof(CreateBonusR), To.All, index, (byte)type);
    }

    /// <summary>Never ammunition: only points fixed to it give that.</summary>
    public static int GetRandomBonusType()
    {
        bool plantBomb = Mode == GameMode.PlantBomb;
        if (plantBomb && Rng.Value > 0.5f)
            return (int)BonusType.LootGun;
        // The limits are cumulative, so a kind's chance is the gap to the limit before: smoke has
        // 0.28 - 0.12 = 16%. A draw of 0.6 gives a jet pack, but armor in PlantBomb, where armor's
        // share grows from 27% to 47% of the draws that get this far.
        return (int)(
            Rng.Value switch
            {
                <= 0.12f => BonusType.HP,
                <= 0.28f => BonusType.Smoke,
                <= 0.43f => BonusType.Molotov,
                <= 0.53f => BonusType.Grenades,
                <= 0.73f when !plantBomb => BonusType.JetPack,
                _ => BonusType.Armor,
            }
        );
    }

    /// <summary>
    /// Checks the index against this client's own list, and gives null if the point or the kind is
    /// unknown here. The pickup lies on the ground beneath the point but stays its child.
    /// </summary>
    [Rpc(From.Master)]
    public SceneObject? CreateBonusR(byte point, byte type)
    {
        if (point >= respawnPoints.Count)
            return null;
        var position = respawnPoints[point].Position;
        UpdatePointPos(ref position);
        return Spawn((BonusType)type, position, respawnPoints[point]);
    }

    [Rpc(From.Master)]
    public void CreateBonusGunR(byte point, byte gunIndex) =>
        CreateBonusR(point, (byte)BonusType.LootGun)?.Get<LootGunBonus>()?.SetIndex(gunIndex);

    /// <summary>Drops a pickup on this client only. Ammunition and smoke are never dropped.</summary>
    public SceneObject? CreateLoot(BonusType type, float x, float y, float z, byte gunIndex)
    {
        // Without a point the pickup has no parent here, so it never blocks a bonus point.
        var loot = type is BonusType.Ammo or BonusType.Smoke ? null : Spawn(type, new Vector3(x, y, z), point: null);
        loot?.Get<LootGunBonus>()?.SetIndex(gunIndex);
        return loot;
    }

    /// <summary>Drops a position onto the ground.</summary>
    public static void UpdatePointPos(ref Vector3 position)
    {
        // The ray starts above the position, so that one lying on the ground or slightly under it
        // still finds the surface. Without a hit the position stays as it was.
        if (Physics.CastRay(position + Vector3.Up, Vector3.Down, out var hit, mask: Layers.Solid))
            position = hit.Point;
    }

    protected override void OnWake()
    {
        instance = this;
        MultiplayerController.MasterClientChanged += OnMasterClientSwitched;
    }

    protected override void OnStart()
    {
        // The children's order must be the same on every client, or an index would name different
        // points. An arena without a container gives an empty list.
        respawnPoints = [.. Points?.Children ?? []];
        Pool.Reserve([.. Enum.GetValues<BonusType>().Select(TemplateOf).OfType<Template>()]);
        // The gun on a loot pickup is built with the map too, not in the frame in which it first appears.
        Pool.Reserve([
            .. InvItemsPrefabDatabase
                .instance.LootGuns()
                .Select(gun => Templates.Find(LootGunBonus.PickupPath + gun.id))
                .OfType<Template>(),
        ]);
        RestartTimer(FirstDelay);
        LootBoxesContainer.SetActive(Mode.IsBattleRoyale || Mode == GameMode.EliteSquad);
    }

    /// <summary>
    /// The event is static and outlives the map, so it would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => MultiplayerController.MasterClientChanged -= OnMasterClientSwitched;

    private void RestartTimer(float delay)
    {
        // Cancelling first keeps two timers from running at once, and stops the timer of a client
        // that is no longer master.
        CancelCall(CreateRandomBonus);
        if (Network.IsMaster && !Mode.IsBattleRoyale)
            CallRepeating(CreateRandomBonus, delay, spawnPeriod);
    }

    private SceneObject? Spawn(BonusType type, Vector3 position, SceneObject? point)
    {
        // Random and undefined bytes have no template, so callers must expect null.
        if (TemplateOf(type) is not { } template)
            return null;
        var pickup = Pool.Spawn(template, position, Quaternion.Identity, point);
        pickup.Get<BaseBonus>()?.AnimateScale(StartScale, 1);
        return pickup;
    }

    private Template? TemplateOf(BonusType type) =>
        type switch
        {
            BonusType.Ammo => AmmoPrefab,
            BonusType.HP => MedsPrefab,
            BonusType.Smoke => SmokeGrenadePrefab,
            BonusType.Molotov => MolotovGrenadePrefab,
            BonusType.JetPack => JetPackBonusPrefab,
            BonusType.LootGun => LootGunPrefab,
            BonusType.Grenades => GrenadesPrefab,
            BonusType.Armor => ArmorPrefab,
            _ => null,
        };
}
