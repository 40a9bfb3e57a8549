namespace Barnstorm.Content;

// What cannot be part of the fixed scenery: lights, liquids, hazards and things that move.
public sealed partial class Site
{
    private const float HazardPeriod = 0.4f;
    private const float LavaDamage = 20;

    /// <summary>Adds objects of the map's own below its root, each time the scene is built.</summary>
    public Site With(Action<SceneObject> fixture)
    {
        fixtures.Add(fixture);
        return this;
    }

    /// <summary>A point of light. Each costs drawing time on everything in its range, so keep them few.</summary>
    public Site Lamp(Xyz at, double range = 10, uint color = 0xFFD9A0, double intensity = 1) =>
        With(root =>
            root.Child("Lamp", at)
                .Add(
                    new Light
                    {
                        Color = Color.Hex(color),
                        Range = (float)range,
                        Intensity = (float)intensity,
                    }
                )
        );

    /// <summary>Smoke, flames or spray that never stop. A weak device is spared them.</summary>
    public Site Effect(Xyz at, params ParticleStyle[] styles)
    {
        effects.Add(root => root.Child("Effect", at).AddPlayingParticles(styles));
        return this;
    }

    /// <summary>A model that turns about its own axes, in degrees a second: sails, radars, planets.</summary>
    public Site Spinning(Model model, Xyz at, Xyz turn, Xyz speed) =>
        With(root => root.Child("Spinning", model, at, turn).Add(new Spinner { DegreesPerSecond = speed }));

    /// <summary>A sign that opens the maker's social page when it is shot. It stands only while that address is set.</summary>
    public Site Billboard(double x, double z)
    {
        var sign = Clutter.Sign("SHOOT TO VISIT US", Palette.Cream, Palette.Red);
        return KeepClear(SpotClearance, (x, z))
            .With(root =>
            {
                if (Settings.Current.SocialUrl is not { Length: > 0 } address)
                    return;
                var board = root.Child("Billboard", On(x, z));
                board.AddSolid(sign);
                board.Add(new AdsCanvas { url = address });
            });
    }

    /// <summary>A level sheet of water that can be waded through.</summary>
    public Site Water(Xy size, Xyz at, uint color = 0x1C9BD6) => Sheet("Water", size, at, Liquids.Water(Color.Hex(color)));

    /// <summary>A level sheet of lava, or of another ooze, that hurts whoever stands in it.</summary>
    public Site Lava(Xy size, Xyz at, Color? glow = null, Color? crust = null) =>
        Sheet("Lava", size, at, Liquids.Lava(glow, crust)).Hazard((size.X, 2, size.Y), at - (0, 0.9, 0), LavaDamage);

    /// <summary>A box that keeps hurting whoever is in it.</summary>
    public Site Hazard(Xyz size, Xyz at, float damage) =>
        With(root =>
        {
            var zone = root.Child("Hazard", at);
            zone.Layer = Layers.Sensors;
            zone.Add(new BoxCollider { Size = size, IsTrigger = true });
            zone.Add(new DamageZome { damagePeriod = HazardPeriod, damageVal = damage });
        });

    private Site Sheet(string name, Xy size, Xyz at, Material material)
    {
        var mesh = Mesh.Quad(size.X, size.Y);
        return With(root =>
            root.Pivot(name, at, (90, 0, 0))
                .Add(
                    new MeshRenderer
                    {
                        Mesh = mesh,
                        Material = material,
                        CastsShadows = false,
                    }
                )
        );
    }
}
