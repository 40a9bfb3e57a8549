namespace Barnstorm.Engine;

/// <summary>What draws pictures on demand. There is none without a window.</summary>
public interface IRenderDevice
{
    /// <summary>Draws into a texture that materials and images can show; its <see cref="Texture.Pixels"/> stay as they are.</summary>
    void Draw(in Shot shot, Texture target);

    /// <summary>Draws into the <see cref="Texture.Pixels"/> of a picture.</summary>
    void Capture(in Shot shot, Texture picture);

    /// <summary>Frees the graphics memory of meshes and textures; those still on show are uploaded again.</summary>
    void ReleaseUnused();

    /// <summary>
    /// Starts painting a deferred picture before anything shows it, where that costs the frames nothing. False while
    /// other pictures are being painted, or where pictures can only be painted between frames: offer it again later.
    /// </summary>
    bool PaintAhead(Texture picture) => false;
}
