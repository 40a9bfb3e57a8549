namespace Barnstorm.Engine;

/// <summary>How serious a logged line is.</summary>
public enum LogLevel
{
    Message,
    Warning,
    Error,
}
