namespace Barnstorm.Engine;

/// <summary>Plays clips from where its object is. It falls silent when it stops running.</summary>
public sealed class SoundSource : Component
{
    private const float LowestPitch = 0.01f;

    bool loop;
    bool started;
    float startedAt;
    float endsAt;
    float oneShotsEndAt;

    /// <summary>The clip that <see cref="Play"/> plays.</summary>
    public Sound? Sound { get; set; }

    /// <summary>Loudness, 0..1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Playback rate: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Each one-shot is detuned by up to this share, so that repeats do not sound mechanical.</summary>
    public float Variation { get; set; }

    /// <summary>0 is heard alike everywhere, 1 is placed in the world.</summary>
    public float Spatial { get; set; } = 1;

    /// <summary>Metres within which the source is at full volume.</summary>
    public float MinDistance { get; set; } = 4;

    /// <summary>Metres beyond which the source is silent.</summary>
    public float MaxDistance { get; set; } = 60;

    /// <summary>Whether <see cref="Sound"/> starts each time the source is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether <see cref="Sound"/> repeats. Switching it off lets the current pass end.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            if (started && loop && !value)
                endsAt = Time.Now + PassSeconds - (Time.Now - startedAt) % PassSeconds;
            else if (!loop && Time.Now >= endsAt)
                started = false;
            loop = value;
        }
    }

    /// <summary>Whether anything still sounds. It follows game time, so it holds without an audio device too.</summary>
    public bool IsPlaying => (started && (loop || Time.Now < endsAt)) || Time.Now < oneShotsEndAt;

    internal float Rate => float.IsFinite(Pitch) ? Math.Max(Pitch, LowestPitch) : 1;

    float PassSeconds => (Sound?.Length ?? 1) / Rate;

    private static AudioSystem System => Runtime.Current.Get<AudioSystem>();

    /// <summary>Starts <see cref="Sound"/> from its beginning.</summary>
    public void Play()
    {
        if (Sound is null || !IsRunning)
            return;
        System.Release(this, oneShotsToo: false);
        started = true;
        startedAt = Time.Now;
        endsAt = startedAt + PassSeconds;
        System.Start(Sound, this, oneShot: false, volume: 1);
    }

    /// <summary>Plays a clip once, on top of whatever is playing.</summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is null || !IsRunning)
            return;
        oneShotsEndAt = Math.Max(oneShotsEndAt, Time.Now + sound.Length / Rate);
        System.Start(sound, this, oneShot: true, volume);
    }

    /// <summary>Silences the source, one-shots included.</summary>
    public void Stop()
    {
        started = false;
        oneShotsEndAt = 0;
        System.Release(this, oneShotsToo: true);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();
}
