/*
 * Sums clips into a stereo buffer on the thread that asks for it, while the engine starts,
 * retargets and releases them from outside. Both sides share the fixed pool of playbacks and hold
 * the gate while touching it. Mixing adds each playback whose samples are ready, gliding its gain
 * towards its target, then limits the sum. The limiter's gain carries over from one buffer to the
 * next.
 */
namespace Barnstorm.Engine;

/// <summary>Sums the playing clips into stereo and keeps the sum from clipping.</summary>
public sealed class Mixer
{
    /// <summary>Samples per second, of clips and of the output.</summary>
    public const int SampleRate = 44100;

    private const int Channels = 64;
    private const float Headroom = 0.7f;
    private const float Ceiling = 0.95f;
    private const float Silence = 1e-4f;
    /// <summary>
    /// Share of the remaining gap closed per sample, about 1/220, so a gain covers some 63% of a
    /// jump in 5 ms and doesn't click.
    /// </summary>
    private const float Glide = 1 / (0.005f * SampleRate);
    private const float LimiterRecovery = 1 / (0.2f * SampleRate);

    float limiterGain = 1;

    internal Lock Gate { get; } = new();

    internal Playback[] Playbacks { get; } = [.. Enumerable.Range(0, Channels).Select(_ => new Playback())];

    /// <summary>Fills a buffer of interleaved left and right samples. Any thread may call it.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            // A sound still without samples keeps its cursor; if released meanwhile, it is freed
            // here, as Add never sees it.
            foreach (var playback in Playbacks)
                if (playback.Sound?.ReadySamples is { } samples)
                    Add(playback, samples, stereo);
                else if (playback.Released)
                    playback.Free();
            Limit(stereo);
        }
    }

    /// <summary>A free channel, else the quietest if it is quieter than the newcomer.</summary>
    internal Playback? Claim(float loudness)
    {
        // Call with the gate held, and fill the playback before letting go. On equal loudness the
        // newcomer wins.
        Playback? quietest = null;
        foreach (var playback in Playbacks)
        {
            if (playback.Sound is null)
                return playback;
            // A loop that lost its channel would never come back.
            if (!playback.Loop && playback.Loudness <= (quietest?.Loudness ?? loudness))
                quietest = playback;
        }
        return quietest;
    }

    private static void Add(Playback playback, float[] samples, Span<float> stereo)
    {
        var (gain, target, cursor) = (playback.Gain, playback.Target, playback.Cursor);
        // Inaudible now and in target: only the cursor moves on, so the clip is in the right place
        // if it becomes audible again.
        if (playback.Loudness < Silence && gain.X + gain.Y < Silence)
        {
            playback.Cursor += stereo.Length / 2 * playback.Rate;
            if (playback.Released || (!playback.Loop && playback.Cursor >= samples.Length))
                playback.Free();
            playback.Cursor %= samples.Length;
            return;
        }
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (cursor >= samples.Length)
            {
                if (!playback.Loop)
                {
                    playback.Free();
                    return;
                }
                // The remainder keeps the overshoot: with 100 samples, 100.5 becomes 0.5.
                cursor %= samples.Length;
            }
            int index = (int)cursor;
            float next =
                index + 1 < samples.Length ? samples[index + 1]
                : playback.Loop ? samples[0]
                : 0;
            float sample = float.Lerp(samples[index], next, (float)(cursor - index));
            gain += (target - gain) * Glide;
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
            cursor += playback.Rate;
        }
        (playback.Gain, playback.Cursor) = (gain, cursor);
    }

    void Limit(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])) * Headroom;
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            // Drops at once but recovers slowly. A raw peak of 2 scales to 1.4, so the gain falls
            // to 0.68 and the output to 0.95.
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            stereo[i] *= Headroom * limiterGain;
            stereo[i + 1] *= Headroom * limiterGain;
        }
    }
}
