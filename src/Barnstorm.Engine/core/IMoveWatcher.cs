namespace Barnstorm.Engine;

/// <summary>Follows an object's world pose without polling it.</summary>
public interface IMoveWatcher
{
    /// <summary>
    /// The pose or layer is changing. Only take note: read the pose later, which also arms the next notice, since
    /// further changes before that read are not reported.
    /// </summary>
    void OnMoved();
}
