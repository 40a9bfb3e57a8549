namespace Barnstorm.Game;

/// <summary>Carries a gun's balance record on an object that is no weapon itself.</summary>
public sealed class GunInfoMB : Component
{
    public BaseWeaponScript.GunInfo gunInfo = new();
}
