namespace Barnstorm.Rooms;

/// <summary>The keys under which a room's own settings appear in a room write.</summary>
public static class RoomKeys
{
    public const string IsOpen = "$open";
    public const string IsVisible = "$visible";
    public const string MaxPlayers = "$max";

    internal static bool IsSetting(string key) => key is IsOpen or IsVisible or MaxPlayers;

    internal static bool HasValidSettings(PropertyTable table) =>
        table.All(entry =>
            entry.Key switch
            {
                IsOpen or IsVisible => entry.Value is bool,
                MaxPlayers => entry.Value is byte,
                _ => true,
            }
        );
}
