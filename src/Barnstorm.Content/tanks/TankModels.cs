/*
 * Shapes a tank from the measures in its TankDesign, with Z pointing forward and the ground at
 * height 0. Running draws what looks the same for both teams, such as tracks, barrels and hatches,
 * while Paintwork draws the parts that take the team's colour, along with the trim and the stars.
 * The two are laid over each other at the same origin, so they share the design's derived heights
 * and some offsets that must be kept in step. Wreck places both again, sunk and tilted, with
 * charcoal for the team's paint.
 */
using static Barnstorm.Content.Coachwork;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The tanks' shapes: the running gear, which every team shares, and the paintwork in a team's colour.</summary>
internal static class TankModels
{
    private static readonly Paint Track = Rubber;
    private static readonly Paint Metal = Iron;

    public static readonly Func<TankDesign, Model> Running = Model.Family<TankDesign>(
        (m, d) =>
        {
            // The tracks are 0.3 longer than the hull, and x is the middle of one track: 2.1 / 2 +
            // 0.62 / 2 = 1.36 by default.
            double h = d.TrackHeight,
                len = d.Hull.Z + 0.3,
                x = d.Hull.X / 2 + d.TrackWidth / 2;
            double wheel = h * 0.34;
            // Draws the track at positive x and mirrors it. The belt's box is shortened by h
            // because the round ends add h / 2 each: 3.4 + 0.4 + 0.4 gives the full 4.2.
            m.Mirror(side =>
            {
                // A belt with rounded ends, and the wheels inside it.
                side.Box((d.TrackWidth, h, len - h), Track, on: (x, 0, 0), bevel: 0.05)
                    .MirrorZ(end =>
                        end.Cylinder(h / 2, d.TrackWidth, Track, (x, h / 2, (len - h) / 2), Across, bevel: 0.05, sides: 14)
                    )
                    .Repeat(
                        (int)(len / 0.3),
                        (0, 0, 0.3),
                        shoe => shoe.Slab((d.TrackWidth + 0.02, 0.05, 0.12), Charcoal, (x, h + 0.005, -len / 2 + h / 2 + 0.15))
                    );
                // Spreads the wheels from one end of the belt's straight part to the other, so n
                // wheels leave n - 1 gaps: five over 3.4 stand 0.85 apart, from -1.7 to 1.7.
                // RoadWheels must be at least 2, since 1 would divide by zero.
                side.Repeat(
                    d.RoadWheels,
                    (0, 0, (len - h) / (d.RoadWheels - 1)),
                    road =>
                        road.Cylinder(wheel, d.TrackWidth + 0.06, Steel, (x, wheel + 0.06, -(len - h) / 2), Across, bevel: 0.05)
                            .Cylinder(wheel * 0.45, d.TrackWidth + 0.12, Metal, (x, wheel + 0.06, -(len - h) / 2), Across)
                );
                // The toothed wheel at the front. Turned by 90 degrees, the extrusion grows
                // towards positive x, so it starts 0.05 inside the track's inner edge and ends
                // 0.05 beyond the outer one.
                side.Extrude(
                    Outlines.Star(h * 0.36, 9, 0.8),
                    d.TrackWidth + 0.1,
                    Metal,
                    (x - d.TrackWidth / 2 - 0.05, h * 0.55, len / 2 - h * 0.42),
                    (0, 90, 0)
                );
                side.Cylinder(h * 0.3, d.TrackWidth + 0.08, Steel, (x, h * 0.55, -len / 2 + h * 0.42), Across, bevel: 0.04);
                side.Repeat(
                    3,
                    (0, 0, len * 0.3),
                    roller => roller.Cylinder(0.09, d.TrackWidth * 0.7, Metal, (x, h * 0.86, -len * 0.3), Across)
                );
            });
            // The dark belly between the tracks.
            m.Box((d.Hull.X, h * 0.5, d.Hull.Z - 0.3), Charcoal, on: (0, h * 0.3, 0), bevel: 0.05);
            // Barrels, hatches and fittings.
            double y = d.BarrelHeight,
                front = -d.TurretBack + d.Turret.Z / 2;
            // The offsets must match the muzzles in TankGuns.Cannon, or shells would leave beside
            // the barrels.
            foreach (var bx in d.TwinBarrels ? [-0.22, 0.22] : new[] { 0.0 })
            {
                // Starts 0.1 behind the turret's front, so that no gap shows at the mantlet.
                m.Rod(
                    (bx, y, front - 0.1),
                    (bx, y, d.MuzzleZ),
                    d.BarrelRadius,
                    d.Barrel,
                    end: d.BarrelRadius * 0.85,
                    bevel: 0.02,
                    sides: 12
                );
                // Centred 0.14 behind the muzzle and 0.34 long, it ends 0.03 past the barrel, just
                // where the black ring is put.
                m.Cylinder(d.BarrelRadius * 1.5, 0.34, Metal, (bx, y, d.MuzzleZ - 0.14), Along, bevel: 0.04, sides: 12);
                m.Ring(d.BarrelRadius * 1.5, 0.04, Black, (bx, y, d.MuzzleZ + 0.03), Along, sides: 12);
            }
            m.Box((d.TwinBarrels ? 0.9 : 0.55, d.Turret.Y * 0.62, 0.32), Metal, (0, y, front), bevel: 0.07);
            // The driver's hatch: Tanks.Build places the seat at the same x and z, so move both
            // together.
            m.Cylinder(0.42, 0.12, Metal, (0.05, d.TurretTop, -d.TurretBack - d.Turret.Z * 0.12), bevel: 0.04, sides: 14);
            m.Cylinder(0.2, 0.09, Metal, (-d.Turret.X * 0.3, d.TurretTop, -d.TurretBack + 0.2), bevel: 0.03, sides: 10);
            m.Box(
                (0.44, 0.05, 0.44),
                Metal,
                (-d.Turret.X * 0.3 - 0.05, d.TurretTop + 0.13, -d.TurretBack + 0.2),
                (0, 0, -50),
                bevel: 0.02
            );
            // The aerial leans back a little towards its tip. Paintwork hangs the pennant at the
            // tip's x and z, 0.02 below its height.
            m.Rod(
                (d.Turret.X * 0.38, d.TurretTop, -d.TurretBack - d.Turret.Z * 0.38),
                (d.Turret.X * 0.38, d.TurretTop + 1.9, -d.TurretBack - d.Turret.Z * 0.42),
                0.018,
                Black,
                sides: 4
            );
            m.Mirror(s =>
                s.Headlamp((d.Hull.X * 0.36, d.HullTop - 0.12, d.Hull.Z / 2 + 0.02), 0.14)
                    .TailLamp((d.Hull.X * 0.4, d.HullTop - 0.16, -d.Hull.Z / 2 - 0.04), 0.24)
                    .Rod(
                        (d.Hull.X * 0.28, d.TrackHeight * 0.6, d.Hull.Z / 2 - 0.1),
                        (d.Hull.X * 0.28, d.TrackHeight * 0.6, d.Hull.Z / 2 + 0.28),
                        0.06,
                        Metal,
                        sides: 6
                    )
            );
            m.Exhaust((d.Hull.X * 0.3, d.HullTop - 0.05, -d.Hull.Z / 2 - 0.08), 0.1);
            m.Pillow((0.5, 0.34, 0.7), Olive.Darker(0.1), on: (-d.Hull.X * 0.3, d.HullTop, -d.Hull.Z / 2 + 0.45));
            m.Box((0.34, 0.4, 0.22), Red.Darker(0.1), on: (d.Hull.X * 0.32, d.HullTop, -d.Hull.Z / 2 + 0.35), bevel: 0.04);
        }
    );

    /// <summary>Everything in the team's colour: hull, fenders, turret and the pennant.</summary>
    public static readonly Func<(TankDesign Design, Paint Team), Model> Paintwork = Model.Family<(TankDesign Design, Paint Team)>(
        (m, look) =>
        {
            var (d, team) = look;
            var coat = team.Glossy(0.45);
            var dark = team.Darker(0.25).Glossy(0.3);
            double h = d.TrackHeight,
                x = d.Hull.X / 2 + d.TrackWidth / 2;
            // The top is shorter than the base and shifted back, which slopes the front far more
            // than the rear. For a length of 3.9 the top is 3.04 long and moves back by 0.31, so
            // the front edge leans in by 0.74 and the rear by only 0.12.
            m.Taper(
                (d.Hull.X, d.Hull.Y, d.Hull.Z),
                (d.Hull.X * 0.96, d.Hull.Z * 0.78),
                coat,
                on: (0, h, 0),
                shift: (0, -d.Hull.Z * 0.08),
                bevel: 0.12
            );
            m.Mirror(side =>
                side.Slab((d.TrackWidth + 0.14, 0.07, d.Hull.Z + 0.36), dark, on: (x, h, 0))
                    .Slab((d.TrackWidth + 0.14, 0.3, 0.07), dark, (x, h - 0.12, d.Hull.Z / 2 + 0.18), (-25, 0, 0))
            );
            var turret = d.TurretCentre;
            // The pillow is made 15% taller and sunk by as much, which hides its rounded underside
            // in the hull and leaves its top at TurretTop: by default it spans 1.33 to 2.04.
            if (d.RoundTurret)
                m.Pillow(
                    (d.Turret.X, d.Turret.Y * 1.15, d.Turret.Z),
                    coat,
                    on: (turret.X, turret.Y - d.Turret.Y * 0.15, turret.Z),
                    square: 0.5
                );
            else
                m.Taper(d.Turret, (d.Turret.X * 0.8, d.Turret.Z * 0.8), coat, on: turret, shift: (0, -0.06), bevel: 0.1);
            m.Cylinder(d.Turret.X * 0.42, 0.1, dark, on: (turret.X, d.HullTop - 0.02, turret.Z), bevel: 0.03, sides: 16);
            m.Extrude(
                Outlines.Star(0.2),
                0.02,
                White,
                (d.Turret.X / 2 + 0.005, d.HullTop + d.Turret.Y * 0.5, turret.Z),
                (0, 90, 0)
            );
            // Both stars are extruded towards positive x, so this one starts 0.025 out and ends
            // 0.005 off the turret's side, the same gap as on the right.
            m.Extrude(
                Outlines.Star(0.2),
                0.02,
                White,
                (-d.Turret.X / 2 - 0.025, d.HullTop + d.Turret.Y * 0.5, turret.Z),
                (0, 90, 0)
            );
            m.Extrude(
                [(0, 0), (0.7, -0.14), (0, -0.3)],
                0.02,
                team.Lighter(0.15),
                (d.Turret.X * 0.38, d.TurretTop + 1.88, -d.TurretBack - d.Turret.Z * 0.42),
                (0, 90, 0)
            );
            m.Slab((d.Hull.X * 0.5, 0.06, 0.06), d.Trim, (0, d.HullTop - 0.1, d.Hull.Z / 2 - 0.05));
            // Stands on the dark turret ring, whose top is at HullTop - 0.02 + 0.1, and is
            // slightly wider so that its edge shows.
            m.Cylinder(d.Turret.X * 0.44, 0.07, d.Trim, on: (turret.X, d.HullTop + 0.08, turret.Z), sides: 16);
        }
    );

    /// <summary>The burnt shell left where a tank was destroyed.</summary>
    public static readonly Func<TankDesign, Model> Wreck = Model.Family<TankDesign>(
        (m, d) =>
            m.Place(Paintwork((d, Charcoal.Darker(0.3))), (0, -0.15, 0), (4, 8, -3)).Place(Running(d), (0, -0.1, 0), (2, 8, -2))
    );
}
