namespace Barnstorm.Engine;

/// <summary>Gives each of the first nine items of a list the digit key of its place.</summary>
public sealed class NumberShortcut : KeyShortcut
{
    private const int Digits = 9;

    /// <summary>The key cap, whose label takes the digit; it is hidden on later items.</summary>
    public SceneObject? Cap { get; init; }

    protected internal override void OnEnable()
    {
        int place = Object.SiblingIndex;
        Keys = place < Digits ? [Key.Digit1 + place] : [];
        Cap?.SetActive(place < Digits);
        Cap?.GetInChildren<Label>(includeInactive: true)?.Text = (place + 1).ToString();
        base.OnEnable();
    }
}
