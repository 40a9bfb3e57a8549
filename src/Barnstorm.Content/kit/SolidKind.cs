namespace Barnstorm.Content;

/// <summary>How a shape collides once it is marked solid.</summary>
public enum SolidKind
{
    Box,
    Ball,
    Convex,
    Concave,
}
