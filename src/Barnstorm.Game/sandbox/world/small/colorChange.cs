namespace Barnstorm.Game;

/// <summary>Pulses a renderer's colour and glow from one colour to another and back, once every two seconds.</summary>
public sealed class colorChange : Component
{
    public Color color01 = Color.White;
    public Color color02 = Color.Black;

    /// <summary>How far from the first colour to the second at a moment of game time.</summary>
    public static float BlendAt(float time)
    {
        var phase = time % 2;
        return phase <= 1 ? phase : 2 - phase;
    }

    protected override void OnFrame()
    {
        if (Object.Get<Renderer>()?.OwnMaterial is not { } material)
            return;
        var color = Color.Lerp(color01, color02, BlendAt(Time.Now));
        material.Color = color;
        material.Emission = color;
    }
}
