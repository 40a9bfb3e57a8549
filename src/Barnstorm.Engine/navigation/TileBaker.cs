/*
 * Bakes one tile at a time into columns of slabs, the stretches of height that scenery fills in
 * each cell. Slice cuts a triangle into rows along Z, then into cells along X, and the height
 * range of each piece becomes a slab. A solid shape's pieces are first joined per cell, while
 * those of an open mesh are inserted directly. FloorsOf reads the columns, which the next Bake
 * clears.
 */
namespace Barnstorm.Engine;

/// <summary>Finds the floors of one square of the map: it slices scenery into columns and keeps the tops with room to stand.</summary>
internal sealed class TileBaker
{
    public const int Cells = 32;

    /// <summary>
    /// A clip adds at most one corner to a convex polygon, so a triangle cut at four borders has at
    /// most 7.
    /// </summary>
    private const int MostCorners = 12;
    private const float SameSurface = 0.15f;
    private static readonly float SteepestFloor = MathF.Cos(float.DegreesToRadians(48));

    /// <summary>
    /// Each column is kept lowest first with gaps between its slabs; Insert upholds this and
    /// FloorsOf relies on it.
    /// </summary>
    private readonly List<Slab>[] columns = [.. Enumerable.Range(0, Cells * Cells).Select(_ => new List<Slab>())];
    private readonly Slab?[] solid = new Slab?[Cells * Cells];

    private readonly record struct Slab(float Bottom, float Top, bool Walkable)
    {
        public Slab Join(Slab other)
        {
            float top = Math.Max(Top, other.Top);
            // A walkable slab must end within SameSurface of the joined top. A floor at 2 survives
            // a steep side ending at 2.1, but not one ending at 2.5.
            bool walkable = (Walkable && top - Top < SameSurface) || (other.Walkable && top - other.Top < SameSurface);
            return new(Math.Min(Bottom, other.Bottom), top, walkable);
        }
    }

    /// <summary>Slices the shapes that touch the tile whose lowest corner is at <paramref name="origin"/>.</summary>
    public void Bake(NavShape[] shapes, Vector3 origin)
    {
        const float side = Cells * NavSurface.CellSize;
        foreach (var column in columns)
            column.Clear();
        foreach (var shape in shapes)
        {
            if (
                shape.Max.X < origin.X
                || shape.Min.X > origin.X + side
                || shape.Max.Z < origin.Z
                || shape.Min.Z > origin.Z + side
            )
                continue;
            for (int i = 0; i < shape.Corners.Length; i += 3)
                Slice(shape.Corners[i] - origin, shape.Corners[i + 1] - origin, shape.Corners[i + 2] - origin, shape.Solid);
            // A box from 0 to 2 gives thin slabs at both heights; joined, they fill the space
            // between, which would otherwise pass for a room. Clearing each entry keeps the next
            // shape apart.
            for (int cell = 0; shape.Solid && cell < solid.Length; cell++)
            {
                if (solid[cell] is { } slab)
                    Insert(columns[cell], slab);
                solid[cell] = null;
            }
        }
    }

    /// <summary>Fills in the floors of a cell of the tile baked last, lowest first.</summary>
    public void FloorsOf(int cell, List<(float Floor, float Ceiling)> floors)
    {
        floors.Clear();
        var column = columns[cell];
        for (int i = 0; i < column.Count; i++)
        {
            // A slab too steep to stand on still limits the headroom below it.
            float ceiling = i + 1 < column.Count ? column[i + 1].Bottom : float.PositiveInfinity;
            if (column[i].Walkable && ceiling - column[i].Top >= NavSurface.Headroom)
                floors.Add((column[i].Top, ceiling));
        }
    }

    void Slice(Vector3 a, Vector3 b, Vector3 c, bool partOfSolid)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // Dropping the sign makes winding irrelevant. A triangle without area has a zero normal
        // and fails the strict comparison.
        bool walkable = Math.Abs(normal.Y) > normal.Length() * SteepestFloor;
        ReadOnlySpan<Vector3> triangle = [a, b, c];
        Span<Vector3> row = stackalloc Vector3[MostCorners];
        Span<Vector3> piece = stackalloc Vector3[MostCorners];
        var (firstRow, lastRow) = CellRange(triangle, axis: 2);
        for (int z = firstRow; z <= lastRow; z++)
        {
            var strip = row[..ClipToCell(triangle, row, axis: 2, z)];
            var (first, last) = CellRange(strip, axis: 0);
            for (int x = first; x <= last; x++)
            {
                var corners = piece[..ClipToCell(strip, piece, axis: 0, x)];
                if (corners.IsEmpty)
                    continue;
                var (bottom, top) = Extent(corners, axis: 1);
                var slab = new Slab(bottom, top, walkable);
                int cell = z * Cells + x;
                if (partOfSolid)
                    solid[cell] = solid[cell]?.Join(slab) ?? slab;
                else
                    Insert(columns[cell], slab);
            }
        }
    }

    private static void Insert(List<Slab> column, Slab slab)
    {
        int at = 0;
        // Slabs wholly below are passed, and those that overlap or touch are merged into a slab
        // that may then reach the next. Adding 0.5 to 2.5 to a column of 0 to 1 and 2 to 3 leaves
        // 0 to 3.
        while (at < column.Count && column[at].Bottom <= slab.Top)
        {
            if (column[at].Top < slab.Bottom)
                at++;
            else
            {
                slab = slab.Join(column[at]);
                column.RemoveAt(at);
            }
        }
        column.Insert(at, slab);
    }

    private static (float Min, float Max) Extent(ReadOnlySpan<Vector3> polygon, int axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in polygon)
            (min, max) = (Math.Min(min, corner[axis]), Math.Max(max, corner[axis]));
        return (min, max);
    }

    private static (int First, int Last) CellRange(ReadOnlySpan<Vector3> polygon, int axis)
    {
        var (min, max) = Extent(polygon, axis);
        // The bounds reach one past the tile, so a polygon outside it, or an empty one, gets a
        // first cell above its last and is skipped. From 0.9 to 1.3 gives cells 2 to 3.
        return (
            (int)Math.Clamp(min / NavSurface.CellSize, 0, Cells),
            (int)Math.Clamp(MathF.Floor(max / NavSurface.CellSize), -1, Cells - 1)
        );
    }

    private static int ClipToCell(ReadOnlySpan<Vector3> polygon, Span<Vector3> result, int axis, int cell)
    {
        Span<Vector3> half = stackalloc Vector3[MostCorners];
        int count = Clip(polygon, half, axis, cell * NavSurface.CellSize, side: 1);
        return Clip(half[..count], result, axis, (cell + 1) * NavSurface.CellSize, side: -1);
    }

    private static int Clip(ReadOnlySpan<Vector3> polygon, Span<Vector3> result, int axis, float limit, float side)
    {
        int count = 0;
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            float from = (polygon[previous][axis] - limit) * side;
            float to = (polygon[i][axis] - limit) * side;
            // The ends lie on different sides, so the divisor is not zero. With limit 0.4 and side
            // 1, an edge from 0.2 to 1 gives -0.2 / -0.8, a quarter of the way, which is 0.4.
            if (from >= 0 != to >= 0)
                result[count++] = Vector3.Lerp(polygon[previous], polygon[i], from / (from - to));
            if (to >= 0)
                result[count++] = polygon[i];
        }
        return count;
    }
}
