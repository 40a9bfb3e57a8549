namespace Barnstorm.Engine;

/// <summary>A scene's sky, fog and ambient light. Each scene starts with a new one.</summary>
public sealed class Atmosphere
{
    /// <summary>That of the loaded scene.</summary>
    public static Atmosphere Current => Runtime.Current.Get<RenderWorld>().Atmosphere;

    /// <summary>A material from <see cref="Skies"/>; without one, cameras show their background colour.</summary>
    public Material? Sky { get; set; } = Skies.Day();

    /// <summary>Whether there is fog.</summary>
    public bool Fog { get; set; }

    /// <summary>How the fog thickens.</summary>
    public FogMode FogMode { get; set; }

    /// <summary>The colour distant things and the horizon fade to.</summary>
    public Color FogColor { get; set; } = Color.Hex(0xC9E8FA);

    /// <summary>The share of the view that exponential fog takes per metre.</summary>
    public float FogDensity { get; set; } = 0.003f;

    /// <summary>Where linear fog begins, in metres.</summary>
    public float FogStart { get; set; } = 40;

    /// <summary>Where linear fog hides everything, in metres.</summary>
    public float FogEnd { get; set; } = 300;

    /// <summary>Whether <see cref="AmbientGround"/> is used.</summary>
    public AmbientMode AmbientMode { get; set; }

    /// <summary>The light from the sky: the colour a white floor has in full shadow.</summary>
    public Color AmbientColor { get; set; } = Color.Hex(0x9AA9C4);

    /// <summary>The light thrown back by the ground.</summary>
    public Color AmbientGround { get; set; } = Color.Hex(0x8C8270);

    /// <summary>How dark it gets at the foot of walls and under roofs, from 0 to 1.</summary>
    public float CornerDarkening { get; set; } = 0.5f;
}
