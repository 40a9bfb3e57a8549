/*
 * Builds a sideways list of cards for modes that have a Play action, leaving out Single. The cards
 * act on the main menu's screen, so that one must be built first.
 */
namespace Barnstorm.Content;

/// <summary>One card for each online mode that has a quick match.</summary>
internal static class QuickPlayPage
{
    private const float CardWidth = 364;
    private const float CardHeight = 330;

    public static QuickPlayModeScreen Build(Canvas canvas, MainMenuScreen main)
    {
        var screen = new QuickPlayModeScreen();
        var sheet = canvas.MenuPage("QuickPlayScreen", "Quick play", screen).Sheet(1172, 470);
        var list = sheet.ScrollList("QuickModes", gap: 14, horizontal: true);
        foreach (var mode in MenuMode.All.Where(mode => mode.Play is not null && mode.Mode != GameMode.Single))
        {
            var column = list.Column($"{mode.Mode} offer", gap: 4).Wide(CardWidth);
            column.With(new ModeOffer { mode = mode.Mode });
            mode.Card(column, main, CardWidth, CardHeight);
            // A mode without a line of text gets no caption, rather than an empty one.
            if (mode.Line.Length > 0)
                column.Caption(mode.Line).Growing();
        }
        return screen;
    }
}
