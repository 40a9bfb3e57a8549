namespace Barnstorm.Content;

/// <summary>The generated detail a paint can carry. The value is the layer of <see cref="SurfaceTextures.Layers"/>.</summary>
public enum Surface
{
    None,
    Planks,
    Boards,
    Grain,
    Bricks,
    Blocks,
    Tiles,
    Checker,
    Shingles,
    Panels,
    Corrugated,
    Stripes,
    Cloth,
    Straw,

    // From here on the patterns have no direction, so they flow over uneven ground.
    Cobbles,
    Grass,
    Leaves,
    Stone,
    Sand,
    Dirt,
    Concrete,
    Asphalt,
    Snow,
    Spots,
}
