namespace Barnstorm.Engine;

/// <summary>One clip on its way through the mixer. Touch it only under the mixer's lock.</summary>
internal sealed class Playback
{
    public Sound? Sound;
    public SoundSource? Source;
    public bool OneShot;
    public bool Loop;
    public bool Released;
    public float Volume;
    public float Detune;
    public float Rate;
    public double Cursor;

    /// <summary>The left and right gain to reach. The mixer glides there, since a jump would click.</summary>
    public Vector2 Target;
    public Vector2 Gain;

    public float Loudness => Target.X + Target.Y;

    public void Free()
    {
        Sound = null;
        Source = null;
    }
}
