namespace Barnstorm.Game;

/// <summary>One room in the browser.</summary>
public sealed class AvaibleRoomRowItem : Component
{
    /// <summary>A name of up to this many digits is the number given to an untitled room.</summary>
    private const int NumberedNameLength = 6;

    private const string UnknownMap = "?";

    public Label roomName = null!;
    public Label maxPlayersCount = null!;
    public Label currentPlayersCount = null!;
    public Label mode = null!;
    public Label mapTitle = null!;
    public Image mapIcon = null!;
    public SceneObject passswordLockImg = null!;
    public Button btn = null!;

    /// <summary>A mode's name as the player reads it.</summary>
    public Func<GameMode, string> modeTitle = null!;

    public void SetData(RoomListing room)
    {
        var name = GeneralUtils.RemoveTagsAndBadWords(room.Name);
        if (name.Length <= NumberedNameLength && int.TryParse(name, out _))
            name = $"Game{name}";
        roomName.Text = StorageController.instance.isDevelopmentBuild ? $"{room.IsOpen}_{name}" : name;
        maxPlayersCount.Text = room.MaxPlayers.ToString();
        currentPlayersCount.Text = room.PlayerCount.ToString();
        mode.Text = modeTitle(room.Properties.ReadMode());
        var map = DataModel.instance.Maps.Find(known => known.mapID == room.Properties.ReadMap());
        mapTitle.Text = map?.name ?? UnknownMap;
        mapIcon.Texture = map?.icon;
        passswordLockImg.SetActive(room.Properties.IsLocked());
    }
}
