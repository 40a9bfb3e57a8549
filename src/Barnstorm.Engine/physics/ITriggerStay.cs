namespace Barnstorm.Engine;

/// <summary>A component that hears of a trigger overlap for as long as it lasts.</summary>
public interface ITriggerStay
{
    /// <summary>Called in every physics step of the overlap after the first.</summary>
    void OnTriggerStayed(Collider other);
}
