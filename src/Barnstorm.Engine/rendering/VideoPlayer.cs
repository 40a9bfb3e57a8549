namespace Barnstorm.Engine;

/// <summary>Plays a clip, over and over, as the texture of a renderer's own material.</summary>
public sealed class VideoPlayer : Component
{
    private float startedAt;
    private Texture? shown;

    /// <summary>What it plays; none shows the screen's own look.</summary>
    public VideoClip? Clip { get; set; }

    /// <summary>The surface that shows the picture.</summary>
    public Renderer? Screen { get; set; }

    /// <summary>Whether a clip is running.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The texture of the surface while no clip plays.</summary>
    public Texture? Idle { get; set; }

    /// <summary>Starts the clip from its first frame.</summary>
    public void Play()
    {
        if (Clip is null)
            return;
        IsPlaying = true;
        startedAt = Time.Now;
        shown = null;
        Enabled = true;
        Show(Clip.Frames[0]);
    }

    /// <summary>Stops and shows the idle look.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Enabled = false;
        Show(Idle);
    }

    protected internal override void OnWake() => Enabled = IsPlaying;

    protected internal override void OnFrame()
    {
        if (!IsPlaying || Clip is null)
        {
            Enabled = false;
            return;
        }
        Show(Clip.FrameAt(Time.Now - startedAt));
    }

    private void Show(Texture? frame)
    {
        if (frame == shown || Screen is null)
            return;
        shown = frame;
        Screen.OwnMaterial.Texture = frame;
    }
}
