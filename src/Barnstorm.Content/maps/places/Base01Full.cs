/*
 * Dresses the airfield laid out by the Base01 base class for a night alert, by overriding its mood
 * and its Reinforce hook. Tent is one finished model, while Plane is a function that takes a
 * livery paint and gives back a model in that colour. Reinforce writes its positions for one half
 * of the field and multiplies x by -1 and then 1, so both team sides get the same cover at the
 * same distances.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// The polar airfield at night on full alert: planes drawn up on the runway, tents and sandbag lines between the hangars,
/// and searchlights sweeping the snow through the fog.
/// </summary>
public sealed class Base01Full() : Base01(MapID.Base01Full, "Frostbeak on Full Alert")
{
    private static readonly Func<Paint, Model> Plane = Model.Family<Paint>(
        (m, livery) =>
            m.Capsule((0, 1.6, -3.4), (0, 1.6, 3), 0.8, livery.Glossy(0.4), sides: 10)
                .Solid()
                .Box((11, 0.18, 1.8), livery, bevel: 0.05, on: (0, 1.3, -0.6))
                .Solid()
                .Box((3.6, 0.14, 1), livery, bevel: 0.04, on: (0, 1.9, 3.3))
                .Slab((0.14, 1.4, 1), livery.Darker(0.2), on: (0, 1.9, 3.4))
                .Ball((0.5, 0.4, 0.8), Pane, (0, 2.2, -1.2), sides: 8)
                .Cylinder(0.3, 0.3, Charcoal, (0, 1.6, -4.3), (90, 0, 0), sides: 8)
                .Slab((2.6, 0.2, 0.06), Charcoal, (0, 1.6, -4.5))
                .Mirror(leg =>
                    leg.Rod((0.9, 1.2, -1), (1, 0.3, -1), 0.06, Iron, sides: 4)
                        .Cylinder(0.3, 0.2, Rubber, (1, 0.3, -1), (0, 0, 90), sides: 8)
                )
                .Extrude(Outlines.Star(0.5), 0.02, White, (3.4, 1.41, -0.6), (90, 0, 0))
    );

    /// <summary>
    /// The gable is 6 deep, so its end wall is at z = -3. The dark doorway decal at -3.01 sits just
    /// in front of it, because at the same depth the two surfaces would flicker.
    /// </summary>
    private static readonly Model Tent = new(m =>
        m.Gable((4, 2.6, 6), Olive.With(Surface.Cloth), on: 0)
            .Solid()
            .Decal((1.4, 2), Olive.Darker(0.5), (0, 0.9, -3.01), Indoors.Upright)
            .Box((4.2, 0.3, 6.2), Snow, (0, 2.5, 0), (0, 0, 0))
    );

    protected override Mood Mood => Mood.Night with { Ambient = 0x7C8CB8, Bounce = 0x9AA4C8, Fog = 0.007f, Clouds = 0.6f };

    protected override void Reinforce(Site site)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // Side -1 gets team A's colour and side 1 gets team B's. The turn of 30 * side on the
            // outer sandbags flips with the side as well, which keeps the halves mirror images.
            site.Put(Plane(side < 0 ? TeamColours.A : TeamColours.B), 24 * side, -49, 180)
                .Put(Plane(Olive), 62 * side, -49, 180)
                .Put(Tent, 76 * side, 22, 90)
                .Put(Tent, 76 * side, 32, 90)
                .Put(Sandbags, 58 * side, -34, 0)
                .Put(Sandbags, 44 * side, 40, 30 * side)
                .Put(Hut, 64 * side, 46, 0)
                .PutAll(CrateStack, (70 * side, 8), (72 * side, 12));
            foreach (var (x, z) in (Xy[])[(50, -6), (30, -31), (82, 48), (20, 26), (64, 36), (40, -46)])
                site.Lamp((x * side, 6, z), 18, 0xDCE8FF, 1.4);
        }
        // These two lamps stand on x = 0, so inside the loop they would be placed twice.
        site.Lamp((0, 10, 4), 22, 0xFFD090, 1).Lamp((0, 4, 36), 14, 0xFF8070, 0.9);
    }
}
