namespace Barnstorm.Game;

/// <summary>Scrolls a renderer's picture, as water or a belt moves. The offset runs on while the renderer is hidden.</summary>
public sealed class AnimatedUVsOffset : Component
{
    public int materialIndex;
    public Vector2 uvAnimationRate = Vector2.One;
    public string textureName = "_MainTex";
    public Renderer? renderer;
    public Vector2 uvOffset;

    protected override void OnLateFrame()
    {
        uvOffset += uvAnimationRate * Time.Delta;
        if (renderer.OrNull() is { Enabled: true } shown && shown.Material is { } material)
            material.TextureOffset = uvOffset;
    }
}
