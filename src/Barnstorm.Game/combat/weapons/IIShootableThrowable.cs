namespace Barnstorm.Game;

/// <summary>A carrier that also relays throws.</summary>
public interface IIShootableThrowable : IShootable
{
    void ThrowBulletForRPC(Vector3 pos, Vector3 euler, float strength);
}
