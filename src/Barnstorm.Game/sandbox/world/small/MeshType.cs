namespace Barnstorm.Game;

/// <summary>The shape of a head skin.</summary>
public enum MeshType
{
    Ball = 0,
    Cube = 1,
    Disk = 2,
    Mesh = 3,
}
