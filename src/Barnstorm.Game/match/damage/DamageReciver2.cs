namespace Barnstorm.Game;

/// <summary>Adds up the hits on a collider and hands the sum to the target above it, at most once per period.</summary>
public class DamageReciver2 : Component, IDamageReciver
{
    public float dmgPeriod = 0.11f;

    private float lastDmgSendTime;
    private float acumulatedDmg;

    public IDestroyable? MyTarget => field ??= Object.GetInParents<IDestroyable>();
    public NetworkView? TargetNetworkView => field ??= Object.GetInParents<NetworkView>();
    public int TargetNetViewId => TargetNetworkView?.Id ?? -1;

    /// <summary>Whether a number can be damage at all; a single bad one would spoil every sum it is added to.</summary>
    public static bool IsValidDamage(float value) => float.IsFinite(value) && value >= 0;

    public virtual void Damage(float val, int fromWhom)
    {
        if (!MyTarget.Exists() || MultiplayerController.gameType == GameMode.Sandbox || !IsValidDamage(val))
            return;
        acumulatedDmg += val;
        if (Time.Now - lastDmgSendTime < dmgPeriod || !Object.IsActive)
            return;
        float sum = acumulatedDmg;
        (lastDmgSendTime, acumulatedDmg) = (Time.Now, 0);
        MyTarget.ApplyDamage(sum, fromWhom);
    }

    public virtual void Heal(float val) => MyTarget.OrNull()?.ApplyHeal(val);
}
