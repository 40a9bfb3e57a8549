namespace Barnstorm.Game;

/// <summary>Joins one shoulder to whichever hand is in use on its side. The wing there unfolds into this arm, except to fly.</summary>
public sealed class ArmReach : Component
{
    /// <summary>The length at which arms are modelled, along +Z from the shoulder.</summary>
    public const float RestLength = 0.8f;

    public CharacterMotor myPlayer = null!;
    public MeshRenderer arm = null!;
    public MeshRenderer wing = null!;
    public SceneObject shoulder = null!;

    /// <summary>In first person the shoulder turns with the eye, or looking down would put the arm across the view.</summary>
    public Vector3 shoulderInOwnView;

    /// <summary>Where the arm ends, measured in the hand.</summary>
    public Vector3 wristInHand;

    /// <summary>Where a gun holds this side's hand.</summary>
    public string gunHandPath = "";

    /// <summary>Hands that come before the gun's while they are shown.</summary>
    public SceneObject[] otherHands = [];

    private BaseWeaponScript? gun;
    private SceneObject? gunHand;

    /// <summary>After the cameras, which pitch our own player.</summary>
    protected override LateStage LateStage => LateStage.Overlay;

    /// <summary>A portrait is taken with the arms put away.</summary>
    protected override void OnDisable() => wing.Enabled = true;

    protected override void OnLateFrame()
    {
        var hand = HandInUse();
        arm.Enabled = hand != null;
        wing.Enabled = hand == null || myPlayer.IsFluttering;
        if (hand == null)
            return;
        var space = Object.Parent!;
        var start = myPlayer.IsSeenThroughOwnEyes ? shoulderInOwnView : space.ToLocal(shoulder.Position);
        var span = space.ToLocal(hand.ToWorld(wristInHand)) - start;
        (Object.LocalPosition, Object.LocalRotation) = (start, Quaternion.Look(span));
        Object.LocalScale = new Vector3(1, 1, span.Length() / RestLength);
        Object.Layer = hand.Layer;
    }

    private SceneObject? HandInUse()
    {
        foreach (var hand in otherHands)
            if (hand.IsActive)
                return hand;
        if (myPlayer.playerWeaponManager.CurrentWeapon.OrNull() is var held && held != gun)
            (gun, gunHand) = (held, held?.Object.Find(gunHandPath));
        return gunHand is { IsActive: true } ? gunHand : null;
    }
}
