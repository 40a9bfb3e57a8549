namespace Barnstorm.Game;

/// <summary>The map scenes. A member's name is its scene's name; its number travels as the room property "mp".</summary>
public enum MapID
{
    Dust2, Dungeons, DravikHouse, SmallTown, House, Lava, Proto07, RaceTrack1, Base01, Empty, Race2, Bank, Classroom, Office2, Forts, Race3, Space2, Base01Full, Town3F, Town3, DesertTown2, Empty2Grass, GrassDayNight, Town3F_SP, Island, DravikHouseZ, DesertTown3, Farm2, RallyTrack1, RallyTrack2, MistyTown, Warehouse, RallyTrack3, BigHouse, Prison1, AtomicRuins, Race4, MilitaryBase2, GridRace, Egypt, Town4, BigFarm, MagicForest, RallyTrack4, DravikHouseSnow, Town5F, Town2F, Town3F2, PirateIslands, PortBase, Town6, EMPTY2, Western, Supermarket, Town3F_RTL, BigHouseFull, ForestTown, PoliceStation, GreenScreen, Desert,
}
