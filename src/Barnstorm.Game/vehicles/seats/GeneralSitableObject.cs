namespace Barnstorm.Game;

/// <summary>Furniture: a seat without driving, whose hit points come from its prop.</summary>
public class GeneralSitableObject : Vehicle
{
    private const float WreckSeconds = 2;

    public InventoryObject? myInvObj;

    /// <summary>The model, hidden when the seat breaks.</summary>
    public SceneObject body = null!;
    public CarCamParams camFollowSettings = new();

    protected override void OnWake() { }

    protected override void OnStart() => _hp = myInvObj?.hp ?? 0;

    protected override void OnLateFrame() => ReleaseLostDriver();

    public override void OnPlayerSitMe(CharacterMotor player) => AnnounceSitting(player);

    public override void OnPlayerLeaveMe(CharacterMotor player)
    {
        base.OnPlayerLeaveMe(player);
        AnnounceLeaving();
    }

    public override void UpdateHp(short newVal)
    {
        base.UpdateHp(newVal);
        ShowDamage(WreckSeconds);
    }

    protected override void Wreck()
    {
        base.Wreck();
        body.SetActive(false);
    }
}
