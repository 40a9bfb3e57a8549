namespace Barnstorm.Game;

/// <summary>The rule of the components that exist once for the whole run.</summary>
public static class LongLived
{
    /// <summary>Makes the first component the instance and keeps it across scenes; a later one destroys its object and gets false.</summary>
    public static bool Claim<T>(ref T instance, T candidate)
        where T : Component
    {
        if (instance.Exists() && instance != candidate)
        {
            candidate.Object.Destroy();
            return false;
        }
        instance = candidate;
        candidate.Object.KeepAcrossScenes();
        return true;
    }
}
