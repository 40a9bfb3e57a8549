namespace Barnstorm.Engine;

/// <summary>One choice out of a list that opens on a click.</summary>
public sealed class Dropdown : Clickable
{
    private int value;

    /// <summary>The choice changed, by a click or from code.</summary>
    public event Action<int>? Changed;

    /// <summary>The captions of the choices.</summary>
    public IReadOnlyList<string> Options { get; init; } = [];

    /// <summary>Turns an option into the text that the closed control shows, for instance its translation.</summary>
    public Func<string, string> Wording { get; set; } = option => option;

    /// <summary>Shows the current choice.</summary>
    public Label Caption { get; set; } = null!;

    /// <summary>The list of choices; each of its buttons calls <see cref="Choose"/>.</summary>
    public SceneObject List { get; set; } = null!;

    /// <summary>The index of the choice; setting it raises <see cref="Changed"/> only when it differs.</summary>
    public int Value
    {
        get => value;
        set
        {
            int before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>Shows a choice without raising <see cref="Changed"/>.</summary>
    public void SetSilently(int index)
    {
        value = Math.Max(0, Math.Min(index, Options.Count - 1));
        Caption.Text = Options.Count > 0 ? Wording(Options[value]) : "";
    }

    /// <summary>Closes the list and takes a choice.</summary>
    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    /// <summary>Closes the list.</summary>
    public void Close() => List.SetActive(false);

    protected internal override void OnEnable() => SetSilently(value);

    protected internal override void OnDisable() => Close();

    private protected override void Activate()
    {
        // The list opens towards the middle of the screen, where there is room.
        var list = UiRect.Of(List);
        float side = Rect.ScreenRect.Center.Y < Input.ScreenSize.Y / 2 ? 1 : 0;
        list.AnchorMin = new Vector2(0, side);
        list.AnchorMax = new Vector2(1, side);
        list.Pivot = new Vector2(0.5f, 1 - side);
        List.SetActive(!List.ActiveSelf);
    }
}
