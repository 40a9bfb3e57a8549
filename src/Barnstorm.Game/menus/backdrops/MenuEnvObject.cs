namespace Barnstorm.Game;

/// <summary>One backdrop of the menu scene, with the places where cameras and displayed things stand.</summary>
public sealed class MenuEnvObject : Component
{
    public int id;
    public SceneObject playerPosInMainMenu = null!;
    public SceneObject playerPosInShop = null!;
    public SceneObject CameraPosInMenuScreen = null!;
    public SceneObject CamPosGameConnectionScreen = null!;
    public SceneObject shopCameraPos = null!;
    public SceneObject shopCarPivot = null!;
    public SceneObject shopPetPivot = null!;
    public SceneObject ShopGunPos = null!;
    public SceneObject shopCamPosForVehicles = null!;
    public SceneObject shopCamPosForOtherProductTypes = null!;
    public SceneObject carsCamera = null!;
    public Material skyBoxMaterial = null!;
    public float screenTransitionTime = 0.3f;

    /// <summary>Raised when the backdrop takes over the sky, for whatever else goes with it.</summary>
    public event Action? Shown;

    protected override void OnEnable()
    {
        Atmosphere.Current.Sky = skyBoxMaterial;
        Shown?.Invoke();
    }
}
