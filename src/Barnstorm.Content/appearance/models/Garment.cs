namespace Barnstorm.Content;

/// <summary>Something to wear, with its price in coins and the level that opens it.</summary>
internal sealed record Garment(string Id, int Price, int Level, Action<Model> Shape)
{
    /// <summary>A mask that takes the beak's place.</summary>
    public bool HidesBeak { get; init; }

    /// <summary>A hat that leaves room for the comb.</summary>
    public bool KeepsCrest { get; init; }

    /// <summary>A hat so wide that ears and horns would poke through it.</summary>
    public bool CoversEars { get; init; }

    /// <summary>Listed in the shop only once a secret on a map has been found.</summary>
    public bool Hidden { get; init; }

    /// <summary>Builds an attachment with moving parts; its shape then only serves its picture.</summary>
    public Action<SceneObject>? Build { get; init; }
}
