/*
 * Declares the building side of the game: items that can take damage, their manager, and the plain
 * data that a saved scene is made of. SavedGameInfo ties the items to a scene name, a mode, a
 * camera place and optional lighting. The component methods have empty bodies, and queries return
 * false or null.
 */
namespace Barnstorm.Game;

public class InventoryItem : NetworkComponent
{
    public virtual void ApplyDamage(float val, int fromWhom) { }
}

public sealed class PlayerInventaryManager : Component
{
    public bool HasSelection => false;
}

public sealed class TPSCameraInvObj : Component
{
    public bool IsActive() => false;

    public void DisableCam() { }
}

public sealed class SkyManager2 : Component
{
    public static SkyManager2 instance = null!;

    public void ApplySavedLightningParams(SavedSceneLightningParams? look) { }
}

public sealed class SavedGameInfo
{
    public SavedInvItem[] items = [];
    public string sceneName = "";
    public GameMode gameType;
    /// <summary>
    /// May be null, which ApplySavedLightningParams accepts as an argument.
    /// </summary>
    public SavedSceneLightningParams? lightningParams;
    public float camPosX,
        camPosY,
        camPosZ,
        camRotY;
}

public sealed class SavedInvItem
{
    public string prefabName = "";
    /// <summary>
    /// Every number starts at zero, scale included, so code that fills an item must set the scale
    /// as well as the position.
    /// </summary>
    public float pos_x,
        pos_y,
        pos_z,
        rot_x,
        rot_y,
        rot_z,
        scaleX,
        scaleY,
        scaleZ;
    public string[] extraData = [];
}

public sealed class SavedSceneLightningParams
{
    public int skyboxItemIndex;
    public float lightIntensity,
        fogIntensity;
    public string lightColor = "",
        fogColor = "",
        ambientColor = "";
}

public static class TakeScreenshot
{
    /// <summary>
    /// The photo can be null, so callers need to handle having no picture.
    /// </summary>
    public static Texture? TakePlayerPhoto(CharacterMotor player, Camera camera, int size) => null;
}

public class InventoryObject : InventoryItem
{
    public bool isSelected => false;
}
