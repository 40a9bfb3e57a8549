namespace Barnstorm.Game;

/// <summary>The lines of health and armour bars.</summary>
internal static class BarLines
{
    /// <summary>Makes a line as wide as a fraction of its parent.</summary>
    public static void SpanParent(this Image line, float fraction) =>
        line.Rect.Width = line.Rect.Parent!.Width * Maths.Clamp01(fraction);
}
