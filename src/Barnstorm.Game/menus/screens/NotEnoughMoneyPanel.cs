namespace Barnstorm.Game;

/// <summary>Tells the player that a purchase costs more than the wallet holds.</summary>
public sealed class NotEnoughMoneyPanel : Component
{
    public void OnOkClick() => Object.SetActive(false);
}
