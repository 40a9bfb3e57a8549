using LiteNetLib;

namespace Barnstorm.Rooms;

/// <summary>
/// Takes what the transport library would otherwise print for every bad datagram, and hands it to the logs of the
/// servers running in this process, which bound it. A process that hosts nothing keeps quiet.
/// </summary>
internal sealed class TransportLog : INetLogger
{
    private static readonly Lock Gate = new();
    private static ServerLog[] logs = [];

    public static readonly TransportLog Instance = new();

    public static void Add(ServerLog log)
    {
        lock (Gate)
            logs = [.. logs, log];
    }

    public static void Remove(ServerLog log)
    {
        lock (Gate)
            logs = [.. logs.Where(other => other != log)];
    }

    public void WriteNet(NetLogLevel level, string text, params object[] args)
    {
        var current = logs;
        if (current.Length == 0 || level is NetLogLevel.Trace or NetLogLevel.Info)
            return;
        var line = $"transport: {Format(text, args)}";
        foreach (var log in current)
            log.Write(line);
    }

    private static string Format(string text, object[] args)
    {
        try
        {
            return args.Length == 0 ? text : string.Format(text, args);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
