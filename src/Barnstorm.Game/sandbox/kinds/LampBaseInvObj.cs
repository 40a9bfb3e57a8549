using System.Globalization;

namespace Barnstorm.Game;

/// <summary>A prop with a light that any player switches, tints and dims for everybody.</summary>
public sealed class LampBaseInvObj : InventoryObject
{
    public Light? myLight;
    public Color _resetColor;
    public float _resetIntensity;
    public float _resetRange;

    private InvObjTextureContextMenuManager? Paint => Get<InvObjTextureContextMenuManager>();

    public bool IsOn => myLight.Exists() && myLight.Object.ActiveSelf;

    protected override void OnStart()
    {
        base.OnStart();
        if (myLight.Exists())
            (_resetColor, _resetIntensity, _resetRange) = (myLight.Color, myLight.Intensity, myLight.Range);
        if (SpawnExtraData is { } data)
            ReadExtraData(data);
        myLight.OrNull()?.Important = true;
    }

    // The lamp reads its own array.
    public override void CheckInteractableInstantiationData() { }

    [Rpc(From.Anyone)]
    public override void InteractR(byte state)
    {
        base.InteractR(state);
        if (!myLight.Exists())
            return;
        myLight.Object.SetActive(state == 1);
        // A per-pixel light keeps its place among the few that a surface can take.
        myLight.Important = Device.DevicePower >= DevicePower.Strong;
    }

    public override void OnNewPlayerJoined(CharacterMotor player)
    {
        base.OnNewPlayerJoined(player);
        if (!View.IsMine || !player.Exists() || !myLight.Exists())
            return;
        // The base tells only of an open state; a lamp switched off after it was placed would show lit to the newcomer.
        if (interactionState != 1)
            View.Send(nameof(UpdStateOnNew), player.View.Owner, interactionState);
        View.Send(nameof(SyncLightParamsR), player.View.Owner, LightParams());
    }

    /// <summary>The lamp keeps its state in its light, so it has no animator to qualify it for the base's retelling.</summary>
    public override void RetellState()
    {
        base.RetellState();
        if (!myLight.Exists())
            return;
        View.Send(nameof(UpdStateOnNew), To.Others, interactionState);
        View.Send(nameof(SyncLightParamsR), To.Others, LightParams());
    }

    private object[] LightParams() => [GeneralUtils.ColorToHex(myLight!.Color), myLight.Intensity, myLight.Range];

    public void SetColor(Color color)
    {
        myLight.OrNull()?.Color = color;
        View.Send(nameof(SetColorR), To.All, GeneralUtils.ColorToHex(color));
    }

    public void SetIntensity(float intensity)
    {
        myLight.OrNull()?.Intensity = intensity;
        View.Send(nameof(SetIntensityR), To.All, intensity);
    }

    public void SetRange(float range)
    {
        myLight.OrNull()?.Range = range;
        View.Send(nameof(SetRangeR), To.All, range);
    }

    // A colour that does not read keeps the lamp as it was rather than turning it black.
    [Rpc(From.Anyone)]
    public void SetColorR(string color)
    {
        if (myLight.Exists() && ColorText.TryParseSaved(color, out var parsed))
            myLight.Color = parsed;
    }

    [Rpc(From.Anyone)]
    public void SetIntensityR(float intensity) => myLight.OrNull()?.Intensity = intensity;

    [Rpc(From.Anyone)]
    public void SetRangeR(float range) => myLight.OrNull()?.Range = range;

    [Rpc(From.Owner)]
    public void SyncLightParamsR(object[] values)
    {
        if (!myLight.Exists() || values is not [string color, float intensity, float range, ..])
            return;
        if (ColorText.TryParseSaved(color, out var parsed))
            myLight.Color = parsed;
        myLight.Intensity = intensity;
        myLight.Range = range;
    }

    public override string[]? GetExtraDataArrayToSave() =>
        [
            myLight.Exists() ? GeneralUtils.ColorToHex(myLight.Color) : "FFFFFF",
            (myLight?.Intensity ?? 0).ToString("F2", CultureInfo.InvariantCulture),
            (myLight?.Range ?? 0).ToString("F2", CultureInfo.InvariantCulture),
            IsOn ? "True" : "False",
            Paint is { } paint ? GeneralUtils.ColorToHex(paint.CurrenTextureColor) : "",
            $"{Paint?.curTexIndex ?? 0}",
        ];

    /// <summary>Each entry only when the array reaches it; a number that does not read stops the reading there.</summary>
    private void ReadExtraData(string[] data)
    {
        if (!myLight.Exists())
            return;
        if (ColorText.TryParseSaved(data[0], out var color))
            myLight.Color = color;
        if (data.Length <= 1 || !TryFloat(data[1], out var intensity))
            return;
        myLight.Intensity = intensity;
        if (data.Length <= 2 || !TryFloat(data[2], out var range))
            return;
        myLight.Range = range;
        if (data.Length <= 3)
            return;
        if (bool.TryParse(data[3], out var on))
        {
            interactionState = on ? (byte)1 : (byte)0;
            myLight.Object.SetActive(on);
        }
        if (data.Length <= 5 || Paint is not { } paint || !ColorText.TryParseSaved(data[4], out var paintColor))
            return;
        if (!int.TryParse(data[5], NumberStyles.Integer, CultureInfo.InvariantCulture, out var texture))
            return;
        paint.UpdateTextureColor(paintColor, sync: false);
        paint.UpdateTexture(texture, sync: false);
    }

    private static bool TryFloat(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
