namespace Barnstorm.Game;

/// <summary>Sits on the sun of a <see cref="SkyManager"/> look, and names its sky as a preset so that a saved scene keeps it.</summary>
public sealed class TimeOfDay : Component
{
    /// <summary>None for the map's own sky.</summary>
    public SkyManager2.SkyboxItem? preset;

    protected override void OnEnable()
    {
        if (SkyManager2.instance.OrNull() is not { } skies)
            return;
        if (preset is null)
            skies.OnReset();
        else
            skies.ApplySkyboxItem(preset);
        // The shadows setting only reaches suns that are up.
        ArenaScript.instance.OrNull()?.ManageShadows();
    }
}
