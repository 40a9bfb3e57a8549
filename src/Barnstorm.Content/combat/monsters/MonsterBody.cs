namespace Barnstorm.Content;

/// <summary>A creature's parts, each modelled about its joint. Arm and leg are the right ones; the left are their mirror images.</summary>
internal sealed record MonsterBody(float Height, float Radius, MonsterPart Torso, MonsterPart Leg)
{
    public MonsterPart? Head { get; init; }
    public MonsterPart? Arm { get; init; }
    public MonsterPart? Tail { get; init; }
}
