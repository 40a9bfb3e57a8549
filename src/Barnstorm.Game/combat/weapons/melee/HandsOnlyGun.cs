namespace Barnstorm.Game;

/// <summary>Bare fists, which swing with the carrier's stride.</summary>
public class HandsOnlyGun : BaseMeleeWeapon
{
    public const string SpeedK = "SpeedK";

    protected override void OnFrame()
    {
        if (Player is { } player)
            animator?.Set(SpeedK, player.characterAnimation.SpeedAnimK);
    }
}
