namespace Barnstorm.Game;

/// <summary>A seat that charges whoever sits on it, when they can pay; those who cannot still sit.</summary>
public sealed class BioTubzik : GeneralSitableObject
{
    public int pricePerSit = 5;

    public override void OnPlayerSitMeRPC(int playerViewId)
    {
        base.OnPlayerSitMeRPC(playerViewId);
        if (Network.FindView(playerViewId) is { IsMine: true })
            LocalStore.TakeMoney(pricePerSit);
    }
}
