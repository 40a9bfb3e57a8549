namespace Barnstorm.Game;

/// <summary>The net far below a map: it brings our player back and breaks our props.</summary>
public sealed class FloorTrigger : Component, ITriggerEnter
{
    private const float BreakingDamage = 100000;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
        {
            if (other.Get<CharacterMotor>() is { View.IsMine: true } player)
                player.RespawnAfterFall();
        }
        else if (other.Object.GetInParents<InventoryItem>() is { View.IsMine: true } prop)
        {
            prop.ApplyDamage(BreakingDamage, 0);
        }
    }
}
