namespace Barnstorm.Game;

/// <summary>The stored form of a scene. The names and the order of the fields are the format.</summary>
public sealed class SavedGameClass
{
    public string? scene_name;
    public string? custom_game_title;
    public string? game_type;
    public SavedItemClass?[]? objects;
    public SavedSceneLightningParams? lightningParams;
    public float camPosX,
        camPosY,
        camPosZ,
        camRotY;
}
