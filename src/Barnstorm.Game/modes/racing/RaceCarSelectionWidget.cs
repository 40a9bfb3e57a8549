/*
 * Lets the player pick a car within a time limit. ListAndCount makes a button for each allowed car
 * and counts down; a click, the end of the time and SelectCarIfNotSelectedYet all lead to
 * SelectCar, where the selected flag lets only the first choice through. HandOver then passes the
 * choice to our PlayerRacingController, which spawns the car.
 */
namespace Barnstorm.Game;

/// <summary>The choice of car before a race, made by the player or, when time runs out, at random.</summary>
public sealed class RaceCarSelectionWidget : Component
{
    public static RaceCarSelectionWidget? instance;

    public SceneObject window = null!;
    public SceneObject container = null!;
    public Template buttonPrefab = null!;
    public Label timerText = null!;
    /// <summary>
    /// Seconds left. ListAndCount reads it anew each frame, so SetTimer also works during the
    /// countdown.
    /// </summary>
    public float timer = 10;
    public bool selected;

    private Routine? listing;

    private static GameMode Mode => MultiplayerController.gameType;

    /// <summary>The vehicles that we own and that the room allows.</summary>
    public static List<InvItemPrefabData> AllowedCars()
    {
        // Outside a room, or in one that doesn't state its vehicles, only cars are allowed.
        var kind =
            Network.Room?.Properties.TryGet(MatchKeys.RaceVehicles, out byte value) == true
                ? (RaceVehiclesType)value
                : RaceVehiclesType.Cars;
        return
        [
            .. InvItemsPrefabDatabase
                .instance.InventoryCategories.Where(category => category.categoryType == InventoryCategoryType.Vehicles)
                .SelectMany(category => category.items)
                .Where(item => item.IsBought && Allows(kind, item)),
        ];
    }

    public void SetTimer(float seconds) => timer = seconds;

    public void SelectCarIfNotSelectedYet()
    {
        // With no allowed car there is nothing to draw from, and the choice stays open.
        if (!selected && AllowedCars() is { Count: > 0 } cars)
            SelectCar(Rng.Pick(cars));
    }

    public void SelectCar(InvItemPrefabData item)
    {
        if (selected)
            return;
        // Set before anything else, so that a later click or the timer can't hand over a second
        // car.
        selected = true;
        // Ends the countdown, which would otherwise go on to a random pick.
        listing?.Stop();
        window.SetActive(false);
        StartRoutine(HandOver(item));
    }

    protected override void OnWake()
    {
        if (Mode != GameMode.Racing)
        {
            Enabled = false;
            window.SetActive(false);
            return;
        }
        instance = this;
    }

    protected override void OnStart()
    {
        window.SetActive(true);
        GameWindow.instance.OrNull()?.PlayerControlsPanel.SetActive(false);
        listing = StartRoutine(ListAndCount());
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// An item that is not a vehicle has a null type, which matches none of the three named kinds.
    /// Any other kind lets every item through.
    /// </summary>
    private static bool Allows(RaceVehiclesType kind, InvItemPrefabData item) =>
        (kind, (item as VehiclePrefabData)?.vehicleType) switch
        {
            (RaceVehiclesType.Cars, var type) => type == VehicleType.Car,
            (RaceVehiclesType.Motos, var type) => type == VehicleType.Moto,
            (RaceVehiclesType.CarsAndMotos, var type) => type is VehicleType.Car or VehicleType.Moto,
            _ => true,
        };

    private IEnumerator<Wait> ListAndCount()
    {
        var cars = AllowedCars();
        foreach (var car in cars)
        {
            var button = buttonPrefab.Instantiate(container);
            button.Name = car.id;
            button.LocalScale = Vector3.One;
            button.Children[0].Get<Image>()?.Texture = car.thumbnail;
            // Each pass of the loop has its own car variable, so every button selects the car it
            // shows.
            button.Get<Button>()?.Clicked += () => SelectCar(car);
        }
        while (true)
        {
            timerText.Text = timer.ToString("F1");
            if (timer <= 0)
            {
                // The list made at the start is used again, so the random pick is one of the cars
                // on the buttons.
                if (cars.Count > 0)
                    SelectCar(Rng.Pick(cars));
                yield break;
            }
            yield return Wait.Frame;
            timer -= Time.Delta;
        }
    }

    /// <summary>The choice may come before our rooster exists; the car waits for it.</summary>
    private static IEnumerator<Wait> HandOver(InvItemPrefabData item)
    {
        PlayerRacingController? racer;
        // Any missing link gives null here: the game controller, our player or its racing
        // component. The search is repeated each frame until all three are there.
        while ((racer = GameController.instance.OrNull()?.OurPlayer.OrNull()?.Get<PlayerRacingController>()) is null)
            yield return Wait.Frame;
        racer.OnRacingCarSelected(item);
    }
}
