/*
 * Gives the shared manor grounds a snowbound night look. The constructor passes the mood, snowy
 * paints and trees to ManorGrounds, and DressSeason adds snowmen, drifts and lights.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// The manor on a snowy night. The pond is frozen hard enough to cross, drifts close the west drive, and the windows and the
/// lanterns light the way.
/// </summary>
public sealed class DravikHouseSnow()
    : ManorGrounds(
        MapID.DravikHouseSnow,
        "Hollowmere in Winter",
        new(
            Mood.Night with
            {
                Ambient = 0x7A86B4,
                Bounce = 0x8A90B0,
                Fog = 0.006f,
            },
            Snow,
            Snow.Mixed(Stone, 0.3),
            Hedge.Mixed(Snow, 0.35),
            Snow.With(Surface.Shingles),
            [Wilds.Pine, Wilds.Pine, Wilds.Boulder(Snow)],
            true
        )
    )
{
    // The balls overlap so that no gap shows: the lowest reaches up to 1.5 and the next starts at
    // 1.2. Solid is applied to the lowest ball alone.
    private static readonly Model Snowman = new(m =>
        m.Ball(0.8, Snow, (0, 0.7, 0), sides: 10)
            .Solid()
            .Ball(0.6, Snow, (0, 1.8, 0), sides: 10)
            .Ball(0.42, Snow, (0, 2.6, 0), sides: 10)
            .Cone(0.08, 0.4, Orange, sides: 5, on: (0, 2.6, -0.42), turn: (-90, 0, 0))
            .Cylinder(0.36, 0.5, Charcoal, sides: 10, on: (0, 2.9, 0))
            .Mirror(arm => arm.Rod((0.5, 1.9, 0), (1.2, 2.4, 0), 0.05, Bark, sides: 4))
    );

    private static readonly Model Drift = new(m => m.Rock((3.4, 1.4, 1.8), Snow, (0, 0.4, 0), rough: 0.2).Solid());

    protected override void DressSeason(Site site)
    {
        site.PutAll(Snowman, (8, -28), (-22, 18), (34, 40), (-40, -32));
        // This snowman is made by WorldSecrets, apart from the plain models above, and has ground
        // of radius 8 kept clear round it.
        site.With(root => WorldSecrets.SnowmanSecret(root, site.On(-14, -30), 200)).KeepClear(8, (-14, -30));
        site.Put(Drift, -27, -1, 10).Put(Drift, -41, 6, 80).Put(Drift, 48, -8, 30);
        // Each lamp post gets its light as a separate call at the same x and z, so the two have to
        // stay paired.
        foreach (var (x, z) in (Xy[])[(-8, -16), (8, -16), (-8, 16), (8, 16), (0, -30), (0, 30), (40, 0), (-48, 18)])
            site.Put(StreetLamp, x, z).Lamp((x, 4.6, z), 12, 0xFFC070, 1.3);
        site.Lamp((0, 2, -6.5), 10, 0xFFB060, 1).Lamp((0, 2, 6.5), 10, 0xFFB060, 1);
        // The glowing ball is placed in world coordinates, 0.6 in front of the pine's centre, and
        // does not follow the tree if that is moved.
        site.Scenery.Place(Wilds.Pine, (-7, 0, -27), scale: 1.4).Ball(0.2, Red.Glowing(), (-7, 3.2, -27.6), sides: 6);
    }
}
