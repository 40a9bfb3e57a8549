namespace Barnstorm.Engine;

/// <summary>A change spread over time. It runs on hidden objects too, and ends silently when its object is destroyed.</summary>
/// <remarks>A tween reads its start value when it begins, so tweens with rising delays make a sequence.</remarks>
public sealed class Tween
{
    private readonly float duration;
    private readonly Action<float> apply;
    private Action? begin;
    private Action? finished;
    private Func<float, float> ease = Ease.Out;
    private float elapsed;

    private Tween(SceneObject owner, float duration, Action<float> apply, Action? begin) =>
        (Owner, this.duration, this.apply, this.begin) = (owner, duration, apply, begin);

    /// <summary>False once it has finished or been killed.</summary>
    public bool IsRunning { get; private set; } = true;

    internal SceneObject Owner { get; }

    /// <summary>Calls <paramref name="begin"/> once and then <paramref name="apply"/> every frame, with the eased fraction from 0 to 1.</summary>
    public static Tween Value(SceneObject owner, float seconds, Action<float> apply, Action? begin = null) =>
        Runtime.Current.Get<TweenSystem>().Add(new Tween(owner, seconds, apply, begin));

    /// <summary>Sets the shape of the motion; see <see cref="Ease"/>.</summary>
    public Tween With(Func<float, float> shape)
    {
        ease = shape;
        return this;
    }

    /// <summary>Puts off the beginning.</summary>
    public Tween After(float seconds)
    {
        elapsed -= seconds;
        return this;
    }

    /// <summary>Adds something to do at the end.</summary>
    public Tween Then(Action action)
    {
        finished += action;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to its end.</summary>
    public void Complete() => Advance(float.PositiveInfinity);

    internal void Advance(float seconds)
    {
        IsRunning &= Owner.Exists();
        elapsed += seconds;
        if (!IsRunning || elapsed < 0)
            return;
        try
        {
            begin?.Invoke();
            begin = null;
            var isOver = elapsed >= duration;
            apply(isOver ? 1 : ease(elapsed / duration));
            if (!isOver)
                return;
            Kill();
            finished?.Invoke();
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception, Owner);
        }
    }
}
