namespace Barnstorm.Engine;

/// <summary>Something a camera draws.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;

    /// <summary>The material, which other renderers may share. Without one nothing is drawn.</summary>
    public Material? Material { get; set; }

    /// <summary>The material, first replaced by a copy if it may be shared, so that changing it changes this renderer alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (ownMaterial is null || Material != ownMaterial)
                Material = ownMaterial = Material?.Copy() ?? new Material();
            return ownMaterial;
        }
    }

    /// <summary>Whether it shades other things from the sun.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>Whether other things shade it from the sun.</summary>
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The box round it in the world.</summary>
    public abstract Bounds Bounds { get; }
}
