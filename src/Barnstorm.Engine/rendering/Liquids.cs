namespace Barnstorm.Engine;

/// <summary>Makes water and lava materials and names their properties. Both pattern themselves by world position.</summary>
public static class Liquids
{
    /// <summary>0: plain colour; 1: mirrors the sky; 2: mirrors the sky and shows what lies beneath.</summary>
    public const string WaterMode = "_WaterMode";

    /// <summary>The water's colour in modes 0 and 1.</summary>
    public const string HorizonColor = "_HorizonColor";

    /// <summary>The water's colour in mode 2.</summary>
    public const string RefractionColor = "_RefrColor";

    /// <summary>How often the wave pattern repeats per metre.</summary>
    public const string WaveScale = "_WaveScale";

    /// <summary>How much the waves bend the mirrored sky.</summary>
    public const string ReflectionDistortion = "_ReflDistort";

    /// <summary>How much the waves ripple what lies beneath.</summary>
    public const string RefractionDistortion = "_RefrDistort";

    /// <summary>The drift of the two wave layers, as x and z of each, in twentieths of a metre per second.</summary>
    public const string WaveSpeed = "WaveSpeed";

    /// <summary>The colour of lava's cooled plates.</summary>
    public const string CrustColor = "_CrustColor";

    /// <summary>Water of the given colour. Vertex colours multiply it, and vertex glow turns it to foam.</summary>
    public static Material Water(Color color, int mode = 2) =>
        new Material
        {
            Name = "Water",
            Shading = Shading.Water,
            Blend = Blend.Alpha,
            DoubleSided = true,
        }
            .Set(WaterMode, mode)
            .Set(HorizonColor, color)
            .Set(RefractionColor, color)
            .Set(WaveScale, 0.07f)
            .Set(ReflectionDistortion, 0.45f)
            .Set(RefractionDistortion, 0.4f)
            .Set(WaveSpeed, new Vector4(9, 4.5f, -8, -3.5f));

    /// <summary>Lava, or any other glowing ooze when given colours.</summary>
    public static Material Lava(Color? glow = null, Color? crust = null) =>
        new Material
        {
            Name = "Lava",
            Shading = Shading.Lava,
            Color = glow ?? Color.Hex(0xFF5A12),
        }
            .Set(CrustColor, crust ?? Color.Hex(0x4A1712))
            .Set(WaveScale, 0.075f)
            .Set(WaveSpeed, new Vector4(3, 1.5f, -2, 2.5f));
}
