namespace Barnstorm.Engine;

/// <summary>Places the playing sources around the listener and hands them to the mixer.</summary>
public sealed class AudioSystem : EngineSystem
{
    private const float FarEarLoss = 0.75f;

    // Not the game's generator: whether a device is present must not change how a match goes.
    private readonly Random variation = new(1);

    /// <summary>Where the audio device pulls its samples from.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>Set by whoever pulls from <see cref="Mixer"/>. Until then no clip is synthesised.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Raised for each clip that starts, with or without an output.</summary>
    public event Action<Sound>? Started;

    internal List<SoundListener> Listeners { get; } = [];

    internal void Start(Sound sound, SoundSource? source, bool oneShot, float volume)
    {
        Started?.Invoke(sound);
        if (!HasOutput)
            return;
        sound.Order();
        var gain = source is null ? new Vector2(volume) : GainOf(source) * volume;
        lock (Mixer.Gate)
        {
            if (Mixer.Claim(gain.X + gain.Y) is not { } playback)
                return;
            playback.Sound = sound;
            playback.Source = source;
            playback.OneShot = oneShot;
            playback.Loop = !oneShot && source is { Loop: true };
            playback.Released = false;
            playback.Volume = volume;
            playback.Detune = 1 + (oneShot ? source?.Variation ?? 0 : 0) * (variation.NextSingle() * 2 - 1);
            playback.Rate = (source?.Rate ?? 1) * playback.Detune;
            playback.Cursor = 0;
            playback.Gain = playback.Target = gain;
        }
    }

    internal void Release(SoundSource source, bool oneShotsToo)
    {
        if (!HasOutput)
            return;
        lock (Mixer.Gate)
            foreach (var playback in Mixer.Playbacks)
                if (playback.Source == source && (oneShotsToo || !playback.OneShot))
                    (playback.Source, playback.Target, playback.Released) = (null, Vector2.Zero, true);
    }

    protected internal override void AfterLateFrame()
    {
        if (!HasOutput)
            return;
        lock (Mixer.Gate)
        {
            foreach (var playback in Mixer.Playbacks)
            {
                if (playback.Source is not { } source)
                    continue;
                playback.Target = GainOf(source) * playback.Volume;
                playback.Rate = source.Rate * playback.Detune;
                playback.Loop = !playback.OneShot && source.Loop;
            }
        }
    }

    Vector2 GainOf(SoundSource source)
    {
        if (source.Spatial <= 0 || Listeners.Count == 0)
            return new Vector2(source.Volume);
        var ears = Listeners[^1].Object;
        var offset = source.Object.Position - ears.Position;
        float distance = offset.Length();
        if (!(distance < source.MaxDistance))
            return new Vector2(source.Volume * (1 - source.Spatial));
        float near = Math.Min(source.MinDistance, source.MaxDistance / 2);
        float falloff = near / Math.Max(distance, near) * Math.Min(1, 2 * (1 - distance / source.MaxDistance));
        // Close by, the direction swings with every step; such sounds stay near the middle.
        float pan = Vector3.Dot(offset, ears.Right) / Math.Max(distance, near) * FarEarLoss;
        var placed = new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan)) * falloff;
        return Vector2.Lerp(Vector2.One, placed, source.Spatial) * source.Volume;
    }
}
