/*
 * Lists SkyManager2's sky presets as buttons. A click has SkyManager2 apply the preset, then hands
 * the same material to the procedural widget for tuning. The sky found at the first start is kept,
 * and ResetDefaultSky puts it back.
 */
namespace Barnstorm.Game;

/// <summary>The window in which the sky is chosen from the presets, and a procedural one tuned.</summary>
public sealed class SkyManagerWindow : Component
{
    public Material? defaultSkyMat;
    public SceneObject? defaultSkyDome;
    public Template btnPrefab = null!;
    public SceneObject container = null!;
    public SkyboxProceduralWidget skyboxProceduralWidget = null!;
    public bool tableReady;

    private bool started;

    protected override void OnEnable() => Start();

    // The window may be shown and worked in one frame, before its start would have run.
    private void Start()
    {
        if (started)
            return;
        started = true;
        // Read once, ahead of any click here, because Atmosphere.Current.Sky holds the preset's
        // material after one is applied.
        defaultSkyMat = Atmosphere.Current.Sky;
    }

    public void ShowWindow()
    {
        Object.SetActive(true);
        Start();
        MakeTable();
        skyboxProceduralWidget.Show(false);
    }

    public void MakeTable()
    {
        // Without a manager tableReady stays false, so the next ShowWindow tries again.
        if (tableReady || SkyManager2.instance.OrNull() is not { } skies)
            return;
        tableReady = true;
        foreach (var item in skies.skyboxItems)
        {
            var copy = btnPrefab.Instantiate(container);
            copy.Name = item.name;
            copy.LocalScale = Vector3.One;
            if (copy.Get<InventaryItemButton>() is { } look)
            {
                look.SetIcon(item.icon);
                look.SetTitle(item.name);
            }
            copy.Get<Button>()!.Clicked += () => OnItemClick(item);
        }
    }

    public void OnItemClick(SkyManager2.SkyboxItem item)
    {
        SkyManager2.instance.ApplySkyboxItem(item);
        skyboxProceduralWidget.SetCurrentSkyboxMat(item.classicSkyboxMat);
    }

    public void ResetDefaultSky()
    {
        // OnReset below brings back the map's sky object but leaves the material to its caller, so
        // it is set here.
        Atmosphere.Current.Sky = defaultSkyMat;
        defaultSkyDome.OrNull()?.SetActive(true);
        SkyManager2.instance.OnReset();
        skyboxProceduralWidget.Show(false);
    }

    public void CLose() => Object.SetActive(false);
}
