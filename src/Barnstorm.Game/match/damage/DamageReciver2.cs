namespace Barnstorm.Game;

/// <summary>Adds up the hits on a collider and hands the sum to the target above it, at most once per period.</summary>
public class DamageReciver2 : Component, IDamageReciver
{
    public float dmgPeriod = 0.11f;

    private float lastDmgSendTime;
    private float acumulatedDmg;
    private int lastAttacker;
    private bool isHandOverDue;
    private Action? handOverKept;

    public IDestroyable? MyTarget => field ??= Object.GetInParents<IDestroyable>();
    public NetworkView? TargetNetworkView => field ??= Object.GetInParents<NetworkView>();
    public int TargetNetViewId => TargetNetworkView?.Id ?? -1;

    /// <summary>Whether a number can be damage at all; a single bad one would spoil every sum it is added to.</summary>
    public static bool IsValidDamage(float value) => float.IsFinite(value) && value >= 0;

    public virtual void Damage(float val, int fromWhom)
    {
        if (!MyTarget.Exists() || MultiplayerController.gameType == GameMode.Sandbox || !IsValidDamage(val))
            return;
        (acumulatedDmg, lastAttacker) = (acumulatedDmg + val, fromWhom);
        if (!Object.IsActive)
            return;
        float wait = dmgPeriod - (Time.Now - lastDmgSendTime);
        if (wait <= 0)
            HandOver();
        else if (!isHandOverDue)
        {
            // What is kept reaches the target once the period has passed, also when no other hit follows.
            isHandOverDue = true;
            CallLater(handOverKept ??= HandOverKept, wait);
        }
    }

    public virtual void Heal(float val) => MyTarget.OrNull()?.ApplyHeal(val);

    private void HandOverKept()
    {
        isHandOverDue = false;
        if (acumulatedDmg > 0 && Object.IsActive && MyTarget.Exists())
            HandOver();
    }

    private void HandOver()
    {
        float sum = acumulatedDmg;
        (lastDmgSendTime, acumulatedDmg) = (Time.Now, 0);
        MyTarget!.ApplyDamage(sum, lastAttacker);
    }
}
