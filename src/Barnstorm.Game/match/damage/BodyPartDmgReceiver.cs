/*
 * Scales each hit by damageMultiplier, then leaves the checking, summing and handing over to
 * DamageReciver2.
 */
namespace Barnstorm.Game;

/// <summary>One of a player's hit boxes.</summary>
public sealed class BodyPartDmgReceiver : DamageReciver2
{
    public float damageMultiplier = 1;
    public CharacterMotor? myPlayer;
    public BodyPart bodyPart;

    public override void Damage(float val, int fromWhom) => base.Damage(val * damageMultiplier, fromWhom);
}
