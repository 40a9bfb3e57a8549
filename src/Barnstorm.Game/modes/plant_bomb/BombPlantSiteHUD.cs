/*
 * Keeps a screen marker over the plant site whose suteId equals siteId. OnStart looks up that
 * site's hudPoint once, and OnLateFrame moves the marker to its screen position. Without such a
 * site, or in another mode, the marker switches itself off.
 */
namespace Barnstorm.Game;

/// <summary>A marker over one of the plant sites.</summary>
public sealed class BombPlantSiteHUD : Component
{
    public UiRect myRectTransform = null!;
    public SceneObject? target;
    public HUDManager? hudManager;
    public BombPlantSiteId siteId;

    protected override LateStage LateStage => LateStage.Overlay;

    protected override void OnWake()
    {
        if (MultiplayerController.gameType != GameMode.PlantBomb)
            Object.SetActive(false);
    }

    protected override void OnStart()
    {
        hudManager = HUDManager.instance;
        target = PlantBombManager.instance.OrNull()?.BombPlantZones.FirstOrDefault(zone => zone.suteId == siteId)?.hudPoint;
        if (!target.Exists())
            Object.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        if (hudManager.Exists() && target.Exists())
            myRectTransform.AnchoredPosition = hudManager.GetScreenPos(target.Position);
    }
}
