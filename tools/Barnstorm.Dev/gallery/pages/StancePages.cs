/*
 * Photographs every weapon family in one shared single-player world and lays the pictures out on
 * contact sheets. Draw splits the families into batches, and Strip equips a weapon, attacks, then
 * reloads or throws a grenade, yielding five pictures on the way. The families share one player,
 * so each strip must let its action finish before the next begins.
 */
namespace Barnstorm.Dev;

/// <summary>Each family of weapon at rest and at work, through its bearer's eyes and from outside.</summary>
internal sealed class StancePages : IGalleryPages
{
    private const int Width = 320;
    private const int Height = 180;
    private const int Batch = 8;

    public void AddTo(Gallery gallery) => gallery.Add("items/Stances", Draw);

    private static void Draw(Studio studio)
    {
        using var world = new TestWorld();
        var player = world.Host(GameMode.Single, MapID.Farm2, world.AddClient(install: studio.Attach));
        player.Teleport(0, 0, 0);
        // Index counts from zero, so one is added for the file name. Ten families would give
        // Stances1 with eight strips and Stances2 with two.
        foreach (var (number, families) in Enum.GetValues<WeaponFamily>().Chunk(Batch).Index())
        {
            var pictures = new List<(string, Texture)>();
            foreach (var family in families)
                pictures.AddRange(Strip(world, player, family));
            studio.Save($"items/Stances{number + 1}", ContactSheet.Of(pictures));
        }
    }

    /// <summary>
    /// Runs lazily: the world only moves on as AddRange asks for the next picture, so the order of
    /// the yields is the order of play.
    /// </summary>
    private static IEnumerable<(string, Texture)> Strip(TestWorld world, TestClient player, WeaponFamily family)
    {
        // Picks the first gun whose template carries this family's animation index.
        player.Do(() =>
            GameController.instance.OurPlayer!.playerWeaponManager.SelectWeapon(
                InvItemsPrefabDatabase.instance.PlayerGuns.FindIndex(gun =>
                    Templates.Find(gun.prefabPath)!.Get<BaseWeaponScript>()!.animIndex == (int)family
                )
            )
        );
        world.Wait(1);
        yield return ($"{family}", ThroughTheEye(player));
        yield return ("from outside", FromOutside(player));

        player.Feed.Press(Key.MouseLeft);
        bool swings = family is WeaponFamily.Fists or WeaponFamily.Blade or WeaponFamily.Club or WeaponFamily.Throw;
        // A swing is caught 36 percent of the way through its cycle, so a half-second cycle is
        // pictured after 0.18 seconds. Other weapons are caught 0.06 seconds after the press.
        world.Wait(swings ? family.CycleSeconds * 0.36 : 0.06);
        yield return ("attack", ThroughTheEye(player));
        yield return ("from outside", FromOutside(player));

        player.Feed.Release(Key.MouseLeft);
        world.Wait(family.CycleSeconds);
        player.Do(static () => GameController.instance.OurPlayer!.playerWeaponManager.OnRespawn());
        // The remainder is taken before the addition, which spreads the swinging families over the
        // digit keys 1 to 3. A family numbered 4 gives 4 % 3 = 1 and so presses 2.
        player.Press(swings ? Key.Digit1 + (int)family % 3 : Key.R);
        world.Wait(swings ? 0.12 : 0.4);
        yield return (swings ? "grenade" : "reload", ThroughTheEye(player));
        // Lets the grenade or the reload run its course before the next family is selected.
        world.Wait(swings ? 20 : 3);
    }

    private static Texture ThroughTheEye(TestClient player) =>
        player.Get(static () => CarOrPlayerSwitcher.instance.cam.TakePicture(Width, Height));

    private static Texture FromOutside(TestClient player) =>
        player.Get(static () =>
        {
            var rooster = GameController.instance.OurPlayer!.Object;
            // The camera is placed in the rooster's own space, so it keeps the same angle
            // whichever way the rooster faces. It is destroyed straight after the shot, so it does
            // not pile up in the scene.
            var eye = new SceneObject("Onlooker") { Position = rooster.ToWorld(new(2.6f, 1.7f, 1.3f)) };
            eye.LookAt(rooster.ToWorld(new(0, 1.05f, 0.4f)));
            var picture = eye.Add(new Camera { FieldOfView = 48 }).TakePicture(Width, Height);
            eye.DestroyNow();
            return picture;
        });
}
