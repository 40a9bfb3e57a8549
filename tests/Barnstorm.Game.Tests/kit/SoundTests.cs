/*
 * Judges synthesized sounds by their samples: loudness, pitch and the seam of a loop.
 */
using System.Reflection;

namespace Barnstorm.Game.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleAndNoneClips()
    {
        // Reflection finds each static Sound field in the assembly of Synth, so a new sound is
        // checked without being listed here.
        var sounds = typeof(Synth)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Sound))
            .Select(field => field.GetValue(null))
            .OfType<Sound>()
            .ToList();
        Assert.NotEmpty(sounds);
        Assert.All(
            sounds,
            sound =>
                Assert.True(sound.Samples.All(float.IsFinite) && sound.Samples.Max(Math.Abs) is > 0.05f and < 0.95f, sound.Name)
        );
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C5", 523)]
    [InlineData("F#3", 185)]
    [InlineData("Bb5", 932)]
    public void NotesAreInTune(string note, int hertz)
    {
        var samples = Synth.Clip("Note", 1, Synth.Sine().Notes(note, 1)).Samples;
        // In a clip of one second the rising zero crossings number the pitch in hertz; 2 either
        // way allows for its ends.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), hertz - 2, hertz + 2);
    }

    [Fact]
    public void ALoopHasNoClickAtItsSeam()
    {
        // At 0.37 s neither 101 nor 7 cycles a second come out whole, so the ends would not meet
        // by themselves.
        var samples = Synth.Loop("Hum", 0.37f, Synth.Sine(101).Tremolo(7, 0.5f), Synth.Noise.LowPass(200)).Samples;
        Assert.True(
            Math.Abs(samples[0] - samples[^1]) <= samples.Zip(samples.Skip(1)).Max(pair => Math.Abs(pair.First - pair.Second))
        );
    }
}
