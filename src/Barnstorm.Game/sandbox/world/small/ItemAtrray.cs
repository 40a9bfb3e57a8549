namespace Barnstorm.Game;

/// <summary>A list of scene objects kept together for whoever needs them.</summary>
public sealed class ItemAtrray : Component
{
    public SceneObject?[] items = [];
}
