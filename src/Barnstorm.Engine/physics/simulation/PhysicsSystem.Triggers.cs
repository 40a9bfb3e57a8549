using System.Runtime.InteropServices;

namespace Barnstorm.Engine;

// Only pairs with a member that has moved since the last step are tested; the others stay as they were.
internal sealed partial class PhysicsSystem
{
    private readonly List<ColliderProxy> moved = [];
    private readonly Dictionary<(uint, uint), Touch> overlapping = [];
    private readonly Dictionary<(uint, uint), Touch> staying = [];
    private readonly List<Touch> entered = [],
        exited = [],
        stayed = [];
    private readonly List<Component> listeners = [];
    private int triggerStep;
    private bool isPairHeard;

    private void ReportTriggers()
    {
        Flush();
        triggerStep++;
        if (moved.Count > 0)
            UpdateOverlaps();
        foreach (var (key, touch) in staying)
        {
            if (touch.IsCurrent)
                stayed.Add(touch);
            else
                staying.Remove(key);
        }
        foreach (var touch in entered)
            if (Hears<ITriggerStay>(touch.A) || Hears<ITriggerStay>(touch.B))
                staying[(touch.IdA, touch.IdB)] = touch;

        TellBoth<ITriggerExit>(exited, static (listener, other) => listener.OnTriggerExited(other));
        TellBoth<ITriggerEnter>(entered, static (listener, other) => listener.OnTriggerEntered(other));
        TellBoth<ITriggerStay>(stayed, static (listener, other) => listener.OnTriggerStayed(other));
    }

    private void UpdateOverlaps()
    {
        foreach (var proxy in moved)
            if (proxy.IsFiled)
                FindOverlaps(proxy);

        foreach (var (key, touch) in overlapping)
        {
            if (touch.IsCurrent && (touch.Step == triggerStep || !(touch.A.HasMoved || touch.B.HasMoved)))
                continue;
            overlapping.Remove(key);
            staying.Remove(key);
            exited.Add(touch);
        }

        foreach (var proxy in moved)
            proxy.HasMoved = false;
        moved.Clear();
    }

    private void FindOverlaps(ColliderProxy proxy)
    {
        if (proxy.IsTrigger && proxy.Collider.IsSwept)
        {
            var travel = proxy.Shape.Center - proxy.SweptFrom;
            if (
                Cast(
                    new Probe(proxy.SweptFrom, proxy.SweptFrom, 0),
                    travel,
                    travel.Length(),
                    new QueryFilter(Seeker: proxy),
                    out var hit
                )
            )
                NoteOverlap(proxy, hit.Collider.Proxy!);
            proxy.SweptFrom = proxy.Shape.Center;
        }

        var area = new SweptBox(proxy.Box);
        candidates.Clear();
        // Only what is on a layer that meets this one could be heard of, so the rest need not be gathered.
        var meeting = LayersMeeting(proxy.Collider.Object.Layer);
        triggers.Collect(area, candidates, meeting);
        if (proxy.IsTrigger && (solidLayers & meeting) != 0)
            Collect(solids, area, candidates);
        proxy.SearchedAt = triggerStep;
        foreach (var other in candidates)
            if (proxy.Meets(other) && !IsJudgedThisStep(proxy, other) && Overlaps(proxy, other))
                NoteOverlap(proxy, other);
    }

    /// <summary>
    /// Whether the other one of a pair already judged it in this step, so that testing it again could add nothing. Two
    /// colliders that both moved gather each other, since each looks for what touches its own box, and this spares the
    /// second side its test, whichever way the first one found it.
    /// </summary>
    private bool IsJudgedThisStep(ColliderProxy proxy, ColliderProxy other) =>
        other.HasMoved && other.SearchedAt == triggerStep && !other.Collider.Ignores(proxy.Collider);

    private bool Overlaps(ColliderProxy a, ColliderProxy b)
    {
        if (b.Surface is not null)
            (a, b) = (b, a);
        foreach (var (piece, _) in a.PiecesNear(new SweptBox(b.Box), triangles))
            if (piece.Overlaps(b.Shape))
                return true;
        return false;
    }

    private void NoteOverlap(ColliderProxy a, ColliderProxy b)
    {
        if (a.Id > b.Id)
            (a, b) = (b, a);
        // Most pairs found overlapping already were, and the table is looked into once for either case.
        ref var noted = ref CollectionsMarshal.GetValueRefOrAddDefault(overlapping, (a.Id, b.Id), out var wasNoted);
        noted = new Touch(a, b, a.Id, b.Id, Step: triggerStep);
        if (!wasNoted)
            entered.Add(noted);
    }

    private static bool Hears<T>(ColliderProxy proxy)
        where T : class => proxy.Collider.Object.Get<T>() is not null || proxy.Body?.Object.Get<T>() is not null;

    private void TellBoth<T>(List<Touch> pairs, Action<T, Collider> call)
    {
        foreach (var touch in pairs)
        {
            Tell(touch, touch.A, touch.B.Collider, call);
            Tell(touch, touch.B, touch.A.Collider, call);
        }
        pairs.Clear();
    }

    /// <summary>Calls the listeners on one side's object and on its body's.</summary>
    private void Tell<T, TArgument>(in Touch touch, ColliderProxy side, TArgument argument, Action<T, TArgument> call)
    {
        // A missile that switches itself off on impact must still be heard by what it hit, so the pair is judged once, up front.
        if (side == touch.A)
            isPairHeard = touch.IsCurrent;
        if (!isPairHeard || side.Id != (side == touch.A ? touch.IdA : touch.IdB))
            return;

        listeners.Clear();
        AddListeners(side.Collider.Object);
        if (side.Body is { } body && body.Object != side.Collider.Object)
            AddListeners(body.Object);
        foreach (var component in listeners)
        {
            try
            {
                if (component.Exists())
                    call((T)(object)component, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }

        void AddListeners(SceneObject at)
        {
            for (var i = 0; i < at.Components.Count; i++)
                if (at.Components[i] is T)
                    listeners.Add(at.Components[i]);
        }
    }
}
