namespace Barnstorm.Engine;

/// <summary>Tweens of interface objects. Each reads its start value when it begins.</summary>
public static class UiTweens
{
    /// <summary>Fades one image or label to an alpha.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds)
    {
        float from = 0;
        return Tween.Value(graphic.Object, seconds, k => graphic.Alpha = float.Lerp(from, alpha, k), () => from = graphic.Alpha);
    }

    /// <summary>Fades an object and everything under it to an opacity.</summary>
    public static Tween FadeTo(this UiRect rect, float opacity, float seconds)
    {
        float from = 0;
        return Tween.Value(rect.Object, seconds, k => rect.Opacity = float.Lerp(from, opacity, k), () => from = rect.Opacity);
    }

    /// <summary>Moves a rectangle to an anchored position.</summary>
    public static Tween SlideTo(this UiRect rect, Vector2 position, float seconds) =>
        rect.Object.MoveLocalTo(new Vector3(position, 0), seconds);
}
