/*
 * Draws three reference pages for the modelling kit: its shapes, its surfaces and its lettering.
 * Shapes pairs a caption with an action that adds geometry to a model, and Sample wraps such an
 * action in a template the gallery can show. Lettering is built as a scene instead, because its
 * four lines belong in one picture.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Dev;

/// <summary>The modelling kit's shapes, paints and lettering, as a reference for whoever models with it.</summary>
internal sealed class KitPages : IGalleryPages
{
    /// <summary>
    /// The caption is the name of the kit method on show, apart from helpers such as Mirror or Ball
    /// that some entries use as well. A new kit shape needs an entry here to appear on the page.
    /// </summary>
    private static readonly (string Name, Action<Model> Shape)[] Shapes =
    [
        ("Box", m => m.Box((1, 0.7, 1.4), Red)),
        ("Slab", m => m.Slab((1, 0.7, 1.4), Bricks)),
        ("Taper", m => m.Taper((1, 0.7, 1.4), (0.7, 0.7), Blue, shift: (0, -0.2))),
        ("Wedge", m => m.Wedge((2, 1.4, 2.4), Planks, turn: (0, 180, 0))),
        ("Gable", m => m.Gable((3, 1.5, 3), RoofTiles)),
        ("Beam", m => m.Mirror(s => s.Beam((-0.5, 0, 0), (0.5, 1, 0.2), 0.12, Wood, bevel: 0.02))),
        ("Stairs", m => m.Stairs((2, 1.5, 2), 5, Masonry, turn: (0, 180, 0))),
        ("Extrude", m => m.Extrude(Outlines.Star(1), 0.3, Gold, bevel: 0.06)),
        ("Profile", m => m.Profile([(-1, 0), (1, 0), (1, 0.4), (0.4, 0.5), (0.1, 0.9), (-0.9, 0.9)], 0.9, Teal, bevel: 0.06)),
        ("Plan", m => m.Plan(Outlines.Heart(1), 0.3, Pink, bevel: 0.08)),
        ("Sheet", m => m.Sheet([(0, 0, 0), (1, 0.4, 0), (0, 0.8, 0)], Orange)),
        ("Terrain", m => m.Terrain((8, 8), 16, (x, z) => NoiseField.Smooth(x / 3, z / 3), Grass)),
        ("Ball", m => m.Ball((0.5, 0.65, 0.5), Cream)),
        ("Pillow", m => m.Pillow((1, 0.5, 1), Purple)),
        ("Dome", m => m.Dome(0.5, Glass).Ball(0.15, Lamplight, on: 0)),
        ("Rock", m => m.Rock(1, Leaves)),
        ("Cylinder", m => m.Cylinder(0.5, 1, Tin, bevel: 0.05)),
        ("Cone", m => m.Cone(0.5, 1, Flame)),
        ("Capsule", m => m.Capsule(default, (0.6, 0.6, 0), 0.25, Lime, 0.12)),
        ("Tube", m => m.Tube([default, (0.5, 0.6, 0), (1, 0, 0), (1.3, 0.8, 0)], 0.1, Copper)),
        ("Plume", m => m.Plume([default, (0.3, 0.6, 0), (1, 0.8, 0)], 0.16, Yellow)),
        ("Lathe", m => m.Lathe(Outlines.Curved([(0, 0), (0.3, 0.05), (0.45, 0.5), (0.18, 0.9), (0.28, 1.1)]), Rust)),
        ("Ring", m => m.Ring(0.5, 0.16, Rubber)),
        ("Pipe", m => m.Pipe(1, 1, 0.25, Cobbles)),
    ];

    public void AddTo(Gallery gallery)
    {
        gallery.Items("KitShapes", () => Shapes.Select(shape => Sample(shape.Name, shape.Shape)));
        // Skip(1) leaves out the enum value with the lowest number; the rest are each put on the
        // same tan box of size 2, so only the surface differs. New Surface values join by
        // themselves.
        gallery.Items(
            "KitSurfaces",
            () => Enum.GetValues<Surface>().Skip(1).Select(surface => Sample($"{surface}", m => m.Box(2, Tan.With(surface))))
        );
        // The default look-at point is the origin, so the camera looks straight along z from seven
        // units away. Three lines set their own number of sides, 10, 8 and 6, and one keeps the
        // kit's default, which lets them be compared.
        gallery.Scene(
            "KitLettering",
            new(0, 0, -7),
            default,
            () =>
                new SceneObject("Lettering").AddModel(
                    new Model(m =>
                        m.Text("Barnstorm!", 1.3, Amber, (0, 2.4, 0), sides: 10)
                            .Text("ABCDEFGHIJKLM", 0.9, Red, (0, 0.8, 0))
                            .Text("NOPQRSTUVWXYZ", 0.9, Red, (0, -0.5, 0), sides: 8)
                            .Text("0123456789?+-/<>:,.", 0.8, White, (0, -1.8, 0), sides: 6)
                    )
                )
        );
    }

    /// <summary>
    /// The model is made inside the callback, so nothing is modelled until the template is built.
    /// </summary>
    private static Template Sample(string name, Action<Model> shape) => new(name, root => root.AddModel(new Model(shape)));
}
