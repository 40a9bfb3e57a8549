namespace Barnstorm.Game;

/// <summary>What a head skin looks like and what may be worn with it.</summary>
public sealed class Skin : Component
{
    public Texture? texture;
    public bool canWearEyes;
    public bool canWearSmile;
    public bool canWearHat;
    public MeshType meshType;
    public SceneObject? MeshSkin;
}
