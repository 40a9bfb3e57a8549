/*
 * Keeps tweens in the order they were added, advances them by Time.Delta and drops the ended ones.
 */
namespace Barnstorm.Engine;

/// <summary>Advances the running tweens.</summary>
internal sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> tweens = [];

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void End(SceneObject owner, bool complete)
    {
        // The count is taken first, since completing a tween can run callbacks that add more.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Owner != owner)
                continue;
            if (complete)
                tweens[i].Complete();
            else
                tweens[i].Kill();
        }
    }

    protected internal override void AfterRoutines()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance(Time.Delta);
        // Removing only after the loop keeps indexes valid while callbacks run.
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
