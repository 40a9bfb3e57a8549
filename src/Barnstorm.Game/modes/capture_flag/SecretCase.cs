namespace Barnstorm.Game;

/// <summary>
/// A team's case, which the other team carries off to its own base. Every client pins a carried case to its carrier and
/// runs the return timer from the shared drop time; the owner of the case's view throws a dropped one and streams it.
/// </summary>
public sealed class SecretCase : NetworkComponent, ITriggerEnter
{
    /// <summary>A case that falls below this is sent home.</summary>
    public const float LowestHeight = -40;

    private const double NoDrop = -1000;
    private const float DropHop = 2.8f;
    private static readonly Vector3 DropSpin = new(0, 0.5f, 0);

    public SecretCaseID caseId;
    public CharacterMotor? currentOwner;
    public Body rigidBody = null!;
    public CaptureFlagManager? captureFlagManager;
    public SceneObject startPos = null!;
    public SyncMove smoothSyncMovement = null!;
    public Image dropImg = null!;
    public SceneObject dropImgCanvas = null!;
    public SceneObject casePivot = null!;
    public SceneObject hudPivot = null!;
    public float dropPeriod = 30;

    public static event Action<SecretCase>? FlagDropped;
    public static event Action<SecretCase>? FlagReturnedAfterDrop;

    public CaseState caseState;
    public SceneObject? cameraTransform;
    public double netDropTime = NoDrop;

    /// <summary>The case's idle motion at home, still while it is carried.</summary>
    public Component? animator;

    /// <summary>What a dropped case lands with; off while it is carried, so that it never bumps its carrier.</summary>
    public Collider? solidCollider;

    private Routine? dropCrt;

    /// <summary>Where the return dial and the marker's anchor stand over an upright case; a dropped case may lie on its side.</summary>
    private Vector3 timerRest,
        hudRest;

    /// <summary>The layer the case's model is drawn on, except on its carrier's own back, where it would fill the first-person view.</summary>
    private int modelLayer;

    /// <summary>Nobody carries it.</summary>
    public bool IsPickable => !currentOwner.Exists();

    public void SetOwner(CharacterMotor player) => View.Send(nameof(SetOwnerR), To.All, player.ViewID);

    public void Drop() => View.Send(nameof(DropR), To.All, Network.Time);

    /// <summary>Only the owner of the named character may say that it took the case.</summary>
    [Rpc(From.Anyone)]
    public void SetOwnerR(int viewId, RoomPlayer sender)
    {
        if (CharacterMotor.Find(viewId) is { } carrier && carrier.View.Owner == sender)
            TakeBy(viewId);
    }

    /// <summary>Only the carrier may drop the case.</summary>
    [Rpc(From.Anyone)]
    public void DropR(double dropTime, RoomPlayer sender)
    {
        if (currentOwner.OrNull()?.View.Owner == sender)
            DropAt(dropTime);
    }

    [Rpc(From.Owner)]
    public void UpdateStateR(int carrierViewId, double dropTime)
    {
        if (carrierViewId == -1)
        {
            if (dropTime > Network.Time - dropPeriod)
                DropAt(dropTime);
        }
        else if (CharacterMotor.Find(carrierViewId).Exists())
            TakeBy(carrierViewId);
    }

    [Rpc(From.Master)]
    public void ResetR() => Reset();

    public void Reset()
    {
        currentOwner = null;
        caseState = CaseState.AtBase;
        rigidBody.IsKinematic = true;
        StopDropRoutine();
        netDropTime = NoDrop;
        Object.SetPose(startPos.Position, Quaternion.Identity);
        DrawFor(null);
        (dropImgCanvas.LocalPosition, hudPivot.LocalPosition) = (timerRest, hudRest);
        Manager?.OnFlagReturned(this);
        smoothSyncMovement.Enabled = true;
        dropImgCanvas.SetActive(false);
        SetAnimated(true);
    }

    public void CancelDrop()
    {
        rigidBody.IsKinematic = true;
        dropImgCanvas.SetActive(false);
        SetAnimated(false);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (!currentOwner.Exists() || !currentOwner.View.IsMine)
            return;
        string home = caseId == SecretCaseID.CaseB ? Tags.CaseABase : Tags.CaseBBase;
        if (other.Object.Tag == home)
            Manager?.OnFlagSecured(this);
    }

    protected override void OnWake()
    {
        if (MultiplayerController.gameType != GameMode.CaptureFlag)
        {
            Object.SetActive(false);
            return;
        }
        GameController.PlayerJoined += OnPlayerJoined;
        GameController.PlayerDisconnected += OnPlayerDisconnected;
        GameController.PlayerKilled += OnPlayerKilled;
        rigidBody.IsKinematic = true;
        captureFlagManager = Scenes.Find<CaptureFlagManager>();
        if (captureFlagManager.Exists())
        {
            if (caseId == SecretCaseID.CaseB)
                captureFlagManager.SecretCaseB = this;
            else
                captureFlagManager.SecretCaseA = this;
        }
        dropImgCanvas.SetActive(false);
        (timerRest, hudRest) = (dropImgCanvas.LocalPosition, hudPivot.LocalPosition);
        modelLayer = casePivot.Layer;
        caseState = CaseState.AtBase;
    }

    protected override void OnDestroy()
    {
        GameController.PlayerJoined -= OnPlayerJoined;
        GameController.PlayerDisconnected -= OnPlayerDisconnected;
        GameController.PlayerKilled -= OnPlayerKilled;
    }

    protected override void OnLateFrame()
    {
        if (currentOwner.Exists())
        {
            var pivot = currentOwner.secretCasePivot;
            Object.SetPose(pivot.Position, pivot.Rotation);
        }
        if (Object.Position.Y < LowestHeight)
            Reset();
    }

    private CaptureFlagManager? Manager => captureFlagManager.OrNull() ?? CaptureFlagManager.instance.OrNull();

    private void TakeBy(int viewId)
    {
        // Two players may take the case at once: every client keeps the one with the lower view id.
        if (caseState == CaseState.Captured && currentOwner.Exists() && currentOwner.ViewID <= viewId)
            return;
        if (CharacterMotor.Find(viewId) is not { } carrier)
            return;
        currentOwner = carrier;
        caseState = CaseState.Captured;
        DrawFor(carrier);
        rigidBody.IsKinematic = true;
        Manager?.OnFlagCaptured(this);
        smoothSyncMovement.Enabled = false;
        SetAnimated(false);
        casePivot.LocalRotation = Quaternion.Identity;
        if (dropCrt is not null)
        {
            StopDropRoutine();
            CancelDrop();
        }
    }

    private void DropAt(double dropTime)
    {
        netDropTime = dropTime;
        caseState = CaseState.Dropped;
        DrawFor(null);
        if (View.IsMine)
        {
            rigidBody.IsKinematic = false;
            var angles = Object.Euler;
            Object.Euler = new Vector3(0, angles.Y, 0);
            rigidBody.AddForce(Vector3.Up * DropHop, Push.Impulse);
            rigidBody.AngularVelocity = DropSpin;
        }
        SetAnimated(true);
        Manager?.OnFlagDropped(this);
        StopDropRoutine();
        dropCrt = StartRoutine(DropCountdown(dropTime));
        FlagDropped?.Invoke(this);
        currentOwner = null;
    }

    private IEnumerator<Wait> DropCountdown(double dropTime)
    {
        smoothSyncMovement.Enabled = true;
        dropImgCanvas.SetActive(true);
        while (true)
        {
            double lying = Network.Time - dropTime;
            if (lying >= dropPeriod)
            {
                dropCrt = null;
                Reset();
                FlagReturnedAfterDrop?.Invoke(this);
                yield break;
            }
            // Straight above the case however it landed, and upright, turned to the camera.
            (dropImgCanvas.Position, hudPivot.Position) = (Object.Position + timerRest, Object.Position + hudRest);
            cameraTransform ??= CarOrPlayerSwitcher.instance.OrNull()?.cam.OrNull()?.Object;
            if (cameraTransform.Exists())
            {
                var away = Quaternion.Look(dropImgCanvas.Position - cameraTransform.Position);
                dropImgCanvas.Rotation = Quaternion.Euler(0, away.EulerAngles.Y, 0);
            }
            dropImg.FillAmount = (float)(lying / dropPeriod);
            yield return Wait.Frame;
        }
    }

    private void DrawFor(CharacterMotor? carrier) =>
        GeneralUtils.SetLayerRecursively(
            casePivot,
            carrier.OrNull()?.View.IsMine == true ? Layers.FirstPersonHidden : modelLayer
        );

    private void StopDropRoutine()
    {
        dropCrt?.Stop();
        dropCrt = null;
    }

    private void SetAnimated(bool on)
    {
        if (animator.Exists())
            animator.Enabled = on;
        if (solidCollider.Exists())
            solidCollider.Enabled = caseState != CaseState.Captured;
    }

    private void OnPlayerJoined(CharacterMotor player)
    {
        if (!View.IsMine || player.View.Owner is not { IsLocal: false } newcomer)
            return;
        View.Send(nameof(UpdateStateR), newcomer, currentOwner.Exists() ? currentOwner.ViewID : -1, netDropTime);
    }

    private void OnPlayerKilled(CharacterMotor player)
    {
        if (currentOwner.Exists() && player.View.IsMine && player == currentOwner)
            Drop();
    }

    private void OnPlayerDisconnected(CharacterMotor player)
    {
        if (caseState == CaseState.Captured && (!currentOwner.Exists() || currentOwner == player))
            DropAt(Network.Time);
    }
}
