/*
 * Builds the screen shown after a death and the flash panel, and hands their elements to the
 * components that drive them. MyKillerWindow sits on a group that stays active while the page
 * beneath it starts hidden, so the component can show the page through myWindow. RespawnFadePanel
 * sits on the hidden plate itself.
 */
namespace Barnstorm.Content;

/// <summary>The bands over the killer camera's picture.</summary>
internal static class DeathScreen
{
    public static void Build(UiElement windows)
    {
        var death = windows.Group("Death").With(new MyKillerWindow());
        var page = UiRect.Of(death.Object).Page("DeathScreen").Hidden();
        death.myWindow = page.Object;

        var top = page.Plate("TopBand", radius: 0).Along(Anchor.Top, 130);
        top.Heading("Plucked!", 46).Tinted(Theme.Red).Sized(700, 66).At(Anchor.Top, 0, 10);
        var killer = top.Row("KillerLine").Sized(700, 40).At(Anchor.Bottom, 0, 12);
        killer.Caption("Knocked out by", 22, TextAlign.Right);
        death.killerName = killer.Text("KillerName", size: 26, align: TextAlign.Left).Outlined().Verbatim().Tinted(Theme.Gold);
        // Only the killer's line is handed over, so switching it off leaves the heading in place.
        death.messagePanel = killer.Object;

        var bottom = page.Plate("BottomBand", radius: 0).Along(Anchor.Bottom, 112);
        bottom.Button("DeathMenu", "Menu", death.OnGoToMenuClick, Theme.Red, Icons.Home).At(Anchor.Center, -320);
        bottom
            .Button("NextPlayer", "Next player", death.OnChangeTargetBtn, Theme.Blue, Icons.Eye)
            .Wide(250)
            .At(Anchor.Center, 335)
            .Key(KeyMap.Camera);
        death.continueBtn = bottom
            .Button("Continue", "Continue", death.OnContinueClick, Theme.Green, Icons.Play)
            .Sized(320, 72)
            .Key(KeyMap.Jump);
        // The negative offset lifts the countdown out of the band: 80 up and 70 tall, it ends 10
        // above the band's edge.
        death.counterText = bottom
            .Text("Countdown", size: Theme.TitleSize)
            .Outlined()
            .Sized(140, 70)
            .At(Anchor.Top, 0, -80)
            .Hidden();
    }

    /// <summary>
    /// The caller needs the returned panel to reach the plate, which starts both hidden and fully
    /// transparent.
    /// </summary>
    public static RespawnFadePanel Flash(UiElement windows)
    {
        var flash = windows.Plate("Flash", Color.White.WithAlpha(0), 0).Hidden();
        return flash.With(new RespawnFadePanel { fadeImg = flash });
    }
}
