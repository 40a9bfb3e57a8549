namespace Barnstorm.Rooms;

/// <summary>The way to a room server.</summary>
public interface IConnector
{
    /// <summary>Begins to connect; null when that is hopeless from the start.</summary>
    IConnection? Connect();
}
