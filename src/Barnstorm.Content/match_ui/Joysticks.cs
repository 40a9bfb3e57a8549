namespace Barnstorm.Content;

/// <summary>The floating joystick of the control panels.</summary>
public static class Joysticks
{
    /// <summary>A joystick whose area is the lower left of the screen. Add it before the buttons that lie over it.</summary>
    public static JoystickController Joystick(this UiElement parent, string name)
    {
        const float baseSize = 170,
            knobSize = 76;
        var area = parent.Area(name);
        area.Rect.AnchorMax = new Vector2(0.36f, 0.66f);
        var ring = area.Plate("Base", Theme.Glass.WithAlpha(0.3f), baseSize / 2).Sized(baseSize, baseSize).Hidden();
        (ring.Outline, ring.OutlineColor) = (Theme.Border, Color.White);
        var knob = ring.Plate("Knob", Theme.Paper.WithAlpha(0.85f), knobSize / 2).Sized(knobSize, knobSize);
        var joystick = area.With(
            new JoystickController
            {
                joystickSensestiveArea = area.Rect,
                joystickRect = ring.Rect,
                joystickPoint = knob.Rect,
            }
        );
        area.Pressed += joystick.OnTouchDown;
        area.Released += _ => joystick.OnTouchUp();
        return joystick;
    }
}
