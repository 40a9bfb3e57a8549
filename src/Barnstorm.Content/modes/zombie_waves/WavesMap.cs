namespace Barnstorm.Content;

/// <summary>A map made for the zombie waves, which it adds to the match of its scene.</summary>
public abstract class WavesMap(MapID id, string title, MapUse use) : MapDesign(id, title, use | MapUse.Waves)
{
    internal abstract WavesPlan Waves { get; }

    public override void Build()
    {
        base.Build();
        ZombieWavesRig.Build(Waves);
    }
}
