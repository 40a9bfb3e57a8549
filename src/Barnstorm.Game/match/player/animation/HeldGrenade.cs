namespace Barnstorm.Game;

/// <summary>Whenever the throwing clip shows it, holds the right kind of grenade in the player's own hand.</summary>
public sealed class HeldGrenade : Component
{
    public readonly Dictionary<BulletType, SceneObject> models = [];
    public CharacterMotor myPlayer = null!;
    public SceneObject hand = null!;

    protected override void OnEnable()
    {
        foreach (var (kind, model) in models)
            model.SetActive(kind == (BulletType)myPlayer.bufGrenadeType);
        Hands.Fit(hand, myPlayer.playerClothingManager.GetCurrentRightHandPrefab);
    }
}
