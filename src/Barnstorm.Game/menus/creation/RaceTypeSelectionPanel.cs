/*
 * Holds back the creation of a race room until the player has picked its vehicles. Show keeps the
 * caller's continuation and opens the window; a choice goes through SelectType, while cancelling
 * closes the window without running the continuation.
 */
namespace Barnstorm.Game;

/// <summary>Asks which vehicles a new race room allows, then carries on with its creation.</summary>
public sealed class RaceTypeSelectionPanel : Component
{
    public static RaceTypeSelectionPanel instance = null!;

    public UiRect window = null!;

    private Action? actionAfterSelection;

    public void Show(Action continuation)
    {
        actionAfterSelection = continuation;
        window.Object.SetActive(true);
    }

    public void OnCarsOnlySelected() => SelectType(RaceVehiclesType.Cars);

    public void OnMotosOnlySelected() => SelectType(RaceVehiclesType.Motos);

    public void OnCarsAndMotosOnlySelected() => SelectType(RaceVehiclesType.CarsAndMotos);

    public void OnCancelBtn() => window.Object.SetActive(false);

    protected override void OnWake() => instance = this;

    protected override void OnEnable() => MultiplayerController.instance.selectedRaceVehType = RaceVehiclesType.Cars;

    private void SelectType(RaceVehiclesType kind)
    {
        // Stored before the continuation runs, because CreateRoomWithSelectedParams reads it when
        // a racing room is made.
        MultiplayerController.instance.selectedRaceVehType = kind;
        window.Object.SetActive(false);
        actionAfterSelection?.Invoke();
    }
}
