/*
 * Counts live particles and inspects the quads built from them. Each test places emitters that
 * play as soon as they are enabled, steps the runtime in tenths of a second and then asks the
 * shared ParticleWorld what is left.
 */
namespace Barnstorm.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly Runtime runtime = new();

    ParticleWorld World => runtime.Get<ParticleWorld>();

    public void Dispose() => runtime.Dispose();

    private static ParticleEmitter Emitter(ParticleStyle style, float z = 5) =>
        new SceneObject("Emitter") { Position = new(0, 0, z) }.Add(new ParticleEmitter { Styles = [style], PlayOnEnable = true });

    void Run(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            runtime.Step(0.1f);
    }

    [Fact]
    public void Bursts_and_rates_emit_their_number_and_then_end()
    {
        var emitter = Emitter(
            new()
            {
                Burst = 5,
                Rate = 20,
                Duration = 0.95f,
                Life = 3,
            }
        );
        Run(20);
        // The 0.95 seconds reach into ten frames, which at rate 20 give about 20 particles, and
        // the burst adds 5. With a life of 3 none has died after two seconds, and the emitter
        // counts as playing while they live.
        Assert.InRange(World.Count, 25, 26);
        Assert.True(emitter.IsPlaying);
        Run(25);
        Assert.Equal((0, false), (World.Count, emitter.IsPlaying));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Only_loose_particles_outlast_their_emitter(bool attached, int left)
    {
        var emitter = Emitter(new() { Burst = 1, Attached = attached });
        Run(1);
        emitter.Object.Destroy();
        Run(2);
        Assert.Equal(left, World.Count);
    }

    [Fact]
    public void Quads_come_farthest_first_without_what_the_camera_cannot_see()
    {
        // The particle at -3 is behind the camera and the one at 7 is on a layer outside the mask,
        // which leaves 9 and 5.
        foreach (float z in (float[])[5, 9, -3, 7])
            Emitter(new() { Burst = 1 }, z).Object.Layer = z == 7 ? 3 : 0;
        Run(1);
        var quads = World.BuildQuads(Vector3.Zero, Quaternion.Identity, LayerMask.Of(0)).ToArray();
        Assert.Equal([9f, 5f], quads.Chunk(4).Select(quad => quad[0].Position.Z));
    }
}
