/*
 * Defines the looping dances as chains of tracks laid over the neutral pose that Dance sets up.
 * RoosterAnimator offers the list as its taunt choices, and RoosterStills looks a clip up in it to
 * decide between dancing and sitting hands. Hands and Jerks are shorthand for mirrored hand
 * offsets and for robotic key frames. A dance inserted midway renumbers those after it.
 */
using static Barnstorm.Content.RoosterBones;

namespace Barnstorm.Content;

/// <summary>The taunts. A dance's place in the list is its "TauntIndex", and its name is its title.</summary>
public static class DanceClips
{
    /// <summary>
    /// Each key starts with its time as a share of the clip, from 0 to 1, followed by x, y and z.
    /// To loop without a jump a track must end as it began: Disco Fever's right hand has the same
    /// pose at 0 and 1, and Twister's 720 degrees are two whole turns. Can-Can's legs share one
    /// kick half a loop apart, peaking at 0.22 on the left and 0.72 on the right. Tail Shaker turns
    /// legs and torso by 180 degrees to show the tail, while the head's 55 looks back over the
    /// shoulder.
    /// </summary>
    public static IReadOnlyList<MotionClip> All { get; } =
    [
        Dance("Flap Happy", 1.6f)
            .Flap(55, 48, cycles: 4)
            .Jump(0.09f, hops: 4)
            .Squash(0.06f, cycles: 4)
            .Sway(Torso, y: 22)
            .Bob(Head, z: 0.09f, cycles: 4)
            .Sway(Tail, y: 30, cycles: 4)
            .Hands(-0.05f, 0.05f, 0)
            .Bob(HandL, y: 0.2f, cycles: 4)
            .Bob(HandR, y: 0.2f, cycles: 4),
        Dance("Disco Fever", 2)
            .Move(
                HandR,
                (0, -0.6f, -0.2f, 0.25f),
                (0.25f, 0.2f, 0.85f, 0),
                (0.5f, -0.6f, -0.2f, 0.25f),
                (0.75f, 0.2f, 0.85f, 0),
                (1, -0.6f, -0.2f, 0.25f)
            )
            .Tilt(HandR, x: -60)
            .Shift(HandL, 0.08f, -0.22f, -0.1f)
            .Sway(WingR, z: 65, cycles: 2, phase: -0.25f)
            .Tilt(WingR, z: 75)
            .Bob(Torso, x: 0.1f, cycles: 4)
            .Sway(Torso, z: 11, cycles: 4)
            .Sway(Head, -16, 20, 0, cycles: 2, phase: -0.25f)
            .PoseLegs(0, 14)
            .Sway(FootR, x: 18, cycles: 4),
        Dance("Twister", 1.3f)
            .Spin(Legs, y: 720)
            .Spin(Torso, y: 720)
            .Jump(0.22f, hops: 1)
            .Flap(85, 6, cycles: 4)
            .Hands(0.35f, 0.3f, -0.25f)
            .Tilt(LegR, 20, 0, 55)
            .Tilt(FootL, x: 40)
            .Tilt(Head, x: -14),
        Dance("Can-Can", 1.2f)
            .Turn(LegL, (0, 0, 0, 0), (0.22f, -115, 0, -10), (0.5f, 0, 0, 0))
            .Turn(LegR, (0.5f, 0, 0, 0), (0.72f, -115, 0, 10), (1, 0, 0, 0))
            .Jump(0.13f, hops: 2)
            .Tilt(Torso, x: -12)
            .Sway(Torso, y: 16)
            .Flap(80, 10, cycles: 2)
            .Hands(0.3f, 0.2f, -0.2f)
            .Sway(Tail, y: 35, cycles: 2),
        Dance("Tin Bird", 2.4f)
            .Turn(Torso, Jerks(new(0, 45, 0), new(22, 45, 0), new(0, -45, 0), new(0, -45, 16)))
            .Turn(Head, Jerks(new(0, -45, 0), new(-22, 0, 0), new(0, 80, 0), new(0, 0, -16)))
            .Move(HandL, Jerks(new(0, 0.5f, 0), new(0.2f, 0, 0.35f), new(0, -0.25f, 0), new(-0.3f, 0.2f, -0.2f)))
            .Move(HandR, Jerks(new(0, -0.25f, 0), new(-0.2f, 0, 0.35f), new(0, 0.5f, 0), new(0.3f, 0.2f, -0.2f)))
            .Turn(WingL, Jerks(new(0, 0, -90), new(-80, 0, 0), default, new(0, 0, -90)))
            .Turn(WingR, Jerks(default, new(-80, 0, 0), new(0, 0, 90), new(0, 0, 90))),
        Dance("Head Banger", 1.5f)
            .Tilt(Torso, x: 14)
            .Sway(Torso, x: 16, cycles: 4)
            .Sway(Head, x: 34, cycles: 4, phase: -0.12f)
            .Sway(Tail, x: -28, cycles: 4)
            .PoseLegs(0, 24)
            .Shift(Torso, y: -0.05f)
            .Shift(HandL, -0.1f, 0.15f, 0.3f)
            .Shift(HandR, -0.4f, -0.15f, 0.3f)
            .Bob(HandR, y: 0.13f, cycles: 8)
            .Flap(35, 20, cycles: 4),
        Dance("Tail Shaker", 2)
            .Tilt(Legs, y: 180)
            .Tilt(Torso, 30, 180, 0)
            .Tilt(Head, -25, 55, 0)
            .Sway(Torso, y: 18, cycles: 6)
            .Bob(Torso, x: 0.07f, cycles: 6)
            .Sway(Tail, y: 48, cycles: 6, phase: -0.15f)
            .PoseLegs(0, 16)
            .Hands(-0.2f, -0.2f, 0.15f)
            .Flap(40, 12, cycles: 6),
        Dance("Sunrise Crow", 2.6f)
            .Turn(Torso, (0, 0, 0, 0), (0.2f, 24, 0, 0), (0.34f, -22, 0, 0), (0.82f, -26, 0, 0), (1, 0, 0, 0))
            .Turn(Head, (0, 0, 0, 0), (0.2f, 25, 0, 0), (0.34f, -38, 0, 0), (0.82f, -44, 0, 0), (1, 0, 0, 0))
            .Scale(
                Torso,
                (0, 1, 1, 1),
                (0.2f, 1.12f, 0.86f, 1.12f),
                (0.36f, 0.96f, 1.16f, 1.04f),
                (0.82f, 0.94f, 1.2f, 1),
                (1, 1, 1, 1)
            )
            .Turn(WingL, (0.2f, 0, 0, 0), (0.34f, 0, 0, -125), (0.82f, 0, 0, -115), (1, 0, 0, 0))
            .Turn(WingR, (0.2f, 0, 0, 0), (0.34f, 0, 0, 125), (0.82f, 0, 0, 115), (1, 0, 0, 0))
            .Move(HandL, (0.2f, 0, 0, 0), (0.34f, -0.3f, 0.55f, -0.2f), (0.82f, -0.3f, 0.55f, -0.2f), (1, 0, 0, 0))
            .Move(HandR, (0.2f, 0, 0, 0), (0.34f, 0.3f, 0.55f, -0.2f), (0.82f, 0.3f, 0.55f, -0.2f), (1, 0, 0, 0))
            .Sway(Head, z: 3, cycles: 20),
        Dance("Barn Shuffle", 1.6f)
            .Bob(Legs, x: 0.28f)
            .Bob(Torso, x: 0.28f)
            .Sway(LegL, x: 32, cycles: 4)
            .Sway(LegR, x: -32, cycles: 4)
            .Jump(0.05f, hops: 8)
            .Sway(Torso, z: 12, phase: 0.25f)
            .Hands(-0.3f, 0.05f, 0.3f)
            .Bob(HandL, y: 0.12f, cycles: 4)
            .Bob(HandL, z: 0.12f, cycles: 4, phase: 0.25f)
            .Bob(HandR, y: -0.12f, cycles: 4)
            .Bob(HandR, z: -0.12f, cycles: 4, phase: 0.25f)
            .Flap(25, 10, cycles: 4),
        Dance("Howdy", 1.4f)
            .Shift(HandR, 0.1f, 0.65f, 0)
            .Tilt(HandR, x: -80)
            .Bob(HandR, x: 0.17f, cycles: 3)
            .Shift(HandL, 0.05f, -0.22f, -0.1f)
            .Tilt(WingR, z: 125)
            .Sway(WingR, z: -20, cycles: 3)
            .Tilt(Torso, z: 8)
            .Tilt(Head, z: 10)
            .Sway(Torso, z: -3, cycles: 3)
            .Sway(Tail, y: 22, cycles: 3),
    ];

    /// <summary>Every dance takes over the whole bird, so that no waddle shows through.</summary>
    private static MotionClip Dance(string title, float seconds) =>
        MotionClip
            .Loop(title, seconds)
            .PoseLegs(0)
            .Flap(0)
            .Tilt(Torso)
            .Tilt(Head)
            .Tilt(Tail)
            .Shift(Legs)
            .Shift(Torso)
            .Shift(Head)
            .Shift(WingL)
            .Shift(WingR);

    /// <summary>
    /// Mirrors one offset onto both hands: an outward of 0.3 shifts the left hand to -0.3 and the
    /// right to 0.3 along X, while height and depth are the same for both. A negative outward
    /// brings the hands together.
    /// </summary>
    private static MotionClip Hands(this MotionClip clip, float outward, float up, float forward) =>
        clip.Shift(HandL, -outward, up, forward).Shift(HandR, outward, up, forward);

    /// <summary>Keys that snap from pose to pose and hold each.</summary>
    private static (float, float, float, float)[] Jerks(params Vector3[] poses)
    {
        // A share of the clip, not seconds: in the 2.4 seconds of Tin Bird each snap takes 0.12.
        // Four poses get a quarter of the clip each, 0.05 to move and 0.2 to hold. Keys stay in
        // rising order only with fewer than 20 poses, since at 20 a slot is no longer than the
        // snap.
        const float snap = 0.05f;
        // Gets two keys for each pose; with no poses the loop never runs and the result is empty.
        var keys = new List<(float, float, float, float)>();
        for (int i = 0; i < poses.Length; i++)
        {
            // The pose before the first is the last one: with four poses, i = 0 gives (0 + 4 - 1)
            // % 4 = 3. The clip therefore starts from the pose it ended in, and the loop has no
            // seam.
            var (from, to) = (poses[(i + poses.Length - 1) % poses.Length], poses[i]);
            // The cast has to come before the division, or whole-number division would make every
            // start 0.
            float start = (float)i / poses.Length;
            // Repeating the previous pose at the start of the slot is what holds it until then;
            // without this key the bone would glide slowly through the whole slot. For Tin Bird's
            // torso, i = 1 gives (0, 45, 0) at 0.25 and (22, 45, 0) at 0.3.
            keys.Add((start, from.X, from.Y, from.Z));
            keys.Add((start + snap, to.X, to.Y, to.Z));
        }
        // No key is placed at 1: four poses end at 0.8, and the last pose then lasts until the
        // loop restarts with that same pose at 0.
        return [.. keys];
    }
}
