namespace Barnstorm.Game;

/// <summary>The turret gun: one shell per shot cycle, however often the button is pressed meanwhile.</summary>
public sealed class TankGun : MissileTurretGun
{
    public bool shootCycleEnded = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        shootCycleEnded = true;
    }

    public override void StartShooting(float holdStrength)
    {
        if (!shootCycleEnded)
            return;
        base.StartShooting(holdStrength);
        shootCycleEnded = false;
    }

    public override void StopShooting() => base.StopShooting();

    /// <summary>Ends a cycle; a tank gun is never reloaded.</summary>
    public override void OnShootCycleEnded() => shootCycleEnded = true;
}
