/*
 * Opens a window of numbered dance buttons and plays the chosen one through our player's taunt
 * manager. Show toggles the window and fills it on first use; SetOpen keeps the window, the two
 * buttons and the covered panel in step.
 */
namespace Barnstorm.Game;

/// <summary>The picker of dances.</summary>
public sealed class DancingWidget : Component
{
    public Template buttonPrefab = null!;
    public SceneObject window = null!;
    public SceneObject container = null!;
    public SceneObject callBtn = null!;
    public SceneObject closeBtn = null!;

    /// <summary>What lies in the picker's corner and would peek out from under it: it steps aside while the picker is open.</summary>
    public SceneObject? coveredPanel;

    private List<InventaryItemButton>? buttons;

    private static PlaayerTauntsManager? Taunts => GameController.instance.OurPlayer.OrNull()?.playerTauntsManager;

    public void Show()
    {
        if (window.ActiveSelf)
        {
            Close();
            return;
        }
        SetOpen(true);
        // Made at the first opening and kept, so later openings reuse the same buttons.
        buttons ??= [.. InvItemsPrefabDatabase.instance.DancingItems.Select(CreateButton)];
    }

    public void OnClickItem(TauntItemData taunt)
    {
        // Without a player of ours the click does nothing and the picker stays open.
        if (Taunts is not { } taunts)
            return;
        taunts.PlayTaunt(taunt);
        // Not SetOpen(false): the window goes, but closeBtn stays in place of callBtn while the
        // dance plays, until Close or StopPlayingTaunt swaps them back.
        window.SetActive(false);
        coveredPanel.OrNull()?.SetActive(true);
    }

    public void StopPlayingTaunt()
    {
        Taunts?.StopTaunt();
        Close();
    }

    public void Close() => SetOpen(false);

    /// <summary>
    /// The window may still be open when the widget is shown again, and then the panel has to stay
    /// aside. While the widget is off nothing covers the panel, so OnDisable brings it back.
    /// </summary>
    protected override void OnEnable() => coveredPanel.OrNull()?.SetActive(!window.ActiveSelf);

    protected override void OnDisable() => coveredPanel.OrNull()?.SetActive(true);

    private void SetOpen(bool open)
    {
        window.SetActive(open);
        coveredPanel.OrNull()?.SetActive(!open);
        callBtn.SetActive(!open);
        closeBtn.SetActive(open);
    }

    private InventaryItemButton CreateButton(TauntItemData taunt, int index)
    {
        var button = buttonPrefab.Instantiate(container).Get<InventaryItemButton>()!;
        button.Object.Name = taunt.id;
        button.SetIcon(taunt.thumbnail);
        button.SetNumber(index + 1);
        button.Get<Button>()!.Clicked += () => OnClickItem(taunt);
        return button;
    }
}
