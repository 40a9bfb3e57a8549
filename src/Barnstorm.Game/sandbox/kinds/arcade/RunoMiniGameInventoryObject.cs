namespace Barnstorm.Game;

/// <summary>The arcade machine: every use by any player reaches every client's own runner, which plays on by itself.</summary>
public sealed class RunoMiniGameInventoryObject : InventoryObject
{
    public Runo_GameWindow gameWindow = null!;

    /// <summary>How many uses have reached this client's machine.</summary>
    public int Uses { get; private set; }

    public override void CheckInteractableInstantiationData() { }

    public override void Interact() => Interact(interactionState);

    [Rpc(From.Anyone)]
    public override void InteractR(byte state)
    {
        Uses++;
        gameWindow.OrNull()?.OnInvItemInteractionBtn();
    }

    public override void OnNewPlayerJoined(CharacterMotor player) { }
}
