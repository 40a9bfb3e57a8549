namespace Barnstorm.Game;

/// <summary>One car's result, made at the start and kept up to date while the car exists.</summary>
public sealed class RacerInfo
{
    /// <summary>What a car's race time reads until it has one.</summary>
    public const float NoTime = 99999;

    public RaceCarController? raceCarController;
    public string name = "";
    public string carID = "";
    public float raceTime = NoTime;
    public float bestLap;
    public bool hasFinished;
    public Texture? myPhoto;
    public float completedDistance;
}
