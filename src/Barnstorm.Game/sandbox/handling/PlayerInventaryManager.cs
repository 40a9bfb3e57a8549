namespace Barnstorm.Game;

/// <summary>A player's hands in the sandbox. The owner's copy acts; every copy replays what is held and draws the tether.</summary>
public sealed partial class PlayerInventaryManager : NetworkComponent
{
    private const float SelectionReach = 20;

    // As far as the first-person camera offers the prompts: its ray starts ahead of the eye and reaches 4 m from there.
    private const float InteractionReach = 4.7f;

    /// <summary>Ample for a prop that the server gives back to arrive.</summary>
    private const float PropWait = 2;

    public CharacterMotor myPlayer = null!;

    /// <summary>A level point in front of the player: where props appear, and what a held one turns with.</summary>
    public SceneObject itemPivotContainer = null!;
    public InventoryConnectionLine connectionLine = null!;
    public LayerMask selectionLayers;
    public InventoryObject? currentItemObject;

    /// <summary>The edit controls, on the owner's client only.</summary>
    public InventoryInputController? inventoryInputController;

    private SceneObject? bufSelectionPoint;
    private Routine? propWait;

    /// <summary>
    /// On the owner's copy: who was in the room when our rooster arrived and has yet to tell it of the props it owns.
    /// We take none of theirs before that word, or the prop would be ours with its state unheard, and what its owner
    /// said of it would come from somebody who owns it no more.
    /// </summary>
    private readonly HashSet<RoomPlayer> untold = [];

    public bool HasSelection => currentItemObject.Exists();

    protected override void OnStart()
    {
        GameController.PlayerJoined += OnNewPlayerJoined;
        if (!View.IsMine)
        {
            StartRoutine(SayAllIsTold());
            return;
        }
        untold.UnionWith(Network.Room?.Players.Where(player => !player.IsLocal) ?? []);
        myPlayer.PlayerCrashed += OnPlayerCrash;
        inventoryInputController = GameWindow.instance.OrNull()?.inventoryInputController;
        inventoryInputController?.inventoryManager = this;
        ShowControls(holding: false);
    }

    protected override void OnDestroy()
    {
        GameController.PlayerJoined -= OnNewPlayerJoined;
        myPlayer.PlayerCrashed -= OnPlayerCrash;
        // A player who leaves sends no release, and the prop would stay taken for good.
        if (!Scenes.IsUnloading)
            LetGo(selectorViewId: 0);
        bufSelectionPoint.OrNull()?.Destroy();
    }

    private void OnPlayerCrash(CharacterMotor player) => DeselectCurrentItem();

    private void OnNewPlayerJoined(CharacterMotor player)
    {
        if (View.IsMine && currentItemObject.Exists())
            View.Send(nameof(UpdStateOnNew), To.Others, currentItemObject.View.Id, currentItemObject.Object.Position);
    }

    [Rpc(From.Owner)]
    private void UpdStateOnNew(int propViewId, Vector3 position) => ItemSelectedRPC(propViewId, View.Id, position);

    /// <summary>
    /// Our props told the newcomer their state as its rooster started here. A frame later, and so after all of that,
    /// the newcomer hears that we are done.
    /// </summary>
    private IEnumerator<Wait> SayAllIsTold()
    {
        yield return Wait.Frame;
        View.Send(nameof(AllIsToldR), View.Owner);
    }

    [Rpc(From.Anyone)]
    private void AllIsToldR(RoomPlayer sender) => untold.Remove(sender);

    /// <summary>Whether the prop's owner has told our rooster of its props, or has left.</summary>
    private bool IsToldOf(InventoryObject prop) =>
        prop.View.Owner is not { } owner || !untold.Contains(owner) || Network.Room?.Players.Contains(owner) != true;

    private void ShowControls(bool holding) => inventoryInputController.OrNull()?.OnItemSelected(holding);

    /// <summary>Takes hold of the prop under the aim mark. It answers false either way, having switched the controls itself.</summary>
    public bool SelectItemInFront()
    {
        if (HasSelection || PropInFront(SelectionReach, out var hit) is not { } prop || !prop.CanBeSelected() || !IsToldOf(prop))
            return false;
        View.Send(nameof(ItemSelectedRPC), To.All, prop.View.Id, View.Id, hit.Point);
        if (!HasSelection)
            return false;
        if (!prop.View.IsMine)
        {
            prop.View.Take();
            // What its last owner was telling a newcomer counts for nothing if it reaches the server after our
            // taking, so we say it again; we know it, having waited for that owner's word.
            if (prop.View.IsMine)
                prop.RetellState();
        }
        GameWindow.instance.ShowGetInCarBtn(false);
        return false;
    }

    [Rpc(From.Owner)]
    private void ItemSelectedRPC(int propViewId, int selectorViewId, Vector3 hitPoint)
    {
        Enabled = true;
        propWait?.Stop();
        if (!View.IsMine && Network.FindView(propViewId) is null)
            propWait = StartRoutine(SelectOnceThePropExists(propViewId, selectorViewId, hitPoint));
        else
            Select(propViewId, selectorViewId, hitPoint);
    }

    /// <summary>
    /// A client whose removal of a prop was refused, because somebody had just taken it, is given the prop again only
    /// after whatever was said about it meanwhile, such as the word that its taker holds it.
    /// </summary>
    private IEnumerator<Wait> SelectOnceThePropExists(int propViewId, int selectorViewId, Vector3 hitPoint)
    {
        for (var giveUpAt = Time.Now + PropWait; Network.FindView(propViewId) is null; )
        {
            if (Time.Now >= giveUpAt)
                yield break;
            yield return Wait.Frame;
        }
        Select(propViewId, selectorViewId, hitPoint);
    }

    private void Select(int propViewId, int selectorViewId, Vector3 hitPoint)
    {
        if (Muzzle is not { } muzzle || Network.FindView(propViewId)?.Get<InventoryObject>() is not { } prop)
            return;
        var point = bufSelectionPoint ??= new SceneObject("SelectionPoint");
        point.SetPose(hitPoint, itemPivotContainer.Rotation);
        dirToItem = muzzle.DirectionToLocal((hitPoint - muzzle.Position).Normalized);
        distanceToSelectedItem = Vector3.Distance(muzzle.Position, hitPoint);

        currentItemObject = prop;
        prop.Select(selectorViewId);
        prop.tempHitPoint = point;
        connectionLine.Show(true);
        if (View.IsMine)
            prop.Object.SetParent(point);
        ShowControls(holding: true);
        // The body that a throw gave it goes again, so that it stays where it is put.
        if (!prop.isPhysicsObject)
            prop.Get<Body>()?.Remove();
    }

    public void DeselectCurrentItem()
    {
        if (HasSelection)
            View.Send(nameof(DeselectItemRPC), To.All, View.Id);
    }

    [Rpc(From.Owner)]
    private void DeselectItemRPC(int selectorViewId)
    {
        propWait?.Stop();
        LetGo(selectorViewId);
        GoIdle();
    }

    private void LetGo(int selectorViewId)
    {
        var prop = currentItemObject.OrNull();
        currentItemObject = null;
        if (prop is null)
            return;
        prop.Object.SetParent(null);
        // Two players can grab one prop at the same moment; the loser's release must leave it with the winner.
        var otherHolder = Scenes.FindAll<PlayerInventaryManager>().Find(other => other.currentItemObject == prop);
        prop.tempHitPoint = otherHolder?.bufSelectionPoint;
        if (otherHolder is null)
            prop.Deselect(selectorViewId);
        else if (otherHolder.View.IsMine)
            prop.Object.SetParent(prop.tempHitPoint);
    }

    private void GoIdle()
    {
        currentItemObject = null;
        connectionLine.Show(false);
        ShowControls(holding: false);
    }

    public void RemoveSelectedItem()
    {
        if (!currentItemObject.Exists() || !currentItemObject.CamBeRemoved())
            return;
        currentItemObject.Object.SetParent(null);
        currentItemObject.CallNetworkDestroy();
        LoseLoad();
    }

    /// <summary>A removal is refused if somebody has just taken the prop, so the others must still hear that we hold it no more.</summary>
    private void LoseLoad()
    {
        if (View.IsMine && currentItemObject is not null)
            View.Send(nameof(DeselectItemRPC), To.Others, View.Id);
        GoIdle();
    }

    public void InteractWithItemInFront()
    {
        if (PropInFront(InteractionReach, out var hit) is { } prop && hit.Object.Tag == Tags.Interactable)
            prop.Interact();
    }

    public void CallContextMenuWithItemInFront()
    {
        if (PropInFront(InteractionReach, out _) is { hasContextMenu: true } prop)
            prop.CallContextMenu();
    }

    public void CallInvObjTextureContextMenuWithItemInFront() =>
        PropInFront(InteractionReach, out _)?.CallInvObjTextureContextMenu();

    private static Camera MatchCamera => GameWindow.instance.gameInputController.camera;

    private InventoryObject? PropInFront(float reach, out Hit hit)
    {
        var aim = MatchCamera.ScreenRay(GameWindow.instance.AimSprite.Rect.ScreenPosition);
        return Physics.CastRay(aim, out hit, reach, selectionLayers, triggers: true)
            ? hit.Object.GetInParents<InventoryObject>()
            : null;
    }
}
