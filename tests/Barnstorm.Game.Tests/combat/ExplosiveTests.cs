/*
 * Measures the fuses, effect durations and damage of grenades, missiles and a mine, and checks
 * that a pooled projectile behaves afresh when it is taken again. A test places its roosters,
 * fires by key press or directly through the gun or the pool, then steps the world and reads the
 * result from a client. Damage is read as the loss from Plenty, so Toughen has to run before the
 * hit that counts.
 */
namespace Barnstorm.Game.Tests;

public sealed class ExplosiveTests : CombatTest
{
    private const string Blast = "GrenadeExplosion";

    [Fact]
    public void AGrenadeGoesOffAfterTwoSecondsOrAtOnceOnAnEnemy()
    {
        var (a, b) = FaceOff();
        Toughen();
        // A launcher's shell comes from the same pool, and must leave no trace on the next hand grenade.
        a.AimAt(new Vector3(12, 0, -3));
        a.Draw("Thumper");
        a.Press(Key.MouseLeft);
        World.Wait(4);

        Assert.Equal(2, SecondsToBlast(), 0.1);
        Assert.True(b.Sees(Blast));
        Assert.Equal(0, DamageTo(b));

        // Lets the first explosion vanish; were it still visible, the next wait for a blast would
        // end at once and return almost zero.
        World.Wait(2.5);
        a.AimAt(b.Position + Vector3.Up * 0.8f);
        Assert.InRange(SecondsToBlast(), 0.2, 0.7);
        World.Wait(0.3);
        Assert.InRange(DamageTo(b), 80, 90);

        // Counts from the moment an ArmGrenade is found, so the delay after the key press stays
        // out of the result. The extra 0.2 seconds pass after the reading and let the blast reach
        // b before the caller asserts.
        double SecondsToBlast()
        {
            a.Press("Grenade");
            World.WaitUntil(() => a.Get(static () => Scenes.Find<ArmGrenade>() is not null));
            double seconds = World.WaitUntil(() => a.Sees(Blast));
            World.Wait(0.2);
            return seconds;
        }
    }

    [Fact]
    public void SmokeAndFireLastTheirTime()
    {
        var (a, b) = FaceOff();
        a.AimAt(new Vector3(0, 0, 0));
        foreach (
            var (button, effect, seconds, hurts) in new[]
            {
                ("SmokeGrenade", "SmokeScreen", 10, false),
                ("Molotov", "FirePool", 6, true),
            }
        )
        {
            b.Teleport(8, 0, 0);
            a.Press(button);
            World.WaitUntil(() => b.Sees(effect));
            var middle = b.FindAll(effect)[0].Position;
            // Where the effect lands is known only now, so b is moved into it here; Toughen
            // follows so that earlier damage does not count.
            b.Do(() => Us.Object.Position = middle.Flat);
            Toughen();

            Assert.InRange(World.WaitUntil(() => !b.Sees(effect), within: 11), seconds - 0.05, seconds + 0.3);
            Assert.Equal(hurts, DamageTo(b) > 80);
        }
    }

    [Fact]
    public void AMissileHurtsOnceAndSparesItsShooter()
    {
        var (a, b) = FaceOff();
        a.Teleport(0, 0, 1);
        a.Draw("CarrotRocket");
        a.AimAt(b);
        Toughen();
        a.Press(Key.MouseLeft);
        World.Wait(1);
        Assert.Equal((0, 70), (DamageTo(a), DamageTo(b)));
    }

    [Fact]
    public void AReusedProjectileWorksLikeTheFirst()
    {
        var a = World.Host(GameMode.FreeMode, MapID.Farm2);
        foreach (var (gun, seconds) in new[] { ("PowderKeg", 3.23), ("PopBottle", 4.15), ("SpudGun", 5) })
        {
            a.Draw(gun);
            for (int use = 0; use < 2; use++)
            {
                // Fired so high up that it meets nothing.
                a.Do(static () =>
                {
                    Gun.bulletPivots[0].Position = new(0, 500, 0);
                    Gun.doNotOvveridePivotDir = true;
                    Gun.CreateBullet(0);
                });
                World.Wait(0.5);
                Assert.True(a.Get(static () => Gun.currentBullet!.Object.Position.Flat.Length()) > 3);
                // Half a second has already passed since the shot and is added back: for 3.23 the
                // wait itself takes about 2.73.
                Assert.Equal(seconds, 0.5 + World.WaitUntil(() => !a.Get(static () => Gun.currentBullet!.IsRunning)), 0.1);
            }
        }
    }

    [Fact]
    public void AProjectileRecycledEarlyIsNotCutShortByItsOldTimer()
    {
        var a = World.Host(GameMode.FreeMode, MapID.Farm2);
        a.Do(static () =>
        {
            var first = Pools.Shoot(BulletType.Missile_1, new(0, 500, 0), Quaternion.Identity, null, true)!;
            // The timer is set for one second, but the missile goes back at once and the next shot
            // takes the same object. The two seconds below outlast that timer, so a stale one
            // would remove the missile from view.
            Pools.RecycleAfter(first.Object, 1);
            first.OnRecycle();
            Assert.Same(first, Pools.Shoot(BulletType.Missile_1, new(0, 500, 0), Quaternion.Identity, null, true));
        });
        World.Wait(2);
        Assert.True(a.Sees("Missile_1"));
    }

    [Fact]
    public void AMineGoesOffForEverybodyHurtsOnceAndCreditsNobody()
    {
        var (a, b) = FaceOff(GameMode.FreeMode);
        int mine = a.SpawnInRoom("GroundMine", new(8, 0, 3));
        World.Wait(0.5);
        Toughen();
        b.Teleport(6, 0, 3);
        b.AimAt(new Vector3(12, 1.5f, 3));

        b.Hold(Key.W, until: () => b.Sees(Blast));
        World.Wait(0.6);

        Assert.All(World.Clients, client => Assert.Equal((1, false), (client.FindAll(Blast).Count, client.Has(mine))));
        // A second hit from the same mine would about double this figure.
        Assert.Equal(108, DamageTo(b), 2.0);
    }
}
