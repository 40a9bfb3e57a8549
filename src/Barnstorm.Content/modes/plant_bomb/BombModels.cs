using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The bomb and the painted plant sites.</summary>
internal static class BombModels
{
    /// <summary>Three fat red sticks strapped together under a timer with a green display and curly wires.</summary>
    public static readonly Model Bomb = new(m =>
        m.Repeat(
                3,
                (0.17, 0, 0),
                stick => stick.Capsule((-0.17, 0.09, -0.26), (-0.17, 0.09, 0.26), 0.085, Red.Glossy(0.4), sides: 10)
            )
            .Repeat(2, (0, 0, 0.3), strap => strap.Box((0.56, 0.2, 0.06), Charcoal, (0, 0.09, -0.15), bevel: 0.02))
            .Box((0.3, 0.1, 0.2), Iron, (0, 0.22, 0), bevel: 0.025)
            .Box((0.22, 0.02, 0.12), Lime.Glowing(0.8), (0, 0.275, 0.01), bevel: 0.005)
            .Tube([(-0.13, 0.22, -0.08), (-0.2, 0.3, -0.12), (-0.24, 0.16, -0.2)], 0.015, Yellow, sides: 5)
            .Tube([(0.13, 0.22, -0.08), (0.22, 0.31, -0.04), (0.26, 0.15, 0.1)], 0.015, Blue, sides: 5)
    );

    /// <summary>The lamp on the timer that blinks while the bomb counts down.</summary>
    public static readonly Model Lamp = new(m => m.Ball(0.04, Red.Glowing(), (0.1, 0.3, -0.06), sides: 8));

    /// <summary>A site's letter painted on the ground inside a ring of hazard posts.</summary>
    public static readonly Func<string, Model> Site = Model.Family<string>(
        (m, letter) =>
            m.Ring(3.4, 0.1, Orange.Glowing(0.35), (0, 0.05, 0), sides: 32)
                .Cylinder(3.3, 0.02, Orange.Glass(0.25), sides: 32, on: (0, 0.02, 0))
                .Text(letter, 2.6, Orange.Glowing(0.3), (0, 0.06, 0), (90, 0, 0), depth: 0.04)
                .Around(
                    6,
                    post =>
                        post.Cylinder(0.12, 0.9, Yellow, sides: 6, on: (0, 0, 3.4))
                            .Solid()
                            .Cylinder(0.13, 0.18, Charcoal, sides: 6, on: (0, 0.5, 3.4))
                )
    );
}
