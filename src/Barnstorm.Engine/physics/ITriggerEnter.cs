namespace Barnstorm.Engine;

/// <summary>A component on either side of a trigger overlap, or on the body above it, that hears of the overlap's start.</summary>
public interface ITriggerEnter
{
    /// <summary>Called in the first physics step of the overlap.</summary>
    void OnTriggerEntered(Collider other);
}
