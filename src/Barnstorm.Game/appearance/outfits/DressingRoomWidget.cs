/*
 * Lists the saved outfits and publishes the one that is clicked. OnItemClick builds a look for the
 * player's team, sends it through WearNewDressing, has the booth play its effect and closes the
 * window; the stored profile is not written.
 */
namespace Barnstorm.Game;

/// <summary>The booth's window: puts a saved outfit on our player for this match only.</summary>
public sealed class DressingRoomWidget : Component
{
    public SceneObject mainContainer = null!;
    public SceneObject scrollContent = null!;
    public Template btnPrefab = null!;

    /// <summary>Tells a player without outfits where they are made.</summary>
    public SceneObject emptyHint = null!;
    public DressingRoomInvObj? dressingRoomInvObj;

    private readonly List<SceneObject> btns = [];

    public void ShowWindow()
    {
        mainContainer.SetActive(true);
        ShowSkinsTable();
    }

    public void CloseWindow() => mainContainer.SetActive(false);

    public void OnItemClick(SavedSkinDataItem outfit)
    {
        var look = LookProperties.FromOutfit(MultiplayerController.instance.playerSelectedTeamID, outfit);
        GameController.instance.OurPlayer.OrNull()?.playerClothingManager.WearNewDressing(look.Table);
        dressingRoomInvObj.OrNull()?.PlayVFX();
        CloseWindow();
    }

    /// <summary>
    /// Keeps the window from still being open when the component is enabled again.
    /// </summary>
    protected override void OnDisable() => CloseWindow();

    private void ShowSkinsTable()
    {
        var outfits = SavedSkinDataItemsObject.Load()?.savedSkins;
        if (outfits is null)
            Log.Warning("Error reading skins");
        // A failed load is treated as an empty list, so old buttons go and the hint appears.
        SavedSkinUIBtn.Fill(btns, btnPrefab, scrollContent, outfits ?? [], OnItemClick);
        emptyHint.SetActive(btns.Count == 0);
    }
}
