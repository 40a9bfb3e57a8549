/*
 * Keeps the mode, map, vehicles, room name and password that the menus choose, and turns them into
 * calls on Network. ConnectToServer comes first; once the lobby is reached, JoinRandomGame, the
 * joins by name or CreateRoom can follow. Results come later through the listener callbacks of
 * this class, which raise the events declared here. A connection, join by name or creation that
 * fails at once raises the same failure events as a late refusal.
 */
namespace Barnstorm.Game;

/// <summary>The one link to the room service: it holds the coming match's settings, and connects, joins and creates for the menus.</summary>
public sealed partial class MultiplayerController : Component
{
    public const int MaxRoomNameLength = 22;

    /// <summary>One rooster a side: the duel a quick match opens, and the count the creation screen starts a duel at.</summary>
    public const byte DuelPairCount = 2;

    private const int UnnamedRoomNumbers = 999_999;
    private const double BackgroundSeconds = 60;

    public static MultiplayerController instance = null!;
    /// <summary>
    /// Static, so it can be read without an instance. The menus set it before connecting, and
    /// EnterMap replaces it with the mode of the joined room.
    /// </summary>
    public static GameMode gameType = GameMode.PvP;

    public MapID selectedMapID;
    public RaceVehiclesType selectedRaceVehType;
    public string newGameRoomName = "";
    /// <summary>
    /// Holds the password typed or chosen for the coming room. It must last until OnJoinedRoom,
    /// which sends it to the master; reaching the lobby or a failed attempt clears it.
    /// </summary>
    public string password = "";
    public TeamID playerSelectedTeamID;
    public int networkGameVersion = 1;
    public List<NetworkRegion> NetworkRegions = [];

    /// <summary>We have joined a room with a password and wait for the master's verdict.</summary>
    public bool awaitingPasswordCheck;

    /// <summary>
    /// Static events outlive their subscribers: a screen must unsubscribe when destroyed, or it is
    /// kept in memory and still called.
    /// </summary>
    public static event Action? NetworkConnected;
    public static event Action? JoinedToLobby;

    /// <summary>Raised once per switch, when the new master is current already.</summary>
    public static event Action? MasterClientChanged;

    public event Action? ConnectionFailed;
    public event Action? NetworkJoinRoomFailed;
    public event Action? NetworkCreateRoomFailed;
    public event Action? PasswordRejected;

    public int NetworkGameVersion => networkGameVersion;

    public byte CurrentModeMaxPlayersCount => MaxPlayersCountPerMode(gameType);

    /// <summary>
    /// A mode that is not listed gets 12, as PvP and TeamFight do. Keep the values at or below
    /// LargestRoom, 22, since OnRoomPropertiesUpdate closes larger rooms.
    /// </summary>
    public static byte MaxPlayersCountPerMode(GameMode mode) =>
        mode switch
        {
            GameMode.Sandbox
            or GameMode.CaptureFlag
            or GameMode.BattleRoyalePvP
            or GameMode.BattleRoyaleTeams
            or GameMode.FreeMode
            or GameMode.Racing
            or GameMode.TanksTF => 20,
            GameMode.PlantBomb => 18,
            GameMode.Duel => 6,
            GameMode.EliteSquad or GameMode.Z_WaVe => 4,
            _ => 12,
        };

    /// <summary>The seats of the room a quick match opens when it finds none to join: a duel starts once its room is full, so it waits for one opponent, not five.</summary>
    public static byte QuickMatchPlayersCount(GameMode mode) =>
        mode == GameMode.Duel ? DuelPairCount : MaxPlayersCountPerMode(mode);

    public bool ContainsRegion(NetworkRegionCountryCode code) => NetworkRegions.Exists(region => region.code == code);

    /// <summary>
    /// For an unknown code, Find returns a default struct whose title is null, hence the empty
    /// string.
    /// </summary>
    public string GetRegionTitle(NetworkRegionCountryCode code) => NetworkRegions.Find(region => region.code == code).title ?? "";

    public void ConnectToServer()
    {
        Network.GameVersion = networkGameVersion.ToString();
        // The two states are tested together before the offline check, so an offline client in
        // either of them still goes on to Connect. A client that is already connected only needs
        // the lobby, whose callback then raises JoinedToLobby as after a fresh connection.
        if (Network.State is ClientState.OnMaster or ClientState.InLobby && !Network.IsOffline)
            Network.JoinLobby();
        else if (!Network.Connect())
            ConnectionFailed?.Invoke();
    }

    public void DisconnectToServer() => Network.Disconnect();

    /// <summary>
    /// Asks only for rooms of the current mode without a password, so a quick match never ends up
    /// waiting for a verdict. When none is found, OnJoinRandomFailed opens one.
    /// </summary>
    public void JoinRandomGame() =>
        Network.JoinRandomRoom(new PropertyTable { [MatchKeys.Mode] = (byte)gameType, [MatchKeys.HasPassword] = false });

    public void JoinRandomRoom(GameMode mode)
    {
        gameType = mode;
        JoinRandomGame();
    }

    public void JoinRandomRoomWithThisName(string roomName) => JoinByName(roomName, "");

    /// <summary>
    /// The assignment inside the call also keeps the password in the field, from which OnJoinedRoom
    /// sends it again.
    /// </summary>
    public void JoinRandomRoomWithThisNameAndPass(string roomName, string typedPassword) =>
        JoinByName(roomName, password = typedPassword);

    /// <summary>
    /// The seat count must fit in a byte, because it is cast to one.
    /// </summary>
    public void CreateRoom(string roomName, int maxPlayers, bool visible, string roomPassword)
    {
        password = roomPassword;
        newGameRoomName = GeneralUtils.RemoveTagsAndBadWords(roomName);
        CreateRoomWithSelectedParams((byte)maxPlayers, visible);
    }

    /// <summary>
    /// Also called without CreateRoom, by a quick match that found no room, so it cleans the name
    /// itself and relies on gameType, selectedMapID and password being set beforehand.
    /// </summary>
    public void CreateRoomWithSelectedParams(byte maxPlayers, bool visible)
    {
        PrintLog("CreateRoomWithSelectedParams");
        var name = GeneralUtils.RemoveTagsAndBadWords(newGameRoomName);
        // An empty name becomes a random number; a name of 30 characters keeps its first 22.
        name = name.Length == 0 ? Rng.Range(0, UnnamedRoomNumbers).ToString() : name[..Math.Min(name.Length, MaxRoomNameLength)];
        // Used up here, so that the next room does not inherit this name.
        newGameRoomName = "";

        var isLocked = password.Length > 0;
        var properties = new PropertyTable
        {
            [MatchKeys.Mode] = (byte)gameType,
            [MatchKeys.Map] = (byte)selectedMapID,
            [MatchKeys.Password] = password,
            [MatchKeys.HasPassword] = isLocked,
        };
        if (gameType == GameMode.Racing)
            properties[MatchKeys.RaceVehicles] = (byte)selectedRaceVehType;

        // A duel needs two equal teams.
        if (gameType == GameMode.Duel)
            maxPlayers += (byte)(maxPlayers % 2);

        // For a duel the seats have been rounded up to even: 5 becomes 6, and 2 stays 2. A room
        // with one seat is never listed, whatever the caller asked. The list tells whether there
        // is a password but leaves the password out.
        var settings = new RoomSettings
        {
            MaxPlayers = maxPlayers,
            IsVisible = visible && maxPlayers != 1,
            Properties = properties,
            ListedKeys = [MatchKeys.StartTime, MatchKeys.Mode, MatchKeys.Map, MatchKeys.HasPassword],
            SecretKeys = [MatchKeys.Password],
            GateKey = isLocked ? MatchKeys.PasswordAccepted : null,
        };
        // A refused call while a join is under way is not a failure: FailCreation would clear the
        // password which that join may still need.
        if (!Network.CreateRoom(name, settings) && Network.State != ClientState.Joining)
            FailCreation();
    }

    public void ResetPassword() => password = "";

    public void LoadLocation(MapID map)
    {
        selectedMapID = map;
        // The scene is loaded by the name of the enum member, so a MapID member and its scene must
        // be renamed together.
        Network.LoadScene(map.ToString());
    }

    public void JoinToTeam(TeamID team)
    {
        // The team is stored before the game is told that the connection is complete, so that it
        // can be read from then on.
        playerSelectedTeamID = team;
        GameController.instance.OnCompletlyConnected();
    }

    protected override void OnWake()
    {
        // An instance that fails the claim stops here. If it registered as well, each callback
        // would be handled twice.
        if (!LongLived.Claim(ref instance, this))
            return;
        NetworkRegions =
        [
            new(NetworkRegionCountryCode.eu, "Europe"),
            new(NetworkRegionCountryCode.us, "USA"),
            new(NetworkRegionCountryCode.asia, "Asia"),
        ];
        Network.KeepAliveSeconds = BackgroundSeconds;
        if (gameType is not (GameMode.Duel or GameMode.Racing))
            Network.MayRemovePlayers = true;
        Network.AddListener(this);
    }

    protected override void OnStart() => playerSelectedTeamID = TeamID.None;

    private static void PrintLog(string text) => GameConnectionScreen.instance.OrNull()?.PrintLog(text);

    /// <summary>
    /// The password goes on the player before the join, so the master can already check it in
    /// OnPlayerEnteredRoom. For a room joined without one, the empty string overwrites what an
    /// earlier attempt left.
    /// </summary>
    private void JoinByName(string roomName, string typedPassword)
    {
        Network.LocalPlayer.SetProperty(MatchKeys.Password, typedPassword);
        if (!Network.JoinRoom(roomName) && Network.State != ClientState.Joining)
            FailJoin();
    }

    private void FailJoin()
    {
        // Cleared before the event, so that a handler which starts a new attempt does not lose the
        // password it sets.
        ResetPassword();
        NetworkJoinRoomFailed?.Invoke();
    }

    private void FailCreation()
    {
        ResetPassword();
        NetworkCreateRoomFailed?.Invoke();
    }
}
