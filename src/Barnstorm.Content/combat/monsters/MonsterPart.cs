namespace Barnstorm.Content;

/// <summary>A model and where its joint is, measured from between the creature's feet.</summary>
internal sealed class MonsterPart(Xyz joint, Action<Model> shape)
{
    public Vector3 Joint => joint;
    public Model Model { get; } = new(shape);
}
