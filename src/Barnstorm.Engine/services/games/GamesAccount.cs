namespace Barnstorm.Engine;

/// <summary>Everything the local games service keeps for one profile.</summary>
internal sealed class GamesAccount
{
    public sealed class SavedGame
    {
        public byte[] data = [];
        public double playedSeconds;
        public string description = "";
    }

    public const string FileName = "games.json";

    public string player = "";
    public Dictionary<string, long> scores = [];
    public Dictionary<string, SavedGame> savedGames = [];

    /// <summary>The account kept in a profile folder: a new one when there is no file, none when the file is unusable.</summary>
    public static GamesAccount? Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (!File.Exists(path))
                return new();
            return Json.Read<GamesAccount>(File.ReadAllText(path)) is { scores: not null, savedGames: not null } account
                ? account
                : null;
        }
        catch (Exception e) when (AtomicFile.IsDiskError(e))
        {
            return null;
        }
    }
}
