namespace Barnstorm.Game;

/// <summary>The carrier of a weapon, which relays its firing to every client.</summary>
public interface IShootable
{
    void StartShoot(float holdStrength);
    void StopShooting();
    void PushBulletForRPC(Vector3 pos, Vector3 euler);
}
