using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The teams' cases and the plinths and rings of their bases.</summary>
internal static class CaseModels
{
    /// <summary>A chunky attaché case in the team's colour, its handle up and its lid ridged, resting on its long edge.</summary>
    public static readonly Func<Paint, Model> Case = Model.Family<Paint>(
        (m, team) =>
            m.Box((0.78, 0.52, 0.24), team.Glossy(0.5), (0, 0.3, 0), bevel: 0.07)
                .Box((0.8, 0.06, 0.26), team.Darker(0.3), (0, 0.3, 0), bevel: 0.02)
                .Mirror(side =>
                    side.Box((0.1, 0.08, 0.05), Brass.Glossy(), (0.22, 0.5, 0.12), bevel: 0.015)
                        .Box((0.06, 0.12, 0.27), Charcoal, (0.38, 0.3, 0), bevel: 0.02)
                        .Rod((0.12, 0.56, 0), (0.12, 0.64, 0), 0.025, Charcoal, sides: 6)
                )
                .Rod((-0.12, 0.66, 0), (0.12, 0.66, 0), 0.035, Charcoal, end: 0.03, sides: 8)
                .Extrude(Outlines.Star(0.12), 0.27, Yellow.Glowing(0.4), (0, 0.3, 0), (90, 0, 0), bevel: 0.012)
    );

    /// <summary>The stone plinth that a case floats over at home, with a glowing ring that marks where it scores.</summary>
    public static readonly Func<Paint, Model> Plinth = Model.Family<Paint>(
        (m, team) =>
            m.Cylinder(0.7, 0.5, Masonry, top: 0.55, sides: 8, on: 0)
                .Solid()
                .Cylinder(0.62, 0.08, team.Glowing(0.3), sides: 8, on: (0, 0.5, 0))
                .Ring(3.3, 0.09, team.Glowing(0.5), (0, 0.06, 0), sides: 32)
                .Around(8, post => post.Cylinder(0.14, 0.5, Masonry, top: 0.1, sides: 6, on: (0, 0, 3.3)))
    );
}
