/*
 * Draws reference pages for the interface theme. Controls builds the same window for three
 * languages, so those pages differ only in the language set and the sample text. IconSheet finds
 * its icons by reflection, and Signs places world canvases at growing distances.
 */
using System.Reflection;

namespace Barnstorm.Dev;

/// <summary>The theme: every control in three scripts, and every icon.</summary>
internal sealed class InterfacePages : IGalleryPages
{
    public void AddTo(Gallery gallery)
    {
        // The sample ends inside a bold tag that is never closed, so the page also shows how a
        // label copes with broken markup.
        gallery.Screen(
            "Controls-English",
            () =>
                Controls(
                    LocalizedLabel2.LanguageCode.English,
                    "Él naïve Größe: <b>bold</b> and <color=#FFBE2E>gold</color> words wrap round, <b>unclosed"
                )
        );
        gallery.Screen(
            "Controls-Russian",
            () =>
                Controls(
                    LocalizedLabel2.LanguageCode.Russian,
                    "Съешь ещё <b>этих</b> мягких <color=#FFBE2E>булок</color>. Їжак, ґава і єнот"
                )
        );
        // Mixes a Latin name, digits, brackets and tags into right-to-left text, where reordering
        // is hardest.
        gallery.Screen(
            "Controls-Arabic",
            () =>
                Controls(
                    LocalizedLabel2.LanguageCode.Arabic,
                    "فاز <color=#FFBE2E>Rusty</color> بـ 120 نقطة (في الجولة الثانية) <b>مرحبًا</b> بكم!"
                )
        );
        gallery.Screen("Icons", IconSheet);
        gallery.Scene("Signs", eye: new(-2, 1.6f, -4), lookAt: new(1, 1, 6), Signs);
    }

    private static void Controls(LocalizedLabel2.LanguageCode language, string sample)
    {
        // Set before anything is built, so the controls and the Translate call below come after
        // the change of language.
        StorageController.LanguageCode = language;
        var canvas = Screens.Canvas("Sheet");
        canvas.Page("Ground", Theme.Teal);
        var window = canvas.Window("Controls", "Settings", 1160, 620, onClose: () => { });
        var columns = window.Row(gap: 24).Growing();

        var first = columns.Column();
        first.Heading("Choose your team");
        first.Text("Sample", sample).Tall(80);
        first.Button("Play", "Play", color: Theme.Green, icon: Icons.Play).Key(KeyMap.Confirm);
        first.Button("Buy", "Buy", color: Theme.Gold, icon: Icons.Coin);
        // Shows the look of a button that cannot be pressed.
        first.Button("Off", "Continue").Interactable = false;
        var small = first.Row().Tall(60);
        small.IconButton("Gear", Icons.Gear);
        small.IconButton("Trash", Icons.Trash, color: Theme.Red);
        small.HudButton("Jump", Icons.Jump).Key(KeyMap.Jump);
        small.HudButton("Fire", Icons.Crosshair).Key(KeyMap.Fire);
        first.Counter("Coins", Icons.Coin, out var coins);
        coins.Text = "1250";
        first.Bar("Progress", Theme.Green, out var line);
        line.FillAmount = 0.6f;

        var second = columns.Column();
        second.Toggle("On", "Shadows", isOn: true);
        second.Toggle("Off", "Hide names");
        second.Field("Look speed", 150).Slider("Speed", 0, 1, value: 0.4f);
        second.TextBox("Empty", "Search");
        var typed = second.TextBox("Typed");
        typed.Text = Labels.Translate("Play again");
        // Puts this box into its editing state, to be seen beside the empty and the password
        // boxes.
        typed.BeginEditing();
        var password = second.TextBox("Password");
        password.IsPassword = true;
        password.Text = "secret";
        var dropdown = second.Dropdown("Language", ["English", "Русский", "العربية"]);
        // Opens the list by switching its object on, since nobody clicks the dropdown here, and
        // places it along the bottom edge.
        UiRect.Of(dropdown.List).Along(Anchor.Bottom, 135, inset: -135).Object.SetActive(true);

        var third = columns.Column();
        third.ColorPicker("Paint").Color = Theme.Orange;
        var list = third.ScrollList("List");
        // Seven rows of height 50 need at least 350 units, which gives the scroll list something
        // to hold.
        foreach (string caption in new[] { "Victory!", "Defeat", "Results", "Revenge!", "Respawn", "Players", "Shop" })
            list.Tile("Row").Tall(50).Heading(caption, Theme.BodySize).Stretched(10, 0, 10, Theme.Lip);
    }

    private static void Signs()
    {
        foreach (float distance in new[] { 0, 6, 20 })
        {
            // The signs move sideways as they recede, so that one does not hide the next: they
            // stand at x 0, 6.6 and 22 for distances 0, 6 and 20.
            var sign = new SceneObject("Post").WorldCanvas("Sign", 300, 100, 0.01f, at: new(distance * 1.1f, 1.2f, distance));
            sign.Panel("Board", Theme.Orange).Heading("Play again").Stretched(12);
        }
    }

    private static void IconSheet()
    {
        var grid = Screens.Canvas("Sheet").Page("Ground", Theme.Panel).Grid("Icons", 78, 84, gap: 0).Stretched(10);
        // Picks up public static properties by reflection, so a new icon appears without a change
        // here. Each must hold a Shape, or the cast below fails.
        foreach (var icon in typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            var cell = grid.Group(icon.Name);
            cell.Icon((Shape)icon.GetValue(null)!, 50).At(Anchor.Top, 0, 6);
            cell.Text("Name", icon.Name, 12).Along(Anchor.Bottom, 22);
        }
    }
}
