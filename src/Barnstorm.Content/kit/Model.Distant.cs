namespace Barnstorm.Content;

// The form drawn from afar: the recipe run again with fewer sides, no bevels and no specks.
public sealed partial class Model
{
    private const int FewestWorthSimplifying = 40;
    private const float LargestSimplified = 9;
    private const float DistantSideShare = 0.6f;

    /// <summary>Fewer sides than this are a choice of shape, such as a nut or a pyramid.</summary>
    private const int FewestDistantSides = 5;

    /// <summary>Shapes below this share of the whole model would cover a pixel or two.</summary>
    private const float SpeckShare = 0.035f;

    private int recipeTriangles;
    private Model? distant;

    /// <summary>The size below which shapes are left out; above zero only in a distant form.</summary>
    private float speck;

    private bool IsDistant => speck > 0;

    // Shapes added from outside the recipe would be missing when it is run again.
    private bool HasDistantForm =>
        !IsDistant
        && Built().recipeTriangles >= FewestWorthSimplifying
        && recipeTriangles == opaque.TriangleCount
        && Bounds.Size.Length() < LargestSimplified;

    private Model Distant => distant ??= new Model(recipe) { speck = Bounds.Size.Length() * SpeckShare };

    private int Thinned(int sides) =>
        IsDistant && sides > FewestDistantSides
            ? Math.Max(FewestDistantSides, (int)MathF.Round(sides * DistantSideShare))
            : sides;

    private float Edge(double bevel) => IsDistant ? 0 : (float)bevel;

    private bool IsSpeck(Patch patch, Matrix4x4 pose) =>
        IsDistant
        && patch.Points.Aggregate(Bounds.Empty, (box, point) => box.Including(point)).Transformed(pose).Size.Length() < speck;
}
