namespace Barnstorm.Game;

/// <summary>The queries by which weapons, projectiles and monsters find what they hit.</summary>
public static class Strikes
{
    /// <summary>What blasts look at. Scenery is left out, or a fence would use up a blast's few slots.</summary>
    public static LayerMask Hurtable =>
        LayerMask.Of(Layers.Player, Layers.HitBoxes, Layers.Vehicles, Layers.Props, Layers.Monsters);

    /// <summary>Casts a line, triggers included, through whatever belongs to the attacker.</summary>
    public static bool CastLine(Vector3 from, Vector3 to, LayerMask layers, NetworkView? attacker, out Hit hit)
    {
        const int mostOwnColliders = 8;
        const float intoCollider = 0.01f;
        var direction = (to - from).Normalized;
        for (int i = 0; i < mostOwnColliders && Vector3.Dot(to - from, direction) > 0; i++)
        {
            if (!Physics.CastLine(from, to, out hit, layers, triggers: true))
                return false;
            if (attacker is null || !hit.Object.IsWithin(attacker.Object))
                return true;
            from = hit.Point + direction * intoCollider;
        }
        hit = default;
        return false;
    }

    /// <summary>The nearest hurtable colliders in a sphere. The list is the caller's own, since one blast may set off another.</summary>
    public static List<Collider> InSphere(Vector3 center, float radius, int most = int.MaxValue)
    {
        List<Collider> found = [];
        Physics.Overlap(center, radius, found, Hurtable, triggers: true);
        if (found.Count > most)
            found.RemoveRange(most, found.Count - most);
        return found;
    }

    /// <summary>Damages each collider's own receiver, so a target with several colliders is hurt several times.</summary>
    public static void DamageEach(List<Collider> colliders, float damage, int attacker)
    {
        foreach (var collider in colliders)
            collider.OrNull()?.Get<IDamageReciver>()?.Damage(damage, attacker);
    }

    /// <summary>
    /// Damages each target among the colliders once, however many of its colliders lie in the sphere: a collider that
    /// carries a receiver stands for the receiver of its root where the root has one, as a rooster's hit boxes do.
    /// </summary>
    public static void DamageEachTargetOnce(List<Collider> colliders, float damage, int attacker)
    {
        HashSet<IDamageReciver> hurt = [];
        foreach (var collider in colliders)
            if (
                collider.OrNull()?.Get<IDamageReciver>() is { } own
                && (collider.Object.Root.Get<IDamageReciver>() ?? own) is var receiver
                && hurt.Add(receiver)
            )
                receiver.Damage(damage, attacker);
    }

    public static bool CarriesView(this SceneObject target, int viewId) => target.Get<NetworkView>()?.Id == viewId;
}
