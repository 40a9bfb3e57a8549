namespace Barnstorm.Content;

/// <summary>A map while it is being laid out: its scenery, the lie of its land and whatever on it moves or shines.</summary>
public sealed partial class Site
{
    /// <summary>High enough to turn back a jetpack.</summary>
    private const double BoundaryHeight = 160;

    private const int TriesPerStrewn = 12;
    private const double SpotClearance = 4;

    private readonly List<Action<SceneObject>> fixtures = [];
    private readonly List<Action<SceneObject>> effects = [];
    private readonly List<(Vector2 From, Vector2 To, float Radius)> keptClear = [];
    private readonly List<Standing> standing = [];
    private Func<float, float, double> height = (_, _) => 0;

    /// <summary>Everything that is stood on, hidden behind or bumped into.</summary>
    public Model Scenery { get; } = new();

    /// <summary>Small things that nobody bumps into. They throw no shadow, and weak devices leave them out.</summary>
    public Model Decoration { get; } = new();

    /// <summary>Ground and far scenery, which take shadows but throw none.</summary>
    public Model Backdrop { get; } = new();

    /// <summary>The unseen wall round the map and any fence along it, once <see cref="Enclose"/> has made it.</summary>
    public Model? Boundary { get; private set; }

    /// <summary>Everything stood on the ground with <see cref="Put"/> or strewn over it.</summary>
    public IReadOnlyList<Standing> Standing => standing;

    /// <summary>The width and depth of the part that players use.</summary>
    public Xy Extent { get; private set; } = (100, 100);

    /// <summary>The point on the ground, or a little above or below it.</summary>
    public Xyz On(double x, double z, double lift = 0) => (x, height((float)x, (float)z) + lift, z);

    /// <summary>Spots on the ground, each facing the middle of the map. Nothing is strewn on them.</summary>
    public Spot[] Spots(params Xy[] places)
    {
        foreach (var at in places)
            KeepClear(SpotClearance, at);
        return [.. places.Select(at => new Spot(On(at.X, at.Y), MathF.Atan2(-at.X, -at.Y) * Maths.ToDegrees))];
    }

    /// <summary>Spots on the ground in one half of the map, and the same again turned half round for the other.</summary>
    public Spot[] SpotsOfBothHalves(params Xy[] places) => Spots([.. places, .. places.Select(at => (Xy)(-at.Vector))]);

    /// <summary>Ten spots in two rows that face one way, for a team. Nothing is strewn on them.</summary>
    public Spot[] Team(Spot middle, double gap = 2)
    {
        KeepClear(gap * 3, (middle.Position.X, middle.Position.Z));
        var behind = middle with
        {
            Position = middle.Position - Quaternion.Euler(0, middle.Yaw, 0) * Vector3.Forward * (float)gap,
        };
        return [.. Spot.Row(5, middle, gap), .. Spot.Row(5, behind, gap)];
    }

    /// <summary>Level ground at height 0.</summary>
    public Site Flat(Xy size, Paint paint)
    {
        Backdrop.Slab((size.X, 4, size.Y), paint, (0, -2, 0)).Solid();
        return this;
    }

    /// <summary>Uneven ground, which everything placed afterwards follows.</summary>
    public Site Land(Xy size, int cells, Func<float, float, double> heightAt, Paint paint, Func<Vector3, Paint>? paintAt = null)
    {
        height = heightAt;
        Backdrop.Terrain(size, cells, heightAt, paint, color: paintAt).Solid();
        return this;
    }

    /// <summary>Sets the extent, and keeps players within it.</summary>
    public Site Enclose(Xy size)
    {
        const double thickness = 4;
        Extent = size;
        Boundary = new Model()
            .Mirror(side => side.Blocker((thickness, BoundaryHeight * 2, size.Y), ((size.X + thickness) / 2, 0, 0)))
            .MirrorZ(end =>
                end.Blocker((size.X + thickness * 2, BoundaryHeight * 2, thickness), (0, 0, (size.Y + thickness) / 2))
            );
        return this;
    }

    /// <summary>Stands a model on the ground, and keeps strewn things off it.</summary>
    public Site Put(Model model, double x, double z, double yaw = 0, double scale = 1)
    {
        Scenery.Place(model, On(x, z), (0, yaw, 0), scale);
        standing.Add(new(model, On(x, z), yaw, scale));
        return KeepClear(model.Bounds.Size.Flat.Length() * scale / 2, (x, z));
    }

    /// <summary>Stands a model on sloping ground at the lowest point under its footing, so that no corner of it hangs in the air.</summary>
    public Site Settle(Model model, double x, double z, double yaw = 0, double scale = 1)
    {
        var lowest = new Standing(model, On(x, z), yaw, scale).Corners().Min(corner => On(corner.X, corner.Y).Y);
        Xyz at = (x, Math.Min(lowest, On(x, z).Y), z);
        Scenery.Place(model, at, (0, yaw, 0), scale);
        standing.Add(new(model, at, yaw, scale));
        return KeepClear(model.Bounds.Size.Flat.Length() * scale / 2, (x, z));
    }

    /// <summary>Stands copies of a model on the ground, each turned its own way.</summary>
    public Site PutAll(Model model, params Xy[] places)
    {
        foreach (var at in places)
            Put(model, at.X, at.Y, Scenery.Between(0, 360));
        return this;
    }

    /// <summary>Keeps strewn things away from a point, or from the line through several.</summary>
    public Site KeepClear(double radius, params Xy[] line)
    {
        for (var i = 0; i < line.Length; i++)
            keptClear.Add((line[Math.Max(0, i - 1)].Vector, line[i].Vector, (float)radius));
        return this;
    }

    /// <summary>Strews models over the free ground of an area. Those without colliders become decoration.</summary>
    public Site Strew(
        int count,
        Model[] models,
        Xy area,
        Xy centre = default,
        Func<Vector3, bool>? where = null,
        double scale = 1
    )
    {
        for (int tries = count * TriesPerStrewn; count > 0 && tries > 0; tries--)
        {
            var at = On(
                centre.X + Scenery.Between(-0.5, 0.5) * area.X,
                centre.Y + Scenery.Between(-0.5, 0.5) * area.Y,
                lift: -0.03
            );
            if (!IsFree(new Vector2(at.X, at.Z)) || where?.Invoke(at) == false)
                continue;
            var model = Scenery.Pick(models);
            var isSolid = model.Solids.Count > 0;
            var (yaw, size) = (Scenery.Between(0, 360), scale * Scenery.Between(0.8, 1.25));
            (isSolid ? Scenery : Decoration).Place(model, at, (0, yaw, 0), size);
            standing.Add(new(model, at, yaw, size));
            if (isSolid)
                KeepClear(model.Bounds.Size.X * scale * 0.7, (at.X, at.Z));
            count--;
        }
        return this;
    }

    /// <summary>The name of the object that holds everything laid out.</summary>
    public const string RootName = "Map";

    /// <summary>Creates the objects of everything laid out.</summary>
    public void Build()
    {
        var root = new SceneObject(RootName);
        // A weak device draws the ground and the buildings with the cheaper shading, and without shadows.
        var scenery = root.Child("Scenery").AddScenery(Scenery);
        scenery.Add(
            new ChangeShaderToMobile
            {
                renderers = Painted(scenery),
                weakDeviceMaterial = ModelMaterials.PaintedSimple,
                topBorderInclusive = DevicePower.Weak,
            }
        );
        scenery.Add(new ContentOptimizer());
        // What stands far off gets the full shading only where it is cheap.
        var backdrop = root.Child("Backdrop").AddScenery(Backdrop, shadow: false);
        var far = Painted(backdrop);
        far.ForEach(renderer => renderer!.Material = ModelMaterials.PaintedSimple);
        backdrop.Add(
            new ShaderPerDevicePower
            {
                renderers = far,
                topDeviceShader = ModelMaterials.Painted,
                topBorderInclusive = DevicePower.Strong,
            }
        );
        var decoration = root.Child("Decoration").AddScenery(Decoration, shadow: false);
        decoration.Add(
            new LowDeviceShaderSwitch
            {
                renderers = Painted(decoration),
                lowDeviceMaterial = ModelMaterials.PaintedSimple,
                lowDeviceTopBorder = DevicePower.Standart,
            }
        );
        decoration.Add(new HideOnLowDevice { lowDeviceTopBorder = DevicePower.Weak });
        if (effects.Count > 0)
        {
            var effectsOnly = effects.ToArray();
            var template = new Template("Effects", effect => Array.ForEach(effectsOnly, add => add(effect)));
            root.Add(new CreateAdditionalPrefabsOnTop { upperPowerBorderInclusive = DevicePower.Standart, prefabs = [template] });
        }
        foreach (var fixture in fixtures)
            fixture(root);

        static List<Renderer?> Painted(SceneObject part) =>
            [.. part.GetAll<MeshRenderer>().Where(renderer => renderer.Material == ModelMaterials.Painted)];
    }

    private bool IsFree(Vector2 point) =>
        keptClear.TrueForAll(clear =>
        {
            var run = clear.To - clear.From;
            var nearest = clear.From + run * Maths.Clamp01(Vector2.Dot(point - clear.From, run) / run.LengthSquared());
            return Vector2.Distance(point, nearest) > clear.Radius;
        });
}
