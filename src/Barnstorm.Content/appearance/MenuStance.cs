namespace Barnstorm.Content;

/// <summary>How the rooster in the menu holds its gun. Aimed as in a match, the gun would cover the face that is on show.</summary>
internal static class MenuStance
{
    /// <summary>A left hand at least this far from the right one, sideways, is beside it rather than on a barrel.</summary>
    private const float SideBySide = 0.2f;

    // The place of the right fist, from the feet, and the gun's angles.
    private static readonly (Vector3 Grip, Vector3 Turn) Across = (new(0.2f, 0.68f, 0.58f), new(-14, -56, 0));
    private static readonly (Vector3 Grip, Vector3 Turn) InFront = (new(0.26f, 0.8f, 0.66f), new(0, 0, 0));
    private static readonly (Vector3 Grip, Vector3 Turn) AtTheSide = (new(0.6f, 0.9f, 0.3f), new(-34, 52, 0));

    public static void Take(RoosterRig rig, BaseWeaponScript gun)
    {
        var (grip, turn) = gun.Object.Find(BaseWeaponScript.LeftHandPath)?.Parent!.LocalPosition.X switch
        {
            null => AtTheSide,
            < -SideBySide => InFront,
            _ => Across,
        };
        rig.Arms.LocalEuler = turn;
        var gripFromArms = rig.RestPlace(rig.GunMount) - rig.RestPlace(rig.Arms);
        rig.Arms.LocalPosition = grip - rig.RestPlace(rig.Arms) - rig.Arms.LocalRotation * gripFromArms;
    }
}
