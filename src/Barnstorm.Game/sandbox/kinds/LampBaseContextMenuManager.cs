/*
 * Makes itself the listener of the lamp panel and passes colour, intensity and range to the lamp's
 * setters, which apply them here and send them to everybody.
 */
namespace Barnstorm.Game;

/// <summary>Opens the lamp panel for the lamp on its object.</summary>
public sealed class LampBaseContextMenuManager : InvObjContextMenuManager
{
    public LampBaseInvObj? myLampBaseInvObj;

    protected override void OnStart() => myLampBaseInvObj = Get<LampBaseInvObj>();

    public override void OnCallContextMenu(InventoryObject parentObj)
    {
        // An object that is not a lamp gives null, which keeps the panel shut and turns the Update
        // methods into no-ops.
        myLampBaseInvObj = parentObj as LampBaseInvObj;
        if (!myLampBaseInvObj.Exists() || GameWindow.instance.OrNull()?.lampPropsWidget is not { } panel)
            return;
        panel.SetListener(this);
        panel.ShowPanel(true);
    }

    public void UpdateColor(Color color) => myLampBaseInvObj.OrNull()?.SetColor(color);

    public void UpdateIntensity(float intensity) => myLampBaseInvObj.OrNull()?.SetIntensity(intensity);

    public void UpdateRange(float range) => myLampBaseInvObj.OrNull()?.SetRange(range);
}
