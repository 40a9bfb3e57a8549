/*
 * Checks the mixer by reading the samples it produces, without a sound device. The constructor
 * declares an output and places a listener at the origin; each test then places sources and calls
 * Listen, which advances game and mixer by equal times. Loudness, side and the reported playing
 * state are judged from the last sample pair.
 */
namespace Barnstorm.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// A constant level, so any single sample shows the loudness; a wave could happen to cross zero
    /// there.
    /// </summary>
    private static readonly Sound Tone = new("Tone", 0.5f, samples => Array.Fill(samples, 0.9f));

    private readonly Runtime runtime = new();

    public AudioTests()
    {
        runtime.Get<AudioSystem>().HasOutput = true;
        new SceneObject("Ears").Add<SoundListener>();
    }

    public void Dispose() => runtime.Dispose();

    private static SoundSource SourceAt(float x, float z = 0) =>
        new SceneObject("Source") { Position = new(x, 0, z) }.Add(new SoundSource { Sound = Tone });

    /// <summary>Runs the game and the mixer side by side, and gives the last left and right samples.</summary>
    Vector2 Listen(float seconds)
    {
        // Holds 1/50 s of interleaved left and right samples, matching the 0.02 s game step.
        var buffer = new float[Mixer.SampleRate / 50 * 2];
        for (int frame = 0; frame < MathF.Round(seconds * 50); frame++)
        {
            runtime.Step(0.02f);
            runtime.Get<AudioSystem>().Mixer.Mix(buffer);
            Assert.InRange(buffer.Max(), 0, 1);
        }
        return new(buffer[^2], buffer[^1]);
    }

    [Fact]
    public void A_source_is_heard_from_its_side_and_fades_with_distance()
    {
        var source = SourceAt(5);
        // The test listens for 0.6 s in all, longer than the 0.5 s tone.
        source.Loop = true;
        source.Play();
        var right = Listen(0.1f);
        source.Object.Position = new(-20, 0, 0);
        var farLeft = Listen(0.1f);
        source.Object.Position = new(0, 0, 61);
        var beyond = Listen(0.2f);
        // With Spatial at 0 neither distance nor side counts, though the source is still 61 away.
        source.Spatial = 0;
        var flat = Listen(0.2f);

        Assert.True(right.Y > right.X * 2);
        Assert.True(farLeft.X > farLeft.Y * 2 && farLeft.X < right.Y / 2);
        Assert.Equal(0, beyond.Length(), 0.001f);
        Assert.True(flat.X > 0.5f && flat.X == flat.Y);
    }

    [Fact]
    public void A_hundred_sounds_at_once_do_not_clip()
    {
        for (int i = 0; i < 100; i++)
            Audio.Play(Tone);
        // The plain sum would be 100 × 0.9 = 90, so the mixer must hold it under 1 while staying
        // loud.
        Assert.InRange(Listen(0.1f).X, 0.8f, 1);
    }

    [Fact]
    public void What_a_source_reports_agrees_with_what_is_heard()
    {
        var source = SourceAt(0);
        // Listen runs first, so IsPlaying is read at the same moment as the last sample.
        void Expect(bool playing, float after) => Assert.Equal((playing, playing), (Listen(after).X > 0.01f, source.IsPlaying));

        // Double pitch shortens the tone to 0.25 s: still heard at 0.2 s, over at 0.3 s.
        source.Pitch = 2;
        source.Play();
        Expect(true, after: 0.2f);
        Expect(false, after: 0.1f);

        (source.Pitch, source.Loop) = (1, true);
        // Turning on Loop does not revive a source that has ended.
        Expect(false, after: 0.1f);
        source.Play();
        Expect(true, after: 1.2f);
        // At 1.2 s the third pass is under way. It is played out to 1.5 s, so 1.4 s is heard and
        // 1.6 s is silent.
        source.Loop = false;
        Expect(true, after: 0.2f);
        Expect(false, after: 0.2f);

        source.PlayOnce(Tone);
        Expect(true, after: 0.1f);
        source.Object.SetActive(false);
        Expect(false, after: 0.1f);
    }

    [Fact]
    public void Without_an_output_nothing_is_synthesised()
    {
        runtime.Get<AudioSystem>().HasOutput = false;
        var source = SourceAt(0);
        // The generator fails the test if it is run, while the source must still count as playing.
        source.PlayOnce(new Sound("Costly", 1, _ => Assert.Fail("synthesised")));
        Assert.True(source.IsPlaying);
    }
}
