/*
 * Builds a looping pose for each way of riding, after a still one for being on foot. Breathing
 * gives the shared idle motion, Seated lowers the hips on top of it, and All then sets legs, hands
 * and sways for each pose. A clip is known by its place in the array, so inserting or moving an
 * entry shifts the others. Each read of All builds new clips.
 */
using static Barnstorm.Content.RoosterBones;

namespace Barnstorm.Content;

/// <summary>The riders' poses. A seat's pivot is the surface that the rooster rests on.</summary>
public static class SeatClips
{
    /// <summary>
    /// Seated lowers the whole body by this much to bring the hips to the seat's pivot. Lying
    /// instead raises the body by it, having tipped it over by 90 degrees.
    /// </summary>
    private const float HipHeight = 0.44f;

    /// <summary>On foot first, then in the order of <see cref="PlayerSitAnimType"/>.</summary>
    public static MotionClip[] All =>
        [
            MotionClip.Still("OnFoot"),
            Seated("Sitting")
                .PoseLegs(62, 6, 30)
                .PoseHands(0, -0.12f, 0)
                .Sway(LegL, x: 9, cycles: 2)
                .Sway(LegR, x: -9, cycles: 2),
            Breathing("Lying")
                .Tilt(Whole, x: -90)
                .Shift(Whole, 0, HipHeight, 0.9f)
                .Tilt(Tail, x: -135)
                .Tilt(Head, x: 10)
                .PoseLegs(-8, 12)
                .PoseHands(-0.14f, 0, 0.02f)
                .Sway(FootR, z: 12, cycles: 2),
            Breathing("Standing").PoseHands(0, 0.1f, 0.1f).Flap(10),
            Seated("SitingInCar")
                .Tilt(Torso, x: -6)
                .PoseLegs(82, 4, 20)
                .PoseHands(-0.12f, 0.12f, 0.14f)
                .Bob(SitHandL, y: 0.025f)
                .Bob(SitHandR, y: -0.025f),
            Seated("PlayingPiano")
                .PoseLegs(55, 5, 35)
                .PoseHands(-0.06f, 0, 0.16f)
                .Hop(SitHandL, 0.08f, hops: 12)
                .Hop(SitHandR, 0.1f, hops: 16)
                .Bob(SitHandL, x: 0.1f, cycles: 2)
                .Bob(SitHandR, x: 0.14f, cycles: 3)
                .Sway(Torso, z: 7, cycles: 2)
                .Sway(Head, x: 9, cycles: 8),
            Breathing("HoverboardStand")
                .Tilt(Legs, y: 60)
                .Tilt(Torso, 8, 42, 0)
                .Tilt(Head, -8, -42, 0)
                .Shift(Torso, y: -0.06f)
                .PoseLegs(0, 18)
                .PoseHands(0.45f, 0.1f, -0.35f)
                .Sway(Torso, z: 6, cycles: 2)
                .Flap(58, 10, cycles: 2),
            Seated("SittingArmchair")
                .Tilt(Torso, x: -16)
                .Tilt(Head, x: 12)
                .PoseLegs(84, 12, 5)
                .PoseHands(0.2f, -0.08f, -0.14f)
                .Flap(20),
            Seated("MotoSit")
                .Tilt(Torso, x: 20)
                .Tilt(Head, x: -20)
                .PoseLegs(18, 34, 10)
                .PoseHands(0, 0.18f, 0.12f)
                .Flap(28, 6, cycles: 16),
        ];

    /// <summary>
    /// Whatever is chained onto this is timed against its 4 s loop: two breaths take 2 s each, and
    /// the piano's 12 and 16 hops come to 3 and 4 a second. A new length changes the tempo of every
    /// pose.
    /// </summary>
    private static MotionClip Breathing(string name) =>
        MotionClip
            .Loop(name, 4)
            .Pulse(Torso, 0.012f, 0.018f, 0.012f, cycles: 2)
            .Sway(Head, y: 9)
            .Flap(4)
            .Shift(WingL)
            .Shift(WingR);

    /// <summary>
    /// Lowers the whole bird but pushes just the legs forward, so that a pose built on it need only
    /// set angles and hands.
    /// </summary>
    private static MotionClip Seated(string name) =>
        Breathing(name).Shift(Whole, y: -HipHeight).Shift(Legs, z: 0.16f).Tilt(Tail, x: 35);
}
