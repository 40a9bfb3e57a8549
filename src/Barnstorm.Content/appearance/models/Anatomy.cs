namespace Barnstorm.Content;

/// <summary>
/// The measurements that every breed shares, which is why one hat fits them all. Heads and what they wear are modelled
/// round the middle of the skull, bodies and attachments round the middle of the torso.
/// </summary>
internal static class Anatomy
{
    public const double SkullRadius = 0.32;
    public const double TorsoRadius = 0.42;
    private const double TorsoDepth = 1.08;
    private const int TorsoSides = 16;
    private const double DegreesPerRow = 23;

    /// <summary>The middle of the skull, from the head bone.</summary>
    public static readonly Xyz Skull = (0, 0.27, 0.03);

    /// <summary>Heads are shown a little larger than they are modelled, as toys' heads are.</summary>
    public const double HeadScale = 1.13;

    /// <summary>Beyond this many metres eyes and hands are too small to be worth drawing.</summary>
    public const float FaceDistance = 60;

    /// <summary>The middle of the torso, from the torso bone.</summary>
    public static readonly Xyz Torso = (0, 0.25, 0);

    /// <summary>The right shoulder, from the torso bone.</summary>
    public static readonly Xyz Shoulder = (0.36, 0.42, 0.04);

    /// <summary>The same from the aim's bone, low enough for the arm to leave the first-person view at the bottom.</summary>
    public static readonly Xyz ShoulderInOwnView = (0.34, -0.36, 0.1);

    /// <summary>The right wrist, from the middle of the fist.</summary>
    public static readonly Xyz Wrist = (0.02, -0.01, -0.06);

    /// <summary>The ground under the ankle, from the foot bone.</summary>
    public static readonly Xyz Sole = (0, -0.1, 0);

    // Where each slot's item hangs, and so what its fit scales and turns it about.
    public static readonly Xyz HatPivot = (0, 0.22, 0);
    public static readonly Xyz EyesPivot = (0, 0.07, 0.25);
    public static readonly Xyz BeakPivot = (0, -0.08, 0.28);
    public static readonly Xyz BackPivot = (0, 0.15, -0.42);
    public static readonly Xyz FrontPivot = (0, 0.15, 0.42);
    public static readonly Xyz SidePivot = (-0.36, -0.15, 0.22);
    public static readonly Xyz SideTopPivot = (-0.4, 0.28, 0);

    extension(Model m)
    {
        /// <summary>Builds a group in the middle of each eyeball, +Z looking out and +X away from the beak.</summary>
        public Model EachEye(Action<Model> build) => m.Mirror(side => side.AtEye(build));

        public Model AtEye(Action<Model> build) => m.At((0.118, 0.07, 0.256), (-9, 22, 0), build);

        /// <summary>Builds a group on the skull, +Z pointing out, at degrees up from the equator and round from the front.</summary>
        public Model OnSkull(double up, double round, Action<Model> build) => m.OnBall(SkullRadius, up, round, build);

        public Model OnTorso(double up, double round, Action<Model> build) =>
            m.At(default, default, (1, 1, TorsoDepth), torso => torso.OnBall(TorsoRadius, up, round, build));

        /// <summary>The torso between two latitudes, <paramref name="puff"/> proud of it; a part arc is a patch on the front.</summary>
        public Model Band(double from, double to, Paint paint, double puff = 0, double arc = 360, double round = 0) =>
            m.At(default, default, (1, 1, TorsoDepth), torso => torso.Zone(TorsoRadius, from, to, paint, puff, arc, round));

        /// <summary>The same on the skull: caps, hoods and masks.</summary>
        public Model Hood(double from, double to, Paint paint, double puff = 0.02, double arc = 360, double round = 0) =>
            m.Zone(SkullRadius, from, to, paint, puff, arc, round);

        /// <summary>A round marking that hugs the skull, <paramref name="spread"/> degrees from its middle to its edge.</summary>
        public Model SkullPatch(double up, double round, double spread, Paint paint) =>
            m.Cap(SkullRadius, up, round, spread, paint);

        public Model TorsoPatch(double up, double round, double spread, Paint paint) =>
            m.At(default, default, (1, 1, TorsoDepth), torso => torso.Cap(TorsoRadius, up, round, spread, paint));

        /// <summary>A flat oval lying on a surface whose outside is +Z: cheeks, buttons, spots.</summary>
        public Model Spot(double width, double height, Paint paint, Xyz at = default, double thick = 0.02) =>
            m.Dome((width, thick, height), paint, at - (0, 0, thick / 3), (90, 0, 0), width > 0.07 ? 12 : 8);

        private Model Cap(double radius, double up, double round, double spread, Paint paint)
        {
            const double Proud = 0.006;
            var edge = 90 - spread;
            Xy[] profile =
            [
                Outlines.Arc(default, radius * 0.95, edge - 5, 90, 1)[0],
                .. Outlines.Arc(default, radius + Proud, edge, 90, (int)Math.Ceiling(spread / 13)),
            ];
            return m.Lathe(profile, paint, default, (90 - up, round, 0), spread > 22 ? 18 : 12);
        }

        private Model OnBall(double radius, double up, double round, Action<Model> build) =>
            m.At(default, (-up, round, 0), ball => ball.At((0, 0, radius), build));

        private Model Zone(double radius, double from, double to, Paint paint, double puff, double arc, double round)
        {
            var outer = Outlines.Arc(default, radius + puff, from, to, (int)Math.Ceiling((to - from) / DegreesPerRow));
            var inner = Outlines.Arc(default, radius - 0.015, from, to, 1);
            Xy[] profile = puff > 0 ? [.. from > -90 ? inner[..1] : [], .. outer, .. to < 90 ? inner[1..] : []] : outer;
            return m.Lathe(profile, paint, default, (0, round, 0), Math.Max(1, (int)Math.Round(TorsoSides * arc / 360)), arc);
        }
    }
}
