namespace Barnstorm.Game;

/// <summary>
/// The map's one bomb. Team B carries it to a site and plants it; team A defuses it by standing on it. Its state lives in
/// three room properties that every client mirrors; each client notices touches on its own copy, and only the toucher's
/// or the carrier's client acts on them.
/// </summary>
public sealed partial class PlantingBomb : NetworkComponent, IRoomListener, ITriggerEnter, ITriggerExit
{
    /// <summary>Where the bomb is, as the room property "bmbstatus" holds it.</summary>
    public enum PlantBombStatus : byte
    {
        Waiting = 0,
        Dropped = 1,
        Hold = 2,
        Planted = 3,
    }

    public const string OwnerIdKey = "pbowner",
        BombPlantedTimeKey = "planttime",
        BombStatusKey = "bmbstatus";

    private const float LowestHeight = -40,
        FuseSeconds = 42,
        DropCastLength = 10,
        DetonationLead = 0.15f,
        DetonationSeconds = 1.9f,
        BlastSeconds = 0.3f,
        CarrierLeftDelay = 0.4f,
        PickUpHearing = 6,
        PlantedTime = 0.1f;

    public CharacterMotor? currentOwner;
    public Sound? pickUpSound;
    public Sound? plantedSound;
    public Sound? C4detonationInitSound;
    public Sound? ExplosionTickTokSound;
    public SoundSource _audioSource = null!;
    public Template explosionPrefab = null!;
    public PlantBombStatus status;

    /// <summary>Where the bomb's marker stands while nobody carries it.</summary>
    public SceneObject hudPivot = null!;

    public static event Action<CharacterMotor>? BombPickedUp;
    public static event Action? BombDropped;
    public static event Action? BombPlanted;
    public static event Action<float>? ExplosionTickTok;

    public SceneObject body = null!;

    /// <summary>The point that the defenders' marker tests its line of sight against.</summary>
    public SceneObject LinecastPoint = null!;

    public static PlantingBomb? instance;

    public static event Action<float>? DiffuseProgress;
    public static event Action? DiffuseStarted;
    public static event Action? DiffuseFinished;
    public static event Action? DiffuseCanceled;

    public BombPlantZone? bufBombPlantZone;
    public SceneObject lights = null!;

    private Routine? tickTokCrt;

    public double BombPlantTime => Network.Room?.Properties.Get(BombPlantedTimeKey, -1.0) ?? -1;

    public bool IsPlanted => status == PlantBombStatus.Planted;

    public bool IsPickable => status is PlantBombStatus.Waiting or PlantBombStatus.Dropped;

    public SceneObject startPos => PlantBombManager.instance!.bombStartPoint;

    /// <summary>
    /// Touches count for nothing until the first session starts, nor before the room has been set up at all: a defuse
    /// begun then would outlast a walk away from the bomb, whose end is not heard while the session waits.
    /// </summary>
    private static bool IsSessionWaiting =>
        PlantBombManager.instance.OrNull()?.PbSessionStatus is PBSessionStatus.None or PBSessionStatus.Waiting;

    public void SetOwner(CharacterMotor player)
    {
        View.Take();
        BombPickedUp?.Invoke(player);
        View.Send(nameof(SetOwnerR), To.All, player.ViewID);
    }

    public void Drop() => View.Send(nameof(DropR), To.All);

    /// <summary>Only the owner of the named character may say that it picked the bomb up.</summary>
    [Rpc(From.Anyone)]
    public void SetOwnerR(int viewId, RoomPlayer sender)
    {
        Log.Message("SetOwnerR " + viewId);
        if (CharacterMotor.Find(viewId) is not { } carrier || carrier.View.Owner != sender)
            return;
        _audioSource.MaxDistance = PickUpHearing;
        _audioSource.Spatial = 1;
        _audioSource.PlayOnce(pickUpSound);
        status = PlantBombStatus.Hold;
        Write(BombStatusKey, (byte)PlantBombStatus.Hold);
        Write(OwnerIdKey, carrier.ViewID);
        // Leaving a carried bomb is not heard, so a defuse begun on it where it lay would run on and win for nobody there.
        if (IsDefusing)
            CancelDiffuse();
    }

    /// <summary>Only the carrier may drop the bomb.</summary>
    [Rpc(From.Anyone)]
    public void DropR(RoomPlayer sender)
    {
        if (currentOwner.Exists() && currentOwner.View.Owner == sender)
            DropHere();
    }

    [Rpc(From.Owner)]
    public void BombHasPlanteR(double plantTime)
    {
        status = PlantBombStatus.Planted;
        currentOwner = null;
        Write(BombStatusKey, (byte)PlantBombStatus.Planted);
        Write(OwnerIdKey, 0);
        BombPlanted?.Invoke();
        _audioSource.PlayOnce(plantedSound);
    }

    public void BombHasPlanted(BombPlantZone zone)
    {
        bufBombPlantZone = zone;
        Write(BombPlantedTimeKey, Network.Time);
        Write(OwnerIdKey, 0);
        currentOwner = null;
        Object.SetPose(zone.BombPlantPoint.Position, zone.BombPlantPoint.Rotation);
        status = PlantBombStatus.Planted;
        View.Send(nameof(BombHasPlanteR), To.All, Network.Time);
    }

    public void Reset()
    {
        Object.SetPose(startPos.Position, startPos.Rotation);
        currentOwner = null;
        status = PlantBombStatus.Waiting;
        Write(BombPlantedTimeKey, -1.0);
        Write(BombStatusKey, (byte)PlantBombStatus.Waiting);
        Write(OwnerIdKey, 0);
        StopTickTok();
        ShowBody();
    }

    public void Explode()
    {
        Log.Message("---EXPLODE!---");
        Write(BombPlantedTimeKey, 0.0);
        Reset();
        CancelDiffuse();
        PlantBombManager.instance.OrNull()?.OnBombExploded();
    }

    /// <summary>Flips the light while the bomb is anywhere but planted, where the countdown blinks it.</summary>
    public void ToggleLightState()
    {
        if (status != PlantBombStatus.Planted)
            lights.SetActive(!lights.ActiveSelf);
    }

    public void HideBody() => body.SetActive(false);

    public void ShowBody() => body.SetActive(true);

    public void StopTickTok()
    {
        tickTokCrt?.Stop();
        tickTokCrt = null;
    }

    public void OnBombDiffused() => StopTickTok();

    public void OnRoomPropertiesUpdate(PropertyTable changes)
    {
        ReadRoom();
        if (changes.TryGet(BombPlantedTimeKey, out double planted) && planted > PlantedTime)
            OnBombWasPlanted();
    }

    public void OnTriggerEntered(Collider other)
    {
        if (IsSessionWaiting)
            return;
        if (other.Object.Tag == Tags.Player && other.Object.GetInParents<CharacterMotor>() is { } player)
        {
            bool ours = player.View.IsMine;
            if (IsPickable && ours && player.myTeam == TeamID.TeamB)
                SetOwner(player);
            if (status != PlantBombStatus.Hold && ours && player.myTeam == TeamID.TeamA)
                StartDiffuse(player);
        }
        else if (other.Object.Tag == Tags.BombPlantZone && CarriedByUs && status != PlantBombStatus.Planted)
        {
            if (other.Object.Get<BombPlantZone>() is { } zone)
                BombHasPlanted(zone);
        }
    }

    public void OnTriggerExited(Collider other)
    {
        if (IsSessionWaiting || other.Object.Tag != Tags.Player || status == PlantBombStatus.Hold)
            return;
        if (other.Object.GetInParents<CharacterMotor>() is { View.IsMine: true, myTeam: TeamID.TeamA })
            CancelDiffuse();
    }

    protected override void OnWake()
    {
        if (MultiplayerController.gameType != GameMode.PlantBomb)
        {
            Object.SetActive(false);
            return;
        }
        instance = this;
        GameController.PlayerKilled += OnPlayerKilled;
        GameController.PlayerDisconnected += OnPlayerDisconnected;
        GameController.PlayerJoined += OnPlayerJoined;
        PlantBombManager.SessionFinished += OnSessionFinished;
        PlantBombManager.GameFinished += OnGameFinished;
        PlantBombManager.PlantBombSessionStarted += OnGameStarted;
        Network.AddListener(this);
        lights.SetActive(false);
    }

    protected override void OnStart()
    {
        ReadRoom();
        if (BombPlantTime > PlantedTime)
            OnBombWasPlanted();
    }

    protected override void OnDestroy()
    {
        GameController.PlayerKilled -= OnPlayerKilled;
        GameController.PlayerDisconnected -= OnPlayerDisconnected;
        GameController.PlayerJoined -= OnPlayerJoined;
        PlantBombManager.SessionFinished -= OnSessionFinished;
        PlantBombManager.GameFinished -= OnGameFinished;
        PlantBombManager.PlantBombSessionStarted -= OnGameStarted;
        if (instance == this)
            instance = null;
    }

    protected override void OnLateFrame()
    {
        if (currentOwner.Exists())
        {
            var pivot = currentOwner.PlantBombPivot;
            Object.SetPose(pivot.Position, pivot.Rotation);
        }
        if (Object.Position.Y < LowestHeight)
            Reset();
    }

    /// <summary>A bomb that a dead carrier or the master owns may lie in a site: only our own carrier plants it.</summary>
    private bool CarriedByUs => currentOwner.Exists() && currentOwner.View.IsMine && View.IsMine;

    private static void Write(string key, object value) => Network.Room?.SetProperty(key, value);

    private void ReadRoom()
    {
        if (Network.Room is not { } room)
            return;
        if (room.Properties.TryGet(OwnerIdKey, out int ownerId))
            currentOwner = Network.FindView(ownerId)?.Get<CharacterMotor>();
        if (room.Properties.TryGet(BombStatusKey, out byte stored))
            status = (PlantBombStatus)stored;
    }

    private void OnBombWasPlanted()
    {
        StopTickTok();
        tickTokCrt = StartRoutine(TickTok());
        BombPlanted?.Invoke();
    }

    private IEnumerator<Wait> TickTok()
    {
        yield return Wait.Frame;
        _audioSource.Spatial = 0;
        for (double elapsed = Network.Time - BombPlantTime; elapsed < FuseSeconds; elapsed = Network.Time - BombPlantTime)
        {
            Log.Message("TickTok " + elapsed);
            ExplosionTickTok?.Invoke((float)(FuseSeconds - elapsed));
            ToggleLightState();
            yield return Wait.Seconds(1);
            _audioSource.PlayOnce(ExplosionTickTokSound);
            lights.SetActive(!lights.ActiveSelf);
        }
        yield return Wait.Seconds(DetonationLead);
        _audioSource.PlayOnce(C4detonationInitSound);
        yield return Wait.Seconds(DetonationSeconds);
        HideBody();
        Pool.Spawn(explosionPrefab, Object.Position, Quaternion.Identity);
        yield return Wait.Seconds(BlastSeconds);
        lights.SetActive(false);
        ShowBody();
        tickTokCrt = null;
        Explode();
    }

    private void DropHere()
    {
        currentOwner = null;
        var from = Object.Position;
        bool landed = Physics.CastLine(from, from + Vector3.Down * DropCastLength, out var hit, Layers.Solid);
        Object.SetPose(landed ? hit.Point : startPos.Position, Quaternion.Identity);
        status = PlantBombStatus.Dropped;
        Write(BombStatusKey, (byte)PlantBombStatus.Dropped);
        Write(OwnerIdKey, 0);
        BombDropped?.Invoke();
    }

    private void OnPlayerKilled(CharacterMotor player)
    {
        if (diffuseCrt is not null && player == currentDiffusingPlayer)
            CancelDiffuse();
        if (currentOwner.Exists() && player.View.IsMine && player.ViewID == currentOwner.ViewID)
            Drop();
    }

    private void OnPlayerDisconnected(CharacterMotor player)
    {
        if (!currentOwner.Exists() || currentOwner.ViewID != player.ViewID)
            return;
        if (Network.IsMaster)
            View.Take();
        CallLater(DropHere, CarrierLeftDelay);
    }

    /// <summary>A newcomer reads the carrier from the room before the carrier's rooster exists here, and finds it now.</summary>
    private void OnPlayerJoined(CharacterMotor player)
    {
        if (status == PlantBombStatus.Hold && !currentOwner.Exists())
            ReadRoom();
    }

    private void OnSessionFinished(TeamID winner)
    {
        CancelDiffuse();
        Reset();
    }

    private void OnGameFinished(TeamID winner)
    {
        CancelDiffuse();
        StopTickTok();
    }

    /// <summary>
    /// A game won on the clock leaves the bomb where it was, carried or planted; the next game takes it from the start. The
    /// first game finds it there already, and resetting it then could overwrite a pig's first pick-up in the room.
    /// </summary>
    private void OnGameStarted()
    {
        if (status != PlantBombStatus.Waiting)
            Reset();
    }
}
