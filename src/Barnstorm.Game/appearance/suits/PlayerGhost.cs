namespace Barnstorm.Game;

/// <summary>Where a ghost of a player would carry its clothes.</summary>
public sealed class PlayerGhost : Component
{
    public SceneObject? hatPivot;
    public SceneObject? leftShoesPivot;
    public SceneObject? rightShoesPivot;
    public Material? grayMat;
    public PlayerClothingManager? clothingManager;
}
