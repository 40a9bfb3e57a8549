namespace Barnstorm.Engine;

/// <summary>
/// A component beside a <see cref="NetworkView"/> whose state flows from the owner to every copy, also while it is
/// disabled. Records may be lost. An unchanged record costs the wire nothing, yet copies keep reading it.
/// </summary>
public interface IStateStream
{
    /// <summary>Called on the owner about every 0.02 s while the object is active. Writing nothing sends nothing.</summary>
    void WriteState(StateWriter writer);

    /// <summary>Called on the other clients once per record; read what was written, in the same order.</summary>
    void ReadState(StateReader reader);
}
