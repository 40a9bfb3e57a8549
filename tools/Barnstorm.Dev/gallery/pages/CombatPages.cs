/*
 * Registers item sheets for gun skins, monsters and pickups, and four pages that stage live scenes
 * in a hosted test world. GunsInHand, Blasts and MonstersAttacking start with Enter, then reuse
 * one world for many pictures, so each round has to clear up before the next. Horde hosts its own
 * world and saves two full pictures of it.
 */
using Barnstorm.Testing;

namespace Barnstorm.Dev;

/// <summary>Guns, pickups and monsters, on their own and in a fight.</summary>
internal sealed class CombatPages : IGalleryPages
{
    private const int GunsPerSheet = 12;
    /// <summary>
    /// Enter gives the client this screen size, so frames bound for a contact sheet are small.
    /// </summary>
    private static readonly Vector2 TileSize = new(640, 360);

    public void AddTo(Gallery gallery)
    {
        gallery.Items("GunSkins", () => Guns.Displays, cell: 170, from: new(1, 0.45f, 0.4f));
        gallery.Items("Monsters", () => Monsters.Templates, cell: 320);
        gallery.Items(
            "Pickups",
            () =>
                [
                    Pickups.Ammo,
                    Pickups.Armor,
                    Pickups.Meds,
                    Pickups.JetFuel,
                    Pickups.Grenade,
                    Pickups.Smoke,
                    Pickups.Molotov,
                    Pickups.LootBox,
                    Mine.Template,
                ]
        );
        gallery.Add("items/GunsInHand", GunsInHand);
        gallery.Add("screens/Horde", Horde);
        gallery.Add("items/Blasts", Blasts);
        gallery.Add("items/MonstersAttacking", MonstersAttacking);
    }

    /// <summary>Each gun in first person, just after its trigger is pulled.</summary>
    private static void GunsInHand(Studio studio)
    {
        using var world = new TestWorld();
        var us = Enter(world, studio, GameMode.Sandbox);
        // A second player seven units ahead is what the guns are aimed at.
        var rival = world.Join();
        rival.Teleport(0, 0, 7);
        us.AimAt(rival);
        // Index counts from zero, hence the plus one in the name: 30 guns would give sheets 1 to 3
        // with 12, 12 and 6 pictures. Fire runs gun by gun as each sheet is gathered.
        foreach (var (sheet, ids) in us.GunIds.Chunk(GunsPerSheet).Index())
            studio.Save($"items/GunsInHand{sheet + 1}", ContactSheet.Of([.. ids.Select(id => (id, Fire(id)))]));

        Texture Fire(string id)
        {
            us.Draw(id);
            us.Do(static () => GameController.instance.OurPlayer!.StartShoot(0));
            // A weapon with a looping sound is held for 30 steps before its picture; the others
            // get a single step, which catches the moment just after the shot.
            world.Step(
                us.Get(static () => GameController.instance.OurPlayer!.playerWeaponManager.CurrentWeapon!.isLoopSound) ? 30 : 1
            );
            // Taken before StopShooting, so the trigger is still held in the picture.
            var picture = studio.Frame(us.Engine);
            us.Do(static () => GameController.instance.OurPlayer!.StopShooting());
            world.Wait(4.5);
            // The teleporter, for one, moves its shooter.
            us.Teleport(0, 0, 0);
            return picture;
        }
    }

    private static void Blasts(Studio studio)
    {
        using var world = new TestWorld();
        var us = Enter(world, studio, GameMode.PvP);
        us.AimAt(new Vector3(0, 1.5f, 10));
        List<(string, Texture)> pictures = [];
        // The second value sets the pace of the three pictures for that type. The waits are half,
        // one and one and a half times it, so a grenade at 0.14 is seen about 0.07, 0.21 and 0.42
        // seconds after the hit.
        foreach (
            var (type, step) in new[]
            {
                (BulletType.Grenade, 0.14),
                (BulletType.MolotovGrenade, 1),
                (BulletType.SmokeGrenade, 1.5),
                (BulletType.GunBullet, 0.05),
            }
        )
        {
            // A bullet hit is shown at 4 units instead of 10, along the same line of sight.
            us.Do(() =>
                WeaponsPoolManager.instance.ShowBulletHitFX(new(0, 0, type == BulletType.GunBullet ? 4 : 10), Vector3.Up, type)
            );
            for (int moment = 1; moment <= 3; moment++)
            {
                world.Wait(step * moment / 2);
                pictures.Add(($"{type} {moment}", studio.Frame(us.Engine)));
            }
            // Gives the effect time to fade before the next type is shown in the same place.
            world.Wait(12);
        }
        studio.Save("items/Blasts", ContactSheet.Of(pictures));
    }

    private static void MonstersAttacking(Studio studio)
    {
        using var world = new TestWorld();
        var us = Enter(world, studio, GameMode.Sandbox);
        us.AimAt(new Vector3(0, 0.9f, 10));
        studio.Save(
            "items/MonstersAttacking",
            ContactSheet.Of([.. Monsters.Templates.Select(monster => (monster.Name, Meet(monster.Name)))])
        );

        Texture Meet(string name)
        {
            int id = us.SpawnInRoom(name, new(0, 0, 8), yaw: 180);
            // Waits on the monster's own attack flag, because the time it needs to close in from
            // eight units is not fixed here. A monster that did not attack would hold up the
            // sheet.
            world.WaitUntil(() => us.Get(() => Network.FindView(id)!.Get<BotController>()!.isAttacking));
            world.Wait(name == "Dragon" || name == "BarnSpider" ? 0.85 : 0.25);
            var picture = studio.Frame(us.Engine);
            us.Do(static () => Scenes.FindAll<BotController>().ForEach(monster => monster.DestroySelf()));
            world.Wait(0.1);
            // A second sweep catches any monster found only after the first round was destroyed,
            // so the next picture starts with an empty yard.
            us.Do(static () => Scenes.FindAll<BotController>().ForEach(monster => monster.DestroySelf()));
            world.Wait(2);
            return picture;
        }
    }

    /// <summary>A crowd on its way, beside the pickups, and the same crowd as it falls.</summary>
    private static void Horde(Studio studio)
    {
        using var world = new TestWorld();
        var us = world.Host(GameMode.Sandbox, MapID.Farm2, world.AddClient(install: studio.Attach));
        us.Teleport(0, 0, -8);
        us.Draw("Minigun");
        us.AimAt(new Vector3(0, 1, 8));
        // Spreads the crowd 2.2 units apart in two staggered rows: index 0 stands at x -10, z 6,
        // index 1 at x -7.8, z 8, index 2 at x -5.6, z 6.
        foreach (var (index, monster) in Monsters.Templates.Index())
            us.SpawnInRoom(monster.Name, new(index * 2.2f - 10, 0, 6 + index % 2 * 2), yaw: 180);
        us.Do(static () => AmmoGenerator.instance.CreateLoot(BonusType.LootGun, -2.5f, 0, -4.5f, gunIndex: 4));
        world.Wait(1.3);
        studio.Save("screens/Horde", us.Engine);
        us.Do(static () => Scenes.FindAll<BotController>().ForEach(monster => monster.Damage(short.MaxValue, 0)));
        world.Wait(1);
        studio.Save("screens/Horde-Fallen", us.Engine);
    }

    private static TestClient Enter(TestWorld world, Studio studio, GameMode mode)
    {
        var us = world.Host(mode, MapID.Farm2, world.AddClient(install: studio.Attach));
        us.Feed.ScreenSize = TileSize;
        us.Teleport(0, 0, 0);
        return us;
    }
}
