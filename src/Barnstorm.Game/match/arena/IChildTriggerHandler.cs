namespace Barnstorm.Game;

/// <summary>Hears of entries into the <see cref="ChildTrigger"/>s below it.</summary>
public interface IChildTriggerHandler
{
    /// <param name="child">The trigger's own object; handlers tell their triggers apart by its name.</param>
    /// <param name="otherCollider">The root object of what entered.</param>
    void OnChildTrigger(SceneObject child, SceneObject otherCollider);
}
