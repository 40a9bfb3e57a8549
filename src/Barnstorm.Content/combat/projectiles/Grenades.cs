/*
 * Builds the templates of things that are thrown: three fused grenades, a powder keg and two
 * bottles. The grenades share Fused, which makes the component, gives it a body, a fuse sound and
 * a push, and lights the fuse; the others wire up their own components. FuseSparks and Wick are
 * passed to Fused while the static fields are being filled, so they must stay above the grenades.
 */
using static Barnstorm.Content.Palette;
using static Barnstorm.Content.Synth;

namespace Barnstorm.Content;

/// <summary>What is thrown.</summary>
public static class Grenades
{
    /// <summary>Per collider: a rooster caught whole takes it three times, once of them on the head.</summary>
    public const float Damage = 24;
    /// <summary>
    /// The base for every push set here: grenades take it whole, the keg doubles it to 840 and the
    /// fire bottle halves it to 210.
    /// </summary>
    public const float Push = 420;

    private const float Harmless = -1;

    private static readonly Sound Fuse = Loop(
        "Fuse",
        0.6f,
        Noise.HighPass(4200).Tremolo(20, 0.3f).Gain(0.3f),
        Crackle(70).BandPass(3000).Gain(0.4f)
    );
    /// <summary>
    /// With Burst at 0 the sparks come as a steady stream of 40 a second, as a burning fuse needs.
    /// </summary>
    private static readonly ParticleStyle FuseSparks = Particles.Sparks.Scaled(0.5f) with { Burst = 0, Rate = 40, Spread = 70 };
    private static readonly ParticleStyle Wick = Particles.Flames.Scaled(0.35f) with { Rate = 40, Life = (0.2f, 0.35f) };

    private static readonly Model KegModel = new(m => ProjectileShapes.Keg(m, BarnRed, Iron));
    private static readonly Model BottleModel = new(m => ProjectileShapes.Bottle(m, Green, Cream));
    private static readonly Model SauceModel = new(m => ProjectileShapes.FireBottle(m, Orange, Crimson));

    public static readonly Template Explosive = Fused(
        "Grenade",
        ProjectileShapes.Grenade,
        FuseSparks,
        () =>
            new()
            {
                type = BulletType.Grenade,
                damage = Damage,
                damageRadius = 4,
            }
    );
    /// <summary>
    /// Sets no damageRadius, since its damage is Harmless.
    /// </summary>
    public static readonly Template Smoke = Fused(
        "SmokeGrenade",
        ProjectileShapes.SmokeGrenade,
        FuseSparks,
        () => new() { type = BulletType.SmokeGrenade, damage = Harmless }
    );
    /// <summary>
    /// The only one of the three to set explodeOnContact.
    /// </summary>
    public static readonly Template Molotov = Fused(
        "MolotovGrenade",
        ProjectileShapes.Molotov,
        Wick,
        () =>
            new()
            {
                type = BulletType.MolotovGrenade,
                damage = 6,
                damageRadius = 2.5f,
                explodeOnContact = true,
            }
    );

    /// <summary>
    /// The keg uses the grenades' fuse sound but carries it further, 35 against 25, and has its
    /// sparks doubled in size.
    /// </summary>
    public static readonly Template Keg = new(
        "BarrelBomb",
        root =>
        {
            var body = root.AddThrownBody(KegModel, radius: 0.36f, mass: 12);
            root.Pivot("Fuse", (0.1, 0.53, 0)).AddPlayingParticles(FuseSparks.Scaled(2));
            root.Add(
                new BigBarrelBomb
                {
                    rb = body,
                    audioSource = root.AddSound(Fuse, range: 35, loop: true),
                    damageRadius = 4.5f,
                    explosionForce = Push * 2,
                    explosionForceRadius = 10,
                }
            );
        }
    );

    public static readonly Template Bottle = new(
        "Bottle",
        root => root.Add(new BotteBullet { rb = root.AddThrownBody(BottleModel, radius: 0.12f) })
    );

    public static readonly Template FireBottle = new(
        "FireBottle",
        root =>
        {
            // The body is made while the component is being filled in, so it is on the root before
            // MolotovBullet is added.
            root.Add(
                new MolotovBullet
                {
                    rb = root.AddThrownBody(SauceModel, radius: 0.12f),
                    damageRadius = 3,
                    explosionForce = Push / 2,
                }
            );
            root.AddPlayingParticles(Wick);
        }
    );

    /// <summary>
    /// Takes a function and not a finished grenade, so that each object built from the template
    /// gets a component of its own.
    /// </summary>
    private static Template Fused(string name, Model model, ParticleStyle fuse, Func<ArmGrenade> make) =>
        new(
            name,
            root =>
            {
                var grenade = root.Add(make());
                grenade.rb = root.AddThrownBody(model, radius: 0.11f);
                // The sparks burn from the start, but the sound is not told to play by itself; the
                // grenade gets it as its audioSource.
                grenade.audioSource = root.AddSound(Fuse, range: 25, loop: true);
                // Set after make() has run, so an explosionForce written in one of the grenades
                // above would be overwritten.
                grenade.explosionForce = Push;
                root.Pivot("Fuse", (0, 0.16, 0)).AddPlayingParticles(fuse);
            }
        );
}
