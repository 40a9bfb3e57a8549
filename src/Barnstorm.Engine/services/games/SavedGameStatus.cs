namespace Barnstorm.Engine;

/// <summary>How a request about a saved game ended.</summary>
public enum SavedGameStatus
{
    Success,
    NotSignedIn,
    StorageError,
}
