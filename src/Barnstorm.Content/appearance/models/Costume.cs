namespace Barnstorm.Content;

/// <summary>A suit of clothes for one breed: its torso, and the colours it gives the wings, legs and hands.</summary>
internal sealed record Costume(string Name, SkinType Breed, int Price, int Level, Action<Model> Torso)
{
    public Paint? Sleeves { get; init; }
    public Paint? Trousers { get; init; }
    public Paint? Gloves { get; init; }
}
