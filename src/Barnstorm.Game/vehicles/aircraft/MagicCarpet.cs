namespace Barnstorm.Game;

/// <summary>The flying carpet, which handles like a plane.</summary>
public sealed class MagicCarpet : PlaneController;
