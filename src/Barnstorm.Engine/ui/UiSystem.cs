namespace Barnstorm.Engine;

/// <summary>Knows the canvases and turns each frame's input into presses of their controls.</summary>
internal sealed class UiSystem : EngineSystem
{
    private readonly List<Canvas> screenCanvases = [];
    private readonly List<Canvas> worldCanvases = [];
    private readonly Placer screen = new();
    private readonly Placer world = new();
    private readonly PointerRouter pointers = new();
    private int placedFrame = -1;

    public static UiSystem Current => Runtime.Current.Get<UiSystem>();

    public ShortcutRouter Shortcuts { get; } = new();
    public int CaptureRequests { get; set; }
    public int ReleaseRequests { get; set; }
    public Action? ClickSound { get; set; }

    /// <summary>The text box that has the keyboard.</summary>
    public InputField? Focus { get; set; }

    public void Add(Canvas canvas)
    {
        if (canvas.InWorld)
            worldCanvases.Add(canvas);
        else
            screenCanvases.Insert(screenCanvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }

    public void Remove(Canvas canvas) => (canvas.InWorld ? worldCanvases : screenCanvases).Remove(canvas);

    /// <summary>Everything on the screen as it is now, from bottom to top.</summary>
    public ReadOnlySpan<Placement> PlaceScreen()
    {
        placedFrame = Time.Frame;
        screen.Clear();
        foreach (var canvas in screenCanvases)
            screen.Add(canvas);
        return screen.Placements;
    }

    /// <summary>Like <see cref="PlaceScreen"/>, but content with a walk made earlier in this frame.</summary>
    public ReadOnlySpan<Placement> PlacedThisFrame() => placedFrame == Time.Frame ? screen.Placements : PlaceScreen();

    public ReadOnlySpan<Placement> PlaceWorld(LayerMask layers, in Matrix4x4 viewProjection)
    {
        // Canvases write no depth, so the nearest must come last.
        foreach (var canvas in worldCanvases)
            canvas.ViewDepth = Vector3.Transform(canvas.Object.Position, viewProjection).Z;
        worldCanvases.Sort(static (a, b) => b.ViewDepth.CompareTo(a.ViewDepth));
        world.Clear();
        foreach (var canvas in worldCanvases)
            if (layers.Contains(canvas.Object.Layer))
                world.Add(canvas);
        return world.Placements;
    }

    protected internal override void HandleInput()
    {
        UpdateCapture();
        pointers.Update(this);
        Focus?.ReadKeyboard();
        Shortcuts.Update(this);
    }

    protected internal override void AfterLateFrame() => UpdateCapture();

    private void UpdateCapture()
    {
        bool freed = ReleaseRequests > 0 || Input.IsTyping || Input.IsHeld(Key.LeftAlt) || Input.IsHeld(Key.RightAlt);
        Input.PointerCaptured = CaptureRequests > 0 && !freed && Input.HasFocus;
    }
}
