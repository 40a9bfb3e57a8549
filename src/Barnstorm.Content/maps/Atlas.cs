namespace Barnstorm.Content;

/// <summary>Every map of the game, in the order of the map list.</summary>
public static class Atlas
{
    public static readonly IReadOnlyList<MapDesign> Maps =
    [
        new Farm2(),
        new SmallTown(),
        new Western(),
        new Island(),
        new Forts(),
        new Dust2(),
        new Egypt(),
        new Lava(),
        new Desert(),
        new Empty2Grass(),
        new Empty(),
    ];

    public static void Install()
    {
        foreach (var map in Maps)
            Scenes.Register(map.Id.ToString(), map.Build);
    }
}
