namespace Barnstorm.Game;

/// <summary>A hidden hoard of coins: it pays only the player who touches it, and is gone for whoever sees it taken.</summary>
public sealed class RoosterCoinTrigger : Component, ITriggerEnter
{
    /// <summary>A hoard larger than a match's reward would pay nothing.</summary>
    public int rewardCount;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.GetInParents<CharacterMotor>() is not { } character)
            return;
        if (character.View.IsMine)
            LocalStore.GiveMoney(rewardCount);
        Object.SetActive(false);
    }
}
