/*
 * Fills a window with a tile for each of the other games once the remote configuration arrives.
 * OnWake hides the window and subscribes to ConfigsLoaded only in builds for two of the stores,
 * and not after the player has closed the list. OnConfigsLoaded then filters the entries, and
 * AddButton builds each tile, taking its icon from the cache or downloading it.
 */
namespace Barnstorm.Game;

/// <summary>Lists the maker's other games, as the remote configuration names them.</summary>
public sealed class AdsWidget : Component
{
    private static readonly Dictionary<string, Texture> cachedImages = [];
    /// <summary>
    /// Static, so closing the list holds for later menu visits too, until the program ends.
    /// </summary>
    private static bool dontShowOnThisSession;

    /// <summary>A tile with an <see cref="InventaryItemButton"/>.</summary>
    public Template AdsBtnPrefab = null!;
    public SceneObject container = null!;
    public SceneObject window = null!;

    protected override void OnWake()
    {
        window.SetActive(false);
        if (dontShowOnThisSession)
            Object.SetActive(false);
        else if (DataModel.instance.storeType is StoreType.GooglePlay or StoreType.IOS_AppStore)
            NetworkManager.ConfigsLoaded += OnConfigsLoaded;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed widget. Where OnWake never
    /// subscribed, the removal does nothing.
    /// </summary>
    protected override void OnDestroy() => NetworkManager.ConfigsLoaded -= OnConfigsLoaded;

    public void Close()
    {
        dontShowOnThisSession = true;
        Object.SetActive(false);
    }

    private void OnConfigsLoaded(AppsData config)
    {
        window.SetActive(config.isAdsActive);
        if (!config.isAdsActive)
            return;
        foreach (var app in config.Apps ?? [])
        {
            var address = DataModel.isIOS ? app.UrlIOS : app.UrlAndroid;
            // Leaves out this game itself and entries whose address for the current platform does
            // not parse.
            if (app.Id != Machine.Current.ApplicationId && WebAddress.Parse(address) is not null)
                AddButton(app, address!);
        }
    }

    private void AddButton(JsonAppConfig app, string address)
    {
        var id = app.Id ?? "";
        var tile = AdsBtnPrefab.Instantiate(container).Get<InventaryItemButton>()!;
        tile.SetTitle(app.Name ?? "");
        tile.Button.Clicked += () => Machine.Current.OpenAddress(address);
        if (cachedImages.TryGetValue(id, out var cached))
            tile.SetIcon(cached);
        else if (app.Icon is not null)
            NetworkManager.LoadPicture(app.Icon, ShowIcon);

        void ShowIcon(Texture? icon)
        {
            if (icon is null)
                return;
            tile.SetIcon(icon);
            // The same id may be downloaded twice before either picture arrives; TryAdd keeps the
            // first, where Add would throw.
            cachedImages.TryAdd(id, icon);
        }
    }
}
