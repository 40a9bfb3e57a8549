/*
 * Matches the clients of one game version with rooms and keeps watchers' room lists current.
 * Requests come in through Handle, and those that lead into a room end in Enter. Rooms report
 * through MarkChanged and Close, which only note names; Tick first retries waiting seekers and
 * then publishes the noted changes. Claim and Release must be paired for each client, as their
 * count decides when the lobby is finished.
 */
using System.Text.Json;
using static Barnstorm.Rooms.Message;

namespace Barnstorm.Rooms;

/// <summary>The rooms of one game version, and the clients that watch their list.</summary>
internal sealed class Lobby(string gameVersion, Action<string> log)
{
    private const int RoomsPerList = 64;

    /// <summary>How long others wait for the room of a client that found no match and is expected to create one.</summary>
    private const double FoundingSeconds = 1.5;

    /// <summary>
    /// Insertion order is what makes Seek find the oldest match first.
    /// </summary>
    private readonly OrderedDictionary<string, HostedRoom> rooms = [];
    private readonly HashSet<Session> watchers = [];
    /// <summary>
    /// Holds names rather than rooms, so that a closed room can still be reported, and several
    /// changes between publications become one entry.
    /// </summary>
    private readonly HashSet<string> changed = [];
    /// <summary>
    /// Names last published as visible; only these need a removal notice.
    /// </summary>
    private readonly HashSet<string> listed = [];
    private readonly Dictionary<Session, (PropertyTable Expected, double Until)> founders = [];
    private readonly Dictionary<Session, (JoinAny Request, double Until)> seekers = [];
    private int clients;

    /// <summary>The whole list as a newcomer to the lobby gets it, kept until a room changes.</summary>
    private byte[][]? wholeList;

    public string GameVersion => gameVersion;
    public int RoomCount => rooms.Count;

    public void Claim() => clients++;

    /// <summary>Forgets a client; true when it was the last.</summary>
    public bool Release(Session session)
    {
        watchers.Remove(session);
        founders.Remove(session);
        seekers.Remove(session);
        return --clients == 0;
    }

    public void Handle(Session session, Message request, double now)
    {
        // A new request replaces an unfinished search. It also ends a founder's claim, so seekers
        // no longer wait on a client that has turned to something else.
        founders.Remove(session);
        seekers.Remove(session);
        switch (request)
        {
            case JoinLobby:
                Watch(session);
                break;
            case Create create:
                Open(session, create);
                break;
            case Join join when rooms.TryGetValue(join.Name, out var room):
                Enter(session, room, join.Player);
                break;
            case Join:
                session.Send(new Refused(Refusal.NoSuchRoom));
                break;
            case JoinAny any:
                Seek(session, any, now, now + FoundingSeconds);
                break;
        }
    }

    public void Tick(double now)
    {
        if (seekers.Count > 0)
        {
            // Seek removes and may add entries, hence the copy. The first deadline is passed on,
            // so retrying does not extend the wait.
            foreach (var (session, (request, until)) in seekers.ToArray())
                Seek(session, request, now, until);
        }
        PublishChanges();
    }

    public void MarkChanged(HostedRoom room)
    {
        changed.Add(room.Name);
        wholeList = null;
    }

    public void Close(HostedRoom room)
    {
        // Removal comes before publication, where the missing name is turned into a removal
        // notice.
        rooms.Remove(room.Name);
        MarkChanged(room);
        log($"room closed: {Quoted(room.Name)}");
    }

    /// <summary>A room's name is a player's text, and must not be able to forge log lines.</summary>
    private static string Quoted(string name) => $"\"{JsonEncodedText.Encode(name)}\"";

    /// <summary>
    /// Extra properties do not matter: a table with map 2 and mode 1 satisfies an expected map 2.
    /// An empty expectation matches every table.
    /// </summary>
    private static bool Holds(PropertyTable table, PropertyTable expected) =>
        expected.All(entry => Equals(table.GetValueOrDefault(entry.Key), entry.Value));

    /// <summary>
    /// 130 listings give lists of 64, 64 and 2; no listings give no list at all, which is why Watch
    /// supplies an empty one.
    /// </summary>
    private static IEnumerable<RoomList> Lists(IEnumerable<Listing> listings) =>
        listings.Chunk(RoomsPerList).Select(chunk => new RoomList(chunk));

    private void Watch(Session session)
    {
        // Pending changes go out before the session becomes a watcher, since the whole list sent
        // below already contains them.
        PublishChanges();
        watchers.Add(session);
        session.Send(new LobbyJoined());
        wholeList ??=
        [
            .. Lists(rooms.Values.Where(room => room.IsVisible).Select(room => room.Listing()))
                .DefaultIfEmpty(new RoomList([]))
                .Select(list => MessageCodec.Encode(list)),
        ];
        foreach (var list in wholeList)
            session.Outbox.Add(list);
    }

    private void Open(Session session, Create request)
    {
        if (rooms.ContainsKey(request.Name))
        {
            session.Send(new Refused(Refusal.NameTaken));
            return;
        }
        var room = new HostedRoom(this, request);
        // The room is registered only once its creator is admitted; a refused creator leaves
        // nothing in the lobby.
        if (!Enter(session, room, request.Player))
            return;
        rooms.Add(room.Name, room);
        wholeList = null;
        log($"room opened: {Quoted(room.Name)}");
    }

    private bool Enter(Session session, HostedRoom room, Profile player)
    {
        // A refused client keeps its place among the watchers; only entering a room ends it.
        if (room.RefusalOf(player) is { } refusal)
        {
            session.Send(new Refused(refusal));
            return false;
        }
        watchers.Remove(session);
        room.Add(session, player);
        return true;
    }

    /// <summary>
    /// Joins the oldest room that matches. Two friends who ask at the same moment would both find none and create one
    /// each, so the second waits briefly for the first one's room.
    /// </summary>
    private void Seek(Session session, JoinAny request, double now, double until)
    {
        seekers.Remove(session);
        var match = rooms.Values.FirstOrDefault(room =>
            room.IsVisible && room.HasSpace && Holds(room.Listing().Properties, request.Expected)
        );
        if (match is not null)
            Enter(session, match, request.Player);
        else if (now < until && founders.Values.Any(founder => now < founder.Until && Holds(founder.Expected, request.Expected)))
            seekers[session] = (request, until);
        else
        {
            // Suppose A finds nothing at 10.0: it is refused and counts as founder until 11.5. B,
            // asking for the same at 10.2, may wait until 11.7. If A opens a matching room at
            // 10.5, B joins on the next tick; if A does nothing, B is refused on the first tick
            // from 11.5 on and becomes a founder itself. Lapsed founders may stay in the
            // dictionary, as the time test passes over them.
            founders[session] = (request.Expected, now + FoundingSeconds);
            session.Send(new Refused(Refusal.NoMatch));
        }
    }

    private void PublishChanges()
    {
        if (changed.Count == 0)
            return;
        var listings = new List<Listing>();
        foreach (var name in changed)
        {
            // Visible rooms are sent as they now stand. A room that closed or became hidden is
            // sent with zero players and zero places if it was listed before, and otherwise not at
            // all.
            if (rooms.TryGetValue(name, out var room) && room.IsVisible)
            {
                listed.Add(name);
                listings.Add(room.Listing());
            }
            else if (listed.Remove(name))
                listings.Add(new Listing(name, 0, new PropertyTable { [RoomKeys.MaxPlayers] = (byte)0 }));
        }
        changed.Clear();
        foreach (var list in Lists(listings))
        {
            // Encoded once per list and shared by all watchers.
            var encoded = MessageCodec.Encode(list);
            foreach (var watcher in watchers)
                watcher.Outbox.Add(encoded);
        }
    }
}
