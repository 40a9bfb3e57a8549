/*
 * Takes our player from the chosen car to the driver's seat. PrepareCar spawns the car and
 * remembers it in myCar; the car later raises RaceCarCreated, and Board then seats the character
 * and hands the car to RaceGameController. MoveCarToStartPoint puts it on the grid and needs myCar
 * to be set. Lobby point and grid slot both follow from OurPlace.
 */
namespace Barnstorm.Game;

/// <summary>Creates our race car at our lobby point, seats our rooster in it and puts it on our grid slot.</summary>
public sealed class PlayerRacingController : NetworkComponent
{
    private const string NotInList = "Ooooo!";
    private const float AfterCreation = 0.3f;
    private const float BeforeBoarding = 0.9f;

    private static readonly Comparison<CharacterMotor> ByViewId = (a, b) => a.ViewID.CompareTo(b.ViewID);

    public CharacterMotor characterMotor = null!;

    /// <summary>Our car, on our own client only.</summary>
    public RaceCarController? myCar;

    public void OnRacingCarSelected(InvItemPrefabData item)
    {
        // The component also exists on other clients' copies of our player, and only the owner may
        // spawn the car.
        if (View.IsMine)
            StartRoutine(PrepareCar(item));
    }

    public void MoveCarToStartPoint()
    {
        if (!View.IsMine || !myCar.Exists())
            return;
        var place = OurPlace();
        var grid = RaceArenaScript.instance.OrNull()?.PinstonCupStartPoints ?? [];
        if (place < 0 || grid.Length == 0)
            return;
        // The remainder wraps round when there are more players than slots: with 8 slots, place 9
        // takes slot 1.
        var slot = grid[place % grid.Length];
        myCar.Object.SetPose(slot.Position, slot.Rotation);
        myCar.ResetPhysicsForStart();
    }

    /// <summary>Our rank by view id among the room's players, which every client works out alike.</summary>
    public int OurPlace()
    {
        var players = GameController.instance.Players;
        // Destroyed players must go before the sort, which reads every entry's view id.
        players.RemoveAll(player => !player.Exists());
        players.Sort(ByViewId);
        // The result is -1 when our character is not in the list, and both callers then give up.
        var place = players.IndexOf(characterMotor);
        if (place < 0)
            Log.Warning(NotInList);
        return place;
    }

    protected override void OnWake()
    {
        characterMotor = Get<CharacterMotor>()!;
        if (MultiplayerController.gameType != GameMode.Racing)
        {
            Enabled = false;
            return;
        }
        RaceCarController.RaceCarCreated += OnRaceCarCreated;
    }

    protected override void OnDestroy() => RaceCarController.RaceCarCreated -= OnRaceCarCreated;

    private IEnumerator<Wait> PrepareCar(InvItemPrefabData item)
    {
        var place = OurPlace();
        if (place < 0 || RacingLobbyManager.instance.OrNull() is not { lobbyPoints.Length: > 0 } lobby)
            yield break;
        var point = lobby.lobbyPoints[place % lobby.lobbyPoints.Length];
        // The order of the strings matters: RaceCarController reads the third as the driver's view
        // id on each client.
        object?[] data =
        [
            new[] { item.TextureColorCode.ToString(), item.WheelIndex.ToString(), characterMotor.ViewID.ToString() },
        ];
        var car = Network.Spawn(item.prebabName, point.Position, point.Rotation, data);
        if (car?.Get<RaceCarController>() is not { } raceCar)
            yield break;
        characterMotor.myCar = car.Get<CarController>();
        // Must be set before the car raises RaceCarCreated, since OnRaceCarCreated boards only the
        // car that equals myCar.
        myCar = raceCar;
        raceCar.characterMotor = characterMotor;
        yield return Wait.Seconds(AfterCreation);
    }

    private void OnRaceCarCreated(RaceCarController car)
    {
        // The event is static and comes for every car on this client, so other players' cars have
        // to be ruled out here.
        if (View.IsMine && car.View.IsMine && car == myCar)
            StartRoutine(Board(car));
    }

    private IEnumerator<Wait> Board(RaceCarController car)
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(BeforeBoarding);
        // Walking away from a vehicle withdraws its offer, and our rooster stands apart from the lobby.
        characterMotor.myCar = car.Car;
        CarOrPlayerSwitcher.instance.EnterCar();
        // Comes after boarding; until this call RaceGameController has no car of ours and leaves
        // its records and order alone.
        RaceGameController.instance.OrNull()?.SetMyCar(car);
    }
}
