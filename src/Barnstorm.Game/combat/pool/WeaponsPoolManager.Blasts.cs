/*
 * Deals out the harm and the push of a blast, as two separate calls that the caller makes with the
 * same sort of sphere.
 */
namespace Barnstorm.Game;

public sealed partial class WeaponsPoolManager
{
    private const int MostHurt = 10;
    private const int MostPushed = 50;
    private const int NoAttacker = -1;
    private const float HeaviestLightBody = 0.051f;
    private const float HeavyBodyBoost = 15;

    private static readonly LayerMask Pushable = LayerMask.All.Without(Layers.Default);

    /// <summary>
    /// Reused by each blast, which also limits a push to 50 colliders.
    /// </summary>
    private readonly Collider[] pushedColliders = new Collider[MostPushed];
    private readonly HashSet<Body> pushedBodies = [];

    /// <summary>Hurts the receivers in a sphere, on the shooter's client, or on every client if there is no shooter.</summary>
    public void DamageInRadius(float damage, Vector3 center, float radius, NetworkView? shooterView)
    {
        if (shooterView is { IsMine: false })
            return;
        int attacker = shooterView?.Id ?? NoAttacker;
        var colliders = Strikes.InSphere(center, radius, MostHurt);
        // Takes the shooter's own colliders out, so that a blast does not hurt the one who caused
        // it.
        colliders.RemoveAll(collider => collider.Object.CarriesView(attacker));
        Strikes.DamageEach(colliders, damage, attacker);
    }

    public void ApplyForceInRadius(float force, Vector3 center, float radius)
    {
        int count = Physics.Overlap(center, radius, pushedColliders, Pushable);
        // A body with several colliders is found several times, but Add succeeds only once, so it
        // gets one push. A mass of 0.05 gets the plain force, a mass of 1 gets 15 times as much.
        for (int i = 0; i < count; i++)
            if (pushedColliders[i].Body is { } body && pushedBodies.Add(body))
                body.AddExplosion(body.Mass > HeaviestLightBody ? force * HeavyBodyBoost : force, center, radius);
        // Emptied for the next blast, which would otherwise skip these bodies.
        pushedBodies.Clear();
    }
}
