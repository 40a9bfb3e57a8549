namespace Barnstorm.Game;

/// <summary>The stored form of a prop; one that could not be saved has an empty template name.</summary>
public sealed class SavedItemClass
{
    public string? prefab = "";
    public float px,
        py,
        pz;
    public float rx,
        ry,
        rz;
    public float sx,
        sy,
        sz;
    public string[]? extraData = [];
}
