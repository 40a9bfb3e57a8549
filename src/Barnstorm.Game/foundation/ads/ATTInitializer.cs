namespace Barnstorm.Game;

/// <summary>Asks for leave to track the player on platforms that demand it; a desktop does not.</summary>
public sealed class ATTInitializer : Component
{
    public void RequestATTAuthorization() { }
}
