namespace Barnstorm.Game;

/// <summary>A scene's look as it is saved and shared. An empty light colour means that it holds no look.</summary>
public sealed class SavedSceneLightningParams
{
    public int skyboxItemIndex;
    public float lightIntensity;
    public string lightColor = "";
    public float fogIntensity;
    public string fogColor = "";
    public string ambientColor = "";
}
