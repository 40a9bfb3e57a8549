namespace Barnstorm.Content;

/// <summary>The names by which clips find the bones of a <see cref="RoosterRig"/>, and moves that several bones make together.</summary>
internal static class RoosterBones
{
    public const string Whole = nameof(RoosterRig.Body);
    public const string Legs = nameof(RoosterRig.Legs);
    public const string LegL = nameof(RoosterRig.LegL);
    public const string LegR = nameof(RoosterRig.LegR);
    public const string FootL = nameof(RoosterRig.FootL);
    public const string FootR = nameof(RoosterRig.FootR);
    public const string Gun = nameof(RoosterRig.GunMount);
    public const string GrenadeHand = nameof(RoosterRig.GrenadeHand);
    public const string Torso = nameof(RoosterRig.Torso);
    public const string SitHands = nameof(RoosterRig.SitHands);
    public const string SitHandL = nameof(RoosterRig.SitHandL);
    public const string SitHandR = nameof(RoosterRig.SitHandR);

    // Paths, because guns and clothes have parts of the same names.
    public const string WingL = "Torso/WingL";
    public const string WingR = "Torso/WingR";
    public const string Tail = "Torso/Tail";
    public const string Head = "Torso/Neck/Head";
    public const string HandL = "DanceHands/LeftPiloHand";
    public const string HandR = "DanceHands/RightPiloHand";

    extension(MotionClip clip)
    {
        /// <summary>Holds both wings out and beats them.</summary>
        public MotionClip Flap(float spread, float beat = 0, float cycles = 1, float phase = 0) =>
            clip.Tilt(WingL, z: -spread)
                .Tilt(WingR, z: spread)
                .Sway(WingL, z: -beat, cycles: cycles, phase: phase)
                .Sway(WingR, z: beat, cycles: cycles, phase: phase);

        /// <summary>Lifts the bird off the ground without lifting its eye.</summary>
        public MotionClip Jump(float height, float hops) => clip.Hop(Legs, height, hops).Hop(Torso, height, hops);

        /// <summary>Squashes the body on each landing and stretches it in between.</summary>
        public MotionClip Squash(float amount, float cycles) => clip.Pulse(Torso, amount, -amount, amount, cycles, phase: 0.25f);

        /// <summary>Poses both legs alike: forward from the hip, and apart.</summary>
        public MotionClip PoseLegs(float forward, float apart = 0, float toesDown = 0) =>
            clip.Tilt(LegL, x: -forward, z: -apart)
                .Tilt(LegR, x: -forward, z: apart)
                .Tilt(FootL, x: toesDown)
                .Tilt(FootR, x: toesDown);

        /// <summary>Shows the seated hands, moved outward, up and forward from the lap.</summary>
        public MotionClip PoseHands(float outward, float up, float forward) =>
            clip.Show(SitHands).Shift(SitHandL, -outward, up, forward).Shift(SitHandR, outward, up, forward);
    }
}
