/*
 * Links the shop's paint controls to whichever vehicle is on display. OnShopCarCreated must run
 * for each new car, since it stores the VehicleTextureManager that later choices go to. The
 * activate button then opens either the palette window or the shop's skin list. Touches on the
 * palette become pixel colours, which are passed to that manager.
 */
namespace Barnstorm.Game;

/// <summary>Paints the shop's vehicle: from a palette, or with one of its texture skins.</summary>
public sealed class VehicleColorPicker : Component
{
    public SceneObject window = null!;
    public SceneObject activateButton = null!;
    public Image paletteImg = null!;
    public PointerArea paletteArea = null!;

    private VehicleTextureManager? vehicleTextureManager;

    public void HideAll()
    {
        window.SetActive(false);
        activateButton.SetActive(false);
    }

    public void OnShopCarCreated(SceneObject car)
    {
        // The palette may still be open for the previous car. A car without a texture manager also
        // loses the button, as there is nothing to paint.
        window.SetActive(false);
        vehicleTextureManager = car.Get<VehicleTextureManager>();
        activateButton.SetActive(vehicleTextureManager is not null);
    }

    public void OnShowPaletteBtn()
    {
        if (!vehicleTextureManager.Exists())
            return;
        // A vehicle with texture skins gets the skin list; the free palette is only for one that
        // has none.
        if (vehicleTextureManager.textureSkins.Count == 0)
            window.SetActive(true);
        else
            ShopController.instance.OnVehicleSkinsBtn();
    }

    public void OnCloseBtn() => window.SetActive(false);

    public void OnTextureSelected(VehicleTextureSkin skin) => vehicleTextureManager.OrNull()?.OnTextureSelected(skin);

    public void OnApplyBtn(VehicleTextureSkin skin) => vehicleTextureManager.OrNull()?.ApplyTextureSkin(skin);

    protected override void OnStart()
    {
        paletteArea.Pressed += OnPaletteTouch;
        paletteArea.Dragged += OnPaletteTouch;
    }

    private void OnPaletteTouch(Pointer pointer)
    {
        if (paletteImg.Texture is not { } palette)
            return;
        var point = paletteImg.Rect.ToFraction(pointer.Position);
        // A drag can leave the image, and a fraction of exactly 1 gives a column equal to the
        // width, one past the last pixel, hence the clamp.
        var column = Math.Clamp((int)(point.X * palette.Width), 0, palette.Width - 1);
        var rowFromBottom = Math.Clamp((int)(point.Y * palette.Height), 0, palette.Height - 1);
        // The fraction's Y grows upwards while pixel rows are read from the top, so the row is
        // flipped: at height 64, a Y of 0.25 gives 16 from the bottom and reads row 47.
        vehicleTextureManager.OrNull()?.OnColorSelected(palette.GetPixel(column, palette.Height - 1 - rowFromBottom));
    }
}
