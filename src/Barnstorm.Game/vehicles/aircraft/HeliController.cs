namespace Barnstorm.Game;

/// <summary>A bare seat of the helicopter kind, which neither flies nor shoots. <see cref="HelicopterController"/> does both.</summary>
public sealed class HeliController : Vehicle
{
    public override void StartShoot(float holdStrength) { }

    public override void StopShooting() { }

    public override void PushBulletForRPC(Vector3 pos, Vector3 euler) { }
}
