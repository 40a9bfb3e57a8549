namespace Barnstorm.Engine;

/// <summary>The look of a surface or a sky: a way of shading, textures and named properties.</summary>
public sealed class Material
{
    /// <summary>The name of <see cref="Color"/>.</summary>
    public const string ColorName = "_Color";

    /// <summary>Another name of <see cref="Color"/>, which skies and glows go by.</summary>
    public const string TintName = "_TintColor";

    /// <summary>The name of <see cref="Emission"/>.</summary>
    public const string EmissionName = "_EmissionColor";

    private Dictionary<string, Vector4>? properties;

    /// <summary>A name for messages.</summary>
    public string Name { get; set; } = "Material";

    /// <summary>How light becomes colour.</summary>
    public Shading Shading { get; set; }

    /// <summary>How it covers what lies behind.</summary>
    public Blend Blend { get; set; }

    /// <summary>Whether triangles are seen from behind too.</summary>
    public bool DoubleSided { get; set; }

    /// <summary>Whether fog hides it; off for things that belong to the sky.</summary>
    public bool Fogged { get; set; } = true;

    /// <summary>Multiplies each vertex as far as its <see cref="Vertex.Tint"/> allows; the alpha always applies.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light added to the whole surface.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>A picture that multiplies each vertex as far as its <see cref="Vertex.Tint"/> allows.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Multiplies the coordinates at which <see cref="Texture"/> is read.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Shifts the coordinates at which <see cref="Texture"/> is read.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>The patterns that <see cref="Vertex.Detail"/> picks from.</summary>
    public TextureArray? Details { get; set; }

    /// <summary>Whether what lies behind shows through.</summary>
    public bool IsTransparent => Blend is Blend.Alpha or Blend.Additive;

    /// <summary>Whether it has a property of that name.</summary>
    public bool Has(string name) => name is ColorName or TintName or EmissionName || (properties?.ContainsKey(name) ?? false);

    /// <summary>A four-number property; zero when there is none.</summary>
    public Vector4 GetVector(string name) =>
        name switch
        {
            ColorName or TintName => Color.ToVector(),
            EmissionName => Emission.ToVector(),
            _ => properties?.GetValueOrDefault(name) ?? default,
        };

    /// <summary>A number property; zero when there is none.</summary>
    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>A colour property; transparent black when there is none.</summary>
    public Color GetColor(string name) => ToColor(GetVector(name));

    /// <summary>Sets or adds a four-number property.</summary>
    public Material Set(string name, Vector4 value)
    {
        if (name is ColorName or TintName)
            Color = ToColor(value);
        else if (name == EmissionName)
            Emission = ToColor(value);
        else
            (properties ??= [])[name] = value;
        return this;
    }

    /// <summary>Sets or adds a number property.</summary>
    public Material Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    /// <summary>Sets or adds a colour property.</summary>
    public Material Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>An independent copy that shares the textures.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.properties = properties is null ? null : new(properties);
        return copy;
    }

    /// <summary>Whether the two differ at most in colour and emission, so that one draw call serves both.</summary>
    public bool DrawsLike(Material other) =>
        this == other
        || (
            properties is null
            && other.properties is null
            && (Shading, Blend, DoubleSided, Fogged) == (other.Shading, other.Blend, other.DoubleSided, other.Fogged)
            && (Texture, Details, TextureScale, TextureOffset)
                == (other.Texture, other.Details, other.TextureScale, other.TextureOffset)
        );

    private static Color ToColor(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);
}
