namespace Barnstorm.Game;

/// <summary>Its bearer's own eyes need a weapon high and far out. For every other camera this brings it down to the chest.</summary>
public sealed class WeaponCarry : Component
{
    /// <summary>From the chest, turning with the aim.</summary>
    private static readonly Vector3 CarriedOffset = new(0.05f, 0.14f, -0.1f);

    public CharacterMotor myPlayer = null!;
    public SceneObject arms = null!;
    public SceneObject chest = null!;

    /// <summary>After the cameras, which pitch our own player.</summary>
    protected override LateStage LateStage => LateStage.Overlay;

    protected override void OnLateFrame()
    {
        // A character on show in the menu has a pose of its own.
        if (myPlayer.Enabled)
            arms.LocalPosition = myPlayer.IsSeenThroughOwnEyes
                ? Vector3.Zero
                : arms.Parent!.ToLocal(chest.Position) + CarriedOffset;
    }
}
