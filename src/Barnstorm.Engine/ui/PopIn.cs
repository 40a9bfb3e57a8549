namespace Barnstorm.Engine;

/// <summary>Makes its object spring into view each time it is shown.</summary>
public sealed class PopIn : UiElement
{
    private const float Seconds = 0.16f,
        StartScale = 0.9f;

    private Tween? running;

    protected internal override void OnEnable()
    {
        running?.Kill();
        running = Tween
            .Value(Object, Seconds, k => Object.LocalScale = new Vector3(float.Lerp(StartScale, 1, k)))
            .With(Ease.OutBack);
    }
}
