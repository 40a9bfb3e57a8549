namespace Barnstorm.Game;

/// <summary>A team's case, which the other team tries to carry off.</summary>
public sealed class SecretCase : NetworkComponent
{
    private CharacterMotor? carrier;

    public bool IsPickable => !carrier.Exists();

    public void SetOwner(CharacterMotor player) => View.Send(nameof(SetOwnerR), To.All, player.ViewID);

    [Rpc(From.Anyone)]
    public void SetOwnerR(int carrierViewId) => carrier = CharacterMotor.Find(carrierViewId);
}
