namespace Barnstorm.Game;

/// <summary>One prop of a loaded scene; its rotation is in Euler degrees.</summary>
public readonly record struct SavedInvItem(
    string prefabName,
    Vector3 pos,
    Vector3 rot,
    float scaleX,
    float scaleY,
    float scaleZ,
    string[] extraData
);
