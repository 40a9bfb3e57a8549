namespace Barnstorm.Engine;

/// <summary>Plays clips that belong to no object.</summary>
public static class Audio
{
    /// <summary>Plays a clip once, heard alike everywhere. It outlives the scene.</summary>
    public static void Play(Sound sound, float volume = 1) =>
        Runtime.Current.Get<AudioSystem>().Start(sound, source: null, oneShot: true, volume);
}
