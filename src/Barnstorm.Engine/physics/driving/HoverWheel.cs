namespace Barnstorm.Engine;

/// <summary>A pad that floats its vehicle at <see cref="Support.Radius"/> and lets it drift.</summary>
public sealed class HoverWheel : Support
{
    /// <summary>Starts out soft and slippery.</summary>
    public HoverWheel() => (Sag, Damping, Grip) = (0.4f, 0.4f, 1.3f);
}
