namespace Barnstorm.Engine;

/// <summary>
/// Lets other clients call a method by name through the <see cref="NetworkView"/> on the same object. Overrides
/// inherit the mark. A last parameter of type <see cref="RoomPlayer"/> is not sent: it receives the sender.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RpcAttribute(From senders) : Attribute
{
    /// <summary>Who may call the method; other calls are dropped.</summary>
    public From Senders => senders;
}
