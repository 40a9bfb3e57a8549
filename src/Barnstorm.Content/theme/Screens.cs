namespace Barnstorm.Content;

/// <summary>
/// The screen builder. Each call adds a themed element to its parent and returns it, ready to be placed or filled.
/// The first argument names the object; captions are English and follow the player's language through <see cref="Labels"/>.
/// </summary>
/// <example><code>
/// var window = Screens.Canvas("Menu").Window("Options", "Settings", 560, 380, onClose: options.Close).Hidden();
/// options.shadows = window.Toggle("Shadows", "Shadows", options.OnShadows);
/// options.speed = window.Field("Look speed").Slider("Speed", 0.2f, 3, options.OnSpeed);
/// window.Spacer();
/// window.Row().Button("Save", "Save", options.Save, Theme.Green, Icons.Check).Key(KeyMap.Confirm);
/// </code></example>
public static partial class Screens
{
    private const float TitleHeight = 58;

    /// <summary>A canvas over the screen. The match's own has order 0, menus 10 and prompts 100.</summary>
    public static Canvas Canvas(string name, int order = 0) => new SceneObject(name).Add(new Canvas { Order = order });

    /// <summary>A canvas standing in the world, so many units wide and high, facing whoever looks along the parent's forward.</summary>
    public static Canvas WorldCanvas(
        this SceneObject parent,
        string name,
        float width,
        float height,
        float metresPerUnit,
        Vector3 at = default
    )
    {
        var sign = parent.Child(name, at);
        sign.LocalScale = new Vector3(metresPerUnit);
        sign.Add(new UiRect { ExtraSize = new Vector2(width, height) });
        return sign.Add(new Canvas { InWorld = true });
    }

    /// <summary>A template of a list row, tile or button. The function adds one element, and that becomes the template's root.</summary>
    public static Template Item(string name, Action<UiElement> build) => new(name, root => build(new ItemRoot(root)));

    /// <summary>An unseen rectangle that fills its parent, or the spare room of a stack.</summary>
    public static UiRect Group(this UiElement parent, string name)
    {
        var rect = parent.Node(name, 0, 0).Stretched();
        rect.Grow = 1;
        return rect;
    }

    /// <summary>A whole-screen page: it covers what lies beneath and frees the pointer.</summary>
    public static Image Page(this UiElement parent, string name, Color? color = null)
    {
        var page = parent.Group(name).With(new Image { Color = color ?? Color.Clear, BlocksPointer = true });
        return page.FreesPointer();
    }

    /// <summary>A rounded card. It stops pointers.</summary>
    public static Image Panel(this UiElement parent, string name, Color? color = null) =>
        parent.Group(name).With(Chunky(color ?? Theme.Panel, Theme.Radius + 6, blocks: true));

    /// <summary>A flat rounded patch of colour that lets pointers through: a list row, a hollow, the ground of a readout.</summary>
    public static Image Plate(this UiElement parent, string name, Color? color = null, float radius = Theme.Radius - 2) =>
        parent.Group(name).With(new Image { Color = color ?? Theme.Glass, CornerRadius = radius });

    /// <summary>
    /// A window in the middle of a dimmed screen. With <paramref name="onClose"/> it has a close button, named after the
    /// window with "Close" appended, which Escape presses. At most 1240 by 660 fits every screen.
    /// </summary>
    public static WindowFrame Window(
        this UiElement parent,
        string name,
        string title,
        float width,
        float height,
        Action? onClose = null
    )
    {
        var page = parent.Page(name, Theme.Backdrop);
        var card = page.Panel("Card").Sized(width, height).At(Anchor.Center, 0, -TitleHeight / 4);
        card.Object.Add<PopIn>();
        var banner = card.Node("Banner", Math.Min(width - 150, 440), TitleHeight)
            .At(Anchor.Top, 0, -TitleHeight / 2)
            .With(Chunky(Theme.Red, Theme.Radius + 4));
        var heading = banner.Heading(title).Stretched(16, 2, 16, Theme.Lip + 2);
        var body = card.Column("Body")
            .Stretched(Theme.Margin + 4, TitleHeight / 2 + 14, Theme.Margin + 4, Theme.Margin + Theme.Lip);
        if (onClose != null)
            card.IconButton(name + "Close", Icons.Close, onClose, Theme.Red, 48)
                .At(Anchor.TopRight, -14, -16)
                .Key(KeyMap.Back.Unmarked);
        return page.With(
            new WindowFrame
            {
                Card = card,
                Title = heading,
                Body = body,
            }
        );
    }

    /// <summary>Children from top to bottom, each as wide as the column.</summary>
    public static StackLayout Column(
        this UiElement parent,
        string name = "Column",
        float gap = Theme.Gap,
        float padding = 0,
        float gather = 0
    ) =>
        parent
            .Group(name)
            .With(
                new StackLayout
                {
                    Spacing = gap,
                    Padding = new Vector2(padding),
                    Gather = gather,
                }
            );

    /// <summary>Children from left to right, each as high as the row, gathered in its middle. In a column it is one control high.</summary>
    public static StackLayout Row(
        this UiElement parent,
        string name = "Row",
        float gap = Theme.Gap,
        float padding = 0,
        float gather = 0.5f
    )
    {
        var row = parent
            .Group(name)
            .With(
                new StackLayout
                {
                    Horizontal = true,
                    Spacing = gap,
                    Padding = new Vector2(padding, 0),
                    Gather = gather,
                }
            );
        return row.Stack() is { Horizontal: false } ? row.Tall(Theme.ControlHeight) : row;
    }

    /// <summary>Equal cells, as many in a line as fit.</summary>
    public static GridLayout Grid(this UiElement parent, string name, float cellWidth, float cellHeight, float gap = Theme.Gap) =>
        parent.Group(name).With(new GridLayout { CellSize = new Vector2(cellWidth, cellHeight), Spacing = gap });

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static UiRect Spacer(this UiElement parent) => parent.Group("Spacer");

    /// <summary>A row with a caption on the left, for a slider, dropdown or text box to follow.</summary>
    public static StackLayout Field(this UiElement parent, string caption, float captionWidth = 190)
    {
        var row = parent.Row(caption + " row");
        row.Caption(caption, align: TextAlign.Left).Wide(captionWidth);
        return row;
    }

    /// <summary>A scrolling column or row in a hollow. Children go into its <c>Content</c>.</summary>
    public static ScrollList ScrollList(this UiElement parent, string name, float gap = 6, bool horizontal = false) =>
        parent.Scroller(name, horizontal, new StackLayout { Horizontal = horizontal, Spacing = gap });

    /// <summary>A scrolling grid in a hollow. Children go into its <c>Content</c>.</summary>
    public static ScrollList ScrollGrid(this UiElement parent, string name, float cellWidth, float cellHeight, float gap = 8) =>
        parent.Scroller(name, false, new GridLayout { CellSize = new Vector2(cellWidth, cellHeight), Spacing = gap });

    /// <summary>Adds a component to the same object and returns it.</summary>
    public static T With<T>(this UiElement element, T component)
        where T : Component => element.Object.Add(component);

    private static ScrollList Scroller(this UiElement parent, string name, bool horizontal, Layout layout)
    {
        const float barWidth = 12,
            inset = 3;
        var well = parent.Plate(name, Theme.Well);
        var view = well.Group("View").Stretched(inset);
        view.Clips = true;
        var content = view.Group("Content");
        (content.AnchorMin, content.AnchorMax) = horizontal ? (Vector2.Zero, Vector2.UnitY) : (Vector2.UnitY, Vector2.One);
        content.Pivot = horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
        (layout.FitsContent, layout.Padding) = (true, horizontal ? new Vector2(6, 10) : new Vector2(10, 6));
        content.With(layout);
        var track = well.Group("Track").Along(horizontal ? Anchor.Bottom : Anchor.Right, barWidth, margin: 8);
        var thumb = track.Plate("Thumb", Theme.Muted.WithAlpha(0.8f)).Stretched(inset).Hidden();
        return well.With(
            new ScrollList
            {
                Content = content,
                Thumb = thumb.Rect,
                Horizontal = horizontal,
            }
        );
    }

    /// <summary>A new child rectangle of a fixed size, in the middle of the parent.</summary>
    private static UiRect Node(this UiElement parent, string name, float width, float height)
    {
        var target = parent switch
        {
            ItemRoot item => item.Root,
            WindowFrame window => window.Body.Object.Child(name),
            ScrollList list => list.Content.Object.Child(name),
            _ => parent.Object.Child(name),
        };
        return target.Add(new UiRect { ExtraSize = new Vector2(width, height) });
    }

    private static Image Chunky(Color color, float radius, bool blocks = false) =>
        new()
        {
            Color = color,
            CornerRadius = radius,
            Outline = Theme.Border,
            OutlineColor = Theme.Ink,
            Lip = Theme.Lip,
            Shade = 0.12f,
            BlocksPointer = blocks,
        };

    /// <summary>Stands for a parent while an item template is built, so that the first element lands on the root itself.</summary>
    private sealed class ItemRoot(SceneObject root) : UiElement
    {
        public SceneObject Root => root;
    }
}
