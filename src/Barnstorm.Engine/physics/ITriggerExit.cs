namespace Barnstorm.Engine;

/// <summary>A component that hears of a trigger overlap's end.</summary>
public interface ITriggerExit
{
    /// <summary>Called when the two have moved apart, but not when one is disabled or destroyed.</summary>
    void OnTriggerExited(Collider other);
}
