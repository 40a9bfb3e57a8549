namespace Barnstorm.Rooms;

/// <summary>A room as the lobby shows it. <paramref name="Properties"/> holds its listed keys only.</summary>
public sealed record RoomListing(string Name, int PlayerCount, int MaxPlayers, bool IsOpen, PropertyTable Properties);
