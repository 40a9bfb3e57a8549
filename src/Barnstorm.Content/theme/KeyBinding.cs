namespace Barnstorm.Content;

/// <summary>The keys that work a control, and what its key cap shows: a caption, a picture or, with neither, nothing.</summary>
public sealed record KeyBinding(Key[] Keys, string? Caption = null, Shape? Icon = null)
{
    /// <summary>The same keys without a key cap.</summary>
    public KeyBinding Unmarked => new(Keys);
}
