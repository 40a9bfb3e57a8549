namespace Barnstorm.Game;

/// <summary>A suit that is a whole animated creature. It acts out what the player does and carries the player's clothes.</summary>
public sealed class MonsterSkin : Component
{
    public const string SpeedParameter = "Speed_f";
    public const string FlyingParameter = "Flying";
    public const string RunState = "Run";
    public const string AttackState = "Attack";
    public const string DieState = "Die";
    public const string RespawnState = "Respawn";

    private const float SpeedEasing = 9;
    private const float FlyingAfterSeconds = 0.3f;
    private const float ShortestForward = 0.00001f;

    public Animator _animator = null!;
    public MosterSpine? monsterSpine;
    public SceneObject hatPivot = null!;
    public SceneObject eyesPivot = null!;
    public SceneObject eyesOnlyPivot = null!;
    public SceneObject beakPivot = null!;
    public SceneObject attachBackPivot = null!;
    public SceneObject attachSideTopPivot = null!;
    public SceneObject attachSidePivot = null!;
    public SceneObject attachFrontPivot = null!;
    public SceneObject? jetPackPivot;

    /// <summary>Its place beside the top body. The bone it is put on at may be in the middle of a dance.</summary>
    public Vector3 restPosition;

    private CharacterMotor? myPlayer;
    private float speedK;

    public void StartAttack() => _animator.Play(AttackState);

    public void StopAttack() => _animator.Play(RunState);

    public void Respawn() => _animator.Play(RespawnState);

    public void StopAnimation(bool stop) => _animator.Enabled = !stop;

    /// <summary>Attack clips may raise this; the player's weapon does the hitting.</summary>
    public void AttackEvent() { }

    /// <summary>Hands the clothing pivots back, so that they do not go with the suit.</summary>
    public void OnPreDestroy()
    {
        Enabled = false;
        Unsubscribe();
        if (myPlayer?.playerClothingManager is { } clothing)
            foreach (var slot in PlayerClothingManager.UpperSlots)
                Mount(clothing.ScalingPivot(slot), clothing.DefaultContainer(slot));
    }

    protected override void OnStart()
    {
        myPlayer = Object.GetInParents<CharacterMotor>();
        if (myPlayer is null)
        {
            Enabled = false;
            return;
        }
        var topBody = myPlayer.playerClothingManager.topBody;
        myPlayer.characterAnimation.myMonsterSkin = this;
        monsterSpine?.plTopBody = topBody;
        Object.SetParent(topBody.Parent);
        (Object.LocalPosition, Object.LocalScale) = (restPosition, Vector3.One);
        myPlayer.PlayerCrashed += OnPlayerCrashed;
        CharacterMotor.PlayerRespawned += OnRespawn;
    }

    protected override void OnFrame()
    {
        if (myPlayer is null)
            return;
        if (myPlayer.characterAnimation.animator is { } playerAnimator)
            speedK = Maths.Lerp(speedK, playerAnimator.Number(SpeedParameter), SpeedEasing * Time.Delta);
        _animator.Set(SpeedParameter, speedK);
        // Only the owner's copy counts its time in the air; the others know from its replayed climb.
        _animator.Set(FlyingParameter, myPlayer.View.IsMine ? myPlayer.timeInAir > FlyingAfterSeconds : myPlayer.IsFluttering);

        var clothing = myPlayer.playerClothingManager;
        foreach (var slot in PlayerClothingManager.UpperSlots)
        {
            Mount(clothing.ScalingPivot(slot), AnchorOf(slot));
            clothing.Worn(slot)?.ResetAllLocals();
        }

        // Levelled afresh each frame, or a somersault would leave it facing backwards.
        Object.LocalRotation = Quaternion.Identity;
        var level = Object.Forward with { Y = 0 };
        if (level.Length() >= ShortestForward)
            Object.Forward = level.Normalized;
    }

    protected override void OnDestroy() => Unsubscribe();

    private static void Mount(SceneObject scalingPivot, SceneObject anchor)
    {
        scalingPivot.Parent?.SetParent(anchor, keepWorldPose: false);
        scalingPivot.Parent?.ResetAllLocals();
    }

    private SceneObject AnchorOf(ClothingSlot slot) =>
        slot switch
        {
            ClothingSlot.Hat => hatPivot,
            ClothingSlot.Beak => beakPivot,
            ClothingSlot.Eyes => eyesPivot,
            ClothingSlot.EyesOnly => eyesOnlyPivot,
            ClothingSlot.AttachBack => attachBackPivot,
            ClothingSlot.AttachSide => attachSidePivot,
            ClothingSlot.AttachSideTop => attachSideTopPivot,
            _ => attachFrontPivot,
        };

    private void Unsubscribe()
    {
        myPlayer?.PlayerCrashed -= OnPlayerCrashed;
        CharacterMotor.PlayerRespawned -= OnRespawn;
    }

    private void OnPlayerCrashed(CharacterMotor player)
    {
        if (player == myPlayer)
            _animator.Play(DieState);
    }

    private void OnRespawn(CharacterMotor player)
    {
        if (player == myPlayer)
            _animator.Play(RunState);
    }
}
