namespace Barnstorm.Content;

/// <summary>A suit that is a whole creature, built to the breeds' <see cref="Anatomy"/> so that their clothes fit it.</summary>
internal sealed record Creature(string Name, SkinType Breed, int Price, int Level, Paint Hands, Paint Cuffs)
{
    /// <summary>The colour of an arm that reaches for a hand.</summary>
    public required Paint Arms { get; init; }

    /// <summary>The right arm while it holds nothing, from the shoulder.</summary>
    public required Model IdleArm { get; init; }

    public required Model Torso { get; init; }
    public required Model Head { get; init; }

    /// <summary>Hinged at the middle of the skull.</summary>
    public required Model Jaw { get; init; }

    /// <summary>The right leg, from the hip, which is 0.52 above the ground.</summary>
    public required Model Leg { get; init; }
    public required Model Tail { get; init; }
}
