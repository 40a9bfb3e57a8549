/*
 * Flattens each canvas into one list of placements in paint order, running layouts during the same
 * walk. Callers Clear, Add the canvases from bottom to top, then read Placements. Visit lists an
 * object's controls and graphics, then recurses through VisitChild; frame, tint and clip go down
 * by value, so one branch cannot alter its siblings. Raised subtrees wait in a queue and are
 * visited after the rest of their canvas.
 */
using System.Runtime.InteropServices;

namespace Barnstorm.Engine;

/// <summary>Walks canvases, running their layouts, and lists what is on them from bottom to top. Drawing and pointing share it.</summary>
internal sealed class Placer
{
    private readonly List<Placement> placements = [];
    private readonly Queue<(SceneObject, UiFrame, Color)> raised = [];

    /// <summary>
    /// A view of the list's own storage, not a copy: finish with it before the next Clear or Add.
    /// </summary>
    public ReadOnlySpan<Placement> Placements => CollectionsMarshal.AsSpan(placements);

    public void Clear() => placements.Clear();

    public void Add(Canvas canvas)
    {
        Visit(canvas.Object, canvas.Rect, canvas.Frame, Color.White, null);
        while (raised.TryDequeue(out var next))
        {
            // Visiting a raised subtree can queue further ones, which land behind those already
            // waiting and so lie above them. Only objects whose rectangle is Raised are queued, so
            // the rectangle exists. The null clip lets them reach past a clipping list.
            var (target, parentFrame, tint) = next;
            var rect = target.Get<UiRect>()!;
            Visit(target, rect, parentFrame.Child(rect), tint, null);
        }
    }

    private void Visit(SceneObject target, UiRect? rect, UiFrame frame, Color tint, Rect? clip)
    {
        tint.A *= rect?.Opacity ?? 1;
        // A pressed button is drawn smaller, but is hit at its full size.
        var components = target.Components;
        // Each control is listed with the frame and tint as they stand, and only then may Respond
        // change them. The graphics and children that follow inherit the change, so controls must
        // come before graphics.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Control { Enabled: true } control)
                continue;
            placements.Add(new Placement(control, frame, tint, clip));
            control.Respond(ref frame, ref tint);
        }
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true } graphic)
                placements.Add(new Placement(graphic, frame, tint, clip));

        // Done after the object's own parts are listed, so only its children are cut off here.
        // Nested clips narrow to their overlap; with none above, this rectangle's bounds start
        // one.
        if (rect is { Clips: true })
            clip = clip?.Intersection(frame.Bounds) ?? frame.Bounds;
        // This layout needs only the size already resolved in the frame, and must place the
        // children before they are visited.
        if (target.Get<Layout>() is { Enabled: true, FitsContent: false } layout)
            layout.Arrange(frame.Size);
        var children = target.Children;
        for (int i = 0; i < children.Count; i++)
            VisitChild(children[i], frame, tint, clip);
    }

    private void VisitChild(SceneObject child, in UiFrame parentFrame, Color tint, Rect? clip)
    {
        if (!child.ActiveSelf)
            return;
        var rect = child.Get<UiRect>();
        // A layout that fits its content changes its own rectangle, so it has to run before Child
        // reads that rectangle to make the frame.
        if (child.Get<Layout>() is { Enabled: true, FitsContent: true } layout)
            layout.Arrange(layout.Rect.SizeIn(parentFrame.Size));
        if (rect is { Raised: true })
            raised.Enqueue((child, parentFrame, tint));
        else
            Visit(child, rect, rect == null ? parentFrame : parentFrame.Child(rect), tint, clip);
    }
}
