namespace Barnstorm.Game;

public sealed partial class GameController
{
    public TeamsScores teamScores;

    /// <summary>Sends the gain, not the totals: of two totals that cross on the wire, each would wipe out the other's kill.</summary>
    public void AddTeamScore(int score, TeamID team)
    {
        if (Mode == GameMode.TeamFight)
            View.Send(nameof(AddTeamScoreR), To.All, GeneralUtils.ShortIt(score), (byte)team);
    }

    public void SyncTeamScore() =>
        View.Send(
            nameof(SyncTeamScoreR),
            To.All,
            GeneralUtils.ShortIt(teamScores.TeamAScore),
            GeneralUtils.ShortIt(teamScores.TeamBScore)
        );

    public void ResetTeamScore()
    {
        if (!Network.IsMaster)
            return;
        teamScores = default;
        SyncTeamScore();
    }

    public int GetTeamScore(TeamID team) =>
        team switch
        {
            TeamID.TeamA => teamScores.TeamAScore,
            TeamID.TeamB => teamScores.TeamBScore,
            _ => -1,
        };

    public bool IsTeamMate(TeamID team) => OurPlayer.Exists() && team != TeamID.None && team == OurPlayer.myTeam;

    /// <summary>Team A's colour marks our own side and team B's the other, whatever their letters.</summary>
    public Color GetTeamColor(TeamID team) =>
        Mode switch
        {
            GameMode.Sandbox => Color.White,
            GameMode.FreeMode => DataModel.instance.freeModeColor,
            GameMode.EliteSquad => DataModel.instance.teamA_Color,
            _ when team != TeamID.None && team == MultiplayerController.instance.playerSelectedTeamID => DataModel
                .instance
                .teamA_Color,
            _ => DataModel.instance.teamB_Color,
        };

    /// <summary>The master follows each gain with its totals, so that everybody ends on the same ones.</summary>
    [Rpc(From.Anyone)]
    public void AddTeamScoreR(short score, byte team)
    {
        if ((TeamID)team == TeamID.TeamA)
            teamScores.TeamAScore += score;
        else if ((TeamID)team == TeamID.TeamB)
            teamScores.TeamBScore += score;
        GameWindow.instance.OrNull()?.UpdateFragsCount();
        if (Network.IsMaster)
            SyncTeamScore();
    }

    [Rpc(From.Master)]
    public void SyncTeamScoreR(short teamA, short teamB)
    {
        CheckMatchEndTime();
        teamScores = new(teamA, teamB);
        GameWindow.instance.OrNull()?.UpdateFragsCount();
    }
}
