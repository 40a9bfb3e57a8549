namespace Barnstorm.Game;

public sealed partial class GameController
{
    public TeamsScores teamScores;

    public void AddTeamScore(int score, TeamID team)
    {
        if (Mode != GameMode.TeamFight)
            return;
        if (team == TeamID.TeamA)
            teamScores.TeamAScore += score;
        else if (team == TeamID.TeamB)
            teamScores.TeamBScore += score;
        SyncTeamScore();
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

    [Rpc(From.Anyone)]
    public void SyncTeamScoreR(short teamA, short teamB)
    {
        teamScores = new(teamA, teamB);
        GameWindow.instance.OrNull()?.UpdateFragsCount();
    }
}
