namespace Barnstorm.Game;

/// <summary>The parts that hang on moving bones, and so cannot belong to a suit's own object. The suit chooses their meshes.</summary>
public sealed class BodyLimbs : Component
{
    public MeshRenderer[] wings = [];
    public MeshRenderer[] legs = [];

    /// <summary>What the wings unfold into while their hands hold something; a figure without hands has none.</summary>
    public MeshRenderer[] arms = [];

    /// <summary>The breed's ears or horns, shown while no hat covers their place.</summary>
    public MeshRenderer ears = null!;

    /// <summary>The breed's own tail, shown while no other is worn.</summary>
    public MeshRenderer tail = null!;

    /// <summary>The breed's own eyes, shown while no others are worn.</summary>
    public MeshRenderer eyes = null!;

    /// <summary>Holds every head; a creature suit brings its own.</summary>
    public SceneObject heads = null!;

    public void Show(Mesh? wing, Mesh arm, Mesh? leg, Mesh? ownTail, bool head)
    {
        foreach (var renderer in wings)
            renderer.Mesh = wing;
        foreach (var renderer in arms)
            renderer.Mesh = arm;
        foreach (var renderer in legs)
            renderer.Mesh = leg;
        tail.Mesh = ownTail;
        heads.SetActive(head);
    }
}
