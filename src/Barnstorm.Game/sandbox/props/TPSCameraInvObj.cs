namespace Barnstorm.Game;

/// <summary>A placed camera through which the player can look in place of the gameplay camera.</summary>
public sealed class TPSCameraInvObj : InventoryObject
{
    public Camera camera = null!;

    public bool IsActive() => camera.IsRunning;

    public void DisableCam()
    {
        interactionState = 0;
        camera.Enabled = false;
        camera.Object.SetActive(false);
        CarOrPlayerSwitcher.instance.OnTPSCamInvObj_Disabled();
    }
}
