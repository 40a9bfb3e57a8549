/*
 * Stands between the water panel and the material of one sheet of water. Opening the context menu
 * makes this object the panel's listener; the getters then read the present look, and the Update
 * methods write single values straight into the local material. Other players see nothing of those
 * edits until SyncParams2 sends the whole look through WaterPlaneInvObj. With the water gone, the
 * getters return white or zero and the writes do nothing.
 */
namespace Barnstorm.Game;

/// <summary>Reads and writes the look of the water on its object, for the water panel.</summary>
public sealed class WaterPlane0ContextMenuManager : InvObjContextMenuManager
{
    public WaterPlaneInvObj _waterPlaneInvObj = null!;

    /// <summary>
    /// Looked up anew at each use, so a sheet destroyed while its panel is open reads as null.
    /// </summary>
    private Material? Water => _waterPlaneInvObj.OrNull()?.Water;

    public override void OnCallContextMenu(InventoryObject parentObj)
    {
        // The panel may be inactive while closed, so the search has to include inactive objects.
        if (Scenes.Find<WaterPlane0PropsWidget>(includeInactive: true) is not { } panel)
            return;
        panel.SetListener(this);
        panel.ShowPanel(true);
    }

    public Color GetCurrentSimpleWaterColor() => Water?.GetColor(Liquids.HorizonColor) ?? Color.White;

    public Color GetCurrentRefractionWaterColor() => Water?.GetColor(Liquids.RefractionColor) ?? Color.White;

    public int GetCurWaterMode() => _waterPlaneInvObj.OrNull()?.WaterMode ?? 0;

    public float GetCurrentWaveScale() => Water?.GetFloat(Liquids.WaveScale) ?? 0;

    public float GetCurrentReflectionDistort() => Water?.GetFloat(Liquids.ReflectionDistortion) ?? 0;

    public float GetCurrentRefractionDistort() => Water?.GetFloat(Liquids.RefractionDistortion) ?? 0;

    public Vector4 GetCurrentWaveSpeed() => Water?.GetVector(Liquids.WaveSpeed) ?? default;

    public void UpdateSimpleWaterColor(Color color) => Water?.Set(Liquids.HorizonColor, color);

    public void UpdateRefractionWaterColor(Color color) => Water?.Set(Liquids.RefractionColor, color);

    /// <summary>
    /// Goes through the sheet's property and not the material, because the property limits the mode
    /// to what this device can show.
    /// </summary>
    public void UpdateWaterMode(int mode) => _waterPlaneInvObj.OrNull()?.WaterMode = mode;

    public void UpdateWaveScale(float value) => Water?.Set(Liquids.WaveScale, value);

    public void UpdateReflectionDistort(float value) => Water?.Set(Liquids.ReflectionDistortion, value);

    public void UpdateRefractionDistort(float value) => Water?.Set(Liquids.RefractionDistortion, value);

    public void UpdateWaveSpeedX(float value) => SetSpeed(0, value);

    public void UpdateWaveSpeedY(float value) => SetSpeed(1, value);

    public void UpdateWaveSpeedZ(float value) => SetSpeed(2, value);

    public void UpdateWaveSpeedW(float value) => SetSpeed(3, value);

    /// <summary>Sends the water's whole present look to the others.</summary>
    public void SyncParams2()
    {
        if (!_waterPlaneInvObj.Exists())
            return;
        // Read once, as the four components travel as separate numbers.
        var speed = GetCurrentWaveSpeed();
        _waterPlaneInvObj.SyncParams(
            GetCurWaterMode(),
            GetCurrentSimpleWaterColor(),
            GetCurrentRefractionWaterColor(),
            GetCurrentWaveScale(),
            GetCurrentReflectionDistort(),
            GetCurrentRefractionDistort(),
            speed.X,
            speed.Y,
            speed.Z,
            speed.W
        );
    }

    /// <summary>
    /// Changes one component and writes the whole vector back, so the other three speeds keep their
    /// values.
    /// </summary>
    private void SetSpeed(int axis, float value)
    {
        if (Water is not { } water)
            return;
        var speed = water.GetVector(Liquids.WaveSpeed);
        speed[axis] = value;
        water.Set(Liquids.WaveSpeed, speed);
    }
}
