namespace Barnstorm.Engine;

/// <summary>The ears of the scene. Of several, the one enabled last hears.</summary>
public sealed class SoundListener : Component
{
    protected internal override void OnEnable() => Runtime.Current.Get<AudioSystem>().Listeners.Add(this);

    protected internal override void OnDisable() => Runtime.Current.Get<AudioSystem>().Listeners.Remove(this);
}
