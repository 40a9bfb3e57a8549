/*
 * Carries a hit from the attacker's client to the wreck and back to a whole tank. ApplyDamage
 * filters the hit and sends ApplyTankDamageRPC to the owner, who lowers the hit points and sends
 * UpdateTankHp to all. A value of 0 starts TankDestroyedCrt on each client that receives it, which
 * explodes the tank, waits, moves it to its team's respawn point and resets it. The crashed flag
 * spans that time and keeps the owner from reporting further hits.
 */
namespace Barnstorm.Game;

// Hit points: the attacker's client decides friendly fire and the lobby block, the owner's client the new hit points.
public sealed partial class TankIoController
{
    private const float WreckSeconds = 5.2f;
    private const float HiddenSeatScale = 0.005f;

    private static TankIoController? TankOf(int viewId) => Network.FindView(viewId)?.Get<TankIoController>();

    public override void ApplyDamage(float val, int fromWhom)
    {
        if (TanksLobbyManager.isWaiting)
            return;
        // With no attacking tank found, the team check is skipped and the damage still goes on. A
        // tank's own shots share its team and stop here.
        if (TankOf(fromWhom) is { } attacker)
        {
            if (attacker.GetTeamID() == GetTeamID())
                return;
            TankGotDamage?.Invoke(this, attacker, val);
        }
        if (hp <= 0 || Get<NetworkView>() is null)
            return;
        // A view without an owner has nobody to address, so everyone gets the message.
        if (View.Owner is { } owner)
            View.Send(nameof(ApplyTankDamageRPC), owner, GeneralUtils.ShortIt(val), fromWhom);
        else
            View.Send(nameof(ApplyTankDamageRPC), To.All, GeneralUtils.ShortIt(val), fromWhom);
    }

    /// <summary>
    /// Left empty, as tank damage travels through ApplyTankDamageRPC and UpdateTankHp, which also
    /// carry the attacker's view id.
    /// </summary>
    public override void ApplyDamageRPC(short dmg) { }

    public override void UpdateHp(short newVal) { }

    [Rpc(From.Anyone)]
    public void ApplyTankDamageRPC(short dmg, int fromWhom)
    {
        // Hit points stop at 0: 30 less 50 gives 0, the value that UpdateTankHp takes as
        // destruction.
        _hp = MathF.Max(0, hp - dmg);
        if (TankOf(fromWhom) is { } attacker)
            TankGotDamage?.Invoke(this, attacker, dmg);
        // A wreck is destroyed once: it tells nobody of its hit points until it is whole again.
        if (IsMine && !crashed)
            View.Send(nameof(UpdateTankHp), To.All, GeneralUtils.ShortIt(hp), fromWhom);
    }

    [Rpc(From.Owner)]
    public void UpdateTankHp(short value, int fromWhom)
    {
        _hp = value;
        if (value == 0)
            StartRoutine(TankDestroyedCrt(fromWhom));
        if (IsMine)
            TankHitPointWigdget.instance.OrNull()?.UpdateHP(hp, maxHP);
        HpUpdated?.Invoke(this, hp, maxHP);
    }

    /// <summary>The health bonus: full hit points, told to all with no attacker.</summary>
    public void OnFindHPBonus()
    {
        // A wreck is refused, since its hit points return in ResetAfterDestruction.
        if (!IsMine || crashed || hp >= maxHP)
            return;
        _hp = maxHP;
        View.Send(nameof(UpdateTankHp), To.All, GeneralUtils.ShortIt(hp), -1);
    }

    public IEnumerator<Wait> TankDestroyedCrt(int fromWhom)
    {
        crashed = true;
        // Physics must not move the wreck while it waits.
        tankRigidbody.IsKinematic = true;
        yield return Wait.Frame;
        TanksGameController.instance.OrNull()?.OnTankDestroyed(this, fromWhom);
        Explode();
        yield return Wait.Seconds(WreckSeconds);
        // Without an arena the tank recovers where it was destroyed. The move comes before the
        // reset, so that the body reappears at the respawn point.
        if (ArenaScript.instance.OrNull() is { } arena)
        {
            var point = arena.GetTeamRespawnPoint(GetTeamID());
            Object.SetPose(point.Position, point.Rotation);
        }
        ResetAfterDestruction();
    }

    public void Explode()
    {
        tankVisibleBody.SetActive(false);
        // The seat is shrunk to almost nothing instead of being switched off;
        // ResetAfterDestruction restores its scale.
        PlayerPlacePivot.LocalScale = new Vector3(HiddenSeatScale);
        destroyedTankPrefab.OrNull()?.Explode();
    }

    public void ResetAfterDestruction()
    {
        // Each client refills its own copy when its routine ends, with no further message.
        _hp = maxHP;
        // Copies follow the owner's stream, and a loose copy would fall and drift away from it.
        if (IsMine)
        {
            (tankRigidbody.IsKinematic, tankRigidbody.UseGravity) = (false, true);
            (tankRigidbody.Velocity, tankRigidbody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            TankHitPointWigdget.instance.OrNull()?.UpdateHP(hp, maxHP);
        }
        HpUpdated?.Invoke(this, hp, maxHP);
        crashed = false;
        tankVisibleBody.SetActive(true);
        destroyedTankPrefab.OrNull()?.Reset();
        PlayerPlacePivot.LocalScale = Vector3.One;
    }
}
