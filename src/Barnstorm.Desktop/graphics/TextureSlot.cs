namespace Barnstorm.Desktop;

/// <summary>The texture unit each sampler of the scene shaders reads.</summary>
internal static class TextureSlot
{
    public const int Picture = 0;
    public const int Details = 1;
    public const int ShadowMap = 2;
    public const int CornerMap = 3;
    public const int Noise = 4;
}
