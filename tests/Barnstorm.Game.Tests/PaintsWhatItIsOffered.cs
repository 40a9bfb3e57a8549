namespace Barnstorm.Game.Tests;

/// <summary>A device that takes every picture offered ahead of showing, and draws nothing.</summary>
internal sealed class PaintsWhatItIsOffered : IRenderDevice
{
    public List<Texture> Offered { get; } = [];

    public void Draw(in Shot shot, Texture target) { }

    public void Capture(in Shot shot, Texture picture) { }

    public void ReleaseUnused() { }

    public bool PaintAhead(Texture picture)
    {
        Offered.Add(picture);
        return true;
    }
}
