namespace Barnstorm.Content;

// Grouping, repeating and marking solid.
public sealed partial class Model
{
    private const int Seed = 1234;

    private Matrix4x4 frame = Matrix4x4.Identity;
    private float detail = 1;
    private bool allSolid;
    private Func<Solid>? lastShape;
    private Random? random;

    /// <summary>The model's own random numbers: the same on every run and on every client.</summary>
    public Random Random => random ??= new Random(Seed);

    public double Between(double min, double max) => min + (max - min) * Random.NextDouble();

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Random.Next(choices.Length)];

    /// <summary>Multiplies the number of sides of the round shapes that follow: 0.6 for distant scenery, 1.5 for close-ups.</summary>
    public Model Detail(double factor)
    {
        detail = (float)factor;
        return this;
    }

    /// <summary>Runs a helper in the middle of a chain.</summary>
    public Model With(Action<Model> build) => Within(Matrix4x4.Identity, build);

    public Model At(Xyz at, Action<Model> build) => At(at, default, 1, build);

    public Model At(Xyz at, Xyz turn, Action<Model> build) => At(at, turn, 1, build);

    /// <summary>Builds a group in a moved, turned and scaled frame.</summary>
    public Model At(Xyz at, Xyz turn, Xyz scale, Action<Model> build) => Within(Pose(at, turn, scale), build);

    /// <summary>Copies in another model with its solids. Far quicker than describing it again.</summary>
    public Model Place(Model other, Xyz at = default, Xyz turn = default, Xyz? scale = null)
    {
        Built();
        var pose = Pose(at, turn, scale ?? 1) * frame;
        opaque.Add((IsDistant && other.HasDistantForm ? other.Distant : other).Built().opaque, pose);
        var (otherGlass, otherSolids) = (other.Built().glass, other.solids);
        glass.Add(otherGlass, pose);
        solids.AddRange(otherSolids.Select(solid => solid.Moved(pose)));
        lastShape = () => BoxSolid(other.Bounds.Size, Matrix4x4.CreateTranslation(other.Bounds.Center) * pose);
        return this;
    }

    /// <summary>Builds a group and its mirror image across X.</summary>
    public Model Mirror(Action<Model> build) => With(build).At(default, default, (-1, 1, 1), build);

    public Model MirrorZ(Action<Model> build) => With(build).At(default, default, (1, 1, -1), build);

    /// <summary>Builds a group four times, mirrored across X and Z: legs, wheels, posts.</summary>
    public Model Corners(Action<Model> build) => Mirror(half => half.MirrorZ(build));

    public Model Repeat(int count, Xyz step, Action<Model> build) => Repeat(count, step, (m, _) => build(m));

    /// <summary>Builds a group several times, each a step further on.</summary>
    public Model Repeat(int count, Xyz step, Action<Model, int> build) =>
        Each(Enumerable.Range(0, count), (_, i) => At(step * i, m => build(m, i)));

    public Model Around(int count, Action<Model> build, double arc = 360) => Around(count, (m, _) => build(m), arc);

    /// <summary>Builds a group several times round Y; a part circle is a fan centred on the group as written.</summary>
    public Model Around(int count, Action<Model, int> build, double arc = 360)
    {
        double Angle(int i) => arc >= 360 || count == 1 ? 360.0 * i / count : arc * (i / (count - 1.0) - 0.5);
        return Each(Enumerable.Range(0, count), (_, i) => At(default, (0, Angle(i), 0), m => build(m, i)));
    }

    public Model Each<T>(IEnumerable<T> items, Action<Model, T> build)
    {
        foreach (var item in items)
            build(this, item);
        return this;
    }

    /// <summary>Strews a group through a box, each copy turned about Y and a little larger or smaller.</summary>
    public Model Scatter(int count, Xyz area, Action<Model> build, Xyz at = default, double vary = 0.25)
    {
        for (var i = 0; i < count; i++)
        {
            Xyz offset = (Between(-0.5, 0.5), Between(-0.5, 0.5), Between(-0.5, 0.5));
            At(at + area * offset, (0, Between(0, 360), 0), 1 + Between(-vary, vary), build);
        }
        return this;
    }

    /// <summary>Makes the shape just added collide. After <see cref="Place"/> that is the box round the placed model.</summary>
    public Model Solid()
    {
        if (lastShape != null)
            solids.Add(lastShape());
        lastShape = null;
        return this;
    }

    /// <summary>Makes every shape of a group collide.</summary>
    public Model Solid(Action<Model> build)
    {
        var before = allSolid;
        allSolid = true;
        build(this);
        allSolid = before;
        return this;
    }

    /// <summary>An unseen box that collides.</summary>
    public Model Blocker(Xyz size, Xyz at = default, Xyz turn = default, Xyz? on = null)
    {
        solids.Add(BoxSolid(size, Stand(size.Y, at, turn, on) * frame));
        return this;
    }

    private Model Within(Matrix4x4 pose, Action<Model> build)
    {
        var (outerFrame, outerDetail) = (frame, detail);
        frame = pose * frame;
        build(this);
        (frame, detail) = (outerFrame, outerDetail);
        return this;
    }

    /// <summary>Paints a patch into the model; a box or ball collides as that shape at <paramref name="size"/>.</summary>
    private Model Add(
        Patch patch,
        Matrix4x4 local,
        Paint paint,
        SolidKind kind,
        Xyz size = default,
        Func<Vector3, Color>? colorAt = null
    )
    {
        Built();
        var pose = local * frame;
        if (!IsSpeck(patch, pose))
            (paint.IsGlass ? glass : opaque).Add(patch, pose, paint, colorAt);
        lastShape = kind is SolidKind.Box or SolidKind.Ball
            ? () => new Solid(kind, Matrix4x4.CreateScale(size.Vector) * pose, [])
            : () => new Solid(kind, pose, patch.OutwardTriangles());
        return allSolid ? Solid() : this;
    }

    private static Solid BoxSolid(Xyz size, Matrix4x4 pose) => new(SolidKind.Box, Matrix4x4.CreateScale(size.Vector) * pose, []);

    private static Matrix4x4 Pose(Xyz at, Xyz turn, Xyz scale) =>
        Matrix4x4.CreateScale(scale.Vector)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn.X, turn.Y, turn.Z))
        * Matrix4x4.CreateTranslation(at.Vector);

    private static Matrix4x4 Stand(double height, Xyz at, Xyz turn, Xyz? on) =>
        on is { } foot ? Matrix4x4.CreateTranslation(0, (float)height / 2, 0) * Pose(foot, turn, 1) : Pose(at, turn, 1);

    /// <summary>A frame halfway between two points whose Z runs from one to the other.</summary>
    private static Matrix4x4 Spanning(Xyz from, Xyz to)
    {
        var z = Vector3.Normalize((to - from).Vector);
        var up = MathF.Abs(z.Y) < 0.999f ? Vector3.UnitY : Vector3.UnitZ;
        return Matrix4x4.CreateWorld(((from + to) * 0.5).Vector, -z, up);
    }

    /// <summary>Small things get few sides.</summary>
    private int Sides(double radius, int asked)
    {
        if (asked > 0)
            return Thinned(asked);
        var sides = (radius * MathF.Cbrt(MathF.Abs(frame.GetDeterminant()))) switch
        {
            < 0.035 => 6,
            < 0.11 => 8,
            < 0.25 => 10,
            < 0.6 => 12,
            < 2 => 14,
            _ => 20,
        };
        return Thinned(Math.Max(4, (int)MathF.Round(sides * detail / 2) * 2));
    }
}
