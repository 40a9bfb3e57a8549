namespace Barnstorm.Engine;

/// <summary>Something that can be destroyed while references to it remain. Ask with <see cref="Existence.Exists"/>.</summary>
public interface IMortal
{
    /// <summary>Whether its destruction has been carried out.</summary>
    bool IsDestroyed { get; }
}
