namespace Barnstorm.Game;

/// <summary>A backpack with flames of its own.</summary>
public sealed class BackpackCustomJetpack : Backpack
{
    public ParticleEmitter[] jetFlames = [];

    protected override bool ShowFlight(bool on)
    {
        foreach (var flame in jetFlames)
            flame.SetPlaying(on);
        return true;
    }
}
