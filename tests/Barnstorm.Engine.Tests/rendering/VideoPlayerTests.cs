/*
 * Drives a video player by hand-made time steps and reads which texture it has put on its screen's
 * material. The clip goes from untouched, through playing and repeating, to stopped, and the order
 * matters because the idle picture is expected only after Stop.
 */
namespace Barnstorm.Engine.Tests;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_playing_clip_steps_through_its_frames_at_its_rate_and_repeats_and_stopping_shows_the_idle_look()
    {
        Texture[] frames = [new(1, 1), new(1, 1), new(1, 1)];
        var idle = new Texture(1, 1);
        var screen = new SceneObject("Screen").Add(new MeshRenderer { Material = new Material() });
        var player = screen.Object.Add(
            new VideoPlayer
            {
                Screen = screen,
                Clip = new VideoClip("Three", frames, 10),
                Idle = idle,
            }
        );
        runtime.Step(0.01f);
        Assert.Null(screen.Material!.Texture);

        player.Play();
        var shown = new List<Texture?>();
        for (int step = 0; step < 8; step++)
        {
            // Recording before stepping catches the first frame as soon as Play returns. At 10
            // frames a second each lasts two 0.05-second steps, so the seventh sample is back at
            // frame 0.
            shown.Add(screen.Material!.Texture);
            runtime.Step(0.05f);
        }
        Assert.Equal([frames[0], frames[0], frames[1], frames[1], frames[2], frames[2], frames[0], frames[0]], shown);

        player.Stop();
        runtime.Step(0.05f);
        Assert.Equal((idle, false), (screen.Material!.Texture, player.IsPlaying));
    }
}
