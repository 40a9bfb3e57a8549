namespace Barnstorm.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Clickable
{
    private bool isOn;

    /// <summary>The state changed, by a click or from code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Shown while the toggle is off.</summary>
    public SceneObject? OffLook { get; set; }

    /// <summary>The state; setting it raises <see cref="Changed"/> only when it differs.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shows a state without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        OnLook?.SetActive(on);
        OffLook?.SetActive(!on);
    }

    private protected override void Activate() => IsOn = !IsOn;
}
