namespace Barnstorm.Game;

/// <summary>Sets its object's destruction effect free when the object is destroyed.</summary>
public sealed class InvObjOnDestroy : Component
{
    public InvObjDestroyFx? destroyFX;

    protected override void OnDestroy()
    {
        // Leaving the map destroys everything; nothing should burst then.
        if (!destroyFX.Exists() || Scenes.IsUnloading)
            return;
        destroyFX.Object.SetParent(null);
        destroyFX.Activate();
    }
}
