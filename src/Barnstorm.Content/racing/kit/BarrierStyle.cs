namespace Barnstorm.Content;

/// <summary>What lines a track's sides.</summary>
public enum BarrierStyle
{
    Concrete,
    Tyres,
    Bales,
}
