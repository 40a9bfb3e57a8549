namespace Barnstorm.Rooms;

/// <summary>A session's place in a room.</summary>
internal sealed class Member(HostedRoom room, Session session, int id, string nickname, PropertyTable properties)
{
    private long heldBytes;

    public HostedRoom Room { get; } = room;
    public Session Session { get; } = session;
    public int Id { get; } = id;
    public string Nickname { get; set; } = nickname;
    public PropertyTable Properties { get; } = properties;

    /// <summary>False while it waits at the gate of a locked room.</summary>
    public bool IsAccepted { get; set; }

    /// <summary>Encoded calls that it gets once it is accepted.</summary>
    public List<byte[]> HeldCalls { get; } = [];

    public void SendCall(ReadOnlySpan<byte> call)
    {
        if (IsAccepted)
            Session.Outbox.Add(call);
        else if ((heldBytes += call.Length) <= Limits.HeldCallBytes)
            HeldCalls.Add(call.ToArray());
    }
}
