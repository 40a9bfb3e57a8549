namespace Barnstorm.Rooms;

/// <summary>Bytes from the other end that break the protocol. The text never quotes them: they may hold a secret.</summary>
public sealed class MalformedMessageException(string problem) : Exception(problem);
