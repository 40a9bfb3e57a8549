namespace Barnstorm.Content;

/// <summary>What a player needs to place and carry props.</summary>
public static class BuildTools
{
    // Level and beyond arm's length, so that walls appear upright and clear of the player wherever the player looks.
    private static readonly Vector3 SpawnPoint = new(0, 1.2f, 3.2f);

    private static readonly Material Beam = new()
    {
        Name = "Tether",
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        DoubleSided = true,
        Color = Color.Hex(0x5FF0FF, 0.85f),
    };

    public static PlayerInventaryManager Attach(SceneObject root, CharacterMotor motor)
    {
        var tether = root.Child("Tether");
        tether.SetActive(false);
        var line = tether.Add(
            new LineRenderer
            {
                Material = Beam,
                CastsShadows = false,
                StartWidth = 0.015f,
                EndWidth = 0.06f,
            }
        );
        return motor.playerInventaryManager = root.Add(
            new PlayerInventaryManager
            {
                myPlayer = motor,
                itemPivotContainer = root.Child("ItemPivot", SpawnPoint),
                connectionLine = tether.Add(new InventoryConnectionLine { lineRenderer = line }),
                selectionLayers = LayerMask.Of(Layers.Default, Layers.Props, Layers.Vehicles, Layers.Monsters),
            }
        );
    }
}
