/*
 * Holds the server's record of one room's spawned objects, view owners and resting stream records,
 * and relays what passes its checks. Messages enter through Handle, packets of moving states
 * through RelayStates, and both resolve views with Find and judge stream records with AcceptState.
 * Create and Discard keep objects, views, quotas and range counts in step, as Keep and Unkeep do
 * for the byte totals of records at rest, so none of these should be changed alone. EndBatch must
 * follow the messages of a packet, because it closes the group of spawns they relayed.
 */
using System.Runtime.InteropServices;
using static Barnstorm.Rooms.Message;

namespace Barnstorm.Rooms;

/// <summary>A room's objects and views. It judges who may do what to them, relays it, and remembers it for newcomers.</summary>
internal sealed class HostedWorld(HostedRoom room)
{
    /// <summary>
    /// Keyed by the first view id of each spawn. The order of insertion is kept, so a newcomer gets
    /// objects in the order they were made.
    /// </summary>
    private readonly OrderedDictionary<int, HostedObject> objects = [];
    /// <summary>
    /// Destroyed scene views and destroyed secondary views stay here, marked, so that newcomers can
    /// be told and the id is not taken for a fresh view.
    /// </summary>
    private readonly Dictionary<int, HostedView> views = [];
    /// <summary>
    /// Keyed by owner id; all objects of the room share the entry of ViewIds.RoomOwner, whoever
    /// spawned them.
    /// </summary>
    private readonly Dictionary<int, (int Count, int Bytes)> quotas = [];
    private readonly Dictionary<int, int> restBytes = [];
    /// <summary>
    /// Counts views by the range of their id, not by owner: a room object keeps its spawner's range
    /// occupied after that player has gone.
    /// </summary>
    private readonly Dictionary<int, int> viewsInRange = [];
    private int roomRestBytes;
    private bool spawnedInBatch;

    /// <summary>Relayed states are renumbered, so that receivers can order those of successive owners.</summary>
    private int sequence;

    public void Handle(Member sender, World message)
    {
        switch (message)
        {
            case Spawn spawn:
                Create(sender, spawn);
                break;
            // A despawn of an unknown or already destroyed view matches no case and is ignored.
            case Despawn despawn when Find(despawn.ViewId) is { } view:
                Destroy(sender, view);
                break;
            // The current owner is not asked, and the new owner is the sender, whatever the
            // request says.
            case OwnerChange request when ViewIds.IsTakeable(request.ViewId) && Find(request.ViewId) is { } view:
                Give(view, sender.Id);
                break;
            case Call call:
                Relay(sender, call);
                break;
            case Rest rest when AcceptState(sender, rest.StreamKey, rest.Sequence) is { } view:
                var relayed = rest with { Sequence = ++sequence };
                var encoded = MessageCodec.Encode(relayed);
                // Must follow AcceptState, which emptied the slot and set its sender. The record
                // is relayed below even if Keep finds no room for it.
                Keep(sender, ref view.Streams[ViewIds.SlotOfStream(rest.StreamKey)], relayed, encoded.Length);
                Tell(encoded, except: sender);
                break;
        }
    }

    /// <summary>Called after each packet of messages, which holds what its sender did in one frame.</summary>
    public void EndBatch(Member sender)
    {
        if (spawnedInBatch)
            Tell(new SpawnsDone(), except: sender);
        spawnedInBatch = false;
    }

    public void RelayStates(Member sender, ReadOnlySpan<byte> packet)
    {
        var records = new StatePacket(packet);
        while (records.Next(out var key, out var number, out var state))
        {
            if (AcceptState(sender, key, number) is null)
                continue;
            // Raised once per record, outside the loop, so every receiver sees the same number for
            // it.
            sequence++;
            foreach (var member in room.Members)
            {
                if (member != sender && member.IsAccepted)
                    member.Session.Outbox.AddState(key, sequence, state);
            }
        }
    }

    /// <summary>Tells a newcomer of everything that exists.</summary>
    public void Describe(Member newcomer)
    {
        // Spawns go first, since the owner changes and records that follow refer to views they
        // create.
        foreach (var spawned in objects.Values)
            newcomer.Session.Outbox.Add(spawned.Encoded);
        foreach (var view in views.Values)
            Describe(view, newcomer.Session);
        newcomer.Session.Send(new SpawnsDone());
    }

    /// <summary>Whether any view from a player's range of ids is still about, so that its id cannot be given out again.</summary>
    public bool HoldsRange(int playerId) => viewsInRange.GetValueOrDefault(playerId) > 0;

    /// <summary>
    /// A leaver's own objects go with it, and what it had taken goes back. So do the records at rest that it wrote:
    /// whoever owns a view next sends its own.
    /// </summary>
    public void Forget(Member leaver)
    {
        // Selects by spawner, not by present owner, so an object of the leaver goes even if
        // another player has taken it. The copy is needed because Discard removes from the
        // collection.
        foreach (var spawned in objects.Values.Where(spawned => spawned.Spawn.OwnerId == leaver.Id).ToArray())
        {
            Discard(spawned);
            Tell(new Despawn(spawned.Spawn.Views[0]));
        }
        // Comes after the discards, because Charge would create the entry anew.
        quotas.Remove(leaver.Id);
        if (restBytes.ContainsKey(leaver.Id))
        {
            foreach (var view in views.Values)
            {
                for (var slot = 0; slot < view.Streams.Length; slot++)
                {
                    // The pattern tests a copy of the struct; Unkeep needs the array element
                    // itself to clear it.
                    if (view.Streams[slot] is { Rest: not null } stream && stream.SenderId == leaver.Id)
                        Unkeep(ref view.Streams[slot]);
                }
            }
            restBytes.Remove(leaver.Id);
        }
        // If player 3 spawned an object and player 5 took it, 5's leaving returns it to 3. Give
        // changes no dictionary, so the views can be enumerated directly.
        foreach (var view in views.Values.Where(view => view.OwnerId == leaver.Id))
            Give(view, view.FirstOwnerId);
    }

    private static void Describe(HostedView view, Session to)
    {
        if (view.IsDestroyed)
        {
            to.Send(new Despawn(view.Id));
            return;
        }
        // The newcomer derives the first owner from the spawn, or from the view being the scene's,
        // so only a different owner is sent.
        if (view.OwnerId != view.FirstOwnerId)
            to.Send(new OwnerChange(view.Id, view.OwnerId));
        foreach (var stream in view.Streams)
        {
            if (stream.Rest is { } rest)
                to.Send(rest);
        }
    }

    /// <summary>The server knows no scene, so it learns of a scene's view when somebody first names it.</summary>
    private HostedView? Find(int viewId)
    {
        if (!views.TryGetValue(viewId, out var view) && ViewIds.IsSceneView(viewId))
            Add(view = new HostedView(viewId, null));
        // A destroyed view reads as absent, yet its record prevents the branch above from creating
        // a scene view again.
        return view is { IsDestroyed: false } ? view : null;
    }

    /// <summary>
    /// Views of the room belong to whoever is master at the moment, so a change of master needs no
    /// update here.
    /// </summary>
    private bool Owns(Member member, HostedView view) =>
        view.OwnerId == ViewIds.RoomOwner ? member == room.Master : view.OwnerId == member.Id;

    /// <summary>
    /// A NaN or infinity in any component survives the addition, so one test covers them all.
    /// Finite values so large that their sum overflows are refused too.
    /// </summary>
    private static bool IsFinite(Spawn spawn) =>
        float.IsFinite(spawn.Position.X + spawn.Position.Y + spawn.Position.Z)
        && float.IsFinite(spawn.Rotation.X + spawn.Rotation.Y + spawn.Rotation.Z + spawn.Rotation.W);

    private void Create(Member sender, Spawn spawn)
    {
        // Applies to room objects as well: their ids must also come from the sender's range. The
        // exception ends the sender's connection.
        if (spawn.Views.Any(id => ViewIds.RangeOf(id) != sender.Id) || spawn.Views.Distinct().Count() != spawn.Views.Length)
            throw new MalformedMessageException("view ids of another player");
        if (spawn.Views.Any(views.ContainsKey))
            return;
        if (!IsFinite(spawn))
        {
            // Nobody else could place it; the sender has made its own copy already.
            sender.Session.Send(new Despawn(spawn.Views[0]));
            return;
        }

        var forRoom = spawn.OwnerId == ViewIds.RoomOwner;
        // Any claimed owner other than the room is replaced by the sender.
        spawn = spawn with { OwnerId = forRoom ? ViewIds.RoomOwner : sender.Id };
        var spawned = new HostedObject(spawn, MessageCodec.Encode(spawn));
        var (count, bytes) = quotas.GetValueOrDefault(spawn.OwnerId);
        // Compares the totals before this spawn, so an owner one byte below the byte limit may
        // still add one object that goes past it.
        var allowed = forRoom
            ? sender == room.Master && count < Limits.RoomObjects && bytes < Limits.RoomObjectBytes
            : count < Limits.ObjectsPerPlayer && bytes < Limits.ObjectBytesPerPlayer;
        if (!allowed)
        {
            // The sender has made its own copy already.
            sender.Session.Send(new Despawn(spawn.Views[0]));
            return;
        }

        objects.Add(spawn.Views[0], spawned);
        Charge(spawned, 1);
        foreach (var id in spawn.Views)
            Add(new HostedView(id, spawned));
        spawnedInBatch = true;
        Tell(spawned.Encoded, except: sender);
    }

    private void Destroy(Member sender, HostedView view)
    {
        // The first view stands for the whole object. For any other view this is null, and only
        // that view is destroyed while its object lives on.
        var whole = view.Parent?.Spawn.Views[0] == view.Id ? view.Parent : null;
        if (sender == room.Master || Owns(sender, view))
        {
            if (whole is not null)
                Discard(whole);
            // Matters for views that stay in the dictionary, those of the scene and secondary
            // ones: Find hides them and Describe reports them as despawned.
            view.IsDestroyed = true;
            Tell(new Despawn(view.Id), except: sender);
        }
        else if (whole is not null && ViewIds.IsTakeable(view.Id))
        {
            // Somebody took the object just before. The sender has destroyed its copy, so it needs a new one.
            sender.Session.Outbox.Add(whole.Encoded);
            // The lookup cannot miss, since an object's views leave the dictionary only together
            // with it.
            foreach (var id in whole.Spawn.Views)
                Describe(views[id], sender.Session);
            sender.Session.Send(new SpawnsDone());
        }
    }

    /// <summary>
    /// Tells nobody; the callers send the despawn.
    /// </summary>
    private void Discard(HostedObject spawned)
    {
        objects.Remove(spawned.Spawn.Views[0]);
        Charge(spawned, -1);
        foreach (var id in spawned.Spawn.Views)
        {
            if (views.Remove(id, out var view))
            {
                viewsInRange[ViewIds.RangeOf(id)]--;
                for (var slot = 0; slot < view.Streams.Length; slot++)
                    Unkeep(ref view.Streams[slot]);
            }
        }
    }

    private void Add(HostedView view)
    {
        // The id must be new, or the range would be counted twice and HoldsRange would stay true
        // after the view is gone.
        views[view.Id] = view;
        CollectionsMarshal.GetValueRefOrAddDefault(viewsInRange, ViewIds.RangeOf(view.Id), out _)++;
    }

    /// <summary>Keeps a record at rest for newcomers, within its sender's quota and the room's.</summary>
    private void Keep(Member sender, ref HostedView.Stream stream, Rest rest, int bytes)
    {
        // The reference holds only while nothing is added to restBytes.
        ref var used = ref CollectionsMarshal.GetValueRefOrAddDefault(restBytes, sender.Id, out _);
        // When this refuses, the slot stays empty: present players have the record, but newcomers
        // will not get it. Were the limit 1000 with 900 used, a record of 100 bytes would fit and
        // one of 101 would not.
        if (used + bytes > Limits.RestBytesPerPlayer || roomRestBytes + bytes > Limits.RoomRestBytes)
            return;
        (stream.Rest, stream.RestBytes) = (rest, bytes);
        used += bytes;
        roomRestBytes += bytes;
    }

    private void Unkeep(ref HostedView.Stream stream)
    {
        if (stream.Rest is null)
            return;
        if (restBytes.ContainsKey(stream.SenderId))
            restBytes[stream.SenderId] -= stream.RestBytes;
        roomRestBytes -= stream.RestBytes;
        (stream.Rest, stream.RestBytes) = (null, 0);
    }

    private void Charge(HostedObject spawned, int sign)
    {
        ref var quota = ref CollectionsMarshal.GetValueRefOrAddDefault(quotas, spawned.Spawn.OwnerId, out _);
        // A spawn encoded in 120 bytes takes (0, 0) to (1, 120), and its removal takes it back, as
        // the encoded form does not change.
        quota = (quota.Count + sign, quota.Bytes + sign * spawned.Encoded.Length);
    }

    private void Give(HostedView view, int ownerId)
    {
        view.OwnerId = ownerId;
        // Goes to the new owner too, which is how a taker learns that it has the view.
        Tell(new OwnerChange(view.Id, ownerId));
    }

    private void Relay(Member sender, Call call)
    {
        if (Find(call.ViewId) is not { } view)
            return;
        var target = call.PlayerId == Call.ToMaster ? room.Master!.Id : call.PlayerId;
        // The sender's id, ownership and mastership are filled in from the server's own knowledge,
        // not from the call.
        var stamped = MessageCodec.EncodeCall(
            call.ViewId,
            call.Method,
            call.Arguments,
            sender.Id,
            Owns(sender, view),
            sender == room.Master
        );
        foreach (var member in room.Members)
        {
            // No test for acceptance here: SendCall holds calls for members still at the gate. A
            // call addressed to its own sender is delivered.
            if (target == Call.ToOthers ? member != sender : member.Id == target)
                member.SendCall(stamped);
        }
    }

    /// <summary>The stream's view when the record comes from its owner and has not been overtaken by a newer one.</summary>
    private HostedView? AcceptState(Member sender, int key, int number)
    {
        if (!sender.IsAccepted || Find(ViewIds.ViewOfStream(key)) is not { } view || !Owns(sender, view))
            return null;
        ref var stream = ref view.Streams[ViewIds.SlotOfStream(key)];
        // Numbers are compared only within one sender, so a new owner may start anywhere. After 7,
        // a 7 gives 0 and a 6 gives -1, both refused. The subtraction wraps, so int.MinValue
        // following int.MaxValue gives 1 and is accepted.
        if (stream.SenderId == sender.Id && number - stream.Sequence <= 0)
            return null;
        // Must precede the overwrite, which loses the size and sender needed for the refund. It
        // also means a newer moving state erases the older resting one.
        Unkeep(ref stream);
        stream = new HostedView.Stream { SenderId = sender.Id, Sequence = number };
        return view;
    }

    private void Tell(Message message, Member? except = null) => Tell(MessageCodec.Encode(message), except);

    private void Tell(byte[] encoded, Member? except)
    {
        foreach (var member in room.Members)
        {
            if (member != except && member.IsAccepted)
                member.Session.Outbox.Add(encoded);
        }
    }
}
