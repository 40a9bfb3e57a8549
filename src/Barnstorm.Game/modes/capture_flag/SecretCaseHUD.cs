namespace Barnstorm.Game;

/// <summary>A marker over a case, shown from the moment it is taken until it is home again.</summary>
public sealed class SecretCaseHUD : Component
{
    private static readonly Vector3 OverHead = new(0, 0.3f, 0);

    public SecretCaseID secretCaseID;
    public UiRect myRectTransform = null!;
    public SecretCase? mySecretCase;
    public HUDManager? hUDManager;

    /// <summary>How far up the screen a carrier's marker stands, so that it sits on the carrier's name tag, not over it.</summary>
    public float carrierLift;

    protected override LateStage LateStage => LateStage.Overlay;

    protected override void OnWake()
    {
        Object.SetActive(false);
        if (MultiplayerController.gameType != GameMode.CaptureFlag)
            return;
        CaptureFlagManager.FlagCaptured += OnFlagCaptured;
        CaptureFlagManager.FlagReturned += OnFlagReturned;
    }

    protected override void OnStart()
    {
        hUDManager = HUDManager.instance;
        mySecretCase = CaptureFlagManager.instance.OrNull()?.GetSecretCase(secretCaseID);
    }

    protected override void OnDestroy()
    {
        CaptureFlagManager.FlagCaptured -= OnFlagCaptured;
        CaptureFlagManager.FlagReturned -= OnFlagReturned;
    }

    protected override void OnLateFrame()
    {
        if (!hUDManager.Exists() || !mySecretCase.Exists())
            return;
        var carrier = mySecretCase.currentOwner;
        var point = carrier.Exists() ? carrier.hudPivot.Position + OverHead : mySecretCase.hudPivot.Position;
        var lift = new Vector2(0, carrier.Exists() ? carrierLift : 0);
        myRectTransform.AnchoredPosition = hUDManager.GetScreenPos(point) + lift;
    }

    private void OnFlagCaptured(SecretCase secretCase)
    {
        if (secretCase.caseId == secretCaseID)
            Object.SetActive(true);
    }

    private void OnFlagReturned(SecretCase secretCase)
    {
        if (secretCase.caseId == secretCaseID)
            Object.SetActive(false);
    }
}
