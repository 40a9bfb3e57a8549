/*
 * Runs one room on the server: it admits and removes members, applies their messages, and passes
 * each change on to those who may see it. RefusalOf should be asked before Add, which checks
 * nothing itself; after that, Handle takes each message of a member. In a room with a gate key,
 * later joiners wait unaccepted until the master's write to that key admits them. Secret
 * properties are filtered per viewer through Shown. The lobby is told when the listing may have
 * changed, and closes the room once no accepted member is left. Nothing here locks, so calls on
 * one room must not overlap.
 */
using static Barnstorm.Rooms.Message;

namespace Barnstorm.Rooms;

/// <summary>A room on the server: who is in it, who is master, its properties and, when it is locked, its gate.</summary>
internal sealed class HostedRoom
{
    private readonly Lobby lobby;
    /// <summary>
    /// Holds settings and secrets along with the rest, so it goes through Shown or Only before
    /// leaving the room.
    /// </summary>
    private readonly PropertyTable properties = [];
    private readonly string[] listedKeys;
    private readonly string[] secretKeys;
    /// <summary>
    /// The player property that lets a waiting joiner in; null when the room is not locked.
    /// </summary>
    private readonly string? gateKey;
    private string? scene;
    private int lastPlayerId;

    public HostedRoom(Lobby lobby, Create request)
    {
        this.lobby = lobby;
        Name = request.Name;
        // Apply drops null entries, so a stored property is never null.
        properties.Apply(request.Properties);
        (listedKeys, secretKeys, gateKey) = (request.ListedKeys, request.SecretKeys, request.GateKey);
        World = new HostedWorld(this);
    }

    public string Name { get; }
    public HostedWorld World { get; private set; }

    /// <summary>In order of arrival, which is also the order of succession.</summary>
    public List<Member> Members { get; } = [];

    /// <summary>
    /// Always an accepted member; null only before the first Add and once no accepted member
    /// remains.
    /// </summary>
    public Member? Master { get; private set; }
    public bool IsVisible => properties.Get(RoomKeys.IsVisible, true);
    public bool HasSpace => IsOpen && !IsFull;

    private bool IsOpen => properties.Get(RoomKeys.IsOpen, true);

    /// <summary>
    /// A maximum that is missing, 0 or not a byte leaves only the general limit. With a maximum of
    /// 4, the room is full once four members are in, waiting ones included.
    /// </summary>
    private bool IsFull =>
        Members.Count >= Limits.PlayersPerRoom
        || properties.Get(RoomKeys.MaxPlayers, (byte)0) is > 0 and var max && Members.Count >= max;

    public Member? Find(int playerId) => Members.Find(member => member.Id == playerId);

    /// <summary>
    /// Settings are always listed. A listed key is left out, not shortened, when it is also secret
    /// or its value is too large.
    /// </summary>
    public Listing Listing() =>
        new(
            Name,
            Members.Count,
            properties.Only(key =>
                RoomKeys.IsSetting(key)
                || listedKeys.Contains(key) && !IsSecret(key) && WireValues.SizeOf(properties[key]) <= Limits.ListedValueBytes
            )
        );

    /// <summary>
    /// An empty room skips the open and full tests, so its first player can enter even if it was
    /// created closed. The size limit holds for that player too.
    /// </summary>
    public Refusal? RefusalOf(Profile player) =>
        WireValues.SizeOf(player.Properties) > Limits.PlayerPropertyBytes ? Refusal.TooLarge
        : Members.Count == 0 ? null
        : !IsOpen ? Refusal.RoomClosed
        : IsFull ? Refusal.RoomFull
        : null;

    public void Add(Session session, Profile player)
    {
        var joiner = new Member(this, session, NextPlayerId(), player.Nickname, [])
        {
            IsAccepted = gateKey is null || Master is null,
        };
        // The gate key is stripped from the profile, so that a joiner cannot arrive already
        // holding it.
        joiner.Properties.Apply(player.Properties.Only(key => key != gateKey));
        // Runs before the joiner is in Members, so it gets no notice of its own arrival; each
        // viewer's profile hides the secrets that viewer may not see.
        foreach (var member in Members)
            member.Session.Send(new PlayerEntered(ProfileFor(member, joiner)));
        Members.Add(joiner);
        Master ??= joiner;
        session.Member = joiner;

        // The objects go first, so that whoever hears that it has joined already holds all of them.
        if (joiner.IsAccepted)
            World.Describe(joiner);
        var players = Members.Select(member => ProfileFor(joiner, member)).ToArray();
        session.Send(
            new Joined(Name, Shown(properties, joiner.IsAccepted), players, joiner.Id, Master.Id, scene, joiner.IsAccepted)
        );
        lobby.MarkChanged(this);
    }

    public void Remove(Member leaver)
    {
        // The leaver goes first, so that it can neither be chosen as master again nor receive the
        // notice of its own departure.
        Release(leaver);
        if (leaver == Master)
            ChooseMaster();
        if (Master is null)
        {
            // Nobody is left who could let the waiting joiners in.
            while (Members.Count > 0)
                Release(Members[^1]);
            lobby.Close(this);
            return;
        }
        Tell(new PlayerLeft(leaver.Id, Master.Id));
        World.Forget(leaver);
        lobby.MarkChanged(this);
    }

    /// <summary>
    /// The order of cases sets the permissions: a waiting joiner can only leave or write player
    /// properties, and everything below the IsAccepted case is dropped for it. Room writes are open
    /// to any accepted member, while removals and scene changes need the master.
    /// </summary>
    public void Handle(Member sender, Message message)
    {
        switch (message)
        {
            case Leave:
                Remove(sender);
                break;
            case PlayerWrite write:
                WritePlayer(sender, write);
                break;
            case var _ when !sender.IsAccepted:
                break;
            case RoomWrite write:
                WriteRoom(write.Changes);
                break;
            case Rename rename:
                sender.Nickname = rename.Nickname;
                // The id is overwritten with the sender's, whatever the message claimed.
                Tell(rename with { PlayerId = sender.Id }, except: sender);
                break;
            case Message.Remove remove when sender == Master && Find(remove.PlayerId) is { } target && target != sender:
                Remove(target);
                break;
            case SceneChange change when sender == Master && change.Scene != scene:
                // The first scene keeps the objects made before it was named; each later change
                // starts with an empty world.
                if (scene is not null)
                    World = new HostedWorld(this);
                scene = change.Scene;
                Tell(change, except: sender);
                break;
            case Message.World world:
                World.Handle(sender, world);
                break;
        }
    }

    /// <summary>
    /// Ids go round, so that one comes back as late as it can, and never while the room still holds a view from its
    /// range: a newcomer's objects would collide with those that a leaver made for the room. A room has far fewer
    /// players and objects than there are ids, so one is always free.
    /// </summary>
    private int NextPlayerId()
    {
        // Adding 1 after the remainder keeps ids from 1 to LastPlayerId: after 26,842 comes 1, and
        // 0 stays reserved for the room as owner.
        do lastPlayerId = lastPlayerId % ViewIds.LastPlayerId + 1;
        while (Find(lastPlayerId) is not null || World.HoldsRange(lastPlayerId));
        return lastPlayerId;
    }

    private bool IsSecret(string key) => secretKeys.Contains(key);

    /// <summary>
    /// With secrets allowed, this is the table itself and not a copy, so the result must not be
    /// changed.
    /// </summary>
    private PropertyTable Shown(PropertyTable table, bool withSecrets) => withSecrets ? table : table.Only(key => !IsSecret(key));

    private bool KnowsSecretsOf(Member viewer, Member player) => viewer == player || viewer == Master;

    private Profile ProfileFor(Member viewer, Member player) =>
        new(player.Id, player.Nickname, Shown(player.Properties, KnowsSecretsOf(viewer, player)));

    private void Release(Member member)
    {
        Members.Remove(member);
        member.Session.Member = null;
        member.Session.Send(new Left());
    }

    /// <summary>
    /// Expects the old master to be out of Members already. The first accepted member by arrival
    /// succeeds, and is sent the others' secrets, which only the old master could see besides their
    /// owners.
    /// </summary>
    private void ChooseMaster()
    {
        Master = Members.Find(member => member.IsAccepted);
        foreach (var member in Members)
        {
            if (member != Master && member.Properties.Only(IsSecret) is { Count: > 0 } secrets)
                Master?.Session.Send(new Reveal(member.Id, secrets));
        }
    }

    private void WriteRoom(PropertyTable changes)
    {
        // The write takes effect whole or not at all; one that would exceed the limit is dropped
        // without an answer.
        if (!properties.TryApply(changes, Limits.RoomPropertyBytes))
            return;
        foreach (var member in Members)
        {
            if (Shown(changes, member.IsAccepted) is { Count: > 0 } shown)
                member.Session.Send(new RoomWrite(shown));
        }
        if (changes.Keys.Any(key => RoomKeys.IsSetting(key) || listedKeys.Contains(key)))
            lobby.MarkChanged(this);
    }

    private void WritePlayer(Member sender, PlayerWrite write)
    {
        // Id 0 means the sender; only the master may write to someone else.
        var target = write.PlayerId == 0 ? sender : Find(write.PlayerId);
        if (target is null || target != sender && sender != Master)
            return;
        // A gate key from anyone but the master is dropped, while the rest of the write stands.
        var changes = sender == Master ? write.Changes : write.Changes.Only(key => key != gateKey);
        if (!target.Properties.TryApply(changes, Limits.PlayerPropertyBytes))
            return;
        // Any value except null and false admits, even a number 0. Clearing the key later does not
        // undo it.
        if (!target.IsAccepted && gateKey is not null && changes.GetValueOrDefault(gateKey) is not (null or false))
            Admit(target);
        foreach (var member in Members)
        {
            if (Shown(changes, KnowsSecretsOf(member, target)) is { Count: > 0 } shown)
                member.Session.Send(new PlayerWrite(target.Id, shown));
        }
    }

    /// <summary>
    /// Objects go out before the calls held back meanwhile, and Admitted comes last, so the joiner
    /// has both when it learns that it is in. Only the secrets are sent, as the other properties
    /// reached it through Joined and later writes.
    /// </summary>
    private void Admit(Member joiner)
    {
        joiner.IsAccepted = true;
        World.Describe(joiner);
        foreach (var call in joiner.HeldCalls)
            joiner.Session.Outbox.Add(call);
        joiner.HeldCalls.Clear();
        joiner.Session.Send(new Admitted(properties.Only(IsSecret)));
    }

    private void Tell(Message message, Member? except = null)
    {
        // Encoded once, and the same bytes go to every recipient; this suits only messages that
        // look alike to all.
        var encoded = MessageCodec.Encode(message);
        foreach (var member in Members)
        {
            if (member != except)
                member.Session.Outbox.Add(encoded);
        }
    }
}
