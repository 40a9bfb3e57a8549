/*
 * Brings one client to the room browser, the saved outfits, a running match and its pause screen,
 * and photographs each at every size in Shapes. The local Show changes the screen size of the
 * client's feed, so the whole tour shares a single world and player.
 */
using Barnstorm.Testing;

namespace Barnstorm.Dev;

/// <summary>The most crowded screens at every shape of screen the game is laid out for, from small to wide.</summary>
internal sealed class ShapePages : IGalleryPages
{
    private static readonly Vector2[] Shapes = [new(960, 540), new(1280, 720), new(2560, 1440), new(1024, 768), new(2560, 1080)];

    public void AddTo(Gallery gallery) => gallery.Add("shapes/Screens", Visit);

    private static void Visit(Studio studio)
    {
        using var world = new TestWorld();
        var player = world.AddClient(prepare: static () => Preferences.SetInt("Currency", 480), install: studio.Attach);
        world.Wait(1);
        player.Press("MainMenu/Multiplayer");
        Show("RoomBrowser");
        player.Press(Key.Escape);

        player.Press("MainMenu/Shop");
        player.Press("SaveOutfit");
        player.Type("OutfitName", "Sunday best");
        player.Press("ConfirmOutfit");
        player.Press("Outfits");
        Show("ShopOutfits");
        // Two presses are needed, one to leave the outfits and one to leave the shop, before a
        // match is hosted.
        player.Press(Key.Escape);
        player.Press(Key.Escape);

        world.Host(GameMode.PvP, MapID.Farm2, player);
        world.Wait(1);
        Show("Match");
        player.Press(Key.Escape);
        Show("Pause");

        void Show(string name)
        {
            var usual = player.Feed.ScreenSize;
            foreach (var shape in Shapes)
            {
                player.Feed.ScreenSize = shape;
                // Gives the layout time to settle at the new size. The size also goes into the
                // name, as in Match-960x540.
                world.Wait(0.6);
                studio.Save($"shapes/{name}-{shape.X}x{shape.Y}", player.Engine);
            }
            // The usual size is put back and one step is run, so the next press meets the layout
            // it expects.
            player.Feed.ScreenSize = usual;
            world.Step();
        }
    }
}
