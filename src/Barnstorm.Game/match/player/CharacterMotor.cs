/*
 * Ties a character's parts together and drives its life from spawning to removal. OnWake takes
 * over the spawned size, OnStart fills the hit points, reads name and team from the network view
 * and registers with GameController, and OnDestroy signs off again. Between them OnFrame moves the
 * owner's copy, or replays the owner's movement on the others, and OnLateFrame places the shadow.
 * Size changes go from the owner to each copy through OnPortalScaleR, and CurrentScale remembers
 * the result for code that must restore it.
 */
namespace Barnstorm.Game;

/// <summary>
/// A player's character. On its owner's client it follows input and decides its own fate;
/// everywhere else it replays what the owner sends.
/// </summary>
public sealed partial class CharacterMotor
    : NetworkComponent,
        IIShootableThrowable,
        IDestroyable,
        IStateStream,
        ITriggerEnter,
        ITriggerExit
{
    /// <summary>
    /// SetScale clamps to this range, and OnPortalScale sends nothing while the present size lies
    /// outside it.
    /// </summary>
    private const float MinScale = 0.25f;
    private const float MaxScale = 2;

    public PlayerInfo playerInfo = new();
    public TeamID myTeam;

    public PlayerWeaponManager playerWeaponManager = null!;
    public CharacterAnimation characterAnimation = null!;
    public CharacterAudioController characterAudioController = null!;
    public JetPack myJetPack = null!;
    public ChatController chatController = null!;
    public PlayerInventaryManager playerInventaryManager = null!;
    public CharacterMover characterController = null!;

    /// <summary>Where name labels hang.</summary>
    public SceneObject hudPivot = null!;

    /// <summary>The point that must be in view for the label to show.</summary>
    public SceneObject hudCollider = null!;
    public SceneObject PlantBombPivot = null!;
    public SceneObject secretCasePivot = null!;
    public SceneObject photoCamPivot = null!;
    public SceneObject grenagePivot = null!;

    public BonusSounds bonusSounds = null!;
    public SoundSource BonusAudioSource = null!;
    public SoundSource footstepsAudio = null!;

    /// <summary>The size given by scaling portals, restored after a ride.</summary>
    public float CurrentScale = 1;
    public Bodyguard? myBodyguard;
    public Texture? myPhoto;

    public static event Action<CharacterMotor>? PlayerRespawned;
    public static event Action<CharacterMotor>? PropsUpdated;
    public static event Action<CharacterMotor>? ScoreChanged;

    /// <summary>It died; raised on every client.</summary>
    public event Action<CharacterMotor>? PlayerCrashed;
    public event Action<ISitable>? PlayerSitCar;

    /// <summary>It was hit by the view with that id; raised on the owner's client.</summary>
    public event Action<CharacterMotor, int>? DamagedBySomeone;

    /// <summary>
    /// Looked up on first use and kept, so other components can ask for it without depending on the
    /// order in which they wake.
    /// </summary>
    public PlayerClothingManager playerClothingManager => field ??= Get<PlayerClothingManager>()!;
    public PlaayerTauntsManager playerTauntsManager => field ??= Get<PlaayerTauntsManager>()!;
    public DamageReciver2 damageReciver => field ??= Get<DamageReciver2>()!;

    /// <summary>The player's identity in damage, kills, seats and chat.</summary>
    public int ViewID => View.Id;
    public Bodyguard? MyBodyguard => myBodyguard.OrNull();

    public int MyPhotoSize =>
        Device.DevicePower switch
        {
            DevicePower.Weak => 64,
            DevicePower.Standart => 96,
            _ => 128,
        };

    private static GameMode Mode => MultiplayerController.gameType;

    /// <summary>The match window, if this is our player.</summary>
    internal GameWindow? OwnWindow => View.IsMine ? GameWindow.instance.OrNull() : null;

    /// <summary>The character whose view has this id, if any.</summary>
    public static CharacterMotor? Find(int viewId) => Network.FindView(viewId)?.Get<CharacterMotor>();

    public void OnPortalScale(float multiplier)
    {
        float scale = Object.LocalScale.X;
        // The resulting size is sent, not the multiplier, so each copy ends at the same value
        // whatever it had before. From 1.5, a multiplier of 2 sends 3, which SetScale cuts to 2.
        if (View.IsMine && scale is >= MinScale and <= MaxScale)
            View.Send(nameof(OnPortalScaleR), To.All, scale * multiplier);
    }

    [Rpc(From.Owner)]
    public void OnPortalScaleR(float scale)
    {
        SetScale(scale);
        // Passes CurrentScale and not the received value, because SetScale may have clamped or
        // refused that one.
        if (View.IsMine)
            FPSCamera.instance.OrNull()?.OnPlayerScale(CurrentScale);
    }

    public void DestroyCurrentBodyguard() => MyBodyguard?.DestroySelf();

    protected override void OnWake()
    {
        // PlaceShadow returns early on weak devices, so nothing there turns the plane on again.
        if (Device.IsWeakDevice)
            shadowPlane.SetActive(false);
        // Taken from the spawned object, so a character that starts at another size than 1 keeps
        // it when its scale is restored.
        CurrentScale = Object.LocalScale.X;
    }

    protected override void OnStart()
    {
        // max_hp has to be set before this runs, or the character starts with no hit points.
        playerInfo.hitPoints = playerInfo.max_hp;
        currentSpeed = SpeedValue;
        if (View.IsMine)
        {
            Network.LocalPlayer.Nickname = StorageController.PlayerName;
            myJetPack.AddFuel(ArenaScript.instance.mapConfig.jetPackFuel);
        }
        else
        {
            // Stays hidden until PlaceShadow finds this copy near the view with ground beneath it.
            shadowPlane.SetActive(false);
        }
        GameWindow.instance.OrNull()?.HideWaitingOtherPlayersPanel(Network.Room?.PlayerCount ?? 0);
        ShowHitPoints();
        // Clothing goes on before the portrait routine starts, and registration with the match
        // comes last, after name and team have been read.
        ApplySkinClothing();
        StartRoutine(TakePortrait());
        footstepsAudio.Stop();
        GameController.instance.OnPlayerConnected(this);
    }

    protected override void OnFrame()
    {
        if (isPaused)
            return;
        if (View.IsMine)
        {
            UpdateVerticalSpeed();
            Move();
            SpotPlayers();
            WithdrawLapsedOffer();
        }
        else if (!isInCar)
        {
            Replay();
        }
    }

    protected override void OnLateFrame()
    {
        if (!isPaused)
            PlaceShadow();
    }

    protected override void OnDestroy()
    {
        // The match and the switcher may already be gone when the scene closes, hence the null
        // checks.
        var match = GameController.instance.OrNull();
        // For our own player the switcher is told first, and the match is then told as for anybody
        // else.
        if (match?.OurPlayer == this)
            CarOrPlayerSwitcher.instance.OrNull()?.OnOurPlayerDestroying();
        match?.OnOtherPlayerDisconnected(this);
    }

    private void SetScale(float scale)
    {
        // Math.Clamp returns NaN for NaN, so without this test one such message would spoil the
        // object's scale. Infinity needs no test, as it clamps to an end of the range.
        if (float.IsNaN(scale))
            return;
        CurrentScale = Math.Clamp(scale, MinScale, MaxScale);
        Object.LocalScale = new(CurrentScale);
    }

    private void ApplySkinClothing()
    {
        // The spawn data must begin with the team as a byte. If it is missing or empty, or the
        // view has no owner, then name, team and clothing stay as they were.
        if (View is not { SpawnData: [byte team, ..], Owner: { } owner })
            return;
        playerInfo.name = GeneralUtils.RemoveTagsAndBadWords(owner.Nickname);
        // The byte comes over the network, and a value that names no team becomes None instead of
        // an undefined enum value.
        myTeam = Enum.IsDefined((TeamID)team) ? (TeamID)team : TeamID.None;
        playerClothingManager.OnPlayerPropsUpdated(owner.Properties);
        Object.Name = View.IsMine ? $"-------OurPlayer-------{myTeam}_{playerInfo.name}" : $"Player_{myTeam}__{playerInfo.name}";
    }

    private IEnumerator<Wait> TakePortrait()
    {
        // Waiting a frame lets OnStart finish, so the picture is taken after the clothing has been
        // applied.
        yield return Wait.Frame;
        myPhoto = TakeScreenshot.TakePlayerPhoto(this, CarOrPlayerSwitcher.instance.photoCam, MyPhotoSize, MyPhotoSize);
    }

    public sealed class PlayerInfo
    {
        public string id = "";
        public string name = "Player";
        public short hitPoints;
        public short armor;
        public byte max_hp;
        public byte max_armor;
        public int deathCount;
        public int killAssistsCount;
        public int score;
    }

    public sealed record BonusSounds(Sound lifeHeart, Sound ammo, Sound jump, Sound grounded, Sound secretDoc);
}
