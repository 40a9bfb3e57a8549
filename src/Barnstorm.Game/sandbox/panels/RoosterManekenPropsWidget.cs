/*
 * Offers two button lists for a mannequin: saved outfits, filled by SavedSkinUIBtn, and dances,
 * built here from the item database. ShowPanel rebuilds both, so outfits saved since the last
 * showing appear. Clicks are passed to myListener, which dresses the mannequin or starts and stops
 * its dance.
 */
namespace Barnstorm.Game;

/// <summary>The mannequin panel: the player's saved outfits and the dances.</summary>
public sealed class RoosterManekenPropsWidget : Component
{
    public RoosterManekenContextMenuManager? myListener;
    public List<SceneObject> btns = [];
    public Template skinBtnPrefab = null!;
    public SceneObject scrollContent = null!;
    public List<InventaryItemButton> tauntBtns = [];
    public Template tauntBtnPrefab = null!;
    public SceneObject tauntScrollContent = null!;

    /// <summary>Tells a player without outfits where they are made.</summary>
    public SceneObject? emptyHint;

    /// <summary>
    /// Needs no rebuild, since the buttons look up myListener when clicked and not when they are
    /// made.
    /// </summary>
    public void SetListener(RoosterManekenContextMenuManager listener) => myListener = listener;

    /// <summary>Shows or hides the panel; both lists are built again either way.</summary>
    public void ShowPanel(bool show)
    {
        Object.SetActive(show);
        ShowSkinsTable();
        ShowTauntsTable();
    }

    public void ShowSkinsTable()
    {
        if (SavedSkinDataItemsObject.Load()?.savedSkins is not { } outfits)
            return;
        SavedSkinUIBtn.Fill(btns, skinBtnPrefab, scrollContent, outfits, OnItemClick);
        foreach (var row in btns)
            row.LocalScale = Vector3.One;
        // Counts the rows that Fill has just left in btns, so it has to come after that call.
        emptyHint?.SetActive(btns.Count == 0);
    }

    public void ShowTauntsTable()
    {
        foreach (var old in tauntBtns)
        {
            // Unhooked and hidden before Destroy, so an old button cannot be clicked while it
            // waits to go.
            old.Get<Button>()?.ClearListeners();
            old.Object.SetActive(false);
            old.Object.Destroy();
        }
        tauntBtns.Clear();
        var taunts = InvItemsPrefabDatabase.instance.DancingItems;
        for (int i = 0; i < taunts.Count; i++)
        {
            // Declared inside the loop, so each click handler keeps its own dance; indexing with i
            // in the handler would use the loop's final value.
            var taunt = taunts[i];
            // The template must carry both an InventaryItemButton and a Button, or building the
            // list throws.
            var button = tauntBtnPrefab.Instantiate(tauntScrollContent).Get<InventaryItemButton>()!;
            button.Object.Name = taunt.id;
            button.Object.LocalScale = Vector3.One;
            button.SetIcon(taunt.thumbnail);
            // Numbers start at 1 while the list starts at 0.
            button.SetNumber(i + 1);
            button.Get<Button>()!.Clicked += () => OnTauntItemClick(taunt);
            tauntBtns.Add(button);
        }
    }

    /// <summary>
    /// Does nothing when no mannequin is set or it has been destroyed.
    /// </summary>
    public void OnItemClick(SavedSkinDataItem outfit) => myListener.OrNull()?.OnSavedSkinSelected(outfit);

    public void OnTauntItemClick(TauntItemData taunt) => myListener.OrNull()?.PlayTaunt(taunt);

    public void OnStopTauntBtn() => myListener.OrNull()?.StopTaunt();

    public void OnCloseBtn() => ShowPanel(false);
}
