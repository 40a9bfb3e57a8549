namespace Barnstorm.Game;

/// <summary>A wheel's skid marks, and the trails that it leaves whenever somebody drives.</summary>
public sealed class TireMarkCreate : TireMarks
{
    public ParticleEmitter[] alwaysPlayingWheelTrails = [];
    public CarController? carController;

    public void PlayWheelTrails(bool play)
    {
        foreach (var trail in alwaysPlayingWheelTrails)
            trail.SetPlaying(play);
    }
}
