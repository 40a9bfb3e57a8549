/*
 * Fills one shop entry from a preview item: its picture, its opening level and whether the lock
 * shows.
 */
namespace Barnstorm.Game;

/// <summary>One button of the shop's list.</summary>
public sealed class ShopItemButton : Component
{
    public Image icon = null!;
    public Image lockImg = null!;
    public Label openeingLevelText = null!;
    public Label? indexText;

    /// <summary>Frames the item that is being previewed.</summary>
    public SceneObject chosenMark = null!;

    public void SetData(BasePreviewPrefabItem item)
    {
        SetIcon(item.thumbnail);
        // The lock shows until the player's level index exceeds the opening level: for an item of
        // level 3 it is on at index 3 and off at index 4.
        lockImg.Object.SetActive(item.openingLevel >= DataModel.instance.PlayerLevelIndex);
        openeingLevelText.Text = $"{item.openingLevel}";
    }

    public void SetIndex(int index) => indexText?.Text = $"{index}";

    public void SetIcon(Texture? sprite) => icon.Texture = sprite;
}
