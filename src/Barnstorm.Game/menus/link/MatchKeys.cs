namespace Barnstorm.Game;

/// <summary>The room and player properties that describe a match and guard its door.</summary>
public static class MatchKeys
{
    public const string StartTime = "st";
    public const string Mode = "md";
    public const string Map = "mp";
    public const string RaceVehicles = "raceVehT";

    /// <summary>On the room, its password; on a player, the one that the player typed.</summary>
    public const string Password = "ps";

    public const string HasPassword = "hasPs";

    /// <summary>Set by the master on a player whose password it accepted.</summary>
    public const string PasswordAccepted = "psOk";

    extension(PropertyTable room)
    {
        public GameMode ReadMode() => (GameMode)(ReadByte(room, Mode) ?? 0);

        public MapID? ReadMap() => (MapID?)ReadByte(room, Map);

        public bool IsLocked() => room.Get(HasPassword, false);
    }

    private static byte? ReadByte(PropertyTable room, string key) =>
        byte.TryParse(room.GetValueOrDefault(key)?.ToString(), out var value) ? value : null;
}
