/*
 * Keeps two things apart: flight, which burns fuel and lifts the player, and the engine, which is
 * only body, flames and the toggle event. Flight runs frame by frame from StartFlight until
 * StopFlight or an empty tank, and only the owner's copy stays enabled for it. OnWake hands this
 * object to the motor, where worn backpacks find it to subscribe to JetpackToggled.
 */
namespace Barnstorm.Game;

/// <summary>Lifts our player while it has fuel. On other players' copies only its flames run.</summary>
public sealed class JetPack : Component
{
    private const float LiftSpeed = 6.5f;

    public bool isRunning;

    /// <summary>Seconds of flight left.</summary>
    public float fuelCount;

    /// <summary>A full bar; the tank itself has no limit.</summary>
    public float maxFuel = 20;
    public ParticleEmitter[] jetFlames = [];
    public CharacterMotor myPlayer = null!;
    public SceneObject jetPackBody = null!;

    public event Action<bool>? JetpackToggled;

    public void StartFlight()
    {
        if (fuelCount <= 0)
            return;
        myPlayer.OnStartJetFlying();
        isRunning = true;
    }

    public void StopFlight()
    {
        isRunning = false;
        myPlayer.OnStopJetFlying();
    }

    public bool AddFuel(float count)
    {
        fuelCount += count;
        UpdateUI();
        return true;
    }

    public void UpdateUI() => myPlayer.OwnWindow?.jetPackWidget.UpdateUI(fuelCount / maxFuel);

    public void ShowBody(bool show) => jetPackBody.SetActive(show);

    public void SetParent(SceneObject parent)
    {
        Object.SetParent(parent);
        Object.ResetAllLocals();
    }

    public void StartEngine() => SetEngine(true);

    public void StopEngine()
    {
        isRunning = false;
        SetEngine(false);
    }

    protected override void OnWake() => myPlayer.myJetPack = this;

    protected override void OnStart()
    {
        Enabled = myPlayer.View.IsMine;
        UpdateUI();
    }

    protected override void OnFrame()
    {
        if (!isRunning)
            return;
        // Sets the climb speed rather than adding to it, so a falling player rises at once.
        myPlayer.vertVelocity = LiftSpeed;
        fuelCount -= Time.Delta;
        UpdateUI();
        // The last frame may take the tank slightly below zero, which StartFlight also counts as
        // empty.
        if (fuelCount > 0)
            return;
        StopFlight();
        myPlayer.OwnWindow?.jetPackWidget.OnFuelEnded();
    }

    private void SetEngine(bool on)
    {
        // Must come before the event, because a backpack with its own look hides the body again in
        // its handler.
        ShowBody(on);
        foreach (var flame in jetFlames)
            flame.OrNull()?.SetPlaying(on);
        JetpackToggled?.Invoke(on);
    }
}
