/*
 * Turns a voice's settings into samples and adds them to a buffer shared with other voices. Render
 * either lays down each strike with its decay and fades or, for a held voice in a loop, hands over
 * to RenderSeamless. Both take their raw sound from Oscillate, which reads moving pitches and
 * cutoffs through Glide. Synth levels the mix only after the voices are in.
 */
namespace Barnstorm.Content;

public sealed partial record Voice
{
    private const float SampleTime = 1f / Mixer.SampleRate;

    /// <summary>Samples between updates of pitch and filter, which are costly to work out.</summary>
    private const int ControlStep = 16;

    /// <summary>Adds the voice to the samples. In a loop, what runs past the end comes round to the start.</summary>
    internal void Render(float[] samples, bool loop, Random random)
    {
        // With no length, no decay and a single strike, nothing would hide the seam, so the voice
        // is blended across it instead.
        if (loop && Length is null && float.IsInfinity(HalfLife) && Strikes.Length == 1)
        {
            RenderSeamless(samples, random);
            return;
        }
        foreach (var (delay, level, pitch) in Strikes)
        {
            int first = (int)((Start + delay) * Mixer.SampleRate);
            float seconds = Length ?? samples.Length * SampleTime - Start;
            var strike = Oscillate(seconds, (int)(seconds * Mixer.SampleRate), pitch, random);
            float decay = MathF.Pow(0.5f, SampleTime / HalfLife);
            float gain = Level * level;
            for (int i = 0; i < strike.Length && (loop || first + i < samples.Length); i++, gain *= decay)
            {
                // An attack of zero makes the first sample 0/0, which Math.Min passes on as NaN;
                // the next line turns that into silence.
                float fade = Math.Min(1, Math.Min(i * SampleTime / AttackTime, (strike.Length - i) * SampleTime / ReleaseTime));
                samples[(first + i) % samples.Length] += strike[i] * gain * (float.IsNaN(fade) ? 0 : fade);
            }
        }
    }

    /// <summary>A held voice in a loop: tuned to a whole number of cycles, its overrun blended into its start.</summary>
    void RenderSeamless(float[] samples, Random random)
    {
        float seconds = samples.Length * SampleTime;
        float cycles = Glide(Hertz, 0) * Strikes[0].Pitch * seconds;
        int overlap = samples.Length / 8;
        // A voice of 100.4 cycles is scaled by 100/100.4, so its wave is back at the same point
        // when the loop restarts. The extra samples feed the blend below.
        var held = Oscillate(
            seconds,
            samples.Length + overlap,
            Strikes[0].Pitch * Math.Max(1, MathF.Round(cycles)) / cycles,
            random
        );
        // Index 0 takes the sample that follows the buffer's last one, so the wrap is continuous;
        // the blend then eases into the voice's own start.
        for (int i = 0; i < samples.Length; i++)
            samples[i] += Level * (i < overlap ? float.Lerp(held[samples.Length + i], held[i], (float)i / overlap) : held[i]);
    }

    /// <summary>
    /// Returns count samples with a peak of 1, or none if count is negative. The glides run over
    /// seconds and hold their last value in any overrun.
    /// </summary>
    float[] Oscillate(float seconds, int count, float pitch, Random random)
    {
        var output = new float[Math.Max(0, count)];
        double phase = 0;
        float step = 0,
            level = 1,
            crackle = 0;
        float tuning = 0,
            band = 0,
            low = 0;
        for (int i = 0; i < output.Length; i++)
        {
            float time = i * SampleTime;
            if (i % ControlStep == 0)
            {
                float wobble = 1 + PitchWobble.Depth * MathF.Sin(MathF.Tau * PitchWobble.Hertz * time);
                step = Glide(Hertz, time / seconds) * pitch * wobble * SampleTime;
                level = 1 - LevelWobble.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * LevelWobble.Hertz * time));
                // The cap keeps the angle short of a quarter turn, where the tangent runs to
                // infinity.
                tuning = MathF.Tan(MathF.PI * Math.Min(Glide(Cutoff, time / seconds) * SampleTime, 0.45f));
            }
            // The phase is left unwrapped because Bell multiplies it by 3.5, which would jump half
            // a cycle at each wrap.
            phase += step;
            float turn = (float)(phase % 1);
            float value = Wave switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * turn),
                Waveform.Triangle => 4 * Math.Abs(turn - 0.5f) - 1,
                Waveform.Saw => Ramp(turn, step),
                Waveform.Square => Ramp(turn, step) - Ramp((turn + 0.5f) % 1, step),
                Waveform.Bell => MathF.Sin(MathF.Tau * turn + 1.6f / (1 + time * 9) * (float)Math.Sin(Math.Tau * phase * 3.5)),
                Waveform.Noise => random.NextSingle() * 2 - 1,
                _ => (crackle = random.NextSingle() < step ? random.NextSingle() * 2 : crackle * 0.99f)
                    * (random.NextSingle() * 2 - 1),
            };
            if (Filter != Passband.All)
            {
                // A state-variable filter in the form that stays stable while its cutoff moves.
                float high = (value - (1 / Sharpness + tuning) * band - low) / (1 + tuning / Sharpness + tuning * tuning);
                // These are this sample's outputs; the filter's state for the next sample is
                // worked out separately on the line after them.
                float bandOut = tuning * high + band;
                float lowOut = tuning * bandOut + low;
                (band, low) = (tuning * high + bandOut, tuning * bandOut + lowOut);
                value = Filter switch
                {
                    Passband.Low => lowOut,
                    Passband.High => high,
                    _ => bandOut,
                };
            }
            output[i] = (Overdrive > 0 ? MathF.Tanh(value * Overdrive) : value) * level;
        }
        // Undoes what the filter took away, so that a gain means the same whatever the cutoff.
        Synth.Normalise(output, 1);
        return output;
    }

    /// <summary>A saw with its corner rounded over one sample, which keeps high notes free of aliasing.</summary>
    private static float Ramp(float turn, float step)
    {
        // Close to the wrap, edge nears 1 just after it and -1 just before it, which brings both
        // ends of the saw to 0 instead of leaping from 1 to -1.
        float edge =
            turn < step ? 1 - turn / step
            : turn > 1 - step ? (1 - turn) / step - 1
            : 0;
        return 2 * turn - 1 + edge * Math.Abs(edge);
    }

    /// <summary>
    /// Moves by equal ratios, as pitch is heard: halfway from 260 to 1100 is about 535. Values must
    /// be above zero, since they are divided.
    /// </summary>
    private static float Glide(float[] hertz, float progress)
    {
        if (hertz.Length < 2)
            return hertz.Length == 0 ? 440 : hertz[0];
        float place = Math.Min(progress, 1) * (hertz.Length - 1);
        // At full progress through three values, place is 2 but index stays 1, so the last pair is
        // used and gives exactly its end.
        int index = Math.Min((int)place, hertz.Length - 2);
        return hertz[index] * MathF.Pow(hertz[index + 1] / hertz[index], place - index);
    }
}
