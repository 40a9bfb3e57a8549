using System.Diagnostics;

namespace Barnstorm.Dev;

/// <summary>Steps a world frame by frame while every client acts, and times the frames of one of them without drawing.</summary>
internal static class ClientFrames
{
    /// <summary>
    /// Runs the warm-up and the measured frames; each client acts every so many frames, out of step with the others,
    /// and the world is handled before the network's step of each frame.
    /// Gives the measured client's frame times, sorted, and the bytes it allocated per measured frame.
    /// </summary>
    public static (List<double> Milliseconds, long BytesPerFrame) Measure(
        TestWorld world,
        TestClient measured,
        int warmUp,
        int frames,
        int framesPerDecision = 1,
        Action<TestClient>? act = null,
        Action<int>? beforeFrame = null
    )
    {
        var milliseconds = new List<double>(frames);
        long bytes = 0;
        for (int frame = 0; frame < warmUp + frames; frame++)
        {
            beforeFrame?.Invoke(frame);
            world.Network.Step(world.FrameTime);
            foreach (var (index, client) in world.Clients.Index())
            {
                if (act is not null && (frame + index) % framesPerDecision == 0)
                    act(client);
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                client.Step(world.FrameTime);
                if (client != measured || frame < warmUp)
                    continue;
                double elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                milliseconds.Add(elapsed);
            }
        }
        milliseconds.Sort();
        return (milliseconds, bytes / frames);
    }

    /// <summary>The median and 99th-percentile frame and the allocation, named after a bench.</summary>
    public static IEnumerable<(string Name, double Value)> Figures(string bench, List<double> milliseconds, long bytesPerFrame)
    {
        yield return ($"{bench}_frame_ms_p50", milliseconds[milliseconds.Count / 2]);
        yield return ($"{bench}_frame_ms_p99", milliseconds[milliseconds.Count * 99 / 100]);
        yield return ($"{bench}_alloc_bytes_per_frame", bytesPerFrame);
    }
}
