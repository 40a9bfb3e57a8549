namespace Barnstorm.Game;

public sealed partial class CharacterMotor
{
    public int fragsCount;

    public void AddScore(int score)
    {
        playerInfo.score += score;
        GameController.instance.AddTeamScore(score, myTeam);
        ScoreChanged?.Invoke(this);
    }

    public void SetScore(int score)
    {
        playerInfo.score = score;
        ScoreChanged?.Invoke(this);
    }

    public void HandleMakeKill()
    {
        fragsCount++;
        GameWindow.instance.OrNull()?.UpdateFragsCount();
        SynsProps();
    }

    public void HandleMakeKillAssist()
    {
        playerInfo.killAssistsCount++;
        SynsProps();
    }

    /// <summary>Sent at once: a death without a killer (lava, a fall, a zone) brings no kill message to carry it.</summary>
    public void HandleMyDeath()
    {
        playerInfo.deathCount++;
        SynsProps();
    }

    public void HandleRevenge() => lastKillerId = -1;

    public void ResetFragsCount()
    {
        fragsCount = playerInfo.deathCount = playerInfo.killAssistsCount = 0;
        SetScore(0);
        SynsProps();
    }

    /// <summary>Sends the counters, of which the wire carries the low eight bits.</summary>
    public void SynsProps() =>
        View.Send(
            nameof(SynsPropsR),
            To.Others,
            (byte)fragsCount,
            (byte)playerInfo.killAssistsCount,
            (byte)playerInfo.deathCount,
            GeneralUtils.ShortIt(playerInfo.score)
        );

    [Rpc(From.Owner)]
    public void SynsPropsR(byte kills, byte assists, byte deaths, short score)
    {
        // The counters may already be those of the next period.
        GameController.instance.OrNull()?.CheckMatchEndTime();
        fragsCount = kills;
        playerInfo.killAssistsCount = assists;
        playerInfo.deathCount = deaths;
        SetScore(score);
        GameWindow.instance.OrNull()?.UpdateFragsCount();
        PropsUpdated?.Invoke(this);
    }
}
