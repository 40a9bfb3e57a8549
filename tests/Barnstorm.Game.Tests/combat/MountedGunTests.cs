/*
 * Covers a vehicle's own gun and an explosion beside a vehicle. Both tests spawn a Scout in the
 * room and give it a second to settle; one then drives it and counts shots by the sounds the other
 * client hears, the other seats b in it and sets off a keg nearby.
 */
namespace Barnstorm.Game.Tests;

public sealed class MountedGunTests : CombatTest
{
    private static Vehicle Ride(int id) => Network.FindView(id)!.Get<Vehicle>()!;

    [Fact]
    public void AParkedGunLeavesTheDisplayAloneAndADrivenOneNeverRunsDry()
    {
        var (a, b) = FaceOff(GameMode.FreeMode);
        a.Draw("Binoculars");
        int car = a.SpawnInRoom("Scout", new(8, 0.5f, -10));
        World.Wait(1);
        Assert.Equal(
            ("∞", false),
            (
                a.Label("Ammo"),
                a.Get(static () => GameWindow.instance.crosshair.Object.ActiveSelf && GameWindow.instance.crosshair.Enabled)
            )
        );

        a.Teleport(6, 0, -10);
        a.Press("GetIn");
        // Two rounds cannot last for the three bursts of four shots, so ending with 80 to 90 shows
        // that the gun was refilled on the way.
        a.Do(() => Ride(car).gunController!.ammo = 2);
        var heard = b.Listen();
        for (int burst = 1; burst <= 3; burst++)
        {
            // The listener's count runs on across bursts, so the goals are 4, 8 and 12.
            a.Hold("VehicleShoot", until: () => heard.Count(sound => sound == "MountedGun") >= burst * 4, within: 2);
            World.Wait(0.3);
        }
        Assert.InRange(a.Get(() => Ride(car).gunController!.ammo), 80, 90);
    }

    [Fact]
    public void ABarrelBombRemovesPropsButNotAVehicleWithAPassenger()
    {
        var (a, b) = FaceOff(GameMode.Sandbox);
        var (car, crate) = (a.SpawnInRoom("Scout", new(8, 0.5f, 0)), a.SpawnInRoom("Crate", new(8, 0, 4.5f)));
        World.Wait(1);
        b.Do(() => Us.View.Send(nameof(Us.SitAsPassengerR), To.All, car, 0));
        World.Wait(0.3);

        a.Do(static () =>
            BaseBulletScript.Launch(Grenades.Keg, new(8, 0.4f, 3.4f), Quaternion.Identity, Us.View, isOriginal: true)
        );
        World.Wait(3.6);

        Assert.All(
            World.Clients,
            client => Assert.Equal((false, true, true), (client.Has(crate), client.Has(car), client.Has(b.PlayerId)))
        );
    }
}
