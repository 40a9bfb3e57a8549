namespace Barnstorm.Game;

/// <summary>A pickup. Each client has its own copy, which a character takes by its tag.</summary>
public class BaseBonus : PooledObject
{
    private const float ScaleSeconds = 0.3f;
    private const float SoundMargin = 0.2f;

    public Sound? firedSound;

    public void AnimateScale(float from, float to)
    {
        Object.LocalScale = new Vector3(from);
        AnimateScale(to);
    }

    public void AnimateScale(float to) => Object.ScaleTo(new Vector3(to), ScaleSeconds);

    /// <summary>Changes nothing: a pickup is a trigger all its life, dropped or not.</summary>
    public void SetAsTrigger(bool isTrigger) { }

    /// <summary>Hides the pickup, and puts it away once its sound has ended.</summary>
    public virtual void OnFired()
    {
        Object.Children[0].SetActive(false);
        CallLater(OnRecycle, (firedSound?.Length ?? 0) + SoundMargin);
    }

    protected override void OnEnable() => Object.Children[0].SetActive(true);
}
