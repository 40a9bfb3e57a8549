namespace Barnstorm.Game;

/// <summary>A torch: a fire on a pole.</summary>
public sealed class TorchInvObj : FirepitInvObj;
