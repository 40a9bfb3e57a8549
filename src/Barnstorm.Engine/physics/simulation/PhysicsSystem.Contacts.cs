using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Barnstorm.Engine;

internal sealed partial class PhysicsSystem
{
    /// <summary>Steps for which a touch may lapse without the next one counting as new.</summary>
    private const int ContactGrace = 3;

    /// <summary>How much deeper a body may be under a triangle's face than past its edge and still be pushed out by the face.</summary>
    private const float SeamDepth = 0.08f;

    private readonly record struct Touch(
        ColliderProxy A,
        ColliderProxy B,
        uint IdA,
        uint IdB,
        Vector3 Point = default,
        Vector3 Normal = default,
        int Step = 0
    )
    {
        public bool IsCurrent => A.Id == IdA && B.Id == IdB;
    }

    /// <summary>A pair whose boxes overlap, keyed by the two proxies' ids, lower first.</summary>
    private readonly record struct NearPair(ulong Key, ColliderProxy A, ColliderProxy B);

    private readonly Action<IDynamicTreeProxy, IDynamicTreeProxy> onNearPair;
    private readonly List<NearPair> nearPairs = [];
    private NearPair[] sortedPairs = [];
    private int sortedPairsUsed;
    private readonly Dictionary<(uint, uint), Touch> touches = [];
    private readonly List<Touch> newTouches = [];
    private readonly List<Arbiter> staleContacts = [];
    private int step;

    private void FindContacts()
    {
        step++;
        // The tree hands its pairs over in the order of a hash that is seeded anew in each process. The order in which
        // contacts reach the solver changes its sums, so the pairs are put in the order of their ids, and a run repeats.
        nearPairs.Clear();
        solids.EnumerateOverlaps(onNearPair, multiThread: false);
        foreach (var pair in SortNearPairs())
            OnNearPair(pair.A, pair.B);

        foreach (var touch in newTouches)
        {
            var velocity = VelocityOf(touch.B) - VelocityOf(touch.A);
            Tell(touch, touch.A, new Contact(touch.A.Collider, touch.B.Collider, touch.Point, -touch.Normal, velocity), Deliver);
            Tell(touch, touch.B, new Contact(touch.B.Collider, touch.A.Collider, touch.Point, touch.Normal, -velocity), Deliver);
        }
        Flush();
        foreach (var touch in newTouches)
            if (touch.IsCurrent && (touch.A.IsFree || touch.B.IsFree) && touch.A.Blocks(touch.B))
                Collide(touch.A, touch.B, register: true, out _, out _);
        newTouches.Clear();

        foreach (var (key, touch) in touches)
            if (!touch.IsCurrent || (step - touch.Step > ContactGrace && (IsAwake(touch.A) || IsAwake(touch.B))))
                touches.Remove(key);

        static Vector3 VelocityOf(ColliderProxy proxy) => proxy.IsFree ? proxy.Body!.Velocity : default;
    }

    private static Action<IContactListener, Contact> Deliver => static (listener, contact) => listener.OnContact(contact);

    private static bool IsAwake(ColliderProxy proxy) => proxy.IsFree && !proxy.Body!.IsSleeping;

    private void NoteNearPair(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = ((ColliderProxy)first, (ColliderProxy)second);
        if (a.Id > b.Id)
            (a, b) = (b, a);
        nearPairs.Add(new NearPair((ulong)a.Id << 32 | b.Id, a, b));
    }

    /// <summary>
    /// Puts the near pairs in the order of their keys, a byte at a time from the lowest. The ids of the proxies alive
    /// at one time lie close together, so most bytes are alike in every key and their passes are skipped.
    /// </summary>
    private ReadOnlySpan<NearPair> SortNearPairs()
    {
        const int Bytes = sizeof(ulong),
            Values = 256;
        var pairs = CollectionsMarshal.AsSpan(nearPairs);
        if (pairs.Length < 2)
            return pairs;
        if (sortedPairs.Length < pairs.Length)
            sortedPairs = new NearPair[Math.Max(pairs.Length, sortedPairs.Length * 2)];
        // What an earlier, longer list left behind would keep destroyed colliders alive.
        sortedPairs.AsSpan(pairs.Length, Math.Max(0, sortedPairsUsed - pairs.Length)).Clear();
        sortedPairsUsed = pairs.Length;

        Span<int> counts = stackalloc int[Bytes * Values];
        foreach (var pair in pairs)
            for (var at = 0; at < Bytes; at++)
                counts[at * Values + (int)(pair.Key >> (at * 8) & 0xFF)]++;

        Span<NearPair> from = pairs,
            to = sortedPairs.AsSpan(0, pairs.Length);
        for (var at = 0; at < Bytes; at++)
        {
            var shift = at * 8;
            var starts = counts.Slice(at * Values, Values);
            if (starts[(int)(pairs[0].Key >> shift & 0xFF)] == pairs.Length)
                continue;
            for (int value = 0, start = 0; value < Values; value++)
                (starts[value], start) = (start, start + starts[value]);
            foreach (var pair in from)
                to[starts[(int)(pair.Key >> shift & 0xFF)]++] = pair;
            var sorted = to;
            to = from;
            from = sorted;
        }
        return from;
    }

    private void OnNearPair(ColliderProxy a, ColliderProxy b)
    {
        if (!(IsAwake(a) || IsAwake(b)) || !a.Blocks(b))
            return;

        var isHeard = a.HearsContacts || b.HearsContacts;
        bool isNew = isHeard && !touches.ContainsKey((a.Id, b.Id));
        if (!Collide(a, b, register: !isNew, out var point, out var normal) || !isHeard)
            return;
        var touch = touches[(a.Id, b.Id)] = new Touch(a, b, a.Id, b.Id, point, normal, step);
        if (isNew)
            newTouches.Add(touch);
    }

    /// <summary>Tests two solids and hands their contacts to the solver. The normal points from the first to the second.</summary>
    private bool Collide(ColliderProxy a, ColliderProxy b, bool register, out Vector3 point, out Vector3 normal)
    {
        if (b.Surface is not null)
        {
            bool hit = Collide(b, a, register, out point, out normal);
            normal = -normal;
            return hit;
        }
        if (a.Surface is null)
            return Collide(a, a.Shape, 0, b, register, out point, out normal);

        (point, normal) = (default, default);
        foreach (var (triangle, index) in a.PiecesNear(new SweptBox(b.Box), triangles))
            if (Collide(a, triangle, index, b, register, out var at, out var along))
                (point, normal) = (at, along);
        return normal != default;
    }

    private bool Collide(
        ColliderProxy a,
        in Convex piece,
        int index,
        ColliderProxy b,
        bool register,
        out Vector3 point,
        out Vector3 normal
    )
    {
        if (
            !piece.Penetrates(b.Shape, out point, out var otherPoint, out normal, out float depth)
            || !(normal.LengthSquared() > 0.5f)
        )
            return false;

        if (piece.Kind == Convex.Form.Triangle)
        {
            // Sliding over a seam must not catch on the next triangle's edge.
            var face = piece.FaceNormal;
            if (Vector3.Dot(face, b.Shape.Center - piece.Center) < 0)
                face = -face;
            if (Vector3.Dot(face, piece.Center - b.Shape.Farthest(-face)) < depth + SeamDepth)
            {
                normal = face;
                point = otherPoint + face * Vector3.Dot(face, piece.Center - otherPoint);
            }
        }

        if (register)
        {
            Unsafe.SkipInit(out CollisionManifold manifold);
            manifold.BuildManifold(
                piece,
                b.Shape,
                JQuaternion.Identity,
                JQuaternion.Identity,
                JVector.Zero,
                JVector.Zero,
                point,
                otherPoint,
                normal
            );
            Solver.RegisterContact(ContactKey(a, index), ContactKey(b, 0), SolvedOf(a), SolvedOf(b), normal, ref manifold);
        }
        return true;
    }

    private RigidBody SolvedOf(ColliderProxy proxy) => proxy.IsFree ? proxy.Body!.Solved! : Solver.NullBody;

    private static ulong ContactKey(ColliderProxy proxy, int piece) => (ulong)proxy.Id << 32 | (uint)piece;

    private void DropContacts(RigidBody body, ColliderProxy with)
    {
        foreach (var arbiter in body.Contacts)
            if (arbiter.Handle.Data.Key is var key && (key.Key1 >> 32 == with.Id || key.Key2 >> 32 == with.Id))
                staleContacts.Add(arbiter);
        foreach (var arbiter in staleContacts)
            Solver.Remove(arbiter);
        staleContacts.Clear();
    }
}
