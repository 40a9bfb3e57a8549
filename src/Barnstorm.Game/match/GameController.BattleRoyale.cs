/*
 * Runs a battle royale from the lobby to the announcement of its winner. The start message moves
 * each client's own player from the lobby to the arena and closes the room. After each death or
 * departure the master counts who is left and sends the result to all, and
 * battleRoyaleMatchFinished makes each client act on the first result only.
 */
namespace Barnstorm.Game;

public sealed partial class GameController
{
    private const int NoWinner = -1;

    public bool battleRoyaleMatchFinished;

    public void StartBattleRoyaleGame() => View.Send(nameof(StartBattleRoyaleR), To.All);

    /// <summary>After a death or a departure the master announces the winner, if there is one by now.</summary>
    public void CheckBattleRoyaleAlives()
    {
        if (!Mode.IsBattleRoyale || BattleRoyaleLobby.isWaiting || battleRoyaleMatchFinished || !Network.IsMaster)
            return;
        var alive = Players.FindAll(player => player.Exists() && player.IsAlive);
        if (Mode == GameMode.BattleRoyalePvP)
        {
            if (alive.Count <= 1)
                View.Send(nameof(BattleRoyalePvPFinishedR), To.All, alive is [var winner] ? winner.ViewID : NoWinner);
            return;
        }
        // Counts teams, not players: three survivors of one team leave one entry and end the
        // match. Players without a team are passed over, and if nobody is left the result is
        // TeamID.None.
        var teams = alive.Select(player => player.myTeam).Where(team => team != TeamID.None).Distinct().ToList();
        if (teams.Count <= 1)
            View.Send(nameof(BattleRoyaleTeamsFinishedR), To.All, (byte)teams.FirstOrDefault(TeamID.None));
    }

    [Rpc(From.Anyone)]
    public void StartBattleRoyaleR()
    {
        if (!Mode.IsBattleRoyale || !BattleRoyaleLobby.isWaiting || !OurPlayer.Exists())
            return;
        var arena = ArenaScript.instance;
        var point =
            Mode == GameMode.BattleRoyaleTeams ? arena.GetTeamRespawnPoint(OurPlayer.myTeam) : arena.GetRandomRespawnPoint();
        OurPlayer.Object.SetPose(point.Position, point.Rotation);
        BattleRoyaleStarted?.Invoke();
        CloseRoom();
    }

    [Rpc(From.Master)]
    public void BattleRoyalePvPFinishedR(int winnerViewId)
    {
        if (FinishBattleRoyale())
            BattleRoyalePvPFinished?.Invoke(CharacterMotor.Find(winnerViewId));
    }

    [Rpc(From.Master)]
    public void BattleRoyaleTeamsFinishedR(byte team)
    {
        if (FinishBattleRoyale())
            BattleRoyaleTeamsFinished?.Invoke((TeamID)team);
    }

    /// <summary>
    /// Returns true once; a repeated announcement gets false and raises no events.
    /// </summary>
    private bool FinishBattleRoyale()
    {
        if (battleRoyaleMatchFinished)
            return false;
        battleRoyaleMatchFinished = true;
        MatchFinidhed?.Invoke();
        return true;
    }
}
