namespace Barnstorm.Engine;

/// <summary>A typeface by system family name. Characters it lacks come from whichever installed font has them.</summary>
/// <param name="Name">The name shown to players.</param>
/// <param name="Family">The installed family to look for.</param>
/// <param name="Thickening">How far every stroke is widened on each side, in ems.</param>
/// <param name="Width">Horizontal scale of the letters.</param>
/// <param name="Italic">Whether to ask for the family's slanted face.</param>
public sealed record Font(string Name, string Family, float Thickening = 0, float Width = 1, bool Italic = false)
{
    /// <summary>Characters that are taken from the fallback family although this one has them.</summary>
    public string Borrowed { get; init; } = "";

    /// <summary>The rounded face of the whole interface. Thickened, its own exclamation marks would read as the letter l.</summary>
    public static readonly Font Default = new("Round", "Comfortaa", Thickening: 0.014f, Width: 0.93f) { Borrowed = "!¡" };
}
