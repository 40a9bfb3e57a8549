/*
 * Draws the firearms by chaining primitives and GunParts blocks on the model passed in. Measures
 * are from the middle of the right fist, with +Z forward and +Y up, and pieces overlap slightly so
 * that no seams open. What moves is drawn by a method of its own, so that GunMaker can hang it on
 * a separate bone. PistolSlide and Pump are drawn in the gun's own coordinates, while
 * RevolverDrum, Bolt and MinigunBarrels are drawn about their own origin and need an offset to
 * reach their place.
 */
using static Barnstorm.Content.GunParts;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The model of each gun, and of the part of it that moves, in any finish.</summary>
internal static partial class GunShapes
{
    /// <summary>
    /// The frame without its slide. The barrel ends at 0.26, just beyond the slide's front at
    /// 0.245, and is otherwise hidden until the slide goes back.
    /// </summary>
    public static void Pistol(Model m, GunFinish f) =>
        m.Grip(f)
            .Box((0.058, 0.04, 0.29), f.Metal, (0, 0.085, 0.08))
            .Barrel(0, 0.26, 0.017, Chrome)
            .Muzzle(0.285, 0.023, f.Trim)
            .Box((0.018, 0.04, 0.024), f.Metal, (0, 0.12, -0.075), (-30, 0, 0));

    /// <summary>
    /// The sights belong here and not to the frame, so they ride with the slide; their height of
    /// 0.165 is its top face. The slots take half its width, 0.034, and so stand just proud of both
    /// flanks.
    /// </summary>
    public static void PistolSlide(Model m, GunFinish f) =>
        m.Box((0.068, 0.066, 0.31), f.Body, (0, 0.132, 0.09), bevel: 0.015)
            .Vents(4, 0.034, 0.13, -0.04, 0.018, f.Body.Darker(0.35))
            .Slab((0.07, 0.012, 0.15), f.Trim, (0, 0.122, 0.14))
            .Sights(-0.04, 0.215, 0.165, f);

    /// <summary>
    /// The bore lies at 0.142, above the common height, so barrel and muzzle are given it. The
    /// frame is 0.042 wide and the drum 0.088 across, so a drum hung inside it shows on both sides.
    /// Frame top and barrel rib both end at 0.178, where the sights stand.
    /// </summary>
    public static void Revolver(Model m, GunFinish f) =>
        m.Grip(f)
            .Profile([(-0.06, 0.06), (-0.045, 0.14), (0.01, 0.178), (0.16, 0.178), (0.16, 0.06)], 0.042, f.Body, bevel: 0.008)
            .Barrel(0.15, 0.37, 0.024, f.Body, 0.142)
            .Barrel(0.15, 0.3, 0.013, f.Metal, 0.1)
            .Box((0.018, 0.02, 0.23), f.Body, (0, 0.168, 0.26))
            .Muzzle(0.39, 0.03, f.Trim, 0.142)
            .Sights(0.015, 0.35, 0.178, f)
            .Tube([(0, 0.13, -0.04), (0, 0.165, -0.055), (0, 0.175, -0.085)], 0.01, f.Metal, sides: 5);

    /// <summary>Centred on the axis it turns about.</summary>
    public static void RevolverDrum(Model m, GunFinish f) =>
        m.At(
            default,
            Along,
            d =>
                d.Cylinder(0.044, 0.1, f.Metal, sides: 12)
                    .Around(
                        6,
                        c =>
                            c.Cylinder(0.019, 0.095, f.Metal.Lighter(0.15), (0.034, 0, 0), sides: 8)
                                .Cylinder(0.012, 0.108, f.Trim, (0.034, 0, 0), sides: 6)
                    )
        );

    /// <summary>
    /// The stock's rod is drawn once at x 0.025 and mirrored, and both end inside the butt plate.
    /// The black slots are 0.069 wide on a shroud 0.068 across, which is just enough for them to
    /// show.
    /// </summary>
    public static void Smg(Model m, GunFinish f) =>
        m.Grip(f)
            .Box((0.08, 0.105, 0.34), f.Body, (0, 0.115, 0.08), bevel: 0.02)
            .Slab((0.083, 0.016, 0.26), f.Trim, (0, 0.1, 0.07))
            .Barrel(0.24, 0.39, 0.034, f.Metal)
            .Vents(3, 0.033, Bore, 0.285, 0.034, Black)
            .Muzzle(0.44, 0.024, f.Trim)
            .Box((0.04, 0.22, 0.058), f.Metal, (0, -0.03, 0.195), (-5, 0, 0))
            .Box((0.048, 0.025, 0.068), f.Trim, (0, -0.14, 0.205))
            .Mirror(s => s.Rod((0.025, 0.12, -0.08), (0.025, 0.11, -0.24), 0.008, f.Metal, sides: 6))
            .Box((0.07, 0.12, 0.022), f.Grip, (0, 0.08, -0.245))
            .Sights(-0.05, 0.225, 0.168, f);

    /// <summary>
    /// The handle's root is at the origin, so turning the part swings the knob round it. The knob
    /// lies on the -X side and swallows the end of the rod.
    /// </summary>
    public static void Bolt(Model m, GunFinish f) =>
        m.Rod((0, 0, 0), (-0.062, 0.008, 0), 0.008, Chrome, sides: 6).Ball(0.016, f.Trim, (-0.066, 0.008, 0), sides: 8);

    /// <summary>
    /// The curved magazine is an outline in Z and height whose top, at 0.07, enters the receiver,
    /// which begins at 0.063. The six rail teeth run from Z 0.03 to 0.17. The thin slab at 0.55 is
    /// the post that carries the front sight up from the barrel; move both together.
    /// </summary>
    public static void Rifle(Model m, GunFinish f) =>
        m.Grip(f)
            .Stock(f.Grip, f.Metal)
            .Box((0.076, 0.11, 0.32), f.Body, (0, 0.118, 0.08), bevel: 0.02)
            .Slab((0.079, 0.016, 0.22), f.Trim, (0, 0.095, 0.07))
            .Box((0.08, 0.092, 0.2), f.Grip, (0, 0.112, 0.335), bevel: 0.024)
            .Vents(4, 0.04, 0.118, 0.275, 0.04, f.Grip.Darker(0.45))
            .Box((0.086, 0.1, 0.022), f.Metal, (0, 0.114, 0.44))
            .Barrel(0.4, 0.6, 0.018, f.Metal)
            .Muzzle(0.63, 0.028, f.Trim)
            .Profile(
                [(0.135, 0.07), (0.215, 0.07), (0.23, -0.02), (0.275, -0.095), (0.205, -0.135), (0.155, -0.045)],
                0.046,
                f.Trim,
                bevel: 0.008
            )
            .Box((0.03, 0.012, 0.25), f.Metal, (0, 0.176, 0.08))
            .Repeat(6, (0, 0, 0.028), s => s.Slab((0.036, 0.008, 0.012), f.Metal, (0, 0.184, 0.03)))
            .Slab((0.014, 0.05, 0.024), f.Metal, (0, 0.16, 0.55))
            .Sights(-0.03, 0.55, 0.184, f);

    /// <summary>
    /// The drum is two cylinders about one centre. The inner one is narrower but 0.01 longer, so it
    /// stands out as a hub in front and behind. The seven rings run along the barrel from 0.28 to
    /// 0.472, with the foregrip below them.
    /// </summary>
    public static void DrumRifle(Model m, GunFinish f) =>
        m.Grip(f)
            .Stock(f.Grip, f.Trim)
            .Box((0.09, 0.12, 0.34), f.Body, (0, 0.12, 0.09), bevel: 0.022)
            .Cylinder(0.105, 0.075, f.Metal, (0, -0.01, 0.2), Along, bevel: 0.014, sides: 14)
            .Cylinder(0.06, 0.085, f.Trim, (0, -0.01, 0.2), Along, sides: 10)
            .Barrel(0.25, 0.62, 0.02, f.Metal)
            .Repeat(7, (0, 0, 0.03), s => s.Rod((0, Bore, 0.28), (0, Bore, 0.292), 0.04, f.Trim, sides: 10))
            .Muzzle(0.66, 0.034, f.Body)
            .Foregrip(0.38, 0.08, f.Grip)
            .Slab((0.014, 0.04, 0.02), f.Metal, (0, 0.165, 0.63))
            .Sights(-0.04, 0.63, 0.18, f);

    /// <summary>
    /// The body only, on an axis at 0.13. The belt repeats with no step, and the index places its
    /// rounds instead: height rises by 0.028 each time while X goes -0.125, -0.121, -0.109, -0.089,
    /// so the belt curves in from the box to the flank of the body.
    /// </summary>
    public static void Minigun(Model m, GunFinish f) =>
        m.Grip(f)
            .Barrel(-0.12, 0.22, 0.085, f.Body, 0.13)
            .Barrel(-0.16, -0.12, 0.06, f.Metal, 0.13)
            .Barrel(0.19, 0.24, 0.092, f.Trim, 0.13)
            .Barrel(-0.09, -0.05, 0.09, f.Trim, 0.13)
            .Tube([(0, 0.2, -0.03), (0, 0.26, 0), (0, 0.26, 0.13), (0, 0.2, 0.16)], 0.014, f.Metal, sides: 6)
            .Box((0.1, 0.13, 0.15), f.Metal, (-0.1, -0.02, 0.13), bevel: 0.015)
            .Repeat(
                4,
                (0, 0, 0),
                (s, i) =>
                    s.Capsule(
                        (-0.125 + i * i * 0.004, 0.06 + i * 0.028, 0.09),
                        (-0.125 + i * i * 0.004, 0.06 + i * 0.028, 0.17),
                        0.013,
                        Brass,
                        sides: 6
                    )
            )
            .Foregrip(0.24, 0.05, f.Grip);

    /// <summary>
    /// Drawn standing on Y and then laid along +Z, so that the ring of six has its axis through the
    /// origin and spins without wobbling. The bands, at radius 0.072, enclose barrels that reach
    /// out to 0.063.
    /// </summary>
    public static void MinigunBarrels(Model m, GunFinish f) =>
        m.At(
            default,
            Along,
            b =>
                b.Around(6, r => r.Cylinder(0.017, 0.46, f.Metal, on: (0.046, 0, 0), sides: 6))
                    .Cylinder(0.072, 0.025, f.Body, (0, 0.2, 0), sides: 12)
                    .Cylinder(0.072, 0.035, f.Trim, (0, 0.41, 0), sides: 12)
        );

    /// <summary>
    /// The barrel lies at 0.14 and the magazine tube below it at 0.085, with a clamp at 0.54
    /// holding both. The four spare shells sink 0.005 into the -X flank, so they look held; their
    /// brass ends point up.
    /// </summary>
    public static void PumpShotgun(Model m, GunFinish f) =>
        m.Grip(f)
            .Stock(f.Grip, f.Trim)
            .Box((0.074, 0.115, 0.27), f.Body, (0, 0.112, 0.06), bevel: 0.02)
            .Barrel(0.18, 0.62, 0.027, f.Metal, 0.14)
            .Barrel(0.18, 0.56, 0.02, f.Metal, 0.085)
            .Box((0.06, 0.105, 0.022), f.Body, (0, 0.114, 0.54))
            .Muzzle(0.65, 0.034, f.Trim, 0.14)
            .Repeat(
                4,
                (0, 0, 0.034),
                s =>
                    s.Cylinder(0.014, 0.06, Red, (-0.046, 0.11, 0.01), sides: 8)
                        .Cylinder(0.015, 0.016, Brass, (-0.046, 0.146, 0.01), sides: 8)
            )
            .Sights(-0.04, 0.6, 0.17, f);

    /// <summary>
    /// Sits round the magazine tube of PumpShotgun. It has 0.095 of room back to the receiver and
    /// about 0.059 forward to the clamp; a longer stroke would push it into them.
    /// </summary>
    public static void Pump(Model m, GunFinish f) =>
        m.Barrel(0.29, 0.47, 0.04, f.Grip, 0.082)
            .Repeat(4, (0, 0, 0.036), s => s.Rod((0, 0.082, 0.32), (0, 0.082, 0.33), 0.043, f.Grip.Darker(0.35), sides: 10));

    /// <summary>
    /// One barrel is drawn and mirrored. Its offset equals its radius, 0.029, so the pair touch
    /// along the middle. The bead lies on the centre line and stays outside the mirror, or it would
    /// be drawn twice. The hinge pin is 0.006 longer than the body is wide, so it shows on both
    /// flanks.
    /// </summary>
    public static void DoubleBarrel(Model m, GunFinish f) =>
        m.Grip(f)
            .Stock(f.Grip, f.Metal)
            .Box((0.11, 0.1, 0.19), f.Body, (0, 0.11, 0.03), bevel: 0.025)
            .Cylinder(0.022, 0.116, f.Trim, (0, 0.1, 0.07), (0, 0, 90), sides: 8)
            .Mirror(s =>
                s.Barrel(0.1, 0.54, 0.029, f.Metal, 0.13, 0.029)
                    .Muzzle(0.57, 0.035, f.Trim, 0.13, 0.032)
                    .Tube([(0.03, 0.14, -0.02), (0.03, 0.18, -0.035), (0.03, 0.188, -0.065)], 0.01, f.Trim, sides: 5)
            )
            .Box((0.1, 0.055, 0.25), f.Grip, (0, 0.088, 0.25), bevel: 0.02)
            .Ball(0.011, f.Trim.Glowing(0.4), (0, 0.162, 0.51), sides: 6);

    /// <summary>
    /// The scope takes the place of iron sights. Its mounts reach down to 0.145, inside a receiver
    /// whose top is at 0.16. The band at 0.41 goes round both the barrel and the wooden-grip piece
    /// below it, tying them together.
    /// </summary>
    public static void HuntingRifle(Model m, GunFinish f) =>
        m.Grip(f)
            .Stock(f.Grip, f.Metal)
            .Box((0.064, 0.1, 0.24), f.Body, (0, 0.11, 0.05), bevel: 0.016)
            .Box((0.062, 0.066, 0.3), f.Grip, (0, 0.098, 0.31), bevel: 0.02)
            .Barrel(0.16, 0.66, 0.018, f.Metal, 0.135)
            .Box((0.068, 0.095, 0.018), f.Trim, (0, 0.11, 0.41))
            .Muzzle(0.68, 0.023, f.Trim, 0.135)
            .Scope(0, 0.22, 0.21, f);

    /// <summary>
    /// Stock and receiver share the body paint and read as one piece. The barrel ends inside a
    /// square brake, used instead of the round muzzle, and the brake's two black slots are set to
    /// half its width so that they show on both sides. The mirrored rods are legs folded forward
    /// under the barrel.
    /// </summary>
    public static void Sniper(Model m, GunFinish f) =>
        m.Grip(f)
            .Stock(f.Body, f.Grip)
            .Box((0.072, 0.1, 0.5), f.Body, (0, 0.11, 0.17), bevel: 0.02)
            .Vents(4, 0.036, 0.112, 0.27, 0.036, f.Trim)
            .Box((0.046, 0.1, 0.09), f.Metal, (0, 0.03, 0.19))
            .Barrel(0.4, 0.8, 0.018, f.Metal)
            .Box((0.066, 0.046, 0.09), f.Trim, (0, Bore, 0.82))
            .Vents(2, 0.033, Bore, 0.805, 0.03, Black)
            .Mirror(s => s.Rod((0.02, 0.07, 0.4), (0.035, 0.06, 0.6), 0.008, f.Metal, sides: 6))
            .Scope(-0.02, 0.28, 0.215, f);

    /// <summary>
    /// The ring has the same radius as the body's widest part and lies round it. The fin's lower
    /// points, at 0.16 and 0.18, are inside the curved body, so it looks rooted there. The glowing
    /// ball hides the cut end of the barrel, and the coils narrow towards it.
    /// </summary>
    public static void RayPistol(Model m, GunFinish f) =>
        m.Grip(f)
            .Ball((0.068, 0.068, 0.13), f.Body, (0, Bore, 0.04), sides: 14)
            .Ring(0.068, 0.009, f.Metal, (0, Bore, 0.04), Along, sides: 14)
            .Barrel(0.14, 0.34, 0.014, f.Metal)
            .Coils(3, 0.2, 0.042, 0.05, f.Trim.Glowing(0.8))
            .Ball(0.026, f.Trim.Glowing(), (0, Bore, 0.35), sides: 8)
            .Profile([(-0.1, 0.24), (-0.05, 0.16), (0.1, 0.18), (0, 0.225)], 0.014, f.Metal, bevel: 0.004)
            .Ball(0.022, f.Trim.Glowing(0.8), (0, Bore, -0.088), sides: 8);

    /// <summary>
    /// The two rails are centred 0.045 below and above the bore, leaving a gap of 0.062 through
    /// which the glowing core, 0.048 thick, is seen. The three frames overlap both rails and hold
    /// them together, so the rail spacing and the frame height of 0.1 have to change together.
    /// </summary>
    public static void BeamRifle(Model m, GunFinish f) =>
        m.Grip(f)
            .Pillow((0.1, 0.14, 0.42), f.Body, (0, 0.12, 0.03))
            .Pillow((0.06, 0.13, 0.14), f.Metal, (0, 0.09, -0.21))
            .Barrel(0.2, 0.5, 0.024, f.Trim.Glowing())
            .Repeat(2, (0, 0.09, 0), s => s.Box((0.056, 0.028, 0.38), f.Body, (0, Bore - 0.045, 0.39)))
            .Repeat(3, (0, 0, 0.09), s => s.Box((0.072, 0.1, 0.018), f.Metal, (0, Bore, 0.28)))
            .Vents(4, 0.05, 0.125, -0.03, 0.04, f.Trim.Glowing(0.8))
            .Sights(-0.06, 0.16, 0.182, f);

    /// <summary>
    /// The barrel starts inside the pod and comes out at its tip, so only its end is seen. The six
    /// leaves are laid round the stem end by turning their circle from Y to the barrel's direction.
    /// The muzzle keeps its amber glow whatever the finish.
    /// </summary>
    public static void ChiliGun(Model m, GunFinish f) =>
        m.Grip(f)
            .Plume([(0, 0.12, -0.12), (0, 0.13, 0), (0, 0.13, 0.18), (0, 0.125, 0.36), (0, 0.125, 0.46)], 0.07, f.Body, sides: 12)
            .Tube([(0, 0.12, -0.09), (0, 0.14, -0.16), (0, 0.2, -0.19)], 0.018, f.Trim, sides: 6)
            .At(
                (0, 0.125, -0.05),
                Along,
                c => c.Around(6, l => l.Ball((0.022, 0.05, 0.01), f.Trim, (0, 0, 0.048), (16, 0, 0), sides: 6))
            )
            .Barrel(0.3, 0.46, 0.024, f.Metal)
            .Muzzle(0.49, 0.036, Amber.Glowing(0.7))
            .Ring(0.07, 0.01, f.Metal, (0, 0.13, 0.17), Along, sides: 12)
            .Foregrip(0.2, 0.07, f.Grip);

    /// <summary>
    /// The tank's top, at 0.098, just clears the barrel, whose underside is at 0.103. The hose
    /// starts inside the tank and ends on the receiver's flank. The gauge is turned by -70 where
    /// Along uses 90, so its face looks back at the shooter and a little upwards; the white dial is
    /// thicker than its brass rim and stands out of it.
    /// </summary>
    public static void Flamethrower(Model m, GunFinish f) =>
        m.Grip(f)
            .Box((0.07, 0.09, 0.26), f.Metal, (0, 0.115, 0.04), bevel: 0.018)
            .Barrel(0.15, 0.46, 0.022, Copper)
            .Barrel(0.42, 0.58, 0.046, f.Metal)
            .Vents(3, 0.045, Bore, 0.45, 0.034, Orange.Glowing(0.7))
            .Muzzle(0.6, 0.054, f.Trim)
            .Capsule((0, 0.03, 0.2), (0, 0.03, 0.35), 0.068, f.Body, sides: 12)
            .Barrel(0.26, 0.29, 0.072, f.Trim, 0.03)
            .Tube([(-0.04, 0.03, 0.15), (-0.08, 0.08, 0.09), (-0.035, 0.12, 0.03)], 0.011, Rubber, sides: 6)
            .Tube([(0, 0.07, 0.44), (0, 0.055, 0.58), (0, 0.085, 0.63)], 0.007, Copper, sides: 5)
            .At(
                (0, 0.19, 0.04),
                (-70, 0, 0),
                g =>
                    g.Cylinder(0.036, 0.022, Brass, sides: 12)
                        .Cylinder(0.028, 0.026, White, sides: 12)
                        .Slab((0.005, 0.03, 0.03), Red, (0.006, 0, 0.008), (0, 35, 0))
            );

    /// <summary>
    /// A single lightning shape serves both flanks: it is turned to face sideways and is 0.088
    /// thick in a body 0.084 wide, so it stands 0.002 proud on each. The prongs start together on
    /// the centre line and are mirrored apart, and the glowing tips follow their ends at x 0.032.
    /// </summary>
    public static void Prod(Model m, GunFinish f) =>
        m.Grip(f)
            .Box((0.084, 0.11, 0.27), f.Body, (0, 0.12, 0.06), bevel: 0.024)
            .Vents(3, 0.042, 0.12, 0.09, 0.034, f.Metal)
            .Extrude(Outlines.Lightning(0.07), 0.088, f.Metal, (0, 0.12, 0), (0, 90, 0))
            .Barrel(0.18, 0.3, 0.022, f.Metal)
            .Coils(3, 0.21, 0.03, 0.038, Copper)
            .Capsule((0, 0.185, -0.02), (0, 0.185, 0.12), 0.02, f.Trim.Glowing(), sides: 8)
            .Mirror(s =>
                s.Tube([(0, Bore, 0.29), (0.045, Bore, 0.33), (0.032, Bore, 0.41)], 0.008, Chrome, sides: 6)
                    .Ball(0.015, f.Trim.Glowing(), (0.032, Bore, 0.415), sides: 6)
            );

    /// <summary>
    /// The dish is an outline of radius and height spun round the barrel. It runs out to the rim at
    /// 0.105 and back along the inside, which gives the bowl a wall and a hollow front. The emitter
    /// ball stands at 0.33, ahead of the rim at 0.27. The screen is centred on the back face at
    /// -0.08, so half its thickness shows. The aerial's red ball repeats the rod's end point, so
    /// the two must be moved together.
    /// </summary>
    public static void Teleporter(Model m, GunFinish f) =>
        m.Grip(f)
            .Box((0.1, 0.11, 0.22), f.Body, (0, 0.12, 0.03), bevel: 0.026)
            .Barrel(0.13, 0.3, 0.02, f.Metal)
            .Lathe(
                [(0, 0), (0.04, 0.005), (0.08, 0.03), (0.105, 0.07), (0.097, 0.07), (0.04, 0.02), (0, 0.016)],
                f.Metal,
                (0, Bore, 0.2),
                Along,
                sides: 14
            )
            .Ball(0.026, f.Trim.Glowing(), (0, Bore, 0.33), sides: 8)
            .Slab((0.066, 0.05, 0.006), f.Trim.Glowing(0.8), (0, 0.128, -0.08))
            .Repeat(
                2,
                (0, 0, 0.06),
                s => s.Capsule((0.015, 0.17, 0.02), (0.015, 0.205, 0.02), 0.017, f.Trim.Glowing(0.7), sides: 8)
            )
            .Rod((-0.032, 0.17, -0.04), (-0.04, 0.28, -0.06), 0.004, Chrome, sides: 4)
            .Ball(0.011, Red.Glowing(), (-0.04, 0.28, -0.06), sides: 6);
}
