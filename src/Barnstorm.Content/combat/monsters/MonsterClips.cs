/*
 * Builds the run, attack and death clips as chains of tracks, each addressed to a bone by name.
 * Most run clips start from Stride and most attacks from Blow, which supply the shared motion and,
 * for Blow, the events; Scuttle and Spit start from Legwork instead. Key and event times are
 * fractions of the clip, so a new length in seconds keeps the timing in proportion.
 */
using Events = Barnstorm.Game.BotAnimEvents;

namespace Barnstorm.Content;

/// <summary>How monsters move. They all have the same bones, though not all have every one.</summary>
internal static class MonsterClips
{
    /// <summary>
    /// Tracks find bones by these strings, so the skeleton must use the same names. Frame carries
    /// the whole creature, as Topple shows by rolling it over.
    /// </summary>
    public const string Frame = "Frame",
        Torso = "Torso",
        Head = "Head",
        Tail = "Tail";
    /// <summary>
    /// For both sides to move alike, the left limb takes the right one's x angle with y and z
    /// negated, as in Hug.
    /// </summary>
    public const string ArmL = "ArmL",
        ArmR = "ArmR",
        LegL = "LegL",
        LegR = "LegR";

    /// <summary>
    /// Just short of 1, so the event comes before the loop starts over: 0.873 seconds into a 0.9
    /// second clip.
    /// </summary>
    private const float AttackEnd = 0.97f;

    /// <summary>
    /// Opposite signs put the legs half a cycle apart, and each arm swings against the leg on its
    /// own side.
    /// </summary>
    public static MotionClip Walk(float seconds) =>
        Stride(seconds)
            .Sway(LegL, x: 34)
            .Sway(LegR, x: -34)
            .Sway(ArmL, x: -22)
            .Sway(ArmR, x: 22)
            .Sway(Torso, y: 7, z: 6)
            .Tilt(Torso, x: 7);

    /// <summary>
    /// The unequal leg swings, 36 against 24, make the limp, and the left arm's phase keeps it out
    /// of step.
    /// </summary>
    public static MotionClip Shamble(float seconds) =>
        Stride(seconds)
            .Sway(LegL, x: 36)
            .Sway(LegR, x: -24)
            .Sway(ArmL, x: 9, phase: 0.3f)
            .Sway(ArmR, x: -9)
            .Sway(Torso, z: 11)
            .Tilt(Torso, x: 12)
            .Tilt(Head, z: -16);

    /// <summary>
    /// The torso nods twice a cycle, once for each footfall.
    /// </summary>
    public static MotionClip Trot(float seconds) =>
        Stride(seconds).Sway(LegL, x: 38).Sway(LegR, x: -38).Sway(ArmL, x: -38).Sway(ArmR, x: 38).Sway(Torso, x: 3, cycles: 2);

    /// <summary>
    /// Skips Stride, so the body has no hop and only bobs slightly while all four limbs do the
    /// walking.
    /// </summary>
    public static MotionClip Scuttle(float seconds) =>
        Legwork(MotionClip.Loop(BotController.Run, seconds), 1).Bob(Torso, y: 0.025f, cycles: 2).Sway(Torso, y: 4);

    /// <summary>
    /// The wings beat twice per stride, with y and z signs opposed so that they rise and fall
    /// together.
    /// </summary>
    public static MotionClip Flap(float seconds) =>
        Stride(seconds)
            .Sway(LegL, x: 30)
            .Sway(LegR, x: -30)
            .Sway(ArmL, y: -16, z: 26, cycles: 2)
            .Sway(ArmR, y: 16, z: -26, cycles: 2)
            .Sway(Torso, z: 5);

    /// <summary>One arm comes down; <paramref name="side"/> is 1 for the right and -1 for the left.</summary>
    public static MotionClip Swipe(int side) =>
        Blow(0.9f)
            .Turn(side > 0 ? ArmR : ArmL, (0, 0, 0, 0), (0.34f, -135, 0, side * 20), (0.5f, 5, side * -35, 0), (1, 0, 0, 0))
            .Turn(Torso, (0, 0, 0, 0), (0.34f, -10, side * 24, 0), (0.5f, 18, side * -26, 0), (1, 0, 0, 0));

    /// <summary>
    /// Rears back by 0.32 and is fully down at 0.48, so Blow's hit at 0.47 lands with the beak.
    /// </summary>
    public static MotionClip Peck() =>
        Blow(0.75f)
            .Turn(Torso, (0, 0, 0, 0), (0.32f, -18, 0, 0), (0.48f, 32, 0, 0), (1, 0, 0, 0))
            .Turn(Head, (0, 0, 0, 0), (0.32f, -38, 0, 0), (0.48f, 12, 0, 0), (1, 0, 0, 0))
            .Move(Frame, (0.3f, 0, 0, 0), (0.42f, 0, 0.2f, 0.3f), (0.55f, 0, 0, 0.4f), (1, 0, 0, 0));

    /// <summary>
    /// The arms open wide at 0.3 and have closed by 0.5, around Blow's hit at 0.47.
    /// </summary>
    public static MotionClip Hug() =>
        Blow(1.1f)
            .Turn(ArmL, (0, 0, 0, 0), (0.3f, -70, -45, -25), (0.5f, -45, 55, 0), (1, 0, 0, 0))
            .Turn(ArmR, (0, 0, 0, 0), (0.3f, -70, 45, 25), (0.5f, -45, -55, 0), (1, 0, 0, 0))
            .Turn(Torso, (0, 0, 0, 0), (0.3f, -12, 0, 0), (0.5f, 20, 0, 0), (1, 0, 0, 0));

    /// <summary>
    /// Does not use Blow, whose AttackEvent would come on top of the projectile, so it has to raise
    /// AttackEnd itself. The shot leaves at 0.42, during the snap forward between 0.35 and 0.45.
    /// </summary>
    public static MotionClip Spit() =>
        Legwork(MotionClip.Loop(BotController.Attack, 1.5f), 3)
            .Turn(Torso, (0, 0, 0, 0), (0.35f, -20, 0, 0), (0.45f, 8, 0, 0), (0.8f, 0, 0, 0))
            .Event(0.42f, nameof(Events.ShootProjectile))
            .Event(AttackEnd, nameof(Events.AttackEnd));

    /// <summary>
    /// Blow already raises AttackEvent at 0.47, so this one at 0.65 is a second hit; both fall
    /// while the fire runs, from 0.3 to 0.8. The head sweeps from -9 to 9 degrees over most of that
    /// time.
    /// </summary>
    public static MotionClip Breathe() =>
        Blow(1.6f)
            .Event(0.65f, nameof(Events.AttackEvent))
            .Event(0.3f, nameof(DragonFireAttackEvents.StartFire))
            .Event(0.8f, nameof(DragonFireAttackEvents.StopFire))
            .Turn(Torso, (0, 0, 0, 0), (0.22f, -14, 0, 0), (0.34f, 12, 0, 0), (0.8f, 12, 0, 0), (1, 0, 0, 0))
            .Turn(Head, (0, 0, 0, 0), (0.22f, -30, 0, 0), (0.34f, 0, -9, 0), (0.8f, 0, 9, 0), (1, 0, 0, 0))
            .Sway(ArmL, z: 24, cycles: 4)
            .Sway(ArmR, z: -24, cycles: 4);

    /// <summary>Keels over, legs in the air, and is gone just before it is removed.</summary>
    public static MotionClip Topple(float halfWidth) =>
        MotionClip
            .Once(BotController.Die, 2.4f)
            .Turn(Frame, (0, 0, 0, 0), (0.12f, -14, 0, -10), (0.32f, 0, 0, 96), (0.4f, 0, 0, 84), (0.48f, 0, 0, 90))
            .Move(Frame, (0, 0, 0, 0), (0.16f, 0, 0.6f, 0), (0.32f, 0.4f, halfWidth, 0))
            .Scale(Frame, (0.86f, 1, 1, 1), (1, 0.02f, 0.02f, 0.02f))
            .Sway(LegL, x: 22, cycles: 5)
            .Sway(LegR, x: -22, cycles: 5)
            .Turn(Head, (0.2f, 0, 0, 0), (0.4f, -25, 20, 0));

    /// <summary>Swells and shudders until it goes off.</summary>
    public static MotionClip Swell() =>
        MotionClip
            .Once(BotController.Die, 1.2f)
            .Scale(Torso, (0, 1, 1, 1), (1, 1.6f, 1.5f, 1.6f))
            .Sway(Torso, z: 7, cycles: 9)
            .Sway(ArmL, z: 40, cycles: 6)
            .Sway(ArmR, z: -40, cycles: 6);

    /// <summary>
    /// Two hops per loop, one for each step; the head and tail trail by their phases.
    /// </summary>
    private static MotionClip Stride(float seconds) =>
        MotionClip
            .Loop(BotController.Run, seconds)
            .Hop(Frame, 0.08f, 2)
            .Sway(Head, x: 5, cycles: 2, phase: 0.2f)
            .Sway(Tail, y: 18, phase: 0.25f);

    /// <summary>
    /// The y and z sways are a quarter cycle apart, so each limb's end circles instead of just
    /// swinging. Equal y signs send left and right limbs opposite ways, and the arms' negative sign
    /// pairs each with the leg diagonally across.
    /// </summary>
    private static MotionClip Legwork(MotionClip clip, float cycles) =>
        clip.Sway(LegL, y: 15, cycles: cycles)
            .Sway(LegR, y: 15, cycles: cycles)
            .Sway(ArmL, y: -15, cycles: cycles)
            .Sway(ArmR, y: -15, cycles: cycles)
            .Sway(LegL, z: 7, cycles: cycles, phase: 0.25f)
            .Sway(LegR, z: 7, cycles: cycles, phase: 0.25f)
            .Sway(ArmL, z: -7, cycles: cycles, phase: 0.25f)
            .Sway(ArmR, z: -7, cycles: cycles, phase: 0.25f);

    /// <summary>
    /// Attacks built on this must land their strike near 0.47, where the hit is raised.
    /// </summary>
    private static MotionClip Blow(float seconds) =>
        MotionClip
            .Loop(BotController.Attack, seconds)
            .Sway(LegL, x: 14, cycles: 2)
            .Sway(LegR, x: -14, cycles: 2)
            .Sway(Tail, y: 25, cycles: 2)
            .Event(0.47f, nameof(Events.AttackEvent))
            .Event(AttackEnd, nameof(Events.AttackEnd));
}
