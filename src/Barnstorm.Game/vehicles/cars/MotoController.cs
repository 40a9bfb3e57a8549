namespace Barnstorm.Game;

/// <summary>A motorbike. Its type is Moto, so it does not take its rider's damage.</summary>
public sealed class MotoController : CarController;
