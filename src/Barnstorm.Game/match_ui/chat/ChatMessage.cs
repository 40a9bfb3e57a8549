namespace Barnstorm.Game;

/// <summary>A finished chat line, tags included, and the seconds that it has left.</summary>
public sealed class ChatMessage(string text, float time)
{
    public readonly string text = text;
    public float time = time;
}
