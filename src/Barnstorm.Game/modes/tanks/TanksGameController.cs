namespace Barnstorm.Game;

/// <summary>The tanks of the fight and the frags of its two teams.</summary>
public sealed class TanksGameController : NetworkComponent
{
    public static TanksGameController? instance;

    public TankIoController? myTank;
    public short teamA_score;
    public short teamB_score;
    public readonly List<TankIoController> allTanks = [];

    private static GameController? Match => GameController.instance.OrNull();

    public void OnTankEntered(TankIoController tank)
    {
        allTanks.Add(tank);
        if (Network.IsMaster)
            View.Send(nameof(SyncScoreR), To.All, teamA_score, teamB_score);
    }

    public void OnTankLeaved(TankIoController tank) => allTanks.Remove(tank);

    /// <summary>Runs on every client; only the killer's own client counts the frag and tells the others.</summary>
    public void OnTankDestroyed(TankIoController tank, int killerViewId)
    {
        if (Network.FindView(killerViewId)?.Get<TankIoController>() is not { } killer || !killer.IsMine)
            return;
        switch (killer.GetTeamID())
        {
            case TeamID.TeamA:
                teamA_score++;
                break;
            case TeamID.TeamB:
                teamB_score++;
                break;
        }
        killer.HandleFrag();
        View.Send(nameof(SyncScoreR), To.All, teamA_score, teamB_score);
    }

    /// <summary>
    /// Totals only grow, and two frags counted on two clients at once each arrive carrying one of them, so the larger
    /// value of each team is kept.
    /// </summary>
    [Rpc(From.Anyone)]
    public void SyncScoreR(short teamA, short teamB)
    {
        teamA_score = Math.Max(teamA_score, teamA);
        teamB_score = Math.Max(teamB_score, teamB);
        TanksTeamFightFragsWidget.instance.OrNull()?.UpdateScore(teamA_score, teamB_score);
    }

    public TeamID GetWinnerTeam() =>
        teamA_score > teamB_score ? TeamID.TeamA
        : teamB_score > teamA_score ? TeamID.TeamB
        : TeamID.None;

    protected override void OnWake()
    {
        instance = this;
        TankIoController.TankIoCreated += OnTankEntered;
        TankIoController.TankIoLeaved += OnTankLeaved;
    }

    protected override void OnStart() => StartRoutine(FindMyTank());

    protected override void OnDestroy()
    {
        TankIoController.TankIoCreated -= OnTankEntered;
        TankIoController.TankIoLeaved -= OnTankLeaved;
    }

    private static Vehicle? OurVehicle => GameController.instance.OrNull()?.OurPlayer.OrNull()?.myCar.OrNull() as Vehicle;

    private IEnumerator<Wait> FindMyTank()
    {
        while (OurVehicle is null)
            yield return Wait.Frame;
        myTank = OurVehicle.Get<TankIoController>();
    }
}
