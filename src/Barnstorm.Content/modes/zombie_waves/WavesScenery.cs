using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Scenery that the maps of the waves share.</summary>
internal static class WavesScenery
{
    /// <summary>An old air-raid siren on a rusty mast, which marks where the siren head waits.</summary>
    public static readonly Model SirenMast = new(m =>
        m.Slab((3, 0.6, 3), Concrete.Darker(0.2), on: (0, 0, 0))
            .Solid()
            .Cylinder(0.3, 14, Iron.Mixed(Rust, 0.4), on: (0, 0.6, 0), sides: 8)
            .Solid()
            .Slab((2.6, 0.14, 0.14), Iron, (0, 13.6, 0))
            .Mirror(side =>
                side.Cylinder(0.28, 0.9, Steel, (1.1, 13.9, 0.3), (90, 0, 0), top: 0.6, sides: 10)
                    .Cylinder(0.55, 0.05, Red.Glowing(0.4), (1.1, 13.9, 0.76), (90, 0, 0), sides: 10)
            )
            .Box((1, 1.4, 0.6), Slate, on: (0, 0.6, 0.6))
            .Ball(0.12, Red.Glowing(), (0, 14.8, 0), sides: 6)
    );
}
