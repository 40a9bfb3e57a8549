namespace Barnstorm.Game;

/// <summary>The moments of the rescue flight, called by its animation.</summary>
public sealed class ResqueHeliAnimEvents : Component
{
    public void HideMainMapEv() => EliteSquadResqueManager.instance.OrNull()?.HideMainMap();

    public void DisableFogEv() => EliteSquadResqueManager.instance.OrNull()?.DisableFog();

    public void SecretDocsDeliveredToGeneralKoKoEv() =>
        EliteSquadResqueManager.instance.OrNull()?.SecretDocsDeliveredToGeneralKoKo();
}
