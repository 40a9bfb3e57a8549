/*
 * Keeps the look of a sheet of water in its surface's own material and carries it between players
 * and saves. On start, saved entries are laid over the template's look. Later edits reach the
 * material through the context menu manager, which calls SyncParams to send them, and
 * SyncWaterParamsR applies them on the other clients. GetExtraDataArrayToSave writes the same
 * values as text in the order that ReadExtraData expects, so the two must change together.
 */
using System.Globalization;

namespace Barnstorm.Game;

/// <summary>A sheet of water whose look any player sets in its panel.</summary>
public sealed class WaterPlaneInvObj : InventoryObject
{
    /// <summary>
    /// Two colours, the mode, the wave scale, two distortions and four speed components.
    /// </summary>
    private const int SavedEntries = 10;

    /// <summary>The surface; its own material holds the water's look.</summary>
    public MeshRenderer? waterPlane;
    public WaterPlane0ContextMenuManager _waterPlane0ContextMenuManager = null!;

    /// <summary>
    /// Null when there is no surface, which callers take as nothing to read or write.
    /// </summary>
    public Material? Water => waterPlane.Exists() ? waterPlane.OwnMaterial : null;

    /// <summary>The mode the surface really shows: reflective and refractive water only on the strongest devices.</summary>
    public int WaterMode
    {
        get => (int)(Water?.GetFloat(Liquids.WaterMode) ?? 0);
        // On a top device 5 is stored as 2 and -1 as 0; on others every value becomes 0.
        set => Water?.Set(Liquids.WaterMode, Device.IsTopDevice ? Math.Clamp(value, 0, 2) : 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (Water is null)
            return;
        // The template's material may hold a higher mode, so it is lowered even when there is no
        // saved data.
        if (!Device.IsTopDevice)
            WaterMode = 0;
        // A shorter array is ignored as a whole, since ReadExtraData indexes up to entry 9
        // unchecked.
        if (SpawnExtraData is { Length: >= SavedEntries } data)
            ReadExtraData(data);
    }

    /// <summary>
    /// Holds the height scale at 1 or less, whatever resized the sheet during the frame; width and
    /// length stay free.
    /// </summary>
    protected override void OnLateFrame()
    {
        var scale = Object.LocalScale;
        if (scale.Y > 1)
            Object.LocalScale = scale with { Y = 1 };
    }

    /// <summary>
    /// Takes the mode first but sends the colours first: the sent order has to match the parameters
    /// of SyncWaterParamsR, not the ones here. Colours go as three numbers each, without alpha.
    /// </summary>
    public void SyncParams(
        int waterMode,
        Color simple,
        Color refraction,
        float waveScale,
        float reflectionDistort,
        float refractionDistort,
        float speedX,
        float speedY,
        float speedZ,
        float speedW
    ) =>
        View.Send(
            nameof(SyncWaterParamsR),
            To.Others,
            simple.R,
            simple.G,
            simple.B,
            refraction.R,
            refraction.G,
            refraction.B,
            waterMode,
            waveScale,
            reflectionDistort,
            refractionDistort,
            speedX,
            speedY,
            speedZ,
            speedW
        );

    [Rpc(From.Anyone)]
    public void SyncWaterParamsR(
        float simpleR,
        float simpleG,
        float simpleB,
        float refractionR,
        float refractionG,
        float refractionB,
        int waterMode,
        float waveScale,
        float reflectionDistort,
        float refractionDistort,
        float speedX,
        float speedY,
        float speedZ,
        float speedW
    )
    {
        if (Water is not { } water)
            return;
        water.Set(Liquids.HorizonColor, new Color(simpleR, simpleG, simpleB));
        water.Set(Liquids.RefractionColor, new Color(refractionR, refractionG, refractionB));
        // Set through the property, so a mode sent from a stronger device still becomes 0 on a
        // weaker one.
        WaterMode = waterMode;
        water.Set(Liquids.WaveScale, waveScale);
        water.Set(Liquids.ReflectionDistortion, reflectionDistort);
        water.Set(Liquids.RefractionDistortion, refractionDistort);
        water.Set(Liquids.WaveSpeed, new Vector4(speedX, speedY, speedZ, speedW));
    }

    public override string[]? GetExtraDataArrayToSave()
    {
        if (Water is not { } water)
            return DefaultExtraData();
        var speed = water.GetVector(Liquids.WaveSpeed);
        // The position of each entry is its meaning to ReadExtraData, so a new value belongs at
        // the end.
        return
        [
            GeneralUtils.ColorToHex(water.GetColor(Liquids.HorizonColor)),
            GeneralUtils.ColorToHex(water.GetColor(Liquids.RefractionColor)),
            $"{WaterMode}",
            F2(water.GetFloat(Liquids.WaveScale)),
            F2(water.GetFloat(Liquids.ReflectionDistortion)),
            F2(water.GetFloat(Liquids.RefractionDistortion)),
            F2(speed.X),
            F2(speed.Y),
            F2(speed.Z),
            F2(speed.W),
        ];
    }

    /// <summary>Each entry that reads is applied; the others keep the template's look.</summary>
    private void ReadExtraData(string[] data)
    {
        // OnStart has already returned if there is no material, so it cannot be null here.
        var water = Water!;
        if (ColorText.TryParseSaved(data[0], out var simple))
            water.Set(Liquids.HorizonColor, simple);
        if (ColorText.TryParseSaved(data[1], out var refraction))
            water.Set(Liquids.RefractionColor, refraction);
        // The mode is read as a number and cut to an integer, then limited by the property.
        if (TryFloat(data[2], out var mode))
            WaterMode = (int)mode;
        if (TryFloat(data[3], out var waveScale))
            water.Set(Liquids.WaveScale, waveScale);
        if (TryFloat(data[4], out var reflection))
            water.Set(Liquids.ReflectionDistortion, reflection);
        if (TryFloat(data[5], out var refractionDistort))
            water.Set(Liquids.RefractionDistortion, refractionDistort);
        // Starts from the present speed, so a component whose text does not read keeps its value.
        // Axis 0 comes from entry 6 and axis 3 from entry 9.
        var speed = water.GetVector(Liquids.WaveSpeed);
        for (int axis = 0; axis < 4; axis++)
            if (TryFloat(data[6 + axis], out var component))
                speed[axis] = component;
        water.Set(Liquids.WaveSpeed, speed);
    }

    /// <summary>
    /// Parsing alone would accept "NaN" and "Infinity"; the finite check keeps them out of the
    /// material.
    /// </summary>
    private static bool TryFloat(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>
    /// The invariant culture writes 0.126 as "0.13" on every machine, never with a comma, which
    /// TryFloat relies on. Anything finer than two decimals is lost in a save.
    /// </summary>
    private static string F2(float value) => value.ToString("F2", CultureInfo.InvariantCulture);
}
