/*
 * Passes colour and texture choices to the InvObjTextureContextMenuManager of the prop being
 * edited. SetListener points the panel at a prop, loads its colour and rebuilds the texture
 * buttons; ShowPanel is a separate call. Later picks go to whichever listener is set at that
 * moment, with sync on, and do nothing once it is gone.
 */
namespace Barnstorm.Game;

/// <summary>The panel that paints one prop: a colour picker and a numbered button per texture.</summary>
public sealed class InvObjTexturePropsWidget : Component
{
    /// <summary>The child of a texture button that shows the texture.</summary>
    public const string SwatchName = "Swatch";

    public InvObjTextureContextMenuManager? _listener;
    public ColorPicker picker = null!;
    public Image previewColorImage = null!;
    public SceneObject scrollView = null!;
    public SceneObject texturesScrollContent = null!;
    public Template textureBtnPrefab = null!;
    public List<Button> buttons = [];

    private bool hooked;

    protected override void OnWake() => Hook();

    // The panel may be given its prop before it has ever been shown, and so before it woke.
    private void Hook()
    {
        if (!hooked)
            picker.Changed += OnChangeColor;
        hooked = true;
    }

    public void SetListener(InvObjTextureContextMenuManager listener)
    {
        Hook();
        // Set before the picker's colour, because OnChangeColor sends to this field and would
        // otherwise paint the previous prop with the new one's colour.
        _listener = listener;
        picker.Color = listener.CurrenTextureColor;
        previewColorImage.Color = picker.Color;
        scrollView.SetActive(listener.HasTextures);
        picker.Object.SetActive(false);
        SetupTextureTable();
    }

    public void SetupTextureTable()
    {
        foreach (var button in buttons)
        {
            // Unhooked and hidden first, so an old button takes no click however soon Destroy
            // acts.
            button.ClearListeners();
            button.Object.SetActive(false);
            button.Object.Destroy();
        }
        buttons.Clear();
        // With no listener the count is 0, so the call only clears the table.
        for (int i = 0; i < (_listener?.texturesList.Length ?? 0); i++)
        {
            // A for loop has one i for all its passes. Without this copy each click would pass the
            // final value, 3 for three textures, which is past the last index.
            var index = i;
            var copy = textureBtnPrefab.Instantiate(texturesScrollContent);
            copy.Name = $"Texture {index + 1}";
            copy.LocalScale = Vector3.One;
            copy.GetInChildren<Label>()?.Text = $"{index + 1}";
            // A missing texture still gets its button, so button number n keeps matching index n -
            // 1.
            if (copy.Find(SwatchName)?.Get<Image>() is { } swatch && _listener!.texturesList[index] is { } texture)
                swatch.Texture = texture;
            var button = copy.Get<Button>()!;
            button.Clicked += () => OnTextureBtnClick(index);
            buttons.Add(button);
        }
    }

    public void ShowPanel(bool show) => Object.SetActive(show);

    public void OnCloseBtn() => ShowPanel(false);

    public void OnChangeColor(Color color)
    {
        previewColorImage.Color = color;
        _listener.OrNull()?.UpdateTextureColor(color, sync: true);
    }

    public void OnTextureBtnClick(int index) => _listener.OrNull()?.UpdateTexture(index, sync: true);

    public void OnColorPickUpClick()
    {
        picker.Object.SetActive(!picker.Object.ActiveSelf);
        if (_listener.Exists())
            picker.Color = _listener.resetColor;
    }

    public void OnColorResetClick()
    {
        if (_listener.Exists())
            picker.Color = _listener.resetColor;
    }
}
