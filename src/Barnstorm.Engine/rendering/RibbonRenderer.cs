namespace Barnstorm.Engine;

/// <summary>An unlit band through a row of points that turns to face the camera. It is alpha-blended unless its material adds.</summary>
public abstract class RibbonRenderer : Renderer
{
    /// <summary>The width in metres at the first point.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>The width in metres at the last point.</summary>
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>The colour at the first point.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The colour at the last point.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Whether it lies flat, as a tyre mark does, instead of facing the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>How many points it runs through.</summary>
    public abstract int PointCount { get; }

    /// <inheritdoc/>
    public override Bounds Bounds
    {
        get
        {
            var min = PointCount > 0 ? PointAt(0).Position : Object.Position;
            var max = min;
            for (int i = 1; i < PointCount; i++)
            {
                min = Vector3.Min(min, PointAt(i).Position);
                max = Vector3.Max(max, PointAt(i).Position);
            }
            var margin = new Vector3(Math.Max(StartWidth, EndWidth) / 2);
            return new Bounds(min - margin, max + margin);
        }
    }

    /// <summary>One of its points, in the world.</summary>
    public abstract RibbonPoint PointAt(int index);

    protected internal override void OnEnable() => Runtime.Current.Get<RenderWorld>().Ribbons.Add(this);

    protected internal override void OnDisable() => Runtime.Current.Get<RenderWorld>().Ribbons.Remove(this);
}
