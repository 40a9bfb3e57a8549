namespace Barnstorm.Game;

/// <summary>A boat, which handles like a horse.</summary>
public sealed class BoatHorseController : HorseController;
