/*
 * Turns the values of the sliders and the picker into a live transform and tint on the pivot of
 * the worn item, and stores them under the item's id on saving. The shop reports mode changes,
 * clicks and purchases, which decide currentShopItem; slot and pivot are looked up afresh from it
 * and the shop's mode on each use. A slider's handler writes to the pivot and marks the fit
 * unsaved. Loading goes the other way: the sliders are set first, and then the same handlers run.
 */
namespace Barnstorm.Game;

/// <summary>The fit editor: scales, moves, turns and tints the bought item that the preview character is wearing.</summary>
public sealed partial class ClothingSlidersController : Component
{
    private const float MinScale = 0.2f;

    public static ClothingSlidersController instance = null!;

    public Button myButton = null!;
    public SceneObject window = null!;
    public Label saveBtnText = null!;
    public Slider scaleSlider = null!,
        scaleXSlider = null!,
        scaleYSlider = null!,
        scaleZSlider = null!;
    public Label scaleVal = null!,
        scaleXVal = null!,
        scaleYVal = null!,
        scaleZVal = null!;
    public Slider posXSlider = null!,
        posYSlider = null!,
        posZSlider = null!;
    public Label posXVal = null!,
        posYVal = null!,
        posZVal = null!;
    public Slider rotXSlider = null!,
        rotYSlider = null!,
        rotZSlider = null!;
    public Label rotXVal = null!,
        rotYVal = null!,
        rotZVal = null!;
    public ColorPicker picker = null!;
    public Image previewColorImage = null!;

    private BasePreviewPrefabItem? currentShopItem;

    private static ShopController Shop => ShopController.instance;
    /// <summary>
    /// A mode with a single slot gives that slot even while currentShopItem is null, so having a
    /// pivot does not mean that an item may be edited.
    /// </summary>
    private ClothingSlot? Slot => Shop.productMode.SlotOf(currentShopItem);
    private SceneObject? currentTargetTr =>
        Slot is { } slot ? Shop.playerShopPreview?.playerClothingManager.ScalingPivot(slot) : null;
    /// <summary>
    /// The product of axis and overall scale is what gets stored: X at 1.2 with the overall slider
    /// at 1.5 is saved as 1.8.
    /// </summary>
    private Vector3 Scale => new Vector3(scaleXSlider.Value, scaleYSlider.Value, scaleZSlider.Value) * scaleSlider.Value;
    private Vector3 Position => new(posXSlider.Value, posYSlider.Value, posZSlider.Value);
    private Vector3 Angles => new(rotXSlider.Value, rotYSlider.Value, rotZSlider.Value);

    public void OnProductModeChange(ProductMode mode)
    {
        // Until one is clicked there is no item, or the last tab's item would get this tab's fit.
        currentShopItem = null;
        ShowButton(mode.IsFittable);
        OnCloseBtn();
    }

    public void OnShopItemClick(ProductMode mode, BasePreviewPrefabItem item)
    {
        // An item that is only being tried on is not remembered, so its button can be visible but
        // not clickable, and nothing can be saved for it.
        currentShopItem = mode.IsFittable && item.IsBought ? item : null;
        ShowButton(currentTargetTr is not null);
        // The shop has just put the item on without a fit, so the stored one is applied here by
        // way of the sliders.
        if (currentTargetTr is not null)
            ReadCurItemTrData();
        OnCloseBtn();
    }

    public void OnItemBought(BasePreviewPrefabItem item)
    {
        // The mode needs no check: outside the fittable modes there is no slot, hence no pivot,
        // and the button stays hidden.
        currentShopItem = item;
        ShowButton(currentTargetTr is not null);
    }

    public void OnShowBtn()
    {
        window.SetActive(true);
        ReadCurItemTrData();
        // The character is held still while the window is open. OnCloseBtn releases it, so
        // whatever closes the window has to go through there.
        Shop.StopPlayerAnimation(true);
        picker.Object.SetActive(false);
    }

    public void OnCloseBtn()
    {
        window.SetActive(false);
        Shop.StopPlayerAnimation(false);
    }

    public void OnColorBtn() => picker.Object.SetActive(!picker.Object.ActiveSelf);

    public void OnSaveBtn()
    {
        SaveCurItemTrData();
        saveBtnText.Text = "Save";
    }

    public void OnResetBtn()
    {
        // Filling runs the handlers, which mark the fit unsaved, so saving has to come second. A
        // reset is thereby stored at once.
        FillUpSlides(new());
        OnSaveBtn();
    }

    /// <summary>
    /// Each axis shows and applies its product with the overall scale, so moving this slider has to
    /// redo all three.
    /// </summary>
    public void OnScaleAllSlider()
    {
        OnScaleXSlider();
        OnScaleYSlider();
        OnScaleZSlider();
        scaleVal.Text = $"{scaleSlider.Value:F2}";
    }

    public void OnScaleXSlider() => ScaleAxis(0, scaleXVal);

    public void OnScaleYSlider() => ScaleAxis(1, scaleYVal);

    public void OnScaleZSlider() => ScaleAxis(2, scaleZVal);

    public void OnPosXSlider() => Move();

    public void OnPosYSlider() => Move();

    public void OnPosZSlider() => Move();

    public void OnRotXSlider() => Rotate();

    public void OnRotYSlider() => Rotate();

    public void OnRotZSlider() => Rotate();

    public void OnChangeColor(Color color)
    {
        if (currentTargetTr is { } target)
        {
            previewColorImage.Color = color;
            Wardrobe.Tint(target, color);
            // The right shoe has a pivot of its own, which needs the same tint.
            if (Slot == ClothingSlot.Shoes)
                Wardrobe.Tint(Shop.playerShopPreview!.playerClothingManager.rightShoesScalingPivot, color);
        }
        MarkUnsaved();
    }

    protected override void OnWake()
    {
        instance = this;
        Bind(MinScale, MaxScale, (scaleSlider, OnScaleAllSlider));
        Bind(MinScale, MaxScale, (scaleXSlider, OnScaleXSlider), (scaleYSlider, OnScaleYSlider), (scaleZSlider, OnScaleZSlider));
        Bind(-MaxPosAmp, MaxPosAmp, (posXSlider, OnPosXSlider), (posYSlider, OnPosYSlider), (posZSlider, OnPosZSlider));
        Bind(-MaxAngleAmp, MaxAngleAmp, (rotXSlider, OnRotXSlider), (rotYSlider, OnRotYSlider), (rotZSlider, OnRotZSlider));
        picker.Changed += OnChangeColor;
    }

    protected override void OnDisable()
    {
        // With the item forgotten and the listener off, whitening the picker leaves the character's tint alone.
        currentShopItem = null;
        picker.Changed -= OnChangeColor;
        picker.Color = Color.White;
        picker.Changed += OnChangeColor;
        myButton.Object.SetActive(false);
        picker.Object.SetActive(false);
        OnCloseBtn();
    }

    private static void Bind(float min, float max, params (Slider, Action)[] sliders)
    {
        foreach (var (slider, handler) in sliders)
        {
            // The range is set before the listener is attached, so a value moved by the new range
            // runs no handler here.
            slider.SetRange(min, max);
            slider.Changed += _ => handler();
        }
    }

    /// <summary>
    /// Visibility follows the argument, but the button can be clicked only while an item is
    /// remembered.
    /// </summary>
    private void ShowButton(bool show)
    {
        myButton.Object.SetActive(show);
        myButton.Interactable = currentShopItem is not null;
    }

    /// <summary>
    /// Without an item or a stored fit the sliders take a new fit's values, so those of the item
    /// before do not linger.
    /// </summary>
    private void ReadCurItemTrData() =>
        FillUpSlides((currentShopItem is null ? null : GetTrDataForItem(currentShopItem.id)) ?? new());

    private void SaveCurItemTrData()
    {
        if (currentShopItem is null)
            Log.Error("Cur item is null");
        else
            SetTrDataForItem(
                currentShopItem.id,
                ClothingItemTransformData.Of(Scale, Position, Angles, GeneralUtils.ColorToHex(picker.Color))
            );
    }

    /// <summary>
    /// The overall slider returns to 1 because the stored scale already contains it: the 1.8 saved
    /// from 1.2 and 1.5 comes back as X 1.8. The sliders are set silently so that no handler runs
    /// while half of them still hold old values; the calls at the end then apply the whole fit.
    /// </summary>
    private void FillUpSlides(ClothingItemTransformData fit)
    {
        scaleSlider.SetSilently(1);
        Set(fit.Scale(), scaleXSlider, scaleYSlider, scaleZSlider);
        Set(fit.Position(), posXSlider, posYSlider, posZSlider);
        Set(fit.Angles(), rotXSlider, rotYSlider, rotZSlider);
        picker.Color = string.IsNullOrEmpty(fit.color) ? Color.White : GeneralUtils.HexToColor(fit.color);
        OnChangeColor(picker.Color);
        OnScaleAllSlider();
        Move();
        Rotate();
    }

    private void ScaleAxis(int axis, Label value)
    {
        // Replaces one element and keeps the other two, so a single slider leaves the other axes
        // alone. Without a pivot only the label changes.
        if (currentTargetTr is { } target)
            target.LocalScale = target.LocalScale.WithElement(axis, Scale[axis]);
        value.Text = $"{Scale[axis]:F2}";
        MarkUnsaved();
    }

    private void Move()
    {
        currentTargetTr?.LocalPosition = Position;
        Write(Position, posXVal, posYVal, posZVal);
        MarkUnsaved();
    }

    private void Rotate()
    {
        currentTargetTr?.LocalEuler = Angles;
        Write(Angles, rotXVal, rotYVal, rotZVal);
        MarkUnsaved();
    }

    private void MarkUnsaved() => saveBtnText.Text = "Save*";

    private static void Set(Vector3 values, Slider x, Slider y, Slider z)
    {
        x.SetSilently(values.X);
        y.SetSilently(values.Y);
        z.SetSilently(values.Z);
    }

    private static void Write(Vector3 values, Label x, Label y, Label z) =>
        (x.Text, y.Text, z.Text) = ($"{values.X:F2}", $"{values.Y:F2}", $"{values.Z:F2}");
}
