/*
 * Puts every gun of the catalogue, and some special ones, through firing, reloading, hitting and
 * changing, as seen by two networked clients. Most tests let a shoot at b, both toughened, and
 * compare what each client plays, hears and shows; others look at one host or only at the
 * catalogue. Actions inside Do and Get run on the client they are called on, so anything local,
 * such as a wall or a remote copy's shot, has to be set up on the right one.
 */
namespace Barnstorm.Game.Tests;

public sealed class GunTests : CombatTest
{
    private static readonly string[] Harmless = ["Flashlight", "Binoculars"];

    [Fact]
    public void EveryGunIsSeenByBothClientsAndHurtsOnlyFromTheShootersCopy()
    {
        var (a, b) = FaceOff(GameMode.FreeMode);
        int shooter = a.PlayerId;
        // Faults are gathered and asserted empty at the end, so that one run names every failing
        // gun instead of stopping at the first.
        List<string> faults = [];
        World.FrameTime = 1.0 / 30;
        foreach (string id in a.GunIds)
        {
            void Expect(bool holds, string what)
            {
                if (!holds)
                    faults.Add($"{id}: {what}");
            }
            bool BothPlay(string state) =>
                World.Clients.All(client => client.Get(() => Player(shooter).characterAnimation.animator!.IsIn(state)));

            a.Draw(id);
            // With b at z = 3, a gun that spends ammunition fires from 4 units away, and one that
            // does not, from 1.7, within reach of a blow.
            var (spends, magazine) = a.Get(static () => (Gun.spendsAmmo, Gun.MAX_AMMO));
            b.Teleport(0, 0, 3);
            a.Teleport(0, 0, spends ? -1 : 1.3f);
            a.AimAt(b);
            Toughen();

            // The victim's own copy of the gun goes through the motions.
            b.Do(() => Player(shooter).StartShootRPC());
            World.Wait(0.3);
            b.Do(() => Player(shooter).StopShootingRPC());
            World.Wait(2.5);
            // Only b's copy of the shooter was told to fire. The 2.5 seconds before this give a
            // slow projectile time to arrive, so a hit by that copy would show here.
            Expect(DamageTo(b) == 0, "the remote copy hurts");

            b.Teleport(0, 0, 3);
            // One that fires on release is only tapped.
            if (a.Get(static () => Gun.shootBtnMode) == ShootBtnMode.ShootOnUp)
                a.Press(Key.MouseLeft);
            // Holding on until both clients play the attack proves that the shot was passed on,
            // not just played by the shooter.
            a.Hold(Key.MouseLeft, until: () => BothPlay("Attack"), within: 0.5, $"both to see {id} attack");
            World.Wait(a.Get(static () => Gun.shootDuration) + 0.05);
            if (spends)
            {
                Expect(int.Parse(a.Label("Ammo")) < magazine, "spends nothing");
                a.Press(Key.R);
                World.WaitUntil(() => BothPlay("Reload"), within: 0.5, $"both to see {id} reload");
                World.WaitUntil(() => a.Label("Ammo") == $"{magazine}", within: 3, $"{id} to be full again");
            }
            World.Wait(0.5);
            // The comparison with zero binds first, so this asks whether "hurts" differs from "is
            // harmless". A flashlight dealing 0 gives false != true and passes; a rifle dealing 0
            // gives false != false and is a fault.
            Expect(DamageTo(b) > 0 != Harmless.Contains(id), $"deals {DamageTo(b)}");
            Expect(a.HitPointsOf(b) == b.HitPoints, "the clients disagree");
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void AHeldTriggerEmptiesTheMagazineReloadsAndFiresOn()
    {
        var (a, b) = FaceOff();
        a.AimAt(b);
        Toughen();
        var (here, there) = (a.Listen(), b.Listen());

        a.Hold(Key.MouseLeft, until: () => here.Count(sound => sound == "Rifle") == 35);

        // A magazine holds 30: the 35 shots empty it, one reload fills it, and five more leave 25.
        Assert.Equal("25", a.Label("Ammo"));
        Assert.Single(here, "Reload");
        World.Wait(0.5);
        Assert.Single(there, "Reload");
        // b hears the shots over the network, so its count may differ by two from the shooter's
        // 35.
        Assert.InRange(there.Count(sound => sound == "Rifle"), 33, 37);
        // Between 13 and 21 hit points per bullet on average, hence 455 to 735 for all 35.
        Assert.InRange(DamageTo(b), 35 * 13, 35 * 21);

        a.Do(static () => Gun.ResetAmmoCount());
        a.Do(static () => DropAtOurFeet(Pickups.Ammo));
        World.Wait(0.2);
        // More than the 30 of a full magazine, so a pickup is not cut off at that size.
        Assert.Equal("45", a.Label("Ammo"));
    }

    [Fact]
    public void NothingPassesAThinWallEvenIfTheBarrelSticksThroughIt()
    {
        var (a, b) = FaceOff();
        b.Teleport(0, 0, 9);
        a.AimAt(b);
        // The wall is a local object and must stand on both clients. It is only 0.02 thick, so a
        // projectile checked merely at its position in each frame could step right across it.
        foreach (var client in World.Clients)
            client.Do(() => BuildWall(new(0, 2, -2.55f), new(20, 4, 0.02f)));
        Toughen();
        foreach (string id in (string[])["Sniper", "PumpShotgun", "Bow", "SkyLance", "SpudGun"])
        {
            a.Draw(id);
            a.Press(Key.MouseLeft);
            World.Wait(1.2);
            // The id is part of the compared pair only so that a failure names the gun.
            Assert.Equal((id, 0), (id, DamageTo(b)));
        }
    }

    [Theory]
    [InlineData("Rifle", 6f)]
    [InlineData("FryingPan", 1.8f)]
    public void WeaponsAlsoHitFromThirdPersonAndNeverTheirCarrier(string id, float distance)
    {
        var (a, b) = FaceOff();
        a.Teleport(0, 0, 3 - distance);
        a.AimAt(b);
        a.Draw(id);
        a.Press(Key.V);
        World.Wait(0.5);
        a.Do(static () => Assert.True(CarOrPlayerSwitcher.instance.IsTpsActive()));
        // The crosshair now looks past the shoulder; the victim steps into it.
        var aim = a.Get(static () => new Ray(Camera.Main!.Object.Position, Camera.Main.Object.Forward));
        // Solves the camera's ray for z = 3, the victim's depth: from z = -5 with a direction of 1
        // along z, it takes 8 units. The ray must therefore not run parallel to that plane, which
        // holds because a looks along z at b.
        b.Teleport((aim.Origin + aim.Direction * ((3 - aim.Origin.Z) / aim.Direction.Z)).Flat);
        Toughen();

        a.Hold(Key.MouseLeft, 0.5);
        World.Wait(0.3);

        Assert.True(DamageTo(b) > 0);
        Assert.Equal(0, DamageTo(a));
    }

    [Fact]
    public void BinocularsLeaveTheEyesWhenTheGunIsChanged()
    {
        var a = World.Host(GameMode.PvP, MapID.Farm2);
        float normal = a.Get(static () => Camera.Main!.FieldOfView);
        a.Draw("Binoculars");
        a.Do(static () => Us.StartShoot(0));
        Assert.Equal(20, a.Get(static () => Camera.Main!.FieldOfView));

        // The gun is changed while the binoculars are still in use, and StopShooting comes only
        // afterwards, so the change itself has to restore the view.
        a.Draw("Pistol");
        a.Do(static () => Us.StopShooting());

        Assert.Equal(normal, a.Get(static () => Camera.Main!.FieldOfView));
        Assert.False(a.Sees("Binoculars_GunSystem"));
    }

    [Theory]
    [InlineData(GameMode.FreeMode, 10)]
    [InlineData(GameMode.PvP, 0)]
    public void TheTeleporterMovesItsShooterOnlyInFreePlay(GameMode mode, float arrivesAt)
    {
        var a = World.Host(mode, MapID.Farm2);
        a.Teleport(0, 0, 0);
        a.Draw("Teleporter");
        // The aim is the ground 10 units ahead, which is where free play should take the shooter,
        // give or take 1.5; in PvP it stays at 0.
        a.AimAt(new Vector3(0, 0, 10));
        a.Press(Key.MouseLeft);
        World.Wait(0.6);
        Assert.Equal(arrivesAt, a.Position.Z, 1.5f);
    }

    [Fact]
    public void ASkinBoughtInTheShopShowsOnBothClientsAndAnUnknownOneFallsBack()
    {
        var (a, b) = FaceOff();
        a.Do(static () =>
        {
            var skins = Gun.Get<GunSkins>()!;
            // No skin has this id, so the index falls back to 0. Buying a skin below also selects
            // it, with no separate save.
            skins.SaveSkinAsSelected("gone");
            Assert.Equal((0, false), (skins.GetCurrentSkinIndex(), skins.skins[2].IsBought));
            skins.BuySkin("RifleGolden");
            Assert.Equal((2, true), (skins.GetCurrentSkinIndex(), skins.skins[2].IsBought));
        });
        a.Draw("Rifle");
        Assert.All(World.Clients, client => Assert.True(client.Sees("RifleGolden")));
        Assert.Equal(b.FindAll("RifleGolden").Count, b.FindAll("RifleClassic").Count);
    }

    [Fact]
    public void TheCatalogueCoversEveryKindAndItsIdsNeverShareAKey() =>
        World
            .AddClient()
            .Do(static () =>
            {
                var guns = InvItemsPrefabDatabase.instance.PlayerGuns;
                Assert.Distinct(guns.SelectMany(gun => gun.skins.Append(gun)).Select(item => item.id));
                // Kept in the order of the guns, because Zip pairs the two lists by position.
                var bodies = guns.Select(gun => Templates.Find(gun.prefabPath)!.Get<BaseWeaponScript>()!).ToList();
                foreach (var (gun, body) in guns.Zip(bodies))
                    Assert.Equal(gun.skins.Select(skin => skin.id), body.Get<GunSkins>()!.skins.Select(skin => skin.id));

                var kinds = typeof(BaseWeaponScript).Assembly.GetTypes().Where(typeof(BaseWeaponScript).IsAssignableFrom);
                // These weapon classes are the only ones without a catalogue gun. A new class
                // fails here until it gets an entry or is listed, in alphabetical order because of
                // the sorting.
                Assert.Equal(
                    [nameof(MissileTurretGun), nameof(SyncShootGun), nameof(TankGun)],
                    kinds.Except(bodies.Select(body => body.GetType())).Select(kind => kind.Name).Order()
                );
                Assert.Equal(
                    [BulletType.SmokeGrenade, BulletType.MolotovGrenade],
                    Enum.GetValues<BulletType>().Except(bodies.Select(body => body.bulletType))
                );
            });
}
