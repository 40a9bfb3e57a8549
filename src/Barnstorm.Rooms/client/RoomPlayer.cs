namespace Barnstorm.Rooms;

/// <summary>A player in the room. The object stays readable after the player has left.</summary>
public sealed class RoomPlayer
{
    private readonly RoomClient client;
    private string nickname;

    internal RoomPlayer(RoomClient client, int id, string nickname)
    {
        this.client = client;
        this.nickname = nickname;
        Id = id;
    }

    /// <summary>1 for the room's creator and one more for each joiner; 0 for the local player outside a room.</summary>
    public int Id { get; internal set; }

    public bool IsLocal => this == client.LocalPlayer;

    public bool IsMaster => this == client.Room?.Master;

    /// <summary>Read these freely; write with <see cref="SetProperties"/>.</summary>
    public PropertyTable Properties { get; } = [];

    /// <summary>The name shown to others. Only the local player's can be set.</summary>
    public string Nickname
    {
        get => nickname;
        set
        {
            if (!IsLocal || value == nickname)
                return;
            nickname = value.Length > Limits.NameLength ? value[..Limits.NameLength] : value;
            client.SendAsPlayer(new Message.Rename(Id, nickname));
        }
    }

    /// <summary>Writes our own properties, which can be read back at once, or, as master, another player's.</summary>
    public void SetProperties(PropertyTable changes)
    {
        if (IsLocal)
        {
            Properties.Apply(changes);
            client.SendAsPlayer(new Message.PlayerWrite(0, changes));
        }
        else if (client.IsMaster && client.Room!.Players.Contains(this))
            client.Send(new Message.PlayerWrite(Id, changes));
    }

    /// <summary>Writes one property; null removes it.</summary>
    public void SetProperty(string key, object? value) => SetProperties(new PropertyTable { [key] = value });

    public override string ToString() => $"#{Id} {nickname}";

    internal void Renamed(string name) => nickname = name;
}
