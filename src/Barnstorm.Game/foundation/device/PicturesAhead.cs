namespace Barnstorm.Game;

/// <summary>
/// Has the pictures that screens will show painted before they open, one after another while nothing else is being
/// painted, so that a screen shows them whole the first time. It stops with its object.
/// </summary>
public sealed class PicturesAhead : Component
{
    private readonly List<IEnumerable<Texture?>> sources = [];
    private readonly Queue<Texture> waiting = [];
    private bool firstFrame = true;

    /// <summary>Puts pictures behind those already added. They are listed at the next frame, once the scene is up.</summary>
    public PicturesAhead Add(IEnumerable<Texture?> pictures)
    {
        sources.Add(pictures);
        Enabled = true;
        return this;
    }

    protected override void OnFrame()
    {
        foreach (var picture in sources.SelectMany(source => source))
        {
            if (picture is { AwaitsPainting: true })
                waiting.Enqueue(picture);
        }
        sources.Clear();
        // The pictures on show in the first frame go first.
        if (firstFrame)
        {
            firstFrame = false;
            return;
        }

        if (Runtime.Current.Get<RenderWorld>().Device is not { } device)
            waiting.Clear();
        else
        {
            while (waiting.TryPeek(out var next) && device.PaintAhead(next))
                waiting.Dequeue();
        }
        if (waiting.Count == 0)
            Enabled = false;
    }
}
