namespace Barnstorm.Game;

/// <summary>The window in which the sky is chosen.</summary>
public sealed class SkyManagerWindow : Component
{
    public void ShowWindow() => Object.SetActive(true);
}
