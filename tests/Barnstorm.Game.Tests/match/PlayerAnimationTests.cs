/*
 * Plays short matches between simulated clients and checks taunts, reloads, shots and throws that
 * interrupt one another. A test acts as one client through Do or Press, advances the shared World
 * by frames or seconds, and then reads the result back with Get. Effects that must travel are read
 * on the other clients as well.
 */
namespace Barnstorm.Game.Tests;

public sealed class PlayerAnimationTests : MatchTest
{
    [Fact]
    public void WhatIsAskedForDuringAGunSwitchStillHappens()
    {
        var (a, b) = FaceOff();
        int id = a.PlayerId;
        // The animator is missing for a frame soon after each switch; try every frame around that one.
        for (int frames = 0; frames < 4; frames++)
        {
            a.Do(() => Us.playerWeaponManager.SelectWeapon(Us.playerWeaponManager.CurrentWeaponIndex));
            World.Step(frames);
            a.Do(() => Us.playerTauntsManager.PlayTaunt(InvItemsPrefabDatabase.instance.DancingItems[2]));
            World.Wait(0.3);
            Assert.All(
                World.Clients,
                client => Assert.True(client.Get(() => Player(id).characterAnimation.animator!.IsIn("Taunts.Taunts")))
            );

            a.Do(() => Us.playerWeaponManager.SelectWeapon(Us.playerWeaponManager.CurrentWeaponIndex));
            World.Step(frames);
            // Empties the gun first, so the wait below ends only if the reload really ran; a
            // dropped reload leaves ammo at 0 and times out after 3 seconds.
            a.Do(() => Us.playerWeaponManager.CurrentWeapon!.ammo = 0);
            a.Do(() => Us.playerWeaponManager.CurrentWeapon!.Reload());
            World.WaitUntil(
                () => a.Get(() => Us.playerWeaponManager.CurrentWeapon is { isReloading: false, ammo: > 0 }),
                within: 3
            );
            // Read on b, so the reload must have ended the taunt for the other client too.
            Assert.True(b.Get(() => Player(id).playerTauntsManager.currentTaunt is null));
        }
    }

    [Fact]
    public void AThrowCutsOffASingleShotAndOnlyPausesAHeldFlame()
    {
        var a = World.Host(GameMode.PvP, MapID.Farm2);
        a.Draw("Sniper");
        World.Wait(1);
        a.Press(Key.MouseLeft);
        a.Press(Key.Digit2);
        World.Wait(2.5);
        Assert.Equal("4", a.Label("Ammo"));

        bool Burns() => a.Get(static () => Scenes.Find<FlameThrowerGun>()!.fireFlameAttack.IsPlaying);
        a.Draw("Flamethrower");
        // Pressed through the feed without a release, so the button is still down after the throw
        // and the flame can return.
        a.Feed.Press(Key.MouseLeft);
        World.WaitUntil(Burns, within: 1);
        a.Press(Key.Digit1);
        World.Wait(0.2);
        Assert.False(Burns());
        World.WaitUntil(Burns, within: 1);
    }

    [Fact]
    public void AGrenadeLeavesWhereTheThrowerLooksAndIsCountedOnEveryClient()
    {
        var (a, b) = FaceOff();
        int id = a.PlayerId;
        a.AimAt(new Vector3(10, 1.5f, -3));
        a.Press(Key.Digit1);
        World.Wait(0.8);
        foreach (var client in World.Clients)
        {
            var grenade = client.Get(() => Scenes.Find<ArmGrenade>()!.Object.Position);
            // The aim point is at X 10, Z -3, so a grenade past X 3 with Z between -4 and -2 is on
            // its way there.
            Assert.True(grenade.X > 3 && MathF.Abs(grenade.Z + 3) < 1, $"{client} has the grenade at {grenade}");
            Assert.Equal(
                1,
                client.Get(() => Player(id).playerWeaponManager.MAX_GRENADES - Player(id).playerWeaponManager.grenadesCount)
            );
        }
    }
}
