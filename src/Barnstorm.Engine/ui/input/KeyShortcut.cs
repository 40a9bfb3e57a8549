namespace Barnstorm.Engine;

/// <summary>
/// Lets keys press and release the control on its object, while that control is visible and uncovered. Of several
/// controls with one key, only the topmost gets it. Mouse buttons count as keys while the pointer is captured.
/// </summary>
public class KeyShortcut : UiElement
{
    /// <summary>The keys; any of them works.</summary>
    public IReadOnlyList<Key> Keys { get; set; } = [];

    internal bool Has(Key key) => Keys.Contains(key);

    protected internal override void OnEnable() => UiSystem.Current.Shortcuts.Add(this);

    protected internal override void OnDisable() => UiSystem.Current.Shortcuts.Remove(this);
}
