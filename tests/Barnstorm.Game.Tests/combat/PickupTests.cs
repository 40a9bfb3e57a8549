/*
 * Checks that pickups and loot boxes come out the same on all clients. AmmoGenerator makes pickups
 * on its respawn points by a timer or on a network message, and a broken LootBox drops one too.
 * Tests that need a clean start first cancel the timer on the host and then recycle what already
 * lies there on each client; in the other order a new pickup could slip in between.
 */
namespace Barnstorm.Game.Tests;

public sealed class PickupTests : CombatTest
{
    /// <summary>
    /// Each entry joins the index of the point and the name of the pickup, such as "1
    /// LootGunPickup", so comparing two clients covers place and kind together.
    /// </summary>
    private static string[] PickupsOf(TestClient client) =>
        client.Get(static () =>
            AmmoGenerator
                .instance.respawnPoints.SelectMany((point, index) => point.Children.Select(pickup => $"{index} {pickup.Name}"))
                .ToArray()
        );

    [Fact]
    public void EverybodySeesTheSamePickupsOnTimeAlsoAfterAMasterChange()
    {
        var a = World.Host(GameMode.TeamFight, MapID.Farm2);
        World.WaitUntil(() => PickupsOf(a).Length == 1);
        Assert.Equal(1.5, a.Get(static () => Time.SinceSceneLoad), 0.15);
        var (b, c) = (World.Join(), World.Join());
        foreach (var (index, client) in World.Clients.Index())
            client.Teleport(index * 2, 0, 0);

        World.WaitUntil(() => PickupsOf(b).Length == 1);
        // The first pickup came at 1.5 seconds and the next is due 10 later. The guests joined in
        // between and see only the second, hence a subset of the host's.
        Assert.Equal(11.5, a.Get(static () => Time.SinceSceneLoad), 0.3);
        Assert.Subset(PickupsOf(a).ToHashSet(), PickupsOf(b).ToHashSet());

        World.Quit(a);
        // The new master makes a pickup within a second of taking over and then returns to the
        // interval of 10 seconds.
        Assert.InRange(World.WaitUntil(() => PickupsOf(c).Length == 2), 0, 1);
        Assert.Equal(10, World.WaitUntil(() => PickupsOf(c).Length == 3), 0.2);
        Assert.Equal(PickupsOf(b), PickupsOf(c));
    }

    [Fact]
    public void OnlyTheMasterMakesPickupsAndOnlyOnPointsThatExist()
    {
        var (a, b) = FaceOff();
        a.Do(static () => AmmoGenerator.instance.CancelAllCalls());
        foreach (var client in World.Clients)
            client.Do(static () => Scenes.FindAll<BaseBonus>().ForEach(pickup => pickup.OnRecycle()));
        // b is not the master, so its request must leave nothing on a, not even on a point that
        // exists.
        b.Do(static () =>
            AmmoGenerator.instance.View.Send(nameof(AmmoGenerator.CreateBonusR), To.Others, (byte)0, (byte)BonusType.HP)
        );
        a.Do(static () =>
        {
            var view = AmmoGenerator.instance.View;
            // Point 200 and bonus 99 do not exist, so the first two messages make nothing. The
            // third names a valid point, and its gun index of 200 still yields a pickup, the only
            // one expected.
            view.Send(nameof(AmmoGenerator.CreateBonusGunR), To.All, (byte)200, (byte)0);
            view.Send(nameof(AmmoGenerator.CreateBonusR), To.All, (byte)0, (byte)99);
            view.Send(nameof(AmmoGenerator.CreateBonusGunR), To.All, (byte)1, (byte)200);
        });
        World.Wait(0.3);
        Assert.All(World.Clients, client => Assert.Equal(["1 LootGunPickup"], PickupsOf(client)));
    }

    [Fact]
    public void AShotLootBoxDropsTheSameGunForBothAndItCanBeTaken()
    {
        var (a, b) = FaceOff();
        a.Do(static () => AmmoGenerator.instance.CancelAllCalls());
        var place = new Vector3(5, 0, 0);
        foreach (var client in World.Clients)
            client.Do(() =>
            {
                Scenes.FindAll<BaseBonus>().ForEach(pickup => pickup.OnRecycle());
                Assert.Null(Scenes.Find<LootBox>());
                // The boxes are inactive until now, which the null check above confirms. Each
                // client then gives its own copy the same place and loot.
                AmmoGenerator.instance.LootBoxesContainer.SetActive(true);
                var box = Scenes.Find<LootBox>()!;
                (box.Object.Position, box.lootType, box.dontOverride) = (place, BonusType.LootGun, true);
            });

        b.AimAt(place + Vector3.Up / 2);
        b.Hold(Key.MouseLeft, 0.3);
        World.Wait(1);

        // The gun is not fixed beforehand, so its id is read from one client and compared with the
        // other's.
        string gun = a.Get(static () => Scenes.Find<LootGunBonus>()!.id);
        Assert.Equal(gun, b.Get(static () => Scenes.Find<LootGunBonus>()!.id));
        b.Teleport(place);
        b.Press(Key.Q);
        b.Press($"GunList/{gun}");
        World.Wait(0.3);
        Assert.All(
            World.Clients,
            client => Assert.Equal((true, false), (client.Sees($"{gun}_GunSystem"), client.Sees("LootGunPickup")))
        );
    }

    [Fact]
    public void ALootGunIsReadyBeforeItAppearsAndItsModelIsReused()
    {
        var a = World.Host(GameMode.PvP, MapID.Farm2);
        var (readyBefore, models, reused) = a.Get(static () =>
        {
            byte index = (byte)InvItemsPrefabDatabase.instance.GetRandomLootGunIndex();
            var model = Templates.Find(LootGunBonus.PickupPath + InvItemsPrefabDatabase.instance.GetGun(index).id)!;
            // Counted before the pickup is created: one idle model must already be waiting in the
            // pool.
            int ready = Pool.CountIdle(model);
            var pickup = AmmoGenerator.instance.CreateLoot(BonusType.LootGun, 0, 0, 0, index)!.Get<LootGunBonus>()!;
            var shown = pickup.gunPivot.Children.ToArray();
            // Setting the same index again must show the same model object. Single would throw if
            // a second model had been added beside it.
            pickup.SetIndex(index);
            return (ready, shown.Length, shown[0] == pickup.gunPivot.Children.Single());
        });
        Assert.Equal((1, 1, true), (readyBefore, models, reused));
    }

    [Fact]
    public void ALootBoxBreaksAndDropsOnceHoweverOftenItIsToldTo()
    {
        var (a, b) = FaceOff();
        a.Do(static () => AmmoGenerator.instance.CancelAllCalls());
        foreach (var client in World.Clients)
            client.Do(static () =>
            {
                Scenes.FindAll<BaseBonus>().ForEach(pickup => pickup.OnRecycle());
                AmmoGenerator.instance.LootBoxesContainer.SetActive(true);
            });
        int box = b.Get(static () => Scenes.Find<LootBox>()!.View.Id);
        b.Do(() =>
        {
            // All five messages reach both clients, yet only the first may break the box and drop
            // a pickup.
            for (var i = 0; i < 5; i++)
                Network.FindView(box)!.Send(nameof(LootBox.ExplodeR), To.All, (byte)BonusType.HP);
        });
        World.Wait(0.5);
        // A client that has not seen the box break yet may still knock it down; it breaks no more.
        b.Do(() => Network.FindView(box)!.Get<LootBox>()!.ApplyDamage(5, 0));
        World.Wait(0.5);

        Assert.All(World.Clients, client => Assert.Equal(1, client.Get(static () => Scenes.FindAll<BaseBonus>().Count)));
    }
}
