/*
 * Handles a monster's hit points, damage flash and death. Damage sends a message to all clients,
 * and each subtracts it from its own hp in DamageRPC. When the owner's count reaches zero it sends
 * DieR, which plays the death everywhere and schedules the removal on the owner. The flash works
 * on one material shared by the listed renderers, which PrepareColours must have set up first.
 */
namespace Barnstorm.Game;

public partial class BotController
{
    private const float FlashSeconds = 0.3f;
    private const float DeathFade = 0.8f;
    private const float CorpseHeightShare = 0.2f;

    public float hp;
    public float destroyingDuration = 2.5f;
    public Sound? dieSound;
    public CapsuleCollider capsule = null!;
    public BotRenderingSets renderSet;

    /// <summary>The colour that the flash returns to.</summary>
    public Color initColor = Color.White;

    private Routine? dmgFXCrt;
    private Material? bufMat;
    private string flashProperty = Material.ColorName;
    /// <summary>
    /// Set by DieR on every client, so that a client that becomes owner later can work out when the
    /// corpse is due.
    /// </summary>
    private float? diedAt;

    /// <summary>The renderers that flash: by glowing on strong devices, by a tint on others.</summary>
    public readonly record struct BotRenderingSets(
        List<Renderer> renderers,
        Color damageColor,
        Material? topDeviceMaterial,
        Color emissionFlashColor
    );

    public virtual void Damage(float dmg, int fromWhom) => View.Send(nameof(DamageRPC), To.All, GeneralUtils.ShortIt(dmg));

    public void ApplyDamage(float val, int fromWhom) => Damage(val, fromWhom);

    /// <summary>Monsters do not heal.</summary>
    public virtual void Heal(float val) { }

    public void ApplyHeal(float val) => Heal(val);

    [Rpc(From.Anyone)]
    public void DamageRPC(short dmg)
    {
        // Hits on a corpse are ignored, which also keeps the owner from sending DieR again for
        // each of them.
        if (hp <= 0)
            return;
        // The killing blow does not flash.
        if (hp > dmg)
            FlashDamageFX();
        UpdateHP(GeneralUtils.ShortIt(hp - dmg));
    }

    public void UpdateHP(short newHP)
    {
        hp = newHP;
        // Every client reaches zero by its own count, but only the owner may announce the death,
        // as DieR accepts calls from the owner alone.
        if (hp <= 0 && View.IsMine)
            View.Send(nameof(DieR), To.All);
    }

    [Rpc(From.Owner)]
    public virtual void DieR()
    {
        // A late joiner has missed the earlier hits.
        hp = Math.Min(hp, 0);
        diedAt = Time.Now;
        animator?.FadeTo(Die, DeathFade);
        animation2?.Play(Die);
        agent.IsStopped = true;
        // Keeps a low collider for the corpse: a capsule of height 2 shrinks to 0.4.
        Flatten(capsule);
        if (View.IsMine)
            CallLater(DestroySelf, destroyingDuration);
        PlayDieSound();
    }

    public virtual void DestroySelf()
    {
        // Checked again because ownership may have moved on while the call was waiting.
        if (View.IsMine)
            Network.Destroy(Object);
    }

    public virtual void PlayDieSound()
    {
        if (dieSound is null)
            return;
        myVoiceAudio.Stop();
        (myVoiceAudio.Sound, myVoiceAudio.Loop) = (dieSound, false);
        myVoiceAudio.Play();
    }

    public virtual void FlashDamageFX()
    {
        if (bufMat is null)
            return;
        // A new hit restarts the flash, as two routines would write different colours to the same
        // material.
        dmgFXCrt?.Stop();
        dmgFXCrt = StartRoutine(Flash(bufMat));
    }

    protected static void Flatten(CapsuleCollider collider) =>
        (collider.Height, collider.Center) = (collider.Height * CorpseHeightShare, Vector3.Zero);

    /// <summary>
    /// Without renderers bufMat stays null, and FlashDamageFX then does nothing.
    /// </summary>
    private void PrepareColours()
    {
        if (renderSet.renderers is not [var first, ..])
            return;
        bool glows = (Device.IsStrongDevice || Device.IsTopDevice) && renderSet.topDeviceMaterial is not null;
        flashProperty = glows ? Material.EmissionName : Material.ColorName;
        // All renderers get this single copy, so one colour change per frame tints the whole
        // monster.
        bufMat = (glows ? renderSet.topDeviceMaterial : first.Material)!.Copy();
        initColor = bufMat.GetColor(flashProperty);
        foreach (var renderer in renderSet.renderers)
            renderer.Material = bufMat;
    }

    private IEnumerator<Wait> Flash(Material material)
    {
        var peak = flashProperty == Material.EmissionName ? renderSet.emissionFlashColor : renderSet.damageColor;
        for (float time = 0; time < FlashSeconds; )
        {
            yield return Wait.Frame;
            time += Time.Delta;
            // The weight rises and falls evenly over the 0.3 seconds: 0.5 at 0.075, the full peak
            // at 0.15, and back to initColor at 0.3.
            material.Set(flashProperty, Color.Lerp(initColor, peak, 1 - Math.Abs(2 * time / FlashSeconds - 1)));
        }
    }
}
