namespace Barnstorm.Game;

/// <summary>Marks eyes that cover the place of the beak.</summary>
public sealed class HideBeak : Component;
