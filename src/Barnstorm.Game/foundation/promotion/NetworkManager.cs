using System.Text;

namespace Barnstorm.Game;

/// <summary>Fetches the remote configuration once per run, and announces it on every visit to the menu.</summary>
public sealed class NetworkManager : Component
{
    private const int MaxConfigBytes = 256 << 10;

    public static AppsData? CashedAppsData;

    public string configsUrl = "";

    public static event Action<AppsData>? ConfigsLoaded;

    /// <summary>Downloads a picture for as long as the menu scene lasts; a widget's own routine would end with its screen.</summary>
    public static void LoadPicture(string url, Action<Texture?> callback) =>
        ScreenManager.instance.StartRoutine(GeneralUtils.LoadSprite(url, callback));

    protected override void OnStart()
    {
        if (configsUrl != "")
            StartRoutine(Announce());
    }

    private IEnumerator<Wait> Announce()
    {
        // Listeners subscribe while the menu starts.
        yield return Wait.Frame;
        if (CashedAppsData is null)
        {
            using var download = new Download(configsUrl, MaxConfigBytes);
            yield return Wait.Until(() => download.IsDone);
            CashedAppsData = download.Bytes is { } file
                ? Json.Read<AppsData>(Encoding.UTF8.GetString(file).TrimStart('\uFEFF'))
                : null;
            if (CashedAppsData is null)
            {
                Log.Warning($"The configuration at {configsUrl} is skipped: {download.Error ?? "it is malformed"}");
                yield break;
            }
            CashedAppsData.Apps?.RemoveAll(app => app is null);
        }
        ConfigsLoaded?.Invoke(CashedAppsData);
    }
}
