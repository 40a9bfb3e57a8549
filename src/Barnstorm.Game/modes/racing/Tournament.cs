namespace Barnstorm.Game;

/// <summary>A series of catalogue races.</summary>
public sealed class Tournament
{
    public string id = "";
    public string name = "";
    public Texture? previewIcon;
    public List<RaceItem> raceList = [];
}
