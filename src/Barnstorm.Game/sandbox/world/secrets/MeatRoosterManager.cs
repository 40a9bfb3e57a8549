namespace Barnstorm.Game;

/// <summary>
/// The midnight ritual: in the first quarter of an hour after midnight, by this device's clock, its circle can be stepped into,
/// and the fire it lights is seen by the whole room.
/// </summary>
public sealed class MeatRoosterManager : NetworkComponent, IChildTriggerHandler
{
    public const float BurnSeconds = 10;
    private const int LastMinute = 15;

    public SceneObject Fire = null!;
    public SceneObject Grid = null!;
    public SceneObject TriggerToStart = null!;
    public BasePreviewPrefabItem?[] itemsToUnlockVisibility = [];

    /// <summary>From 00:00 to 00:15 on this device's own clock.</summary>
    public static bool IsValidTime => Time.LocalClock is { Hour: 0, Minute: <= LastMinute };

    protected override void OnStart() => TriggerToStart.OrNull()?.SetActive(IsValidTime);

    public void OnChildTrigger(SceneObject child, SceneObject otherCollider)
    {
        if (otherCollider.GetInParents<CharacterMotor>() is not { View.IsMine: true } || !IsValidTime)
            return;
        SecretItems.Unlock(itemsToUnlockVisibility);
        View.Send(nameof(StartScriptR), To.All);
    }

    [Rpc(From.Anyone)]
    public void StartScriptR()
    {
        Show(true);
        CancelCall(PutOut);
        CallLater(PutOut, BurnSeconds);
    }

    private void PutOut() => Show(false);

    private void Show(bool shown)
    {
        Fire.OrNull()?.SetActive(shown);
        Grid.OrNull()?.SetActive(shown);
    }
}
