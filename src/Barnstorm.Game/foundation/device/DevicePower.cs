namespace Barnstorm.Game;

/// <summary>Performance tiers, weakest first.</summary>
public enum DevicePower
{
    Weak,
    Standart,
    Strong,
    Top,

    /// <summary>No tier: not computed yet, or not forced.</summary>
    NaN,
}
