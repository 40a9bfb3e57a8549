namespace Barnstorm.Testing;

public sealed partial class TestWorld
{
    private const string DefaultRoom = "Test barn";

    private readonly List<RoomClient> extras = [];

    /// <summary>Two clients in one room, each with its rooster; in a team mode they are on opposite teams.</summary>
    public (TestClient A, TestClient B) StartMatch(GameMode mode, MapID map) => (Host(mode, map), Join(team: TeamID.TeamB));

    /// <summary>Takes a client, a new one by default, through the menus into a room of its own and waits for its rooster.</summary>
    public TestClient Host(GameMode mode, MapID map, TestClient? client = null, string room = DefaultRoom, string password = "")
    {
        client ??= AddClient();
        if (mode == GameMode.Single)
            client.Press("MainMenu/Single");
        else
        {
            client.Press("MainMenu/Multiplayer");
            client.Press("Browser/Create");
            client.Press($"Creation/{mode}");
            client.Type("Creation/RoomTitle", room);
            if (password != "")
                client.Type("Creation/Password", password);
        }
        client.Press($"Creation/{map}");
        client.Press("Creation/Create");
        return Enter(client);
    }

    /// <summary>Takes a client, a new one by default, through the menus into a room and waits for its rooster.</summary>
    public TestClient Join(TestClient? client = null, TeamID team = TeamID.TeamB, string room = DefaultRoom)
    {
        client ??= AddClient();
        client.Press("MainMenu/Multiplayer");
        client.Press("Browser/JoinByName");
        client.Type("NamePanel/RoomTitle", room);
        return Enter(client, team);
    }

    /// <summary>Waits for a joining client's map, chooses a team if it is asked to, and waits for its rooster.</summary>
    public TestClient Enter(TestClient client, TeamID team = TeamID.TeamA)
    {
        bool HasRooster() => client.Get(() => GameController.instance.OrNull()?.OurPlayer.Exists() ?? false);
        WaitUntil(() => HasRooster() || client.Sees($"Join{team}"), within: 20, what: $"{client} to load its map");
        if (!HasRooster())
            client.Press($"Join{team}");
        WaitUntil(HasRooster, what: $"{client} to get its rooster");
        Wait(0.2 + 2 * Network.Delay);
        return client;
    }

    /// <summary>Opens a room whose only player is a bare client of the room service, without a game behind it.</summary>
    public RoomClient OpenRoom(string name, GameMode mode = GameMode.PvP, MapID map = MapID.Farm2, bool locked = false) =>
        AddExtra(extra =>
            extra.CreateRoom(
                name,
                new RoomSettings
                {
                    MaxPlayers = MultiplayerController.MaxPlayersCountPerMode(mode),
                    Properties = new()
                    {
                        [MatchKeys.Mode] = (byte)mode,
                        [MatchKeys.Map] = (byte)map,
                        [MatchKeys.HasPassword] = locked,
                    },
                    ListedKeys = [MatchKeys.Mode, MatchKeys.Map, MatchKeys.HasPassword],
                }
            )
        );

    /// <summary>Takes a seat in a room with a bare client of the room service.</summary>
    public RoomClient TakeSeat(string room = DefaultRoom) => AddExtra(extra => extra.JoinRoom(room));

    private RoomClient AddExtra(Func<RoomClient, bool> request)
    {
        var extra = new RoomClient(new Deaf()) { GameVersion = "1" };
        extras.Add(extra);
        extra.Connect(Network);
        WaitUntil(() => request(extra));
        WaitUntil(() => extra.InRoom);
        return extra;
    }

    private void StepExtras()
    {
        foreach (var extra in extras)
        {
            extra.Receive(FrameTime);
            extra.Flush();
        }
    }

    private sealed class Deaf : IRoomListener;
}
