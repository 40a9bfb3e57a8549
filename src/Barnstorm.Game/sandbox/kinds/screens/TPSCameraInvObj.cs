namespace Barnstorm.Game;

/// <summary>A placed camera through which the player can look in place of the gameplay camera, on this client only.</summary>
public sealed class TPSCameraInvObj : InventoryObject
{
    public Camera camera = null!;

    protected override void OnStart()
    {
        base.OnStart();
        interactionState = 0;
    }

    public bool IsActive() => camera.Enabled && camera.Object.ActiveSelf;

    /// <summary>Looks through the camera, or back through the gameplay camera.</summary>
    public override void Interact()
    {
        interactionState = interactionState == 1 ? (byte)0 : (byte)1;
        var on = interactionState == 1;
        camera.Enabled = on;
        camera.Object.SetActive(on);
        if (on)
            CarOrPlayerSwitcher.instance.OnTPSCamInvObj_Enabled();
        else
            CarOrPlayerSwitcher.instance.OnTPSCamInvObj_Disabled();
    }

    public void DisableCam()
    {
        interactionState = 0;
        camera.Enabled = false;
        camera.Object.SetActive(false);
        CarOrPlayerSwitcher.instance.OnTPSCamInvObj_Disabled();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (camera.Enabled || interactionState == 1)
            CarOrPlayerSwitcher.instance.OrNull()?.OnTPSCamInvObj_Disabled();
    }
}
