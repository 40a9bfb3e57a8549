namespace Barnstorm.Content;

/// <summary>The frame that the menu's screens share.</summary>
public static class MenuPages
{
    private const float HeaderHeight = 56;

    /// <summary>A hidden page that carries a screen, with a back button and a heading.</summary>
    public static Image MenuPage(this UiElement canvas, string name, string title, BaseScreen screen)
    {
        var page = canvas.Page(name).Hidden();
        page.With(screen);
        page.IconButton("Back", Icons.Back, screen.OnBackButtonClick, Theme.Red, HeaderHeight).At(Anchor.TopLeft, 30, 16);
        page.Heading(title, 42, TextAlign.Left).Sized(700, HeaderHeight).At(Anchor.TopLeft, 104, 14);
        return page;
    }

    /// <summary>The large card under a page's heading; children go into the returned column.</summary>
    public static StackLayout Sheet(this Image page, float width = 1220, float height = 612) =>
        page.Panel("Sheet").Sized(width, height).At(Anchor.Center, 0, -34).Column().Stretched(18, 18, 18, 18 + Theme.Lip);

    /// <summary>A short message on a coloured pill, hidden until a rule shows it.</summary>
    public static Image Notice(this UiElement parent, string name, string english, float width = 400)
    {
        var notice = parent.Panel(name, Theme.Red).Sized(width, 56).Hidden();
        notice.BlocksPointer = false;
        notice.Icon(Icons.Warning, 30).At(Anchor.Left, 14, Theme.Lip / 2);
        notice.Heading(english, Theme.ButtonSize).Stretched(52, 4, 16, Theme.Lip + 3);
        return notice;
    }

    /// <summary>A large icon over a line of text, for a list with nothing in it.</summary>
    public static StackLayout EmptyHint(this UiElement parent, string name, Shape icon, string english)
    {
        var hint = parent.Column(name, gather: 0.5f).Stretched(40).Hidden();
        hint.Icon(icon, 84, Theme.Muted);
        hint.Caption(english, 24).Tinted(Theme.Muted).Tall(64);
        return hint;
    }
}
