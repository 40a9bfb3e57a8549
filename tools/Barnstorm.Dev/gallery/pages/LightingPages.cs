/*
 * Shows one yard under day, dusk and night light, a separate shore with water and lava, and three
 * of the models on their own. The static models hold the solid geometry; Build adds the yard
 * together with what a model does not carry: sun, lamp lights, liquids, fire and a wire. Dusk and
 * Night call Build first and then adjust the current atmosphere. Several positions appear both in
 * Yard and in Build and have to agree.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Dev;

/// <summary>One small yard that shows what the renderer does, by day, at dusk and at night.</summary>
internal sealed class LightingPages : IGalleryPages
{
    private static readonly Vector3 Eye = new(7, 3.4f, 13);
    private static readonly Vector3 Middle = new(-0.5f, 2, 0);
    /// <summary>
    /// Used twice: Yard places the lamp posts here and Build places the lights.
    /// </summary>
    private static readonly Xyz[] LampSpots = [(4.2, 0, 4), (-4.5, 0, 3.5)];

    private static readonly Model Tree = new(m =>
        m.Cone(0.4, 3.4, Bark, on: (0, 0, 0))
            .Rock((1.9, 1.6, 1.9), Leaves, (0, 3.7, 0), rough: 0.15)
            .Rock(1.2, Leaves, (0.9, 4.9, 0.3), rough: 0.15)
    );

    /// <summary>
    /// The gable rises 2.2 over a half width of 3, a slope of about 36 degrees, which is why the
    /// roof boards are turned by 36. Change one and the other must follow. The planks of the door
    /// are smaller than the white box behind them by 0.2 at each side and at the top, which leaves
    /// a frame.
    /// </summary>
    private static readonly Model Barn = new(m =>
        m.Box((6, 3.4, 7), BarnBoards, on: (0, 0, 0))
            .Gable((6, 2.2, 7), BarnBoards, on: (0, 3.4, 0))
            .Mirror(side =>
                side.Box((4.4, 0.18, 7.8), Shingles, (1.72, 4.48, 0), (0, 0, -36))
                    .Box((0.25, 3.4, 0.25), White, on: (2.95, 0, 3.45))
            )
            .Box((2.6, 2.7, 0.12), White, on: (0, 0, 3.5))
            .Box((2.2, 2.5, 0.2), Planks, on: (0, 0, 3.5))
            .Cylinder(0.4, 0.1, Lamplight, (0, 4.1, 3.5), (90, 0, 0))
    );

    /// <summary>
    /// The glowing ball sits at 2.75, the height at which Build puts the light.
    /// </summary>
    private static readonly Model Lamp = new(m =>
        m.Cylinder(0.07, 2.6, Iron, on: (0, 0, 0)).Cylinder(0.18, 0.3, Iron, on: (0, 0, 0)).Ball(0.22, Lamplight, (0, 2.75, 0))
    );

    /// <summary>
    /// The ground slab is 1 thick and centred at -0.5, so its top lies at 0 and everything else can
    /// stand on that. The two low rings are the rims of the pond and the lava pool, whose surfaces
    /// Build adds at the same centres and radii.
    /// </summary>
    private static readonly Model Yard = new(m =>
        m.Slab((600, 1, 600), Grass, (0, -0.5, 0))
            .Slab((3, 0.04, 30), Cobbles, on: (0, 0, 16))
            .Place(Barn, (0, 0, -2))
            .Each(LampSpots, (yard, spot) => yard.Place(Lamp, spot))
            .Repeat(3, (1.15, 0, -0.3), bale => bale.Box((1, 0.8, 1.4), Hay, on: (3.8, 0, 0.8)))
            .Ball(0.6, Blue.Glossy(1), on: (2.4, 0, 7))
            .Ball(0.4, Gold, on: (3.5, 0, 7.6))
            .Box((0.9, 1.2, 0.9), Glass, on: (0.6, 0.04, 7.5))
            .Ring(2.7, 0.25, Stone, (-4.6, 0.1, 7))
            .Cylinder(2.7, 0.04, Sand, on: (-4.6, 0, 7))
            .Ring(1.5, 0.25, Charcoal, (6.2, 0.1, 5.6))
            .Place(Tree, (-7.5, 0, 0))
            .Scatter(40, (120, 0, 70), wood => wood.Place(Tree), at: (-15, 0, -46))
    );

    /// <summary>
    /// The sand's top is at -1.5, below the liquids at 0, while the causeway rises to 1 and carries
    /// the hut.
    /// </summary>
    private static readonly Model Coast = new(m =>
        m.Slab((600, 1, 600), Sand, (0, -2, 0))
            .Box((4, 3, 300), Masonry, (0, -0.5, -140))
            .Scatter(14, (16, 0, 24), reef => reef.Rock(1.4, Stone, (0, -0.7, 0)), at: (-11, 0, 0), vary: 0.5)
            .Corners(post => post.Box((0.4, 3, 0.4), Wood, on: (1.6, 1, 2)))
            .Gable((4.6, 1.2, 5.4), RoofTiles, on: (0, 4, 0))
            .Box((3.2, 2, 0.3), Plaster, on: (0, 1, -2))
    );

    /// <summary>
    /// A disc of radius 1 that Build stretches to 2.7 for the pond and 1.5 for the lava. Height is
    /// not scaled, so both surfaces stay near 0.14, above the sand bed. Only the mesh is used; the
    /// liquid materials replace the white.
    /// </summary>
    private static readonly Model Pool = new(m => m.Cylinder(1, 0.02, White, on: (0, 0.14, 0), sides: 24));

    public void AddTo(Gallery gallery)
    {
        // Intensity 0 keeps the lamps in the scene but adds no light from them.
        gallery.Scene("LightingDay", Eye, Middle, () => Build(new Vector3(44, 245, 0), Color.Hex(0xFFF3DC), lampIntensity: 0));
        gallery.Scene("LightingDusk", Eye, Middle, Dusk);
        gallery.Scene("LightingNight", Eye, Middle, Night);
        gallery.Scene("LightingShore", new Vector3(0, 5, 16), new Vector3(0, 0, -4), Shore);
        gallery.Items(
            "LightingSamples",
            () =>
                new[] { (nameof(Barn), Barn), (nameof(Tree), Tree), (nameof(Lamp), Lamp) }.Select(sample => new Template(
                    sample.Item1,
                    root => root.AddModel(sample.Item2)
                ))
        );
    }

    private static void Shore()
    {
        var shore = new SceneObject("Shore").AddScenery(Coast);
        // Each quad is 600 wide and centred 300 to one side, so sea and lava meet at x 0, under
        // the causeway. The quarter turn lays them flat.
        shore
            .Pivot("Sea", (-300, 0, 0), (90, 0, 0))
            .Add(new MeshRenderer { Mesh = Mesh.Quad(600, 600), Material = Liquids.Water(Color.Hex(0x1C9BD6)) });
        shore
            .Pivot("Lava", (300, 0, 0), (90, 0, 0))
            .Add(new MeshRenderer { Mesh = Mesh.Quad(600, 600), Material = Liquids.Lava() });
    }

    private static void Dusk()
    {
        Build(new Vector3(9, 58, 0), Color.Hex(0xFFC48A), lampIntensity: 0.8f);
        var air = Atmosphere.Current;
        air.Sky = Skies.Procedural();
        air.AmbientColor = Color.Hex(0x9A8CAE);
        air.FogColor = Color.Hex(0xF2B890);
        air.FogDensity = 0.008f;
    }

    private static void Night()
    {
        // The directional light serves as the moon here, dim blue and 22 degrees up.
        Build(new Vector3(22, 10, 0), Color.Hex(0x7F93C8), lampIntensity: 1.4f);
        var air = Atmosphere.Current;
        air.Sky = Skies.Graded(
            Color.Hex(0x070D26),
            Color.Hex(0x27355E),
            clouds: 0.25f,
            cloudColor: Color.Hex(0x3A466E),
            stars: 1
        );
        air.AmbientColor = Color.Hex(0x46527E);
        air.AmbientGround = Color.Hex(0x2C3048);
        // The same value as the second sky colour, so distant ground fades into the sky.
        air.FogColor = Color.Hex(0x27355E);
        air.FogDensity = 0.012f;
        // Hangs half a unit in front of the barn, whose face is at z 1.5, and points down at the
        // path.
        new SceneObject("Spot") { Position = new Vector3(0, 4.2f, 2), Euler = new Vector3(50, 0, 0) }.Add(
            new Light
            {
                Kind = LightKind.Spot,
                Range = 14,
                Intensity = 1.5f,
                SpotAngle = 60,
            }
        );
    }

    private static void Build(Vector3 sunAngles, Color sunColor, float lampIntensity)
    {
        Atmosphere.Current.Fog = true;
        new SceneObject("Sun") { Euler = sunAngles }.Add(new Light { Kind = LightKind.Directional, Color = sunColor });
        var yard = new SceneObject("Yard").AddScenery(Yard);
        foreach (Vector3 spot in LampSpots)
            yard.Child("Lamp", spot + new Vector3(0, 2.75f, 0))
                .Add(
                    new Light
                    {
                        Color = Color.Hex(0xFFD9A0),
                        Range = 8,
                        Intensity = lampIntensity,
                    }
                );

        yard.Pivot("Pond", (-4.6, 0, 7), scale: (2.7, 1, 2.7))
            .Add(new MeshRenderer { Mesh = Pool.Mesh, Material = Liquids.Water(Color.Hex(0x2C9FD8)) });
        yard.Pivot("Lava", (6.2, 0, 5.6), scale: (1.5, 1, 1.5))
            .Add(new MeshRenderer { Mesh = Pool.Mesh, Material = Liquids.Lava() });
        yard.Pivot("Fire", (6.2, 0.2, 5.6)).AddPlayingParticles(Particles.Flames, Particles.Smoke);
        // The ends are written out to match LampSpots, with the middle point 0.4 lower for the
        // sag. Moving a lamp means moving its end of the wire too.
        yard.Add(
            new LineRenderer
            {
                Points = [new(4.2f, 2.5f, 4), new(0, 2.1f, 3.8f), new(-4.5f, 2.5f, 3.5f)],
                StartWidth = 0.05f,
                EndWidth = 0.05f,
            }
        );
    }
}
