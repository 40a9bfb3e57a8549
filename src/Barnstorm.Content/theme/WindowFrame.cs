namespace Barnstorm.Content;

/// <summary>A titled card over a dimmed screen. Showing its object shows all of it; children go into its body, a column.</summary>
public sealed class WindowFrame : UiElement
{
    public Image Card { get; init; } = null!;
    public Label Title { get; init; } = null!;
    public UiElement Body { get; init; } = null!;
}
