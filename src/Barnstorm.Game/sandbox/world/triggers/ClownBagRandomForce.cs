namespace Barnstorm.Game;

/// <summary>A punch bag that jolts about by itself once a second.</summary>
public sealed class ClownBagRandomForce : Component
{
    public Body rb = null!;

    protected override void OnStart() => CallRepeating(Jolt, 1, 1);

    private void Jolt() =>
        rb.OrNull()?.AddForce(new(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f)), Push.Impulse);
}
