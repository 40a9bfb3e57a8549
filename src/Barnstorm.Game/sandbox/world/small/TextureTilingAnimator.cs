namespace Barnstorm.Game;

/// <summary>Jitters a material's picture by a small random step each frame, or holds it at a set offset.</summary>
public sealed class TextureTilingAnimator : Component
{
    public Material? material;
    public Vector2 texOffsetSpeed;
    public bool randomizeSign;
    public Vector2 offset;

    protected override void OnFrame()
    {
        if (randomizeSign)
            offset += texOffsetSpeed * (Rng.Value - 0.5f);
        if (material is not null)
            material.TextureOffset = offset;
    }
}
