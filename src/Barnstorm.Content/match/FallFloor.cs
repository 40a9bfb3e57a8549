namespace Barnstorm.Content;

/// <summary>The unseen net below every map. The arena lays it flat, so it is built standing.</summary>
public static class FallFloor
{
    private const float Width = 20_000;

    /// <summary>Thick enough that nothing falls through it between two physics steps.</summary>
    private const float Thickness = 40;

    public static Template Template { get; } =
        new(
            "FloorTrigger",
            root =>
            {
                root.Layer = Layers.Sensors;
                root.Add(
                    new BoxCollider
                    {
                        Center = new(0, 0, -Thickness / 2),
                        Size = new(Width, Width, Thickness),
                        IsTrigger = true,
                    }
                );
                root.Add<FloorTrigger>();
            }
        );
}
