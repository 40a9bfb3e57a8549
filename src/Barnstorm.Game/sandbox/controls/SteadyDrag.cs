namespace Barnstorm.Game;

/// <summary>Drags along a rotation strip while a button or key is held: slowly at first, for lining things up, then faster.</summary>
public sealed class SteadyDrag : Component
{
    // In screen widths per second.
    private const float SlowSpeed = 0.015f;
    private const float FastSpeed = 0.22f;
    private const float SecondsToFast = 0.6f;

    public Action<Pointer> dragged = null!;

    private int direction;
    private float startTime;

    public void Begin(int sign) => (direction, startTime) = (sign, Time.Now);

    public void End() => direction = 0;

    protected override void OnDisable() => End();

    protected override void OnFrame()
    {
        if (direction == 0)
            return;
        var speed = Maths.Lerp(SlowSpeed, FastSpeed, (Time.Now - startTime) / SecondsToFast);
        dragged(new Pointer(Pointer.Shortcut, default, new Vector2(direction * speed * Screen.Width * Time.Delta, 0)));
    }
}
