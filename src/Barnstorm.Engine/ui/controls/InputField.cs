namespace Barnstorm.Engine;

/// <summary>A text box with a caret, a selection and the clipboard.</summary>
public sealed partial class InputField : Control
{
    private const float BlinkPeriod = 1;
    private const char Bullet = '•';

    private string text = "";
    private int anchor,
        caret;
    private float editedAt;
    private bool placesCaret;

    /// <summary>The text changed, by typing or from code.</summary>
    public event Action<string>? Changed;

    /// <summary>The box lost the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>Escape was pressed.</summary>
    public event Action? Escaped;

    /// <summary>Shows the text.</summary>
    public Label Display { get; set; } = null!;

    /// <summary>Shown while the box is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>Shown while the box has the keyboard.</summary>
    public SceneObject? FocusLook { get; set; }

    /// <summary>The most characters that the box takes.</summary>
    public int MaxLength { get; set; } = 256;

    /// <summary>Whether the text is shown as dots and kept from the clipboard.</summary>
    public bool IsPassword { get; set; }

    /// <summary>Whether Shift and Enter start a new line.</summary>
    public bool IsMultiline { get; set; }

    /// <summary>Whether the box has the keyboard.</summary>
    public bool IsEditing => UiSystem.Current.Focus == this;

    /// <summary>The text; setting it raises <see cref="Changed"/> only when it differs.</summary>
    public string Text
    {
        get => text;
        set
        {
            string before = text;
            SetSilently(value);
            if (text != before)
                Changed?.Invoke(text);
        }
    }

    internal override bool KeepsDrag => true;

    /// <summary>Shows a text without raising <see cref="Changed"/>.</summary>
    public void SetSilently(string value)
    {
        text = Cut(value ?? "", MaxLength);
        (anchor, caret) = (Math.Min(anchor, text.Length), Math.Min(caret, text.Length));
        Display.Text = IsPassword ? new string(Bullet, text.Length) : text;
        Placeholder?.Enabled = text.Length == 0;
    }

    /// <summary>Takes the keyboard, with all of the text selected.</summary>
    public void BeginEditing()
    {
        if (IsEditing)
            return;
        UiSystem.Current.Focus?.EndEditing();
        (UiSystem.Current.Focus, Input.IsTyping) = (this, true);
        (anchor, caret, editedAt) = (0, text.Length, Time.Now);
        FocusLook?.SetActive(true);
    }

    /// <summary>Gives the keyboard back.</summary>
    public void EndEditing()
    {
        if (!IsEditing)
            return;
        (UiSystem.Current.Focus, Input.IsTyping) = (null, false);
        Display.Editing = null;
        FocusLook?.SetActive(false);
        Guard(static field => ((InputField)field).AnnounceEnd());
    }

    protected internal override void OnDisable() => EndEditing();

    private protected override void OnPress(Pointer pointer)
    {
        placesCaret = IsEditing;
        BeginEditing();
        if (placesCaret)
            MoveCaret(Display.CaretNear(pointer.Position), select: IsShiftHeld);
    }

    private protected override void OnDrag(Pointer pointer)
    {
        if (placesCaret)
            MoveCaret(Display.CaretNear(pointer.Position), select: true);
    }

    /// <summary>At most so many characters, never ending in half of a surrogate pair.</summary>
    private static string Cut(string value, int length) =>
        value.Length <= length ? value : value[..(length > 0 && char.IsHighSurrogate(value[length - 1]) ? length - 1 : length)];

    private void AnnounceEnd() => EditEnded?.Invoke(text);
}
