namespace Barnstorm.Content;

/// <summary>A map made for the zombie waves, which it adds to the match of its scene.</summary>
public abstract class WavesMap(MapID id, string title, MapUse use) : MapDesign(id, title, use | MapUse.Waves)
{
    internal abstract WavesPlan Waves { get; }

    /// <summary>Every point from which monsters come, named by what comes there.</summary>
    public IEnumerable<(string What, Vector3 At)> Landmarks() =>
        Waves
            .Spawns.Select(point => ("wave point", point.Vector))
            .Concat(Waves.SirenPoints.Select(point => ("siren head point", point.Vector)));

    public override void Build()
    {
        base.Build();
        ZombieWavesRig.Build(Waves);
    }
}
