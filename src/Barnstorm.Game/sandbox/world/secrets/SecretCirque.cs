/*
 * One child trigger shows the monkey; the other plays its alarm, restarts its hiding timer and
 * leads on to the items and the clown. Remote characters set this off as well as our own, so
 * ownership limits the unlocking to the player concerned, and the master check limits the spawn to
 * one client.
 */
namespace Barnstorm.Game;

/// <summary>A circus monkey that comes out when the ring is entered and, disturbed, screams and calls out the clown.</summary>
public sealed class SecretCirque : Component, IChildTriggerHandler
{
    public const string InitTrigger = "SecretCirqueInit";
    public const string MonkeyTrigger = "MonkeyTrigger";
    public const float MonkeySeconds = 31;

    public Template rasbikPrefab = null!;
    public SceneObject respPoint = null!;
    public BasePreviewPrefabItem?[] itemsToUnlockAndVisible = [];
    public SceneObject monkeyContainer = null!;
    public Animator monkeyAnimator = null!;
    public bool triggered;

    public void OnChildTrigger(SceneObject child, SceneObject otherCollider)
    {
        if (child.Name == InitTrigger)
            monkeyContainer.OrNull()?.SetActive(true);
        else if (child.Name == MonkeyTrigger && SecretItems.EnteringCharacter(otherCollider) is { } character)
            Disturb(character);
    }

    public void HideMonkey() => monkeyContainer.OrNull()?.SetActive(false);

    private void Disturb(CharacterMotor character)
    {
        monkeyAnimator.OrNull()?.Play("Alarm");
        // Dropping the pending call counts the time from the latest touch: disturbed at 0 and
        // again at 20 seconds, the monkey hides at 51, not 31.
        CancelCall(HideMonkey);
        CallLater(HideMonkey, MonkeySeconds);
        if (character.View.IsMine)
        {
            // Returning here skips the spawn below as well as the unlocking.
            if (triggered)
                return;
            SecretItems.Unlock(itemsToUnlockAndVisible);
            triggered = true;
        }
        if (Network.IsMaster)
            Network
                .SpawnRoomObject(rasbikPrefab.Name, respPoint.Position, respPoint.Rotation)
                ?.Get<OtchimBot>()
                .OrNull()
                ?.EnableNavMeshAgent();
    }
}
