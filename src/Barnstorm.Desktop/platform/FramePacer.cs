using System.Diagnostics;
using static SDL.SDL3;

namespace Barnstorm.Desktop;

/// <summary>Keeps frames to a rate by sleeping, and measures them.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last.</summary>
    public double WaitForFrame(int framesPerSecond)
    {
        double now = clock.Elapsed.TotalSeconds;
        // Counting from when the last frame was due makes up for oversleeping, but a slow frame is not caught up.
        due = Math.Max(now, due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0));
        if (due > now)
            SDL_DelayNS((ulong)((due - now) * 1e9));

        now = clock.Elapsed.TotalSeconds;
        double elapsed = now - lastFrame;
        lastFrame = now;
        return elapsed;
    }
}
