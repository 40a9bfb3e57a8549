/*
 * Fills one line of the results from a RacerInfo: SetData writes the name, times and photo and
 * marks our own line, while SetPosIndex writes the place separately.
 */
namespace Barnstorm.Game;

/// <summary>One racer's line in the race results.</summary>
public sealed class RacingRowFinal : Component
{
    private const string NoTime = "--";
    private const float ShortestLap = 1;

    public Label playerPos = null!,
        playerName = null!,
        bestLapTime = null!,
        raceTime = null!;
    public Image? playerIcon;
    public RacerInfo? racerInfo;
    public Image backImage = null!;
    public Color highlightColor;

    public void SetData(RacerInfo info)
    {
        racerInfo = info;
        playerName.Text = info.name;
        if (info.hasFinished)
        {
            bestLapTime.Text = info.bestLap.ToString("F2");
            raceTime.Text = info.raceTime.ToString("F2");
        }
        else
        {
            // bestLap is 0 until a lap is done, so 0 shows "--" while 42.318 shows "42.32", even
            // for a racer who has not finished.
            bestLapTime.Text = info.bestLap > ShortestLap ? info.bestLap.ToString("F2") : NoTime;
            raceTime.Text = NoTime;
        }
        playerIcon?.Texture = info.myPhoto;
        // The row's car must exist before it is compared, so a missing car cannot match a missing
        // myCar.
        if (
            info.raceCarController.OrNull() is { } car
            && car.characterMotor.Exists()
            && car == RaceGameController.instance.OrNull()?.myCar
        )
            HighlightSelfPlayer();
    }

    /// <summary>
    /// The place is 0-based: 0 shows "1".
    /// </summary>
    public void SetPosIndex(int place) => playerPos.Text = (place + 1).ToString();

    public void HighlightSelfPlayer() => backImage.Color = highlightColor;
}
