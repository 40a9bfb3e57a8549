/*
 * Builds the clips of a rooster on foot, in the air or dying, by chaining moves onto the bones
 * named in RoosterBones. Key times are fractions of a clip, so 0.5 in the six-second Idle falls at
 * 3 s. Each clip is built once, when the class is initialized, and then shared by its readers. Run
 * and Retreat both come from Waddle and differ in direction and lean.
 */
using static Barnstorm.Content.RoosterBones;

namespace Barnstorm.Content;

/// <summary>How a rooster stands, waddles, flutters and falls.</summary>
public static class GaitClips
{
    /// <summary>Two steps; the footstep sound is sped up to match.</summary>
    public const float StrideSeconds = 0.42f;

    /// <summary>Breathing, with the sudden glances of a bird.</summary>
    public static MotionClip Idle { get; } =
        MotionClip
            .Loop("Idle", 6)
            .Pulse(Torso, 0.014f, 0.02f, 0.014f, cycles: 3)
            .Sway(Torso, z: 1.5f)
            .Turn(
                Head,
                (0.2f, 0, 0, 0),
                (0.22f, -4, 28, 9),
                (0.36f, -4, 28, 9),
                (0.38f, 3, -22, -12),
                (0.5f, 3, -22, -12),
                (0.53f, 0, 0, 0)
            )
            .Turn(Head, (0.8f, 0, 0, 0), (0.82f, 14, 0, 0), (0.84f, -3, 0, 0), (0.86f, 12, 0, 0), (0.89f, 0, 0, 0))
            .Sway(Tail, x: 3, cycles: 3)
            .Turn(Tail, (0.62f, 0, 0, 0), (0.64f, 0, 18, 0), (0.66f, 0, -18, 0), (0.68f, 0, 10, 0), (0.71f, 0, 0, 0))
            .Flap(spread: 5, beat: 3, cycles: 3)
            .Bob(Gun, y: 0.004f, cycles: 3);

    /// <summary>
    /// The head hangs under the torso, so its -8 cancels the torso's 8: the bird leans into the run
    /// and keeps a level gaze.
    /// </summary>
    public static MotionClip Run { get; } = Waddle("Run", direction: 1).Tilt(Torso, x: 8).Tilt(Head, x: -8);

    public static MotionClip Retreat { get; } = Waddle("Retreat", direction: -1).Tilt(Torso, x: -6).Tilt(Head, x: 6);

    /// <summary>Roosters are poor fliers, and try very hard.</summary>
    public static MotionClip Flutter { get; } =
        MotionClip
            .Loop("Flutter", 0.54f)
            .Flap(spread: 80, beat: 45, cycles: 3)
            .PoseLegs(forward: -12, apart: 10, toesDown: 45)
            .Sway(LegL, x: 24)
            .Sway(LegR, x: -24)
            .Tilt(Torso, x: 6)
            .Bob(Torso, y: 0.015f, cycles: 3, phase: 0.25f)
            .Tilt(Tail, x: -42)
            .Sway(Tail, x: 8, cycles: 3)
            .Shift(Gun, y: 0.015f);

    /// <summary>
    /// The fall overshoots before it settles: the torso reaches -95 degrees at 0.55 (0.385 s),
    /// rocks back to -82 and rests at -90 as the clip ends.
    /// </summary>
    public static MotionClip Death { get; } =
        MotionClip
            .Once("Death", 0.7f)
            .Turn(Torso, (0, 0, 0, 0), (0.55f, -95, 0, 0), (0.75f, -82, 0, 0), (1, -90, 0, 0))
            .Move(Torso, (0, 0, 0, 0), (0.25f, 0, 0.25f, 0), (0.55f, 0, -0.2f, 0))
            .Turn(LegL, (0, 0, 0, 0), (0.6f, -150, 0, -15))
            .Turn(LegR, (0, 0, 0, 0), (0.7f, -135, 0, 15))
            .Flap(spread: 70);

    /// <summary>
    /// Direction multiplies only the leg and foot swings: -1 turns LegL's 48 into -48, while hops,
    /// squash and wing beats stay the same. One loop is two steps of 0.21 s, so moves that belong
    /// to every step use two hops or cycles. Change one of those counts alone and it no longer
    /// matches the steps.
    /// </summary>
    private static MotionClip Waddle(string name, float direction) =>
        MotionClip
            .Loop(name, StrideSeconds)
            .Sway(LegL, x: 48 * direction)
            .Sway(LegR, x: -48 * direction)
            .Sway(FootL, x: 22 * direction, phase: -0.2f)
            .Sway(FootR, x: -22 * direction, phase: -0.2f)
            .Bob(LegL, y: -0.045f, phase: 0.25f)
            .Bob(LegR, y: 0.045f, phase: 0.25f)
            .Jump(height: 0.06f, hops: 2)
            .Squash(0.03f, cycles: 2)
            .Sway(Torso, z: 9, phase: 0.25f)
            .Sway(Torso, y: 6)
            .Sway(Head, z: -7, phase: 0.25f)
            .Bob(Head, z: 0.055f, cycles: 2)
            .Sway(Tail, y: 20, phase: 0.1f)
            .Sway(Tail, x: 8, cycles: 2)
            .Flap(spread: 24, beat: 14, cycles: 2)
            .Bob(Gun, x: 0.012f)
            .Bob(Gun, y: 0.009f, cycles: 2);
}
