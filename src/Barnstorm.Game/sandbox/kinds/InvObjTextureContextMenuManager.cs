namespace Barnstorm.Game;

/// <summary>
/// The colour and texture of a prop that can be painted. Changes show at once here and reach the others a moment after
/// the last one; the owner tells each newcomer.
/// </summary>
public class InvObjTextureContextMenuManager : InvObjContextMenuManager
{
    public const float SyncDelay = 0.3f;

    public InventoryObject? myInvObj;
    public Texture?[] texturesList = [];
    public MeshRenderer?[] myRenderers = [];
    public ParticleEmitter?[] myParticles = [];

    /// <summary>The colour the prop had when it started, before any saved colour.</summary>
    public Color resetColor = Color.White;

    /// <summary>The colour last applied; the start colour until another is.</summary>
    public Color curColor;
    public int curTexIndex;

    protected override void OnStart()
    {
        myInvObj = Get<InventoryObject>();
        resetColor = CurrenTextureColor;
        // Untouched, the prop tells newcomers the colour it already shows rather than a default that differs from it.
        curColor = resetColor;
        GameController.PlayerJoined += OnNewPlayerJoined;
        CheckTexAndColorInstantiationData();
    }

    protected override void OnDestroy() => GameController.PlayerJoined -= OnNewPlayerJoined;

    public virtual void CheckTexAndColorInstantiationData()
    {
        if (!View.IsMine || View.SpawnData is not [string[] { Length: >= 3 } data, ..])
            return;
        if (!ColorText.TryParseSaved(data[1], out var color))
            return;
        UpdateTextureColor(color, sync: false);
        if (int.TryParse(data[2], System.Globalization.CultureInfo.InvariantCulture, out var index))
            UpdateTexture(index, sync: false);
    }

    public virtual void OnNewPlayerJoined(CharacterMotor player)
    {
        if (player.Exists())
            RetellState();
    }

    /// <summary>The owner tells the others the colour and texture, as it tells a newcomer.</summary>
    public void RetellState()
    {
        if (View.IsMine)
            View.Send(nameof(UpdTexStateOnNewR), To.Others, GeneralUtils.ByteIt(curTexIndex), GeneralUtils.ColorToHex(curColor));
    }

    /// <summary>The colour of the first part that takes paint, else of its first effect, else white.</summary>
    public Color CurrenTextureColor
    {
        get
        {
            foreach (var renderer in myRenderers)
                if (renderer.Exists())
                    return renderer.OwnMaterial.Color;
            foreach (var particles in myParticles)
                if (particles.Exists())
                    return particles.Tint;
            return Color.White;
        }
    }

    public bool HasTextures => texturesList.Length > 0;

    public void UpdateTextureColor(Color color, bool sync)
    {
        curColor = color;
        foreach (var renderer in myRenderers)
            if (renderer.Exists())
                renderer.OwnMaterial.Color = color;
        foreach (var particles in myParticles)
            if (particles.Exists())
                particles.Tint = color;
        if (sync)
            RestartSync();
    }

    public void UpdateTexture(int index, bool sync)
    {
        if (index < 0 || index >= texturesList.Length)
            return;
        curTexIndex = index;
        if (texturesList[index] is { } texture)
            foreach (var renderer in myRenderers)
                if (renderer.Exists())
                    renderer.OwnMaterial.Texture = texture;
        if (sync)
            RestartSync();
    }

    public void SyncParams() =>
        View.Send(nameof(SyncInvObjTexParamsR), To.Others, GeneralUtils.ColorToHex(curColor), curTexIndex);

    [Rpc(From.Anyone)]
    public void SyncInvObjTexParamsR(string color, int textureIndex)
    {
        UpdateTextureColor(GeneralUtils.HexToColor(color), sync: false);
        UpdateTexture(textureIndex, sync: false);
    }

    [Rpc(From.Owner)]
    public void UpdTexStateOnNewR(byte textureIndex, string color)
    {
        UpdateTexture(textureIndex, sync: false);
        UpdateTextureColor(GeneralUtils.HexToColor(color), sync: false);
    }

    public override void OnCallContextMenu(InventoryObject parentObj)
    {
        myInvObj = parentObj;
        if (!parentObj.Exists() || GameWindow.instance.OrNull()?.invObjTexturePropsWidget is not { } panel)
            return;
        panel.SetListener(this);
        panel.ShowPanel(true);
    }

    private void RestartSync()
    {
        CancelCall(SyncParams);
        CallLater(SyncParams, SyncDelay);
    }
}
