namespace Barnstorm.Game;

/// <summary>A prop that players place, carry, throw and open. The prop kinds derive from it.</summary>
public class InventoryObject : InventoryItem, ISelectable
{
    private const float ThrownMass = 0.05f;
    private const byte Closed = 0;
    private const byte Open = 1;

    /// <summary>Whether the prop falls and tumbles by itself. Any other stays where it is put, unless it is thrown.</summary>
    public bool isPhysicsObject;
    public Body? rb;
    public bool isSelectable = true;
    public bool allowThrowing = true;
    public List<BodyLocks> rigidbodyConstraints = [];

    /// <summary>The holder's selection point.</summary>
    public SceneObject? tempHitPoint;
    public bool interactable;
    public float MAX_SCALE = 7;
    public bool hasContextMenu;
    public Animator? interactionAnimator;
    public byte interactionState;

    private InvObjTextureContextMenuManager? _invTextMng;

    public virtual bool isSelected { get; set; }

    /// <summary>The extra data that the prop was created with; none when there was none.</summary>
    protected string[]? SpawnExtraData => View.SpawnData is [string[] { Length: > 0 } extraData, ..] ? extraData : null;

    protected override void OnWake()
    {
        if (isPhysicsObject)
            EnsureBody();
        if (!View.IsMine)
            SetFalling(false);
        GameController.PlayerJoined += OnNewPlayerJoined;
    }

    protected override void OnStart()
    {
        _invTextMng = Get<InvObjTextureContextMenuManager>();
        CheckInteractableInstantiationData();
        // What was said of the prop while we had no copy of it, its owner tells us again as it tells a newcomer.
        if (IsGivenBack)
            View.Send(nameof(RetellR), To.Others);
    }

    protected override void OnDestroy() => GameController.PlayerJoined -= OnNewPlayerJoined;

    public virtual void CheckInteractableInstantiationData()
    {
        if (View.IsMine && byte.TryParse(SpawnExtraData?[0], out var state))
            InteractR(state);
    }

    public virtual bool CanBeSelected() => isSelectable && !isSelected;

    public virtual void Select()
    {
        isSelected = true;
        rb.OrNull()?.IsKinematic = true;
    }

    public virtual void Select(int senderViewId) => Select();

    public virtual void Deselect()
    {
        isSelected = false;
        SetFalling(true);
    }

    public virtual void Deselect(int senderViewId)
    {
        isSelected = false;
        if (View.IsMine)
            SetFalling(true);
    }

    /// <summary>Only the owner's copy is simulated, and a prop changes owner when its last holder or the master leaves.</summary>
    public void OnOwnerChanged()
    {
        SetFalling(View.IsMine && !isSelected);
        // An owner that was dropping out has told newcomers nothing, and the others knew it before. Who takes the prop
        // in hand tells it for itself.
        if (View.IsMine && !isSelected)
            RetellState();
    }

    /// <summary>Tells the others again what a newcomer is told of the prop's state. Only its owner should.</summary>
    public virtual void RetellState()
    {
        if (interactionAnimator is not null)
            View.Send(nameof(UpdStateOnNew), To.Others, interactionState);
        _invTextMng?.RetellState();
    }

    protected void SetFalling(bool falling)
    {
        if (rb.Exists())
            (rb.IsKinematic, rb.UseGravity) = (!falling, falling);
    }

    private Body EnsureBody() => rb = rb.OrNull() ?? Get<Body>() ?? Object.Add<Body>();

    public bool CanBeThrown() => allowThrowing && !Object.GetAll<MeshCollider>().Exists(IsHollow);

    public void Thow(Vector3 velocity)
    {
        if (Object.GetAllInChildren<MeshCollider>().Exists(IsHollow))
            return;
        var body = EnsureBody();
        foreach (var locks in rigidbodyConstraints)
            body.Locks |= locks;
        if (Get<WheeledVehicle>() is null)
            body.Mass = ThrownMass;
        SetFalling(true);
        body.Velocity = velocity;
    }

    private static bool IsHollow(MeshCollider collider) => !collider.IsConvex;

    public virtual void Interact()
    {
        interactionState = interactionState == Closed ? Open : Closed;
        Interact(interactionState);
    }

    public virtual void Interact(byte forceToState) => View.Send(nameof(InteractR), To.All, forceToState);

    [Rpc(From.Anyone)]
    public virtual void InteractR(byte state)
    {
        interactionState = state;
        interactionAnimator?.Set(nameof(interactionState), state == Open);
        interactionAnimator?.Play(state == Open ? "Open" : "Close");
    }

    public virtual void OnNewPlayerJoined(CharacterMotor player)
    {
        if (interactionState == Open && View.IsMine && player.Exists())
            View.Send(nameof(UpdStateOnNew), player.View.Owner, interactionState);
    }

    [Rpc(From.Anyone)]
    private void RetellR(RoomPlayer asker)
    {
        if (!View.IsMine || GameController.instance.OrNull()?.GetPlayerMotor(asker) is not { } rooster)
            return;
        OnNewPlayerJoined(rooster);
        _invTextMng?.OnNewPlayerJoined(rooster);
    }

    [Rpc(From.Owner)]
    public virtual void UpdStateOnNew(byte state)
    {
        if (state != interactionState)
            InteractR(state);
    }

    public virtual void CallContextMenu()
    {
        // The paint menu has a button of its own, so a prop that has both opens its kind's panel here.
        if (hasContextMenu)
            Object
                .GetAll<InvObjContextMenuManager>()
                .Find(menu => menu is not InvObjTextureContextMenuManager)
                ?.OnCallContextMenu(this);
    }

    public virtual void CallInvObjTextureContextMenu() => Get<InvObjTextureContextMenuManager>()?.OnCallContextMenu(this);

    public virtual bool ShowInvObjTextureMenu() => _invTextMng is not null;

    public override string[]? GetExtraDataArrayToSave() => DefaultExtraData();

    /// <summary>The interaction state, the colour and the texture's index.</summary>
    protected string[] DefaultExtraData() =>
        [
            $"{interactionState}",
            _invTextMng is null ? "" : GeneralUtils.ColorToHex(_invTextMng.curColor),
            $"{_invTextMng?.curTexIndex ?? 0}",
        ];
}
