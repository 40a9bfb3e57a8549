namespace Barnstorm.Game;

/// <summary>Turns about the vertical axis to keep facing our player.</summary>
public sealed class MeatRoosterLookAtPlayer : Component
{
    protected override void OnFrame()
    {
        if (GameController.instance.OrNull()?.OurPlayer is not { } player || !player.Exists())
            return;
        var towards = (player.Object.Position - Object.Position).Flat;
        if (towards.LengthSquared() > 0)
            Object.Rotation = Quaternion.Look(towards.Normalized);
    }
}
