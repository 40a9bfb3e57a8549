namespace Barnstorm.Engine;

/// <summary>Writes lines to whoever listens to <see cref="Runtime.Logged"/>.</summary>
public static class Log
{
    /// <summary>Something ordinary happened.</summary>
    public static void Message(string text) => Runtime.Current.Write(LogLevel.Message, text);

    /// <summary>Something went wrong outside the program, and it carries on.</summary>
    public static void Warning(string text) => Runtime.Current.Write(LogLevel.Warning, text);

    /// <summary>The program is at fault. This fails any test.</summary>
    public static void Error(string text) => Runtime.Current.Write(LogLevel.Error, text);

    /// <summary>Logs a line at a level, such as one that another engine logged.</summary>
    public static void Write(LogLevel level, string text) => Runtime.Current.Write(level, text);

    /// <summary>Logs an exception as an error, with the object whose call it ended.</summary>
    public static void Exception(Exception exception, object? source) => Error($"{source}: {exception}");
}
