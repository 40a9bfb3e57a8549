namespace Barnstorm.Game;

/// <summary>One room in the browser.</summary>
public sealed class AvaibleRoomRowItem : Component
{
    /// <summary>A name of up to this many digits is the number given to an untitled room.</summary>
    private const int NumberedNameLength = 6;

    public Label roomName = null!;
    public Label maxPlayersCount = null!;
    public Label currentPlayersCount = null!;
    public Label mode = null!;
    public Label mapTitle = null!;
    public Image mapIcon = null!;
    public SceneObject passswordLockImg = null!;
    public Button btn = null!;

    public void SetData(RoomListing room)
    {
        var name = GeneralUtils.RemoveTagsAndBadWords(room.Name);
        if (name.Length <= NumberedNameLength && int.TryParse(name, out _))
            name = $"Game{name}";
        roomName.Text = StorageController.instance.isDevelopmentBuild ? $"{room.IsOpen}_{name}" : name;
        maxPlayersCount.Text = room.MaxPlayers.ToString();
        currentPlayersCount.Text = room.PlayerCount.ToString();
        mode.Text = room.Properties.ReadMode().ToString();
        var map = room.Properties.ReadMap() ?? default;
        mapTitle.Text = map.ToString();
        mapIcon.Texture = DataModel.instance.GetMap(map).icon;
        passswordLockImg.SetActive(room.Properties.IsLocked());
    }
}
