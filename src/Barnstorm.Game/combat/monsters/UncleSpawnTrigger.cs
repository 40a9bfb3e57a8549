namespace Barnstorm.Game;

/// <summary>Summons the monster when our player walks in, which has an effect on the master only.</summary>
public sealed class UncleSpawnTrigger : Component, ITriggerEnter
{
    public UncleAhmedManager UncleAhmedManager = null!;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.GetInParents<CharacterMotor>() is { View.IsMine: true })
            UncleAhmedManager.Activate();
    }
}
