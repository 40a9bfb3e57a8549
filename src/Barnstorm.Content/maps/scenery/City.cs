/*
 * Supplies street scenery: a lorry built per paint, and two extension methods that add a row of
 * houses or a lit tower to the model they are given. Terrace and Skyscraper return that model, so
 * calls can be chained. Both draw their variety from the model's own random picks while they
 * build. Terrace grows up from the ground with its fronts on z = 0, whereas Skyscraper is measured
 * downwards from its roof.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Blocks of flats, towers and the lorries between them. Fronts face -Z.</summary>
public static class City
{
    /// <summary>
    /// Two blockers do all the colliding, and both start at the ground, so nothing passes beneath.
    /// The rear one covers z from -1.1 to 2.9 and the cab's from -2.95 to -1.05; that overlap of
    /// 0.05 leaves no slit between them.
    /// </summary>
    public static readonly Func<Paint, Model> Van = Model.Family<Paint>(
        (m, paint) =>
            m.Box((2.5, 2.3, 4), paint.Glossy(0.5), bevel: 0.15, on: (0, 0.5, 0.9))
                .Blocker((2.5, 2.8, 4), on: (0, 0, 0.9))
                .Box((2.4, 1, 2), paint.Glossy(0.5), bevel: 0.15, on: (0, 0.5, -2))
                .Taper((2.25, 0.9, 1.6), (2.1, 1.1), Pane, shift: (0, 0.25), on: (0, 1.5, -1.85))
                .Box((2.3, 0.14, 1.3), paint, on: (0, 2.38, -1.65))
                .Blocker((2.4, 2.4, 1.9), on: (0, 0, -2))
                .Slab((2.54, 0.35, 3.6), White, (0, 1.6, 0.9))
                .Slab((2.5, 0.25, 0.25), Chrome, (0, 0.6, -3))
                .Mirror(side => side.Slab((0.45, 0.28, 0.1), Lamplight, (0.8, 1.1, -3)))
                .Corners(wheel => wheel.At((1.15, 0.52, 1.8), (0, 0, 90), Wheel))
    );

    /// <summary>A lorry's wheel of about a metre, lying flat.</summary>
    public static void Wheel(Model wheel) => wheel.Cylinder(0.52, 0.4, Rubber, sides: 10).Cylinder(0.26, 0.44, Silver, sides: 6);

    /// <summary>A terrace of closed shops with flats above, along X, whose fronts stand on z = 0.</summary>
    public static Model Terrace(this Model model, int houses, double width)
    {
        const double depth = 10,
            storey = 3.6;
        // Repeat counts on from its starting point, so the shift centres the row: three houses of
        // width 8 start at (1 - 3) * 8 / 2 = -8 and stand at -8, 0 and 8.
        return model.Repeat(
            houses,
            (width, 0, 0),
            plot =>
                plot.At(
                    ((1 - houses) * width / 2, 0, 0),
                    house =>
                    {
                        var floors = house.Random.Next(2, 5);
                        // The shop storey comes on top of the flats, and 0.6 is left above them:
                        // two floors give 3 * 3.6 + 0.6 = 11.4.
                        var top = (floors + 1) * storey + 0.6;
                        // Picked once and kept, because the door and the awning share the colour.
                        var awning = house.Pick(Red, Teal, Amber, Blue);
                        // Only the body and the cornice collide. The shop window is width - 4.4
                        // wide, so width has to be well above 4.4. The roof decal lies 0.05 over
                        // the cornice, and each pane 0.03 in front of its frame, so that no two
                        // surfaces coincide.
                        house
                            .Slab(
                                (width, top, depth),
                                house.Pick(Bricks, Plaster, Sandstone, Bricks.Mixed(Peach), Plaster.Mixed(Teal, 0.35)),
                                on: (0, 0, depth / 2)
                            )
                            .Solid()
                            .Slab((width, 0.5, depth + 1), Cream, on: (0, top, depth / 2))
                            .Solid()
                            .Decal((width - 1, depth - 1), Slate.With(Surface.Asphalt), (0, top + 0.55, depth / 2))
                            .Slab((width - 4.4, 1.9, 0.2), Pane, on: (-1.1, 0.7, 0))
                            .Slab((1.5, 2.6, 0.2), awning.Darker(0.4), on: (width / 2 - 1.8, 0, 0))
                            .Slab((width - 1.2, 0.1, 1.5), awning.With(Surface.Stripes), (0, 3.1, -0.7), (-16, 0, 0))
                            .Repeat(
                                floors,
                                (0, storey, 0),
                                floor =>
                                    floor.Repeat(
                                        3,
                                        (width * 0.3, 0, 0),
                                        window =>
                                            window
                                                .Slab((1.8, 2.2, 0.2), White, (-width * 0.3, storey + 2, 0))
                                                .Decal((1.4, 1.8), Pane, (-width * 0.3, storey + 2, -0.13), Indoors.Upright)
                                    )
                            );
                    }
                )
        );
    }

    /// <summary>A tower at night that hangs down from the middle of its roof, with some of its windows lit.</summary>
    public static Model Skyscraper(this Model model, Xyz size, Paint walls, Xyz top, Xy window, int litFloors) =>
        model.At(
            top,
            tower =>
                tower
                    .Slab(size, walls.Darker(0.6).Fading(walls), (0, -size.Y / 2, 0))
                    .Around(
                        4,
                        (face, side) =>
                        {
                            // Every second face is a quarter turn on, so width and depth change
                            // places: a 40 by 20 tower has faces 40 wide at a distance of 10, then
                            // 20 wide at a distance of 20.
                            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
                            // The cast drops the fraction: a face of 20 with windows of 3 gets 6
                            // columns. A face narrower than one window gets none, and then the
                            // loop, with its division by columns, does not run.
                            var columns = (int)(width / window.X);
                            // One counter covers the grid: i % columns is the column and i /
                            // columns the row, counted from the roof down. The rows are not
                            // checked against size.Y, so litFloors * window.Y has to fit the
                            // tower.
                            for (var i = 0; i < columns * litFloors; i++)
                            {
                                if (face.Between(0, 1) < 0.45)
                                    continue;
                                // Listing Lamplight twice doubles its weight in the pick. Dividing
                                // by 2.0 keeps the half, so 6 columns run from -2.5 to 2.5 window
                                // widths, centred on the face.
                                face.Decal(
                                    (window.X * 0.7, window.Y * 0.5),
                                    face.Pick(Lamplight, Lamplight, Amber, SkyBlue).Glowing(face.Between(0.5, 1)),
                                    (
                                        (i % columns - (columns - 1) / 2.0) * window.X,
                                        -(i / columns + 0.8) * window.Y,
                                        -depth / 2 - 0.15
                                    ),
                                    Indoors.Upright
                                );
                            }
                        }
                    )
        );
}
