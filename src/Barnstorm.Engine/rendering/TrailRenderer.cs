namespace Barnstorm.Engine;

/// <summary>A band that its object leaves behind, from the start look at the object to the end look as it fades.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<Mark> marks = [];
    private bool wasEmitting;

    /// <summary>How many seconds a piece of the trail lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>How far the object moves between two points.</summary>
    public float Spacing { get; set; } = 0.2f;

    /// <summary>Whether new trail is being laid; a pause leaves a gap.</summary>
    public bool Emitting { get; set; } = true;

    /// <inheritdoc/>
    public override int PointCount => marks.Count + (wasEmitting ? 1 : 0);

    /// <summary>Removes the trail laid so far.</summary>
    public void Clear()
    {
        marks.Clear();
        wasEmitting = false;
    }

    /// <inheritdoc/>
    public override RibbonPoint PointAt(int index)
    {
        if (index == marks.Count)
            return new RibbonPoint(Object.Position, 0);
        var mark = marks[index];
        return new RibbonPoint(mark.Position, Math.Min(1, (Time.Now - mark.Time) / Lifetime), mark.Joined);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        // One faded mark stays as long as its successor lives, so that the tail shrinks smoothly.
        int faded = 0;
        while (faded < marks.Count && Time.Now - marks[Math.Min(faded + 1, marks.Count - 1)].Time > Lifetime)
            faded++;
        marks.RemoveRange(0, faded);

        var position = Object.Position;
        bool movedOn = marks.Count == 0 || Vector3.DistanceSquared(position, marks[^1].Position) >= Spacing * Spacing;
        if (Emitting != wasEmitting || (Emitting && movedOn))
            marks.Add(new Mark(position, Time.Now, Joined: wasEmitting));
        wasEmitting = Emitting;
    }

    private readonly record struct Mark(Vector3 Position, float Time, bool Joined);
}
