/*
 * Creates our character, keeps the list of all characters and passes joins, departures and deaths
 * on to the rest of the game. Once the team is chosen, a routine waits for the network clock and
 * then spawns our player at a point that suits the mode. Characters enter Players through
 * OnPlayerConnected and leave through OnOtherPlayerDisconnected. Deaths come in through
 * OnPlayerKilled, which credits them before it checks whether a battle royale is over.
 */
namespace Barnstorm.Game;

public sealed partial class GameController
{
    public const string PlayerTemplate = "P_Player";

    private const int MaxOpenRoomSize = 22;
    private const double EarliestCreationTime = 1;

    /// <summary>Every character in the room, ours included.</summary>
    public readonly List<CharacterMotor> Players = [];
    public CharacterMotor? OurPlayer;
    public int KillScoreReward = 10;

    /// <summary>Our team has been chosen.</summary>
    public void OnCompletlyConnected() => StartRoutine(CreateOurPlayerOnceTheClockRuns());

    /// <summary>
    /// Does nothing if our player exists, so a second call cannot spawn another. A failed spawn
    /// leaves OurPlayer null and raises no event.
    /// </summary>
    public void CreateOurPlayer()
    {
        if (OurPlayer.Exists())
            return;
        var team = MultiplayerController.instance.playerSelectedTeamID;
        var point = FirstSpawnPoint(team);
        var look = LookProperties.FromProfile(team);
        // Set before the spawn, so the look is already on the room player when the character is
        // created.
        Network.LocalPlayer.SetProperties(look.Table);
        OurPlayer = Network.Spawn(PlayerTemplate, point.Position, point.Rotation, look.Config)?.Get<CharacterMotor>();
        if (OurPlayer is null)
            return;
        Network.LocalPlayer.Nickname = StorageController.PlayerName;
        OurPlayerCreated?.Invoke(OurPlayer);
    }

    public void OnPlayerConnected(CharacterMotor motor)
    {
        // Either number is enough: a room made for 23 closes when the first character connects,
        // one made for 22 stays open until a 23rd player is in it.
        if (Network.Room is { PlayerCount: > MaxOpenRoomSize } or { MaxPlayers: > MaxOpenRoomSize })
            CloseRoom();
        Players.Add(motor);
        PlayerJoined?.Invoke(motor);
        if (Network.IsMaster)
            SyncTeamScore();
        if (OurPlayer != motor)
            OurPlayer.OrNull()?.OnNewPlayerJoined(motor);
        OurPlayer.OrNull()?.chatController.OnGuestEntered(motor);
    }

    public void OnOtherPlayerDisconnected(CharacterMotor motor)
    {
        // Removed before the check, so that the one who left no longer counts as alive.
        Players.Remove(motor);
        CheckBattleRoyaleAlives();
        PlayerDisconnected?.Invoke(motor);
    }

    /// <summary>Runs on every client for every death; only the killer's client credits the kill.</summary>
    public void OnPlayerKilled(CharacterMotor player)
    {
        PlayerKilled?.Invoke(player);
        CreditDeath(player);
        // After the credit, so that a master who wins with this kill is paid for it.
        CheckBattleRoyaleAlives();
    }

    private void CreditDeath(CharacterMotor player)
    {
        if (!OurPlayer.Exists())
            return;
        // Our own death is tested first, so killing ourselves counts as a death and earns no kill
        // reward.
        if (player == OurPlayer)
        {
            OurPlayerKilled?.Invoke();
            OurPlayer.HandleMyDeath();
        }
        else if (player.lastKillerId == OurPlayer.ViewID)
        {
            OnPlayerMakeKill();
        }
    }

    public void OnPlayerMakeKill()
    {
        PlayerMakeKill?.Invoke();
        OurPlayer?.AddScore(KillScoreReward);
        OurPlayer?.HandleMakeKill();
    }

    public CharacterMotor? GetPlayerMotor(RoomPlayer player) =>
        Players.Find(motor => motor.Exists() && motor.View.Owner == player);

    /// <summary>One character per room player, for the result tables.</summary>
    public List<CharacterMotor> AllPlayersNotDublicated() =>
        [.. Players.Where(motor => motor.Exists() && motor.View.Owner is not null).DistinctBy(motor => motor.View.Owner)];

    /// <summary>
    /// Modes that spawn by team are matched first, whichever mode it is. A mode without a case, or
    /// one whose lobby or race object is missing, gives null and falls back to a random point.
    /// </summary>
    private static SceneObject FirstSpawnPoint(TeamID team)
    {
        var arena = ArenaScript.instance;
        var point = Mode switch
        {
            _ when Mode.SpawnsByTeam => arena.GetTeamRespawnPoint(team),
            GameMode.BattleRoyalePvP => arena.GetBattleRoyalePvPLobbyPoint(),
            GameMode.BattleRoyaleTeams => arena.GetBattleRoyaleTeamsLobbyPoint(team),
            GameMode.EliteSquad => arena.GetEliteSquadLobbyPoint(),
            GameMode.Duel => DuelLobbyManager.instance.OrNull()?.GetLobbyRespPoint(team),
            GameMode.Racing => RaceArenaScript.instance.OrNull()?.playerPilotSpawnPoint,
            _ => null,
        };
        return point ?? arena.GetRandomRespawnPoint();
    }

    private IEnumerator<Wait> CreateOurPlayerOnceTheClockRuns()
    {
        while (Network.Time < EarliestCreationTime)
            yield return Wait.Frame;
        // Our player may have been created during the wait.
        if (OurPlayer.Exists())
            yield break;
        CreateOurPlayer();
        GameWindow.instance.HideNetworkConnectionPanel();
    }
}
