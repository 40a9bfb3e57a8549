/*
 * Resolves interface rectangles into a matrix plus a local box whose origin is the pivot. Child
 * takes one step down from a parent's frame, and Of repeats that step from the nearest canvas.
 * Placer carries frames down as it walks, while UiRect asks Of for a single rectangle. Points are
 * tested by bringing them back through the inverse matrix, so turned and scaled rectangles work
 * too.
 */
namespace Barnstorm.Engine;

/// <summary>A rectangle resolved to its place: corners measured from the pivot, and the matrix to the screen or the world.</summary>
internal readonly record struct UiFrame(Matrix4x4 Matrix, Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    /// <summary>The upright box round the rectangle on the screen.</summary>
    public Rect Bounds
    {
        get
        {
            // Each side's vector adds its absolute x and y to the box. A 100 by 50 rectangle
            // turned a quarter gives (0, 100) + (50, 0), a box 50 wide and 100 high.
            var center = Vector2.Transform(Center, Matrix);
            var extent =
                Vector2.Abs(new Vector2(Matrix.M11, Matrix.M12) * Size.X)
                + Vector2.Abs(new Vector2(Matrix.M21, Matrix.M22) * Size.Y);
            return new Rect(center.X - extent.X / 2, center.Y - extent.Y / 2, extent.X, extent.Y);
        }
    }

    public static UiFrame Of(UiRect rect)
    {
        // A canvas supplies its own frame and ends the climb. With neither canvas nor parent, the
        // rectangle is resolved in an empty frame, where only ExtraSize gives it a size.
        if (rect.Object.Get<Canvas>() is { } canvas)
            return canvas.Frame;
        return (rect.Parent is { } parent ? Of(parent) : new UiFrame(Matrix4x4.Identity, default, default)).Child(rect);
    }

    public UiFrame Child(UiRect rect)
    {
        var target = rect.Object;
        var size = rect.SizeIn(Size);
        // The pivot's fraction also picks the point between the two anchors. In a parent with Min
        // (-100, -50) and Size (200, 100), anchors 0 to 1 and a middle pivot give (0, 0).
        var anchor = Min + Size * (rect.AnchorMin + (rect.AnchorMax - rect.AnchorMin) * rect.Pivot);
        var local = Matrix4x4.CreateScale(target.LocalScale);
        if (!target.LocalRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(target.LocalRotation);
        // Matrices apply from left to right: scale, rotation, translation, then the parent.
        // Translation is set last so that neither scale nor rotation moves the anchor point.
        local.Translation = target.LocalPosition + new Vector3(anchor, 0);
        return new UiFrame(local * Matrix, -rect.Pivot * size, size);
    }

    /// <summary>
    /// The scale applies before the old matrix, in local units; Min and Size stay as they were.
    /// </summary>
    public UiFrame ScaledAboutCenter(float scale) =>
        this with
        {
            Matrix = Matrix4x4.CreateScale(scale, new Vector3(Center, 0)) * Matrix,
        };

    public Vector2 ToLocal(Vector2 point)
    {
        // Keeps only the flat part of the matrix. When it has no inverse, as at scale 0, the
        // result lies far outside, so Contains answers false.
        var flat = new Matrix3x2(Matrix.M11, Matrix.M12, Matrix.M21, Matrix.M22, Matrix.M41, Matrix.M42);
        return Matrix3x2.Invert(flat, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.MaxValue);
    }

    public bool Contains(Vector2 point)
    {
        // Edges count as inside, so a point on a shared edge is in both neighbours.
        var local = ToLocal(point);
        return Vector2.GreaterThanOrEqualAll(local, Min) && Vector2.LessThanOrEqualAll(local, Max);
    }
}
