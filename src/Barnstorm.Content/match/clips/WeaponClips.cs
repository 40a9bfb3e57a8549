/*
 * Builds the weapon clips of a family from layers: Stance sets where the gun rests, and the keyed
 * moves are offsets from there that return to zero. Attack picks the motion by family and passes
 * the clip through a helper such as Fire or Slash, while Hold, Draw and Reload use the stance
 * directly. Key and event times are fractions of the clip, so they stretch with its length. The
 * events call handlers by name, which makes their times part of how weapons play and not just of
 * how they look.
 */
using static Barnstorm.Content.RoosterBones;
using static Barnstorm.Content.WeaponFamily;
using Events = Barnstorm.Game.AnimationsEventsHandler;

namespace Barnstorm.Content;

/// <summary>Holding, firing, reloading and drawing each family of weapon. Their events time the shots and reloads.</summary>
internal static class WeaponClips
{
    /// <summary>Just short of the end, so that a cycle's last event is heard before the clip starts over.</summary>
    private const float CycleEnd = 0.98f;

    /// <summary>
    /// The hand is shown until 0.5, exactly when the throw event comes (0.35 s), so the held
    /// grenade vanishes as the throw happens; move both times together. The gun is lowered out of
    /// the way from 0.15 to 0.7 and is back at rest by the end.
    /// </summary>
    public static MotionClip GrenadeThrow =>
        MotionClip
            .Once("GrenadeThrow", 0.7f)
            .Show(GrenadeHand, 0, 0.5f)
            .Move(
                GrenadeHand,
                (0, 0, -0.2f, 0),
                (0.22f, 0, 0.15f, 0.02f),
                (0.38f, 0.08f, 0.36f, -0.2f),
                (0.52f, -0.12f, 0.25f, 0.3f)
            )
            .Turn(GrenadeHand, (0.2f, 0, 0, 0), (0.38f, -55, 0, 0), (0.52f, 35, 0, 0))
            .Move(Gun, (0, 0, 0, 0), (0.15f, -0.3f, -0.35f, -0.1f), (0.7f, -0.3f, -0.35f, -0.1f), (1, 0, 0, 0))
            .Turn(Gun, (0, 0, 0, 0), (0.15f, 35, -30, 0), (0.7f, 35, -30, 0), (1, 0, 0, 0))
            .Turn(Torso, (0, 0, 0, 0), (0.38f, -10, 28, 0), (0.55f, 14, -22, 0), (1, 0, 0, 0))
            .Turn(WingR, (0, 0, 0, 0), (0.38f, 0, 0, 110), (0.7f, 0, 0, 0))
            .Event(0.5f, nameof(Events.TwrowGrenadeEvent))
            .Event(CycleEnd, nameof(Events.TwrowGrenadeEventEnd));

    /// <summary>Brings the left shoulder forward, nearer to the hand on the barrel.</summary>
    private static MotionClip SideOn => MotionClip.Still("SideOn").Tilt(Torso, y: 22).Tilt(Head, y: -22);

    public static MotionClip Hold(WeaponFamily family) => MotionClip.Still("Hold").With(Stance(family));

    /// <summary>
    /// Starts with the gun low and twisted, passes slightly beyond the rest position at 0.65, and
    /// ends at zero offset, which is the pose of Hold, so the change to it shows no jump.
    /// </summary>
    public static MotionClip Draw(WeaponFamily family) =>
        MotionClip
            .Once("Draw", 0.36f)
            .With(Stance(family))
            .Move(Gun, (0, 0.05f, -0.3f, -0.15f), (0.65f, 0, 0.02f, 0), (1, 0, 0, 0))
            .Turn(Gun, (0, 55, 0, -25), (0.65f, -6, 0, 4), (1, 0, 0, 0));

    /// <summary>
    /// One lap of the loop is one attack lasting the family's CycleSeconds. The stance goes in
    /// first, and the family's helper adds the motion and its events to it.
    /// </summary>
    public static MotionClip Attack(WeaponFamily family)
    {
        var clip = MotionClip.Loop("Attack", family.CycleSeconds).With(Stance(family));
        // Families without an arm of their own, such as Smg and Minigun, get the lightest kick
        // from the last arm. Shotgun and Sniper fire first and then work the action within the
        // same cycle. Tool only nudges the gun forward.
        clip = family switch
        {
            Fists => Punch(clip),
            Blade => Slash(clip),
            Club => Smash(clip),
            Throw => Fling(clip),
            WeaponFamily.Bow => Loose(clip),
            Tool => clip.Move(Gun, (0, 0, 0, 0), (0.3f, 0, 0.015f, 0.04f), (1, 0, 0, 0)),
            WeaponFamily.Stream => Buzz(clip),
            Shotgun => Pump(Fire(clip, kick: 0.15f, climb: 15)),
            Sniper => Pump(Fire(clip, kick: 0.16f, climb: 9)),
            Launcher => Fire(clip, kick: 0.18f, climb: 8),
            Revolver => Fire(clip, kick: 0.09f, climb: 26),
            Pistol => Fire(clip, kick: 0.06f, climb: 13),
            Blaster => Fire(clip, kick: 0.06f, climb: 3),
            Rifle => Fire(clip, kick: 0.045f, climb: 2),
            _ => Fire(clip, kick: 0.03f, climb: 1.2f),
        };
        // The end of a cycle stops the attack, so a weapon that fires while the button is held has none.
        return family.IsAutomatic ? clip : clip.Event(CycleEnd, nameof(Events.ShootCycleEnded));
    }

    /// <summary>
    /// The finishing event can sit at exactly 1, unlike those at CycleEnd, because this clip plays
    /// once and has no restart to cut it off.
    /// </summary>
    public static MotionClip Reload(WeaponFamily family)
    {
        var clip = MotionClip.Once("Reload", ReloadSeconds(family)).With(Stance(family));
        if (family is Revolver)
            clip.Turn(Gun, (0.66f, 0, 0, 0), (0.96f, -360, 0, 0));
        // The two moves of the gun add up, the first holding its last value while the second runs.
        // The first ends at (-0.07, -0.09, -0.04) and the second at (0.07, 0.09, 0.04), so the sum
        // is zero and the gun is back in its stance. Change one end and the other must follow.
        return clip.Move(
                Gun,
                (0, 0, 0, 0),
                (0.16f, -0.07f, -0.03f, -0.04f),
                (0.36f, -0.07f, -0.09f, -0.04f),
                (0.52f, -0.07f, -0.09f, -0.04f)
            )
            .Move(Gun, (0.52f, 0, 0, 0), (0.58f, 0, 0.1f, 0), (0.68f, 0, 0.06f, 0), (0.95f, 0.07f, 0.09f, 0.04f))
            .Turn(
                Gun,
                (0, 0, 0, 0),
                (0.16f, -24, -26, -28),
                (0.5f, -14, -30, -34),
                (0.58f, -30, -26, -24),
                (0.75f, -10, -10, 10),
                (1, 0, 0, 0)
            )
            .Turn(Head, (0, 0, 0, 0), (0.16f, 20, 14, 0), (0.75f, 20, 14, 0), (1, 0, 0, 0))
            .Event(0.1f, nameof(Events.PlayReloadSound))
            .Event(0.76f, nameof(Events.PlayBoltSound))
            .Event(1, nameof(Events.OnReloadFinished));
    }

    /// <summary>
    /// Sets the pace of the sounds too: the bolt at 0.76 is heard after 1.52 s for a Shotgun but
    /// after 0.95 s for a Pistol.
    /// </summary>
    private static float ReloadSeconds(WeaponFamily family) =>
        family switch
        {
            Minigun => 2.6f,
            Shotgun or Sniper or Launcher => 2,
            Revolver or Rifle or Blaster or WeaponFamily.Stream => 1.6f,
            Pistol or Smg => 1.25f,
            _ => 0.8f,
        };

    /// <summary>Where the weapon rests, for every clip of its family.</summary>
    private static MotionClip Stance(WeaponFamily family)
    {
        var stance = MotionClip.Still("Stance");

        // These offsets are the zero point of the keyed moves, so changing one shifts holding,
        // drawing, attacking and reloading alike. Long guns fall to the last arm, which only turns
        // the body. Where the torso tilts by -4, the head tilts by 4 to stay level.
        return family switch
        {
            Fists => stance.Shift(Gun, -0.03f, 0.02f, 0.02f),
            Pistol or Revolver or Tool => stance.Shift(Gun, 0, 0.04f, 0.06f),
            Blade or Club => stance.Shift(Gun, 0.09f, -0.02f, 0.05f).Tilt(Gun, -62, 8, 0),
            Throw => stance.Shift(Gun, 0.05f, 0.03f, 0.03f).Tilt(Gun, x: -15),
            WeaponFamily.Bow => stance.Shift(Gun, -0.06f, 0.1f, 0.08f).Tilt(Gun, z: -12),
            Launcher => stance.Shift(Gun, 0.1f, 0, -0.02f).With(SideOn),
            Minigun or WeaponFamily.Stream => stance
                .Shift(Gun, 0.04f, -0.07f, 0)
                .With(SideOn)
                .Tilt(Torso, x: -4)
                .Tilt(Head, x: 4),
            _ => stance.With(SideOn),
        };
    }

    /// <summary>A shot at once, then a kick that is over well before a slow weapon's next shot.</summary>
    private static MotionClip Fire(MotionClip clip, float kick, float climb)
    {
        // Converts seconds to fractions of the clip, so the kick takes the same real time at
        // different rates of fire. A 1 s cycle gives a peak at 0.045 and rest at 0.34. A 0.1 s
        // cycle would give 0.45 and 3.4, so the caps make them 0.3 and 1, which keeps the keys in
        // order and inside the clip.
        float peak = Math.Min(0.045f / clip.Seconds, 0.3f);
        float rest = Math.Min(0.34f / clip.Seconds, 1);
        // Body and wings scale with the kick: 0.15 throws the gun back 0.15 and up 0.0225, leans
        // the torso 10.5 degrees and flings each wing out by 39.
        return clip.Move(Gun, (0, 0, 0, 0), (peak, 0, kick * 0.15f, -kick), (rest, 0, 0, 0))
            .Turn(Gun, (0, 0, 0, 0), (peak, -climb, 0, 0), (rest, 0, 0, 0))
            .Turn(Torso, (0, 0, 0, 0), (peak, -kick * 70, 0, 0), (rest, 0, 0, 0))
            .Turn(WingL, (0, 0, 0, 0), (peak, 0, 0, -kick * 260), (rest, 0, 0, 0))
            .Turn(WingR, (0, 0, 0, 0), (peak, 0, 0, kick * 260), (rest, 0, 0, 0))
            .Event(0, nameof(Events.ShootEvent));
    }

    /// <summary>
    /// Starts at 0.4 of the cycle, after Fire's kick has come to rest in any cycle of at least 0.85
    /// s (0.34 / 0.85 = 0.4). In a shorter one the two motions overlap.
    /// </summary>
    private static MotionClip Pump(MotionClip clip) =>
        clip.Move(Gun, (0.42f, 0, 0, 0), (0.58f, 0, -0.02f, -0.06f), (0.72f, 0, 0, 0.02f), (0.9f, 0, 0, 0))
            .Turn(Gun, (0.4f, 0, 0, 0), (0.56f, -10, -5, 16), (0.9f, 0, 0, 0))
            .Event(0.48f, nameof(Events.PlayBoltSound));

    /// <summary>
    /// A steady shake instead of a kick, since the stream has no single recoil to show; it still
    /// raises one ShootEvent per lap.
    /// </summary>
    private static MotionClip Buzz(MotionClip clip) =>
        clip.Shift(Gun, -0.03f, 0.02f, 0.08f)
            .Bob(Gun, x: 0.004f, y: 0.006f, cycles: 2)
            .Sway(Torso, z: 1)
            .Event(0, nameof(Events.ShootEvent));

    /// <summary>
    /// The arrow is hidden at the moment of the shot, between full draw at 0.22 and release at
    /// 0.28. It returns at 0.62, just after the bow is at its lowest. Hiding and showing must stay
    /// paired, or the next lap begins without an arrow.
    /// </summary>
    private static MotionClip Loose(MotionClip clip) =>
        clip.Move(
                Gun,
                (0, 0, 0, 0),
                (0.22f, -0.04f, 0.03f, -0.09f),
                (0.28f, -0.04f, 0.03f, 0.06f),
                (0.6f, 0, -0.1f, 0),
                (0.9f, 0, 0, 0)
            )
            .Turn(Torso, (0, 0, 0, 0), (0.22f, -5, 18, 0), (0.5f, 0, 0, 0))
            .Event(0.24f, nameof(Events.ShootEvent))
            .Event(0.24f, nameof(Events.HideArrow))
            .Event(0.62f, nameof(Events.ShowArrow));

    /// <summary>
    /// The shot leaves at 0.38, just before the arm is fully forward at 0.4. The gun then drops out
    /// of sight height and comes back up for the next lap.
    /// </summary>
    private static MotionClip Fling(MotionClip clip) =>
        clip.Move(
                Gun,
                (0, 0, 0, 0),
                (0.22f, 0.06f, 0.16f, -0.16f),
                (0.4f, -0.12f, 0.08f, 0.22f),
                (0.65f, 0, -0.2f, 0),
                (1, 0, 0, 0)
            )
            .Turn(Gun, (0, 0, 0, 0), (0.22f, -35, 0, 0), (0.4f, 5, 0, 0), (0.65f, 40, 0, 0), (1, 0, 0, 0))
            .With(Lunge(windUp: 0.22f, strike: 0.4f))
            .Event(0.38f, nameof(Events.ShootEvent));

    /// <summary>
    /// Lunge gets the same wind-up and strike times as the gun's keys, so body and fist move as
    /// one; change them together. The hit lands at 0.24, on the way between 0.14 and 0.36.
    /// </summary>
    private static MotionClip Punch(MotionClip clip) =>
        clip.Move(Gun, (0, 0, 0, 0), (0.14f, 0.02f, -0.02f, -0.1f), (0.36f, -0.14f, 0.12f, 0.4f), (0.95f, 0, 0, 0))
            .Turn(Gun, (0, 0, 0, 0), (0.14f, 0, 10, 0), (0.36f, 0, -32, 14), (0.95f, 0, 0, 0))
            .With(Lunge(windUp: 0.14f, strike: 0.36f))
            .Event(0.24f, nameof(Events.MeleeAttackEvent));

    private static MotionClip Slash(MotionClip clip) =>
        clip.Move(Gun, (0, 0, 0, 0), (0.18f, 0.12f, 0.2f, -0.05f), (0.44f, -0.5f, -0.04f, 0.18f), (1, 0, 0, 0))
            .Turn(Gun, (0, 0, 0, 0), (0.18f, 10, 55, -50), (0.44f, 75, -80, -70), (1, 0, 0, 0))
            .With(Lunge(windUp: 0.18f, strike: 0.44f))
            .Event(0.28f, nameof(Events.MeleeAttackEvent));

    /// <summary>
    /// Holds the club low from 0.42 to 0.58 before lifting it, which gives the blow its weight. The
    /// hit comes at 0.35, during the downswing.
    /// </summary>
    private static MotionClip Smash(MotionClip clip) =>
        clip.Move(
                Gun,
                (0, 0, 0, 0),
                (0.26f, -0.02f, 0.36f, -0.12f),
                (0.42f, -0.24f, 0.02f, 0.2f),
                (0.58f, -0.24f, 0, 0.18f),
                (1, 0, 0, 0)
            )
            .Turn(Gun, (0, 0, 0, 0), (0.26f, -48, 0, 0), (0.42f, 82, -14, 0), (0.58f, 76, -14, 0), (1, 0, 0, 0))
            .With(Lunge(windUp: 0.26f, strike: 0.42f))
            .Event(0.35f, nameof(Events.MeleeAttackEvent));

    /// <summary>The body's part in a blow or a throw.</summary>
    private static MotionClip Lunge(float windUp, float strike) =>
        MotionClip
            .Still("Lunge")
            .Turn(Torso, (0, 0, 0, 0), (windUp, -9, 20, 0), (strike, 17, -24, 0), (1, 0, 0, 0))
            .Turn(WingL, (0, 0, 0, 0), (strike, 0, 0, -65), (1, 0, 0, 0))
            .Turn(WingR, (0, 0, 0, 0), (windUp, 0, 0, 80), (strike, -50, 0, 30), (1, 0, 0, 0));
}
