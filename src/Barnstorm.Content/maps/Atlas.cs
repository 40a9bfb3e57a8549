/*
 * Holds one design object per map and makes each loadable as a scene. Install walks the list and
 * registers every design's Build method under the text of its Id, while the catalogue turns the
 * same list into map records. An entry here therefore supplies both the scene and the record, and
 * the two are tied by the Id.
 */
namespace Barnstorm.Content;

/// <summary>Every map of the game, in the order of the map list.</summary>
public static class Atlas
{
    /// <summary>
    /// Position matters: the catalogue negates the index to get a map's order, so inserting an
    /// entry lowers the order of those after it by one.
    /// </summary>
    public static readonly IReadOnlyList<MapDesign> Maps =
    [
        new Farm2(),
        new SmallTown(),
        new House(),
        new Western(),
        new Island(),
        new Base01(),
        new Forts(),
        new Space2(),
        new Dust2(),
        new Warehouse(),
        new Dungeons(),
        new Classroom(),
        new Egypt(),
        new Office2(),
        new Bank(),
        new Proto07(),
        new Lava(),
        new Desert(),
        new Empty2Grass(),
        new Empty(),
        new MagicForest(),
        new Town3(),
        new Town4(),
        new PortBase(),
        new Town3F(),
        new Town3F_SP(),
        new Town3F2(),
        new Town3F_RTL(),
        new DravikHouse(),
        new DravikHouseSnow(),
        new Supermarket(),
        new GreenScreen(),
        new EMPTY2(),
        new BigHouse(),
        new BigHouseFull(),
        new Town2F(),
        new Base01Full(),
        new Town5F(),
        new Town6(),
        new DesertTown3(),
        new GrassDayNight(),
        new RaceTrack1(),
        new Race2(),
        new Race3(),
        new Race4(),
        new RallyTrack1(),
        new RallyTrack2(),
        new RallyTrack3(),
        new RallyTrack4(),
        new GridRace(),
        new Prison1(),
        new DravikHouseZ(),
        new PoliceStation(),
        new MistyTown(),
        new MilitaryBase2(),
        new BigFarm(),
        new ForestTown(),
        new DesertTown2(),
        new PirateIslands(),
        new AtomicRuins(),
    ];

    public static void Install()
    {
        // Passes Build as a delegate rather than calling it, so the loop itself lays out no map.
        foreach (var map in Maps)
            Scenes.Register(map.Id.ToString(), map.Build);
    }
}
