/*
 * Shows a banner for the game named in the remote configuration, unless it is inactive, is this
 * very game, was already tried or dismissed, or has an address that does not parse. ConfigsLoaded
 * drives it: the handler keeps the id and address, opens the window, then reuses or downloads the
 * picture. Both buttons mark the id in the preferences, so a different game can still be promoted
 * later.
 */
namespace Barnstorm.Game;

/// <summary>Promotes one game until the player has tried or dismissed it.</summary>
public sealed class NewGameBanner : Component
{
    public static Texture? cachedSprite;

    public Image previewImage = null!;
    public Label gameTitle = null!;
    public SceneObject window = null!;

    private string? gameId;
    private string? gameUrl;

    private string TriedKey => "HasTried" + gameId;

    protected override void OnWake()
    {
        window.SetActive(false);
        NetworkManager.ConfigsLoaded += OnConfigsLoaded;
    }

    protected override void OnDestroy() => NetworkManager.ConfigsLoaded -= OnConfigsLoaded;

    private void OnConfigsLoaded(AppsData config)
    {
        if (!ScreenManager.IsInMenuScene())
            return;
        (gameId, gameUrl) = (config.NewGameBanner?.Id, config.NewGameBanner?.AndroidUrl);
        // The id and address must be assigned before this test, because IsWorthShowing and
        // TriedKey read them.
        if (config.NewGameBanner is not { IsActive: true } banner || !IsWorthShowing)
        {
            Object.SetActive(false);
            return;
        }
        gameTitle.Text = banner.gameTitle ?? "";
        window.SetActive(true);
        if (cachedSprite is null)
            NetworkManager.LoadPicture(banner.Image ?? "", ShowPicture);
        else
            ShowPicture(cachedSprite);
    }

    private bool IsWorthShowing =>
        gameId != Machine.Current.ApplicationId && Preferences.GetInt(TriedKey) != 1 && WebAddress.Parse(gameUrl) is not null;

    private void ShowPicture(Texture? picture)
    {
        // A failed download leaves the cache null, so the next announcement tries again; meanwhile
        // the whole banner is hidden.
        previewImage.Texture = cachedSprite = picture;
        if (picture is null)
            Object.SetActive(false);
    }

    public void OnTryBtn()
    {
        OnHideBtn();
        Machine.Current.OpenAddress(gameUrl);
    }

    public void OnHideBtn()
    {
        Preferences.SetInt(TriedKey, 1);
        Object.SetActive(false);
    }
}
