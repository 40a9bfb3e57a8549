/*
 * Swaps the on-screen controls between walking and riding. OnEnterVehicleMode hands over to the
 * input controller of the vehicle's panel and hides the walking controls; OnEnterPlayerMode closes
 * the vehicle panels and restores the walking ones. The two undo each other, so a control added to
 * one usually needs its counterpart in the other.
 */
namespace Barnstorm.Game;

public sealed partial class GameWindow
{
    public GameInputController gameInputController = null!;
    public SceneObject PlayerControlsPanel = null!;
    public SceneObject CarControlsPanel = null!;
    public SceneObject HeliControlsPanel = null!;
    public SceneObject PlaneControlsPanel = null!;
    public SceneObject HorseControlsPanel = null!;
    public SceneObject getInCarButton = null!;
    public SceneObject cameraModeBtn = null!;
    public InventaryWidget inventaryWidget = null!;
    public InventoryInputController inventoryInputController = null!;

    public void ShowGetInCarBtn(bool show) => getInCarButton.SetActive(show && Mode != GameMode.Racing);

    public void ShowInventary(bool show)
    {
        if (show)
            inventaryWidget.Show();
        else
            inventaryWidget.CloseWidget();
    }

    public void OnEnterVehicleMode(VehicleType type, bool asPassenger)
    {
        // A type without a case here gets no vehicle controls, yet the walking panel is still
        // hidden below.
        switch (type)
        {
            case VehicleType.Car or VehicleType.Moto or VehicleType.Chair:
                CarControlsPanel.Get<CarInputController>()!.OnPlayerSit(asPassenger);
                break;
            case VehicleType.Heli:
                HeliControlsPanel.Get<HeliInputController>()!.OnPlayerSit(asPassenger);
                break;
            case VehicleType.Plane:
                PlaneControlsPanel.Get<PlaneInputController>()!.OnPlayerSit(asPassenger);
                break;
            case VehicleType.Horse:
                HorseControlsPanel.Get<HorseInputController>()!.OnPlayerSit(asPassenger);
                break;
        }
        PlayerControlsPanel.SetActive(false);
        inventaryWidget.ShawAllInventoryWidgetUI(false);
        // This compares enum values, so the order in which VehicleType is declared decides which
        // vehicles offer the camera button; Horse and whatever follows it do not.
        cameraModeBtn.SetActive(type < VehicleType.Horse);
    }

    public void OnEnterPlayerMode()
    {
        // The vehicle just left is not passed in, so all four panels are closed.
        foreach (var panel in new[] { CarControlsPanel, HeliControlsPanel, PlaneControlsPanel, HorseControlsPanel })
            panel.SetActive(false);
        PlayerControlsPanel.SetActive(true);
        ShowGetInCarBtn(false);
        inventaryWidget.ShawInventoryCallBtn(true);
        cameraModeBtn.SetActive(true);
        // Goes through ShowCrosshair so that a race still gets no crosshair.
        ShowCrosshair(true);
    }
}
