namespace Barnstorm.Game;

/// <summary>A monster that bursts at its death instead of falling.</summary>
public abstract class BurstingMonster : InvZombie
{
    private const float BurstSeconds = 1.4f;

    public SceneObject body = null!;
    public Template? explosionFX;

    [Rpc(From.Owner)]
    public override void DieR()
    {
        base.DieR();
        if (explosionFX is null)
            return;
        body.SetActive(false);
        explosionFX.Instantiate(Object.Position, Quaternion.Identity).Destroy(BurstSeconds);
    }
}
