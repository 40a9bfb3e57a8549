namespace Barnstorm.Game;

/// <summary>The fit editor: scales, moves, turns and tints the bought item that the preview character is wearing.</summary>
public sealed partial class ClothingSlidersController : Component
{
    const float MinScale = 0.2f;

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

    BasePreviewPrefabItem? currentShopItem;

    static ShopController Shop => ShopController.instance;
    ClothingSlot? Slot => Shop.productMode.SlotOf(currentShopItem);
    SceneObject? currentTargetTr => Slot is { } slot ? Shop.playerShopPreview?.playerClothingManager.ScalingPivot(slot) : null;
    Vector3 Scale => new Vector3(scaleXSlider.Value, scaleYSlider.Value, scaleZSlider.Value) * scaleSlider.Value;
    Vector3 Position => new(posXSlider.Value, posYSlider.Value, posZSlider.Value);
    Vector3 Angles => new(rotXSlider.Value, rotYSlider.Value, rotZSlider.Value);

    public void OnProductModeChange(ProductMode mode)
    {
        // Until one is clicked there is no item, or the last tab's item would get this tab's fit.
        currentShopItem = null;
        ShowButton(mode.IsFittable);
        OnCloseBtn();
    }

    public void OnShopItemClick(ProductMode mode, BasePreviewPrefabItem item)
    {
        currentShopItem = mode.IsFittable && item.IsBought ? item : null;
        ShowButton(currentTargetTr is not null);
        if (currentTargetTr is not null)
            ReadCurItemTrData();
        OnCloseBtn();
    }

    public void OnItemBought(BasePreviewPrefabItem item)
    {
        currentShopItem = item;
        ShowButton(currentTargetTr is not null);
    }

    public void OnShowBtn()
    {
        window.SetActive(true);
        ReadCurItemTrData();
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
        if (currentShopItem is null)
            Log.Error("Cur item is null");
        else
            SetTrDataForItem(
                currentShopItem.id,
                ClothingItemTransformData.Of(Scale, Position, Angles, GeneralUtils.ColorToHex(picker.Color))
            );
        saveBtnText.Text = "Save";
    }

    public void OnResetBtn()
    {
        FillUpSlides(new());
        OnSaveBtn();
    }

    public void OnChangeColor(Color color)
    {
        if (currentTargetTr is { } target)
        {
            previewColorImage.Color = color;
            Wardrobe.Tint(target, color);
            if (Slot == ClothingSlot.Shoes)
                Wardrobe.Tint(Shop.playerShopPreview!.playerClothingManager.rightShoesScalingPivot, color);
        }
        MarkUnsaved();
    }

    protected override void OnWake()
    {
        instance = this;
        Bind(MinScale, MaxScale, scaleSlider, scaleXSlider, scaleYSlider, scaleZSlider);
        Bind(-MaxPosAmp, MaxPosAmp, posXSlider, posYSlider, posZSlider);
        Bind(-MaxAngleAmp, MaxAngleAmp, rotXSlider, rotYSlider, rotZSlider);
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

    void Bind(float min, float max, params Slider[] sliders)
    {
        foreach (var slider in sliders)
        {
            slider.SetRange(min, max);
            slider.Changed += _ => ApplySliders();
        }
    }

    void ShowButton(bool show)
    {
        myButton.Object.SetActive(show);
        myButton.Interactable = currentShopItem is not null;
    }

    void ReadCurItemTrData() => FillUpSlides((currentShopItem is null ? null : GetTrDataForItem(currentShopItem.id)) ?? new());

    void FillUpSlides(ClothingItemTransformData fit)
    {
        scaleSlider.SetSilently(1);
        Set(fit.Scale(), scaleXSlider, scaleYSlider, scaleZSlider);
        Set(fit.Position(), posXSlider, posYSlider, posZSlider);
        Set(fit.Angles(), rotXSlider, rotYSlider, rotZSlider);
        picker.Color = string.IsNullOrEmpty(fit.color) ? Color.White : GeneralUtils.HexToColor(fit.color);
        OnChangeColor(picker.Color);
        ApplySliders();
    }

    void ApplySliders()
    {
        if (currentTargetTr is { } target)
            (target.LocalScale, target.LocalPosition, target.LocalEuler) = (Scale, Position, Angles);
        scaleVal.Text = $"{scaleSlider.Value:F2}";
        Write(Scale, scaleXVal, scaleYVal, scaleZVal);
        Write(Position, posXVal, posYVal, posZVal);
        Write(Angles, rotXVal, rotYVal, rotZVal);
        MarkUnsaved();
    }

    void MarkUnsaved() => saveBtnText.Text = "Save*";

    static void Set(Vector3 values, Slider x, Slider y, Slider z)
    {
        x.SetSilently(values.X);
        y.SetSilently(values.Y);
        z.SetSilently(values.Z);
    }

    static void Write(Vector3 values, Label x, Label y, Label z) =>
        (x.Text, y.Text, z.Text) = ($"{values.X:F2}", $"{values.Y:F2}", $"{values.Z:F2}");
}
