using System.Text.RegularExpressions;

namespace Barnstorm.Game;

/// <summary>Keeps sandbox scenes in the preferences: a list of titles, and under each title the scene as JSON.</summary>
public static partial class GameSavingManager
{
    public const string allTitlesKey = "all_game_titles";

    /// <summary>
    /// Put before a title to make the key of its scene, so that no typed title can name, overwrite or delete another of
    /// the game's keys, such as the coins. Older scenes stored under the bare title are moved on their first load.
    /// </summary>
    public const string SceneKeyPrefix = "saved_scene:";
    private const string TitleSeparator = "|||";
    private const float SmallestScale = 0.001f;

    public static void SaveCurrentGameWithName(string title)
    {
        if (title == "")
            return;
        var viewpoint = Camera.Main?.Object.Position ?? default;
        var scene = new SavedGameClass
        {
            scene_name = Scenes.Current,
            custom_game_title = title,
            game_type = $"{(int)MultiplayerController.gameType}",
            objects = [.. Scenes.FindAll<InventoryObject>().Select(Describe)],
            lightningParams = GetCurrentSceneLightningParams(),
            camPosX = viewpoint.X,
            camPosY = viewpoint.Y,
            camPosZ = viewpoint.Z,
            camRotY = GameController.instance.OurPlayer.OrNull()?.Object.Euler.Y ?? 0,
        };
        SaveGameInPrefs(title, Json.Write(scene));
    }

    private static SavedItemClass Describe(InventoryObject prop)
    {
        if (
            prop.category == InventoryCategoryType.Pets
            || InvItemsPrefabDatabase.instance.GetItem(prop.baseScrObjPreviewData.id, prop.category) is not { } item
        )
            return new();
        var (position, angles, scale) = (prop.Object.Position, prop.Object.Euler, prop.Object.LocalScale);
        var saved = new SavedItemClass { prefab = item.prebabName, extraData = prop.GetExtraDataArrayToSave() ?? [] };
        (saved.px, saved.py, saved.pz) = (position.X, position.Y, position.Z);
        (saved.rx, saved.ry, saved.rz) = (angles.X, angles.Y, angles.Z);
        (saved.sx, saved.sy, saved.sz) = (scale.X, scale.Y, scale.Z);
        return saved;
    }

    public static SavedSceneLightningParams GetCurrentSceneLightningParams()
    {
        var (air, sun) = (Atmosphere.Current, Light.Sun);
        return new()
        {
            skyboxItemIndex = SkyManager2.instance.CurrentSkyboxIndex(),
            lightIntensity = sun?.Intensity ?? 0,
            lightColor = sun is null ? "" : GeneralUtils.ColorToHex(sun.Color),
            // Any density above 0 switches fog on when the look is restored.
            fogIntensity = air.Fog ? air.FogDensity : 0,
            fogColor = GeneralUtils.ColorToHex(air.FogColor),
            ambientColor = GeneralUtils.ColorToHex(air.AmbientColor),
        };
    }

    // The text goes in first, so that no stored list ever names a scene that is missing.
    public static void SaveGameInPrefs(string title, string json)
    {
        Preferences.SetString(SceneKeyPrefix + title, json);
        AddNewGameTitle(title);
    }

    public static void AddNewGameTitle(string title)
    {
        var titles = Preferences.GetString(allTitlesKey);
        Preferences.SetString(allTitlesKey, titles == "" ? title : titles + TitleSeparator + title);
        Preferences.Save();
    }

    public static string[] GetSavedGamesList() =>
        Preferences.GetString(allTitlesKey).Split(TitleSeparator, StringSplitOptions.RemoveEmptyEntries);

    public static void RemoveGame(string title)
    {
        Preferences.SetString(allTitlesKey, string.Join(TitleSeparator, GetSavedGamesList().Where(other => other != title)));
        Preferences.Delete(SceneKeyPrefix + title);
        if (IsOlderScene(title))
            Preferences.Delete(title);
        Preferences.Save();
    }

    /// <summary>Loads a scene; none when its text cannot be read, and then the text stays as it is.</summary>
    public static SavedGameInfo? GetSavedGame(string title)
    {
        var isOlder = !Preferences.Has(SceneKeyPrefix + title) && IsOlderScene(title);
        var text = Repair(Preferences.GetString(isOlder ? title : SceneKeyPrefix + title));
        if (Json.Read<SavedGameClass>(text) is not { scene_name: { } sceneName } scene)
        {
            Log.Warning($"The saved scene \"{title}\" cannot be read.");
            return null;
        }
        Preferences.SetString(SceneKeyPrefix + title, text);
        if (isOlder)
            Preferences.Delete(title);
        return new()
        {
            gameTitle = scene.custom_game_title ?? "",
            gameType = int.TryParse(scene.game_type, out var mode) ? (GameMode)mode : default,
            sceneName = sceneName,
            items = [.. (scene.objects ?? []).Select(saved => Restore(saved ?? new()))],
            lightningParams = scene.lightningParams,
            camPosX = scene.camPosX,
            camPosY = scene.camPosY,
            camPosZ = scene.camPosZ,
            camRotY = scene.camRotY,
        };
    }

    /// <summary>Whether the bare title holds a scene, as older versions stored it; any other value there is not ours to touch.</summary>
    private static bool IsOlderScene(string title) =>
        Preferences.GetString(title) is { Length: > 0 } text && Json.Read<SavedGameClass>(Repair(text))?.scene_name is not null;

    private static SavedInvItem Restore(SavedItemClass saved)
    {
        var (x, y, z) = saved.sx < SmallestScale ? (1, 1, 1) : (saved.sx, OrX(saved.sy), OrX(saved.sz));
        return new(
            saved.prefab ?? "",
            new(saved.px, saved.py, saved.pz),
            new(saved.rx, saved.ry, saved.rz),
            x,
            y,
            z,
            saved.extraData ?? []
        );

        float OrX(float scale) => scale < SmallestScale ? saved.sx : scale;
    }

    /// <summary>Mends decimal commas and the comma after a list's last object. Strings are matched only to be passed over.</summary>
    private static string Repair(string text) =>
        StringOrStrayComma.Replace(text, match => match.Groups["decimal"].Success ? "." : match.Groups["string"].Value);

    [GeneratedRegex("""(?<string>"(?>[^"\\]+|\\.)*")|(?<decimal>(?<=\d),(?=\d))|(?<=\}),(?=\])""")]
    private static partial Regex StringOrStrayComma { get; }
}
