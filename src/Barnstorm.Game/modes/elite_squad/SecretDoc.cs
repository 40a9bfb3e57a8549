namespace Barnstorm.Game;

/// <summary>One of the documents that the squad must collect. The player character notices the touch; the document does nothing itself.</summary>
public sealed class SecretDoc : Component
{
    /// <summary>Where its screen marker points.</summary>
    public SceneObject hudPivot = null!;
}
