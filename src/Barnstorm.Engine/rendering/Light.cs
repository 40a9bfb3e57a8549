namespace Barnstorm.Engine;

/// <summary>A sun or a lamp. The first running directional light is the sun, and only it throws shadows.</summary>
public sealed class Light : Component
{
    /// <summary>Its shape.</summary>
    public LightKind Kind { get; set; } = LightKind.Point;

    /// <summary>Its colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Its brightness; 1 is full daylight or an ordinary lamp.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>How many metres a lamp reaches.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full opening of a spot's cone in degrees.</summary>
    public float SpotAngle { get; set; } = 50;

    /// <summary>Whether it keeps its place before the others when more lamps reach a thing than can be drawn.</summary>
    public bool Important { get; set; }

    /// <summary>What shadows it throws as the sun.</summary>
    public ShadowKind Shadows { get; set; } = ShadowKind.Soft;

    /// <summary>The layers of fixed scenery, whose shadows are part of the scene's look and stay when <see cref="Shadows"/> is none.</summary>
    public LayerMask BakedShadows { get; set; }

    /// <summary>How dark its shadows are, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 0.61f;

    /// <summary>How finely its shadows are drawn.</summary>
    public ShadowResolution ShadowResolution { get; set; } = ShadowResolution.Medium;

    /// <summary>The lights that are enabled on active objects, oldest first. Switching one off changes the list.</summary>
    public static IReadOnlyList<Light> Running => Runtime.Current.Get<RenderWorld>().Lights;

    /// <summary>The first running directional light, or none.</summary>
    public static Light? Sun
    {
        get
        {
            foreach (var light in Runtime.Current.Get<RenderWorld>().Lights)
            {
                if (light.Kind == LightKind.Directional)
                    return light;
            }
            return null;
        }
    }

    protected internal override void OnEnable() => Runtime.Current.Get<RenderWorld>().Lights.Add(this);

    protected internal override void OnDisable() => Runtime.Current.Get<RenderWorld>().Lights.Remove(this);
}
