namespace Barnstorm.Game;

/// <summary>A loaded scene on its way from the menu to the match.</summary>
public sealed class SavedGameInfo
{
    public string gameTitle = "";
    public GameMode gameType;
    public string sceneName = "";
    public SavedInvItem[] items = [];
    public SavedSceneLightningParams? lightningParams;
    public float camPosX,
        camPosY,
        camPosZ,
        camRotY;
}
