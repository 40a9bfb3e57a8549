namespace Barnstorm.Content;

public static partial class Screens
{
    /// <summary>A button with a caption, an icon before it, or both. Its <c>Get&lt;Image&gt;()</c> is its face.</summary>
    public static Button Button(
        this UiElement parent,
        string name,
        string english,
        Action? onClick = null,
        Color? color = null,
        Shape? icon = null
    )
    {
        const float iconSize = 28,
            side = 14;
        var button = parent.Tile(name, onClick, color ?? Theme.Blue).Wide(220).Tall(Theme.ControlHeight + 4);
        if (icon != null)
            button.Icon(icon, iconSize).At(Anchor.Left, side, Theme.Lip / 2);
        button.Heading(english, Theme.ButtonSize).Stretched(icon == null ? side : side + iconSize + 6, 4, side, Theme.Lip + 3);
        return button;
    }

    /// <summary>The label of a button, for rules that rewrite it.</summary>
    public static Label CaptionLabel(this Button button) => button.Object.GetInChildren<Label>(includeInactive: true)!;

    /// <summary>A square button with an icon.</summary>
    public static Button IconButton(
        this UiElement parent,
        string name,
        Shape icon,
        Action? onClick = null,
        Color? color = null,
        float size = 56
    )
    {
        var button = parent.Tile(name, onClick, color ?? Theme.Blue).Sized(size, size);
        button.Icon(icon, size * 0.54f).At(Anchor.Center, 0, Theme.Lip / 2);
        return button;
    }

    /// <summary>An empty button for you to fill: a shop item, a map, a row of a list.</summary>
    public static Button Tile(this UiElement parent, string name, Action? onClick = null, Color? color = null)
    {
        var button = parent.Node(name, 120, 120).With(Chunky(color ?? Theme.Row, Theme.Radius)).With(new Button());
        button.Clicked += onClick;
        return button;
    }

    /// <summary>A quiet, see-through button over the running game. It makes no sound; hold it with <see cref="Held"/>.</summary>
    public static Button HudButton(this UiElement parent, string name, Shape icon, Action? onClick = null, float size = 56)
    {
        var face = new Image
        {
            Color = Theme.Glass,
            CornerRadius = size * 0.3f,
            Outline = 2,
            OutlineColor = Color.White.WithAlpha(0.4f),
        };
        var button = parent.Node(name, size, size).Sized(size, size).With(face).With(new Button { IsSilent = true });
        button.Icon(icon, size * 0.58f).Outline = 0;
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Calls one handler when the button goes down and another when it comes up.</summary>
    public static Button Held(this Button button, Action down, Action up)
    {
        button.Pressed += down;
        button.Released += up;
        return button;
    }

    /// <summary>Binds keys from the <see cref="KeyMap"/> to a control, and shows the key on its lower edge.</summary>
    public static T Key<T>(this T control, KeyBinding binding)
        where T : Control
    {
        control.With(new KeyShortcut { Keys = binding.Keys });
        if (binding.Caption != null || binding.Icon != null)
            control.KeyCap(binding).At(Anchor.BottomRight, -4, -11);
        return control;
    }

    /// <summary>An unseen area that fills its parent and reports presses and drags.</summary>
    public static PointerArea Area(this UiElement parent, string name) => parent.Group(name).With(new PointerArea());
}
