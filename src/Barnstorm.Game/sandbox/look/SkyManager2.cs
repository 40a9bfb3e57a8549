namespace Barnstorm.Game;

/// <summary>The sky presets, and the applying of a saved or shared look to the loaded map.</summary>
public sealed class SkyManager2 : Component
{
    public sealed class SkyboxItem
    {
        public string name = "";
        public Shape? icon;
        public required Material classicSkyboxMat;
        public Template? skyboxPrefab;
    }

    public static SkyManager2 instance = null!;

    /// <summary>Saved scenes store a position in this list, so new presets go at its end.</summary>
    public List<SkyboxItem> skyboxItems = [];

    private SceneObject? curSkyboxPrefabInstance;
    private Atmosphere? appliedTo;

    /// <summary>The preset that the loaded map shows. Each map has an atmosphere of its own, so the last map's does not count.</summary>
    public SkyboxItem? currentSkyboxItem
    {
        get => appliedTo == Atmosphere.Current ? field : null;
        private set => (field, appliedTo) = (value, Atmosphere.Current);
    }

    protected override void OnWake() => LongLived.Claim(ref instance, this);

    public int CurrentSkyboxIndex() => currentSkyboxItem is { } item ? skyboxItems.IndexOf(item) : -1;

    public void ApplySkyboxItem(SkyboxItem item) => ApplySkyboxItem(skyboxItems.IndexOf(item));

    public void ApplySkyboxItem(int index)
    {
        if (skyboxItems.ElementAtOrDefault(index) is not { } item)
            return;
        Atmosphere.Current.Sky = item.classicSkyboxMat;
        SwitchTo(item);
    }

    /// <summary>Forgets the preset and brings back the map's own sky object; the caller restores the sky material.</summary>
    public void OnReset() => SwitchTo(null);

    private void SwitchTo(SkyboxItem? item)
    {
        currentSkyboxItem = item;
        curSkyboxPrefabInstance.OrNull()?.Destroy();
        curSkyboxPrefabInstance = item?.skyboxPrefab?.Instantiate(Vector3.Zero, Quaternion.Identity);
        ArenaScript.instance.OrNull()?.meshSkyIfExist.OrNull()?.SetActive(item is null);
    }

    public void ApplySavedLightningParams(SavedSceneLightningParams? lightningParams)
    {
        if (lightningParams is not { lightColor.Length: > 0 } look)
            return;
        if (Light.Sun is { } sun)
            (sun.Intensity, sun.Color) = (look.lightIntensity, GeneralUtils.HexToColor(look.lightColor));
        var air = Atmosphere.Current;
        air.FogColor = GeneralUtils.HexToColor(look.fogColor);
        air.Fog |= look.fogIntensity > 0;
        air.FogDensity = look.fogIntensity;
        air.AmbientColor = GeneralUtils.HexToColor(look.ambientColor);
        ApplySkyboxItem(look.skyboxItemIndex);
    }
}
