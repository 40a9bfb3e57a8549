namespace Barnstorm.Game;

/// <summary>The result window of capture the flag and of plant the bomb.</summary>
public class CaptureFlagFinalTable : Component
{
    public virtual void ShowTable() => Object.SetActive(true);

    public void HideTable() => Object.SetActive(false);
}
