/*
 * Puts a saved sandbox back into a running match. InitializeSavedGame spawns the items, applies
 * the look locally, publishes it through SyncSavedLightningParams as room properties, and starts a
 * routine that moves our player to the saved viewpoint. ReadAndApplyCustomPropsLightningParams is
 * the receiving end: it rebuilds the look from those properties, so both methods must use the same
 * keys and value types.
 */
namespace Barnstorm.Game;

public sealed partial class GameController
{
    private const string SkyKey = "skyI";
    private const string LightIntensityKey = "lghtI";
    private const string LightColorKey = "lghtC";
    private const string FogIntensityKey = "fogI";
    private const string FogColorKey = "fogC";
    private const string AmbientColorKey = "ambC";
    private const float SmallestSavedScale = 0.001f;
    private const int FramesToWaitForOurPlayer = 500;

    /// <summary>Rebuilds the saved sandbox scene as room objects, and gives the room its look.</summary>
    public void InitializeSavedGame()
    {
        if (gameConfigData.savedGame is not { } saved)
            return;
        // Items past the limit are dropped in list order: a mode limit of 300 restores at most the
        // first 301.
        foreach (var item in saved.items.Take(ArenaScript.instance.MaxInvObjectsCount + 1))
            Restore(item);
        SkyManager2.instance.OrNull()?.ApplySavedLightningParams(saved.lightningParams);
        SyncSavedLightningParams(saved.lightningParams);
        if (saved.camPosX != 0 && saved.camPosY != 0)
            StartRoutine(SetSavedPlayerPos(new(saved.camPosX, saved.camPosY, saved.camPosZ), saved.camRotY));
    }

    public void SyncSavedLightningParams(SavedSceneLightningParams? look)
    {
        // A null look has no light colour either, so this one test covers both and nothing is
        // published.
        if (!View.IsMine || string.IsNullOrEmpty(look?.lightColor))
            return;
        Network.Room?.SetProperties(
            new()
            {
                [SkyKey] = look.skyboxItemIndex,
                [LightIntensityKey] = look.lightIntensity,
                [LightColorKey] = look.lightColor,
                [FogIntensityKey] = look.fogIntensity,
                [FogColorKey] = look.fogColor,
                [AmbientColorKey] = look.ambientColor,
            }
        );
    }

    public void ReadAndApplyCustomPropsLightningParams()
    {
        // The sky key marks a published look. Without it the scene keeps its own; any other
        // missing key falls back to 0 or an empty string.
        if (Network.Room?.Properties is not { } properties || !properties.TryGet(SkyKey, out int sky))
            return;
        var look = new SavedSceneLightningParams
        {
            skyboxItemIndex = sky,
            lightIntensity = properties.Get(LightIntensityKey, 0f),
            lightColor = properties.Get(LightColorKey, ""),
            fogIntensity = properties.Get(FogIntensityKey, 0f),
            fogColor = properties.Get(FogColorKey, ""),
            ambientColor = properties.Get(AmbientColorKey, ""),
        };
        SkyManager2.instance.OrNull()?.ApplySavedLightningParams(look);
    }

    private static void Restore(SavedInvItem item)
    {
        if (string.IsNullOrEmpty(item.prefabName) || Templates.Find(item.prefabName) is null)
            return;
        var prop = Network.SpawnRoomObject(
            item.prefabName,
            item.pos,
            Quaternion.Euler(item.rot),
            new object?[] { item.extraData }
        );
        // All three axes must exceed the minimum; a saved scale of (1, 0, 1) leaves the prop at
        // its spawned size.
        if (
            prop is not null
            && item is { scaleX: > SmallestSavedScale, scaleY: > SmallestSavedScale, scaleZ: > SmallestSavedScale }
        )
            prop.LocalScale = new(item.scaleX, item.scaleY, item.scaleZ);
    }

    private IEnumerator<Wait> SetSavedPlayerPos(Vector3 position, float yaw)
    {
        // Our player may not exist yet, so this polls once a frame and gives up after 500 frames,
        // about 8 seconds at 60 a second.
        for (int frame = 0; frame < FramesToWaitForOurPlayer && !OurPlayer.Exists(); frame++)
            yield return Wait.Frame;
        if (!OurPlayer.Exists())
            yield break;
        OurPlayer.Object.Position = position;
        if (yaw != 0)
            OurPlayer.Object.SetEulerY(yaw);
    }
}
