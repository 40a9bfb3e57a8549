namespace Barnstorm.Game;

/// <summary>A candle: a small fire.</summary>
public sealed class CandleInvObj : FirepitInvObj;
