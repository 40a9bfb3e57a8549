namespace Barnstorm.Game;

/// <summary>A volume that tells a contact weapon, on its owner's client, what is in reach.</summary>
public sealed class CrashArenaGunTrigger : Component, ITriggerEnter, ITriggerExit
{
    public CrashArenaBaseGun myGun = null!;

    public void OnTriggerEntered(Collider other)
    {
        if (myGun.View.IsMine)
            myGun.OnGunTriggerEnter(other);
    }

    public void OnTriggerExited(Collider other)
    {
        if (myGun.View.IsMine)
            myGun.OnGunTriggerExit(other);
    }
}
