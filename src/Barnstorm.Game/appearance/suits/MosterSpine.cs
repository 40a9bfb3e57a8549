/*
 * Copies the pitch of the player's top body to one bone of the suit, reading it in OnFrame and
 * applying it in OnLateFrame. MonsterSkin supplies plTopBody when it starts; until then the bone
 * is left alone.
 */
namespace Barnstorm.Game;

/// <summary>Bends a creature suit's spine with the player's aim.</summary>
public sealed class MosterSpine : Component
{
    public SceneObject spineBone = null!;
    public float offsetAngle;
    public int sign = 1;
    public bool useAxesZ = true;
    public bool useAxesY;
    public bool useAxesX;
    public SceneObject? plTopBody;

    private float angle;

    protected override void OnFrame()
    {
        if (plTopBody.Exists())
            angle = plTopBody.LocalEuler.X;
    }

    protected override void OnLateFrame()
    {
        if (!plTopBody.Exists())
            return;
        // With offsetAngle 10, pitch 30 and sign 1 the bend is -20. One axis is set at most, Z
        // before Y before X, so useAxesZ must be off for the others to count.
        var bend = (offsetAngle - angle) * sign;
        if (useAxesZ)
            spineBone.SetLocalEulerZ(bend);
        else if (useAxesY)
            spineBone.SetLocalEulerY(bend);
        else if (useAxesX)
            spineBone.SetLocalEulerX(bend);
    }
}
