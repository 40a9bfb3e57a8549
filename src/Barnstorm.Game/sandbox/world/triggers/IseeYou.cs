namespace Barnstorm.Game;

/// <summary>Keeps its face turned to our player's eyes.</summary>
public sealed class IseeYou : Component
{
    protected override void OnLateFrame()
    {
        if (GameController.instance.OrNull()?.OurPlayer is { } player && player.Exists())
            Object.LookAt(player.Object.Position + Vector3.UnitY);
    }
}
