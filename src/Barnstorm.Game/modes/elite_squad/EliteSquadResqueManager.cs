/*
 * Ends the elite squad mission with the helicopter. AllSecretDocsCollected starts the landing
 * animation and then a countdown; the flight begins when the countdown runs out, or when a
 * boarding leaves nobody on foot. Events of the flight animation call HideMainMap, DisableFog and
 * SecretDocsDeliveredToGeneralKoKo, which completes the mission. The helicopter and those events
 * reach this object through the static instance, set in OnWake.
 */
namespace Barnstorm.Game;

/// <summary>The end of the mission: the helicopter lands, waits for the squad and flies the documents to the base.</summary>
public sealed class EliteSquadResqueManager : Component
{
    public const string LandState = "Land";
    public const string FlightState = "MoveToBase";
    private const float FlightFarClip = 1000;
    private const float FogFadeSeconds = 5;

    public static EliteSquadResqueManager? instance;

    public EliteSquadResqueHeli ResqueHeli = null!;
    public Animator ResqueHeliAnimator = null!;
    public SceneObject GeneralKoKoBase = null!;
    public SceneObject mainMap = null!;
    public EliteSquadWidget eliteSquadWidget = null!;

    /// <summary>Seconds that the landed helicopter waits.</summary>
    public float ChoppaWaintingTime = 200;

    public static event Action? OurPlayerSitHeli;

    /// <summary>
    /// False also when there is no game controller or no player of ours, since the pattern does not
    /// match null.
    /// </summary>
    private static bool OurPlayerIsInVehicle => GameController.instance.OrNull()?.OurPlayer.OrNull() is { isInCar: true };

    public void OnAllSecretDocsCollected() => StartRoutine(Land());

    public void LandHeli() => ResqueHeliAnimator.Play(LandState);

    public IEnumerator<Wait> ChoppaWaitingCountDownCrt()
    {
        float t = ChoppaWaintingTime;
        while (t > 0)
        {
            eliteSquadWidget.OnChoppaCountDown(t);
            t -= Time.Delta;
            yield return Wait.Frame;
        }
        MoveToGeneralKoKoBase();
        // Any value that is not positive tells the widget to take down its message and clock.
        eliteSquadWidget.OnChoppaCountDown(-1);
    }

    public void OnSomePlayerSitHeli(CharacterMotor player)
    {
        var match = GameController.instance;
        // Players whose object is gone are not counted, so they cannot hold the flight back. With
        // two aboard and one on foot walking is 1 and the helicopter stays; when the last one
        // boards it is 0.
        int walking = match.Players.Count(other => other.Exists() && !other.isInCar);
        bool everyoneAboard = walking == 0;
        Log.Message($"OnSomePlayerSitHeli {player.playerInfo.name}  {everyoneAboard}  {OurPlayerIsInVehicle}");
        if (everyoneAboard && OurPlayerIsInVehicle)
            MoveToGeneralKoKoBase();
        if (player == match.OurPlayer)
        {
            GameWindow.instance.ShowMainUI(false);
            OurPlayerSitHeli?.Invoke();
        }
    }

    public void MoveToGeneralKoKoBase()
    {
        if (MultiplayerController.gameType != GameMode.EliteSquad)
            return;
        Log.Message("MoveToGeneralKoKoBase");
        ResqueHeliAnimator.Play(FlightState);
        GeneralKoKoBase.SetActive(true);
        ResqueHeli.OnMoveToGeneralKoKoBase();
        CarOrPlayerSwitcher.instance.cam.FarClip = FlightFarClip;
    }

    public void HideMainMap()
    {
        // A player who was left behind still stands on the main map, so it is hidden only for one
        // who flies.
        if (OurPlayerIsInVehicle)
            mainMap.SetActive(false);
    }

    public void DisableFog()
    {
        if (OurPlayerIsInVehicle)
            StartRoutine(FadeFog());
    }

    public void SecretDocsDeliveredToGeneralKoKo() => ElitSquadeGameManager.instance.OrNull()?.MissionCompleted();

    protected override void OnWake()
    {
        instance = this;
        ResqueHeli.Object.SetActive(MultiplayerController.gameType == GameMode.EliteSquad);
    }

    protected override void OnStart() => ElitSquadeGameManager.AllSecretDocsCollected += OnAllSecretDocsCollected;

    protected override void OnDestroy()
    {
        ElitSquadeGameManager.AllSecretDocsCollected -= OnAllSecretDocsCollected;
        // Cleared only if it still points here, so that a manager that has since taken over stays
        // registered.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// The countdown starts one frame after the landing animation does, so the descent counts
    /// toward ChoppaWaintingTime.
    /// </summary>
    private IEnumerator<Wait> Land()
    {
        LandHeli();
        yield return Wait.Frame;
        StartRoutine(ChoppaWaitingCountDownCrt());
    }

    private static IEnumerator<Wait> FadeFog()
    {
        var air = Atmosphere.Current;
        // The density is read once, so the fade is a straight line: from 0.02, after 2 of the 5
        // seconds, it is 3 / 5 * 0.02 = 0.012.
        float start = air.FogDensity;
        for (float t = FogFadeSeconds; t > 0; )
        {
            t -= Time.Delta;
            // The last step usually takes t below zero; the clamp makes the fade end at exactly 0.
            air.FogDensity = Math.Max(0, t) / FogFadeSeconds * start;
            yield return Wait.Frame;
        }
    }
}
