namespace Barnstorm.Game;

/// <summary>Starts its animation at a random point, so that copies of one animation run out of step.</summary>
public sealed class Rnd_Animation : Component
{
    public string titleAnim = "";
    public PosePlayer? anim;
    public float offsetAnim;

    protected override void OnStart()
    {
        anim = Object.Get<PosePlayer>() ?? Object.GetInChildren<PosePlayer>();
        offsetAnim = Rng.Value;
        anim?.Play(titleAnim, offsetAnim);
    }
}
