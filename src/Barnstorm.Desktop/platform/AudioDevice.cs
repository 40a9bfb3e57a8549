/*
 * Feeds the mixer's sound to the default playback device through an SDL audio stream. The
 * constructor opens the stream with Fill as its callback and hands it a GCHandle, since native
 * code cannot hold a managed reference to the mixer. SDL then calls Fill when it wants more data,
 * until Dispose destroys the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Barnstorm.Desktop;

/// <summary>Plays the mixer on the default output, pulling from it on the system's audio thread.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    /// <summary>Without an output the game stays silent.</summary>
    public AudioDevice(AudioSystem audio)
    {
        mixer = GCHandle.Alloc(audio.Mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(mixer));
        // A stream opened this way starts paused, so it must be resumed before anything sounds.
        audio.HasOutput = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!audio.HasOutput)
            Log.Warning("There is no audio device, so the game runs silent.");
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can look up the handle after it is freed.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var source = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        // Only whole chunks of 4096 bytes are mixed: a request for 5000 gets 8192, and the stream
        // queues the surplus.
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            source.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
