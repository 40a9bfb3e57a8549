namespace Barnstorm.Game;

/// <summary>The font of one of the built-in text tables.</summary>
public readonly record struct LocFont(Font font);
