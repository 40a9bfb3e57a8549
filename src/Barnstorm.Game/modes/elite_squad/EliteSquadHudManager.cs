/*
 * Places screen markers over points in the world during the elite squad's mission. The mission's
 * start adds one per document if the room shows locations, and the collection of the last document
 * adds one for the helicopter. OnLateFrame then moves every marker in secretHuds to its target's
 * place on screen, until boarding the helicopter switches them off.
 */
namespace Barnstorm.Game;

/// <summary>Screen markers that point at the documents still lying about and, once they are all found, at the helicopter.</summary>
public sealed class EliteSquadHudManager : Component
{
    private const float Hidden = 9999;

    public Template SecretDocsHudPrefab = null!;
    public Template ResqueHeliHudPrefab = null!;
    public SceneObject hudsContainer = null!;
    public List<ESHudItem> secretHuds = [];
    public Canvas _canvas = null!;
    public Vector3 ViewportPosition;
    public Vector2 bPos;

    protected override LateStage LateStage => LateStage.Overlay;

    private static Camera cam => CarOrPlayerSwitcher.instance.cam;

    public void OnEliteSquadGameStarted()
    {
        if (ElitSquadeGameManager.instance.OrNull() is not { showSecretsLocations: true } mission)
            return;
        foreach (var document in mission.secretDocs)
            AddMarker(SecretDocsHudPrefab, document.hudPivot);
    }

    public void OnAllSecretsCollected()
    {
        // Without a helicopter at this moment no marker is added, and nothing here tries again.
        if (EliteSquadResqueManager.instance.OrNull()?.ResqueHeli is { } heli)
            AddMarker(ResqueHeliHudPrefab, heli.hudPivot);
    }

    public void OnOurPlayerSitHeli()
    {
        foreach (var hud in secretHuds)
            hud.rectTr.Object.SetActive(false);
    }

    protected override void OnWake()
    {
        secretHuds = [];
        ElitSquadeGameManager.EliteSquadStarted += OnEliteSquadGameStarted;
        EliteSquadResqueManager.OurPlayerSitHeli += OnOurPlayerSitHeli;
    }

    protected override void OnStart() => StartRoutine(ListenForTheEnd());

    protected override void OnDestroy()
    {
        ElitSquadeGameManager.EliteSquadStarted -= OnEliteSquadGameStarted;
        EliteSquadResqueManager.OurPlayerSitHeli -= OnOurPlayerSitHeli;
        ElitSquadeGameManager.AllSecretDocsCollected -= OnAllSecretsCollected;
    }

    protected override void OnLateFrame()
    {
        foreach (var hud in secretHuds)
        {
            // Markers are never removed from the list; one whose target is gone, inactive or
            // behind the camera is parked far off screen instead.
            bPos = new Vector2(Hidden);
            if (hud.target.Exists() && hud.target.Parent is { IsActive: true })
            {
                ViewportPosition = cam.WorldToViewport(hud.target.Position);
                if (ViewportPosition.Z >= 0)
                {
                    // Dividing by the scale turns pixels into canvas units: 1920 by 1080 at scale
                    // 1.5 is 1280 by 720, so a viewport point of (0.5, 0.25) lands at (640, 180).
                    var screen = Input.ScreenSize / _canvas.ScaleFactor;
                    bPos = new Vector2(ViewportPosition.X * screen.X, ViewportPosition.Y * screen.Y);
                }
            }
            hud.rectTr.AnchoredPosition = bPos;
        }
    }

    private IEnumerator<Wait> ListenForTheEnd()
    {
        // Handlers run in the order they were added, and OnAllSecretsCollected needs ResqueHeli to
        // be set already, so joining later than OnWake matters.
        ElitSquadeGameManager.AllSecretDocsCollected += OnAllSecretsCollected;
        yield return Wait.Frame;
    }

    private void AddMarker(Template prefab, SceneObject target)
    {
        var marker = prefab.Instantiate(hudsContainer);
        marker.LocalScale = Vector3.One;
        secretHuds.Add(new ESHudItem(UiRect.Of(marker), target));
    }

    /// <summary>One marker and the point of the world that it follows.</summary>
    public readonly record struct ESHudItem(UiRect rectTr, SceneObject target);
}
