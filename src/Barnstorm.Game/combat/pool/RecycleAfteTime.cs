namespace Barnstorm.Game;

/// <summary>Puts its object away some time after it first starts. An object that came from no pool is destroyed.</summary>
public sealed class RecycleAfteTime : Component
{
    public float time = 2;

    protected override void OnStart() => StartRoutine(RecycleLater());

    private IEnumerator<Wait> RecycleLater()
    {
        yield return Wait.Seconds(time);
        Pool.Recycle(Object);
    }
}
