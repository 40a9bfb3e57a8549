/*
 * Describes the one animation graph that rooster animators run, split into layers for legs, weapon
 * handling, seats, taunts and death. Conditions read parameters named in CharacterAnimation.Names.
 * A state added from a clip alone goes by the clip's name, so renaming Flutter, GrenadeThrow or
 * Death would break the transitions that mention them.
 */
using Names = Barnstorm.Game.CharacterAnimation.Names;

namespace Barnstorm.Content;

/// <summary>The states of every rooster, the mannequin's included.</summary>
public static class RoosterAnimator
{
    /// <summary>
    /// Speed starts at Standing, where the Move blend gives the idle clip; towards 0 it turns into
    /// the retreat and towards 1 into the run. Attack returns to Idle only when its clip has ended
    /// and Attacking is false, so a held trigger is not cut off.
    /// </summary>
    public static AnimatorGraph Graph { get; } =
        new AnimatorGraph()
            .Default(Names.Speed, CharacterAnimation.Standing)
            .Default(Names.SeatPose, CharacterAnimation.OnFoot)
            .Layer(Names.LegsLayer, ease: 0.12f)
            .State("Stand", GaitClips.Idle)
            .Blend(
                "Move",
                Names.Speed,
                0.05f,
                (0, GaitClips.Retreat),
                (CharacterAnimation.Standing, GaitClips.Idle),
                (1, GaitClips.Run)
            )
            .State(GaitClips.Flutter)
            .When("Stand", "Move", Names.Walks)
            .When("Move", "Flutter", Names.Airborne)
            .When("Flutter", "Move", Names.Airborne, false)
            .Layer("TopMovement", additive: true, ease: 0.05f)
            .Choice("Idle", Names.Weapon, PerFamily(WeaponClips.Hold))
            .Choice("Attack", Names.Weapon, PerFamily(WeaponClips.Attack))
            .Choice("Reload", Names.Weapon, PerFamily(WeaponClips.Reload))
            .Choice("Draw", Names.Weapon, PerFamily(WeaponClips.Draw))
            .State(WeaponClips.GrenadeThrow)
            .When("Idle", "Attack", Names.Attacking)
            .When("Draw", "Attack", Names.Attacking)
            .AtEnd("Attack", "Idle", Names.Attacking, false)
            .AtEnd("Reload", "Idle")
            .AtEnd("Draw", "Idle")
            .AtEnd("GrenadeThrow", "Idle")
            .Layer("Seat")
            .Choice("Pose", Names.SeatPose, SeatClips.All, first: CharacterAnimation.OnFoot)
            .Layer("Taunts", ease: 0.18f)
            .State(MotionClip.Still("Empty"))
            .Choice("Taunts", Names.Taunt, DanceClips.All)
            .Hook(new RootMotionOff())
            .Layer("Death")
            .State(MotionClip.Still("Alive"))
            .State(GaitClips.Death)
            .When("Alive", "Death", Names.Dead);

    /// <summary>
    /// Enum values come in ascending order, so a clip's place equals its family's number: place 3
    /// holds the Smg clip. A family inserted midway shifts those after it.
    /// </summary>
    private static IEnumerable<MotionClip> PerFamily(Func<WeaponFamily, MotionClip> clip) =>
        Enum.GetValues<WeaponFamily>().Select(clip);
}
