namespace Barnstorm.Content;

/// <summary>One kind of creature a player can be: its colours and the parts it has while nothing is worn over them.</summary>
internal sealed record Breed(SkinType Type, Paint Coat, Paint Accent, Paint Belly, Paint Feet)
{
    public bool IsBird { get; init; }
    public required Model Head { get; init; }
    public required Model Mouth { get; init; }

    /// <summary>Ears, horns or tufts that stand where a wide hat's brim goes.</summary>
    public Model? Ears { get; init; }

    /// <summary>What grows on top of the head, and gives way to a hat.</summary>
    public required Model Crest { get; init; }
    public required Model Tail { get; init; }
    public Paint Iris { get; init; } = Palette.Chocolate;

    /// <summary>Markings on the bare torso.</summary>
    public Action<Model>? Markings { get; init; }
}
