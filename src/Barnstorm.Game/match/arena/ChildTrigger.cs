namespace Barnstorm.Game;

/// <summary>Reports entries into a child's trigger to a handler further up.</summary>
public sealed class ChildTrigger : Component, ITriggerEnter
{
    public SceneObject myParentHandlerGO = null!;

    private IChildTriggerHandler? myParentHandler;

    public void OnTriggerEntered(Collider other)
    {
        myParentHandler ??= myParentHandlerGO.Get<IChildTriggerHandler>();
        myParentHandler.OrNull()?.OnChildTrigger(Object, other.Object.Root);
    }
}
