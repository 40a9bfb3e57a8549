namespace Barnstorm.Game;

/// <summary>
/// Has the pictures that screens will show painted before they open, one after another while nothing else is being
/// painted, so that a screen shows them whole the first time. It stops with its object.
/// </summary>
public sealed class PicturesAhead : Component
{
    private readonly Queue<IEnumerable<Texture?>> sources = [];
    private readonly Queue<Texture> waiting = [];
    private bool firstFrame = true;

    /// <summary>
    /// Puts pictures behind those already added. They are listed only once those before them are on their way, so a
    /// list may name what the scene's services have yet to load.
    /// </summary>
    public PicturesAhead Add(IEnumerable<Texture?> pictures)
    {
        sources.Enqueue(pictures);
        Enabled = true;
        return this;
    }

    protected override void OnFrame()
    {
        // The pictures on show in the first frame go first.
        if (firstFrame)
        {
            firstFrame = false;
            return;
        }
        if (Runtime.Current.Get<RenderWorld>().Device is not { } device)
        {
            sources.Clear();
            waiting.Clear();
        }
        else
        {
            while (Next() is { } next && device.PaintAhead(next))
                waiting.Dequeue();
        }
        if (waiting.Count == 0 && sources.Count == 0)
            Enabled = false;
    }

    private Texture? Next()
    {
        while (waiting.Count == 0 && sources.TryDequeue(out var source))
        {
            foreach (var picture in source)
            {
                if (picture is { AwaitsPainting: true })
                    waiting.Enqueue(picture);
            }
        }
        return waiting.TryPeek(out var next) ? next : null;
    }
}
