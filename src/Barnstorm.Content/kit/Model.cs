namespace Barnstorm.Content;

/// <summary>
/// A painted model described shape by shape, which becomes one mesh (and a second for its glass). Metres, Y up, front
/// towards +Z. A shape is centred on <c>at</c>, or stands on <c>on</c>, and is turned about that point by <c>turn</c>.
/// <code>
/// static readonly Model Stool = new(m => m
///     .Cylinder(0.22, 0.06, Wood, on: (0, 0.45, 0)).Solid()
///     .Around(3, leg => leg.Rod((0, 0, 0.22), (0, 0.45, 0.12), 0.03, DarkWood)));
/// </code>
/// </summary>
public sealed partial class Model
{
    private const float SceneryCell = 40;

    private readonly Lock gate = new();
    private readonly Action<Model>? recipe;
    private Geometry opaque = new();
    private Geometry glass = new();
    private List<Solid> solids = [];
    private bool isBuilt;
    private Mesh? mesh;
    private Mesh? glassMesh;
    private Mesh[]? sceneryMeshes;
    private Bounds? bounds;

    /// <summary>The recipe runs when the model is first used, so a static model costs nothing until then.</summary>
    public Model(Action<Model>? recipe = null) => this.recipe = recipe;

    public Mesh Mesh => Built().mesh ??= opaque.ToMesh(nameof(Model), TintsAll, HasDistantForm ? new(() => Distant.Mesh) : null);
    public Mesh? GlassMesh => Built().glass.TriangleCount == 0 ? null : glassMesh ??= ToMesh(glass);

    /// <summary>The opaque mesh cut into parts that can be culled one by one.</summary>
    public IReadOnlyList<Mesh> SceneryMeshes => Built().sceneryMeshes ??= [.. opaque.Split(SceneryCell).Select(ToMesh)];
    public IReadOnlyList<Solid> Solids => Built().solids;
    public int TriangleCount => Built().opaque.TriangleCount + glass.TriangleCount;
    public Bounds Bounds =>
        Built().bounds ??= opaque.Points.Concat(glass.Points).Aggregate(Bounds.Empty, (box, point) => box.Including(point));

    /// <summary>The bounds of the part of the model within <paramref name="height"/> of its lowest point: what it stands on.</summary>
    public Bounds Footing(float height = 0.3f)
    {
        var top = Bounds.Min.Y + height;
        return Built()
            .opaque.Points.Concat(glass.Points)
            .Where(point => point.Y <= top)
            .Aggregate(Bounds.Empty, (box, point) => box.Including(point));
    }

    /// <summary>The model's opaque triangles.</summary>
    public IEnumerable<Face> Faces() => Built().opaque.Faces();

    /// <summary>Turns a recipe with a parameter into a lookup that keeps one model per value.</summary>
    public static Func<T, Model> Family<T>(Action<Model, T> recipe)
        where T : notnull
    {
        var models = new System.Collections.Concurrent.ConcurrentDictionary<T, Model>();
        return value => models.GetOrAdd(value, key => new Model(m => recipe(m, key)));
    }

    private bool TintsAll => !opaque.HasTintedPaint && !glass.HasTintedPaint;

    private Model Built()
    {
        lock (gate)
        {
            if (isBuilt)
            {
                // Used by something other than the passing use that built it: it stays.
                isKept |= owner != passing;
                return this;
            }
            isBuilt = true;
            isKept |= passing is null;
            owner = passing;
            owner?.Add(this);
            recipe?.Invoke(this);
            recipeTriangles = opaque.TriangleCount;
            recipeSize = (opaque.VertexCount, glass.VertexCount, solids.Count);
        }
        return this;
    }

    private Mesh ToMesh(Geometry geometry) => geometry.ToMesh(nameof(Model), TintsAll);
}
