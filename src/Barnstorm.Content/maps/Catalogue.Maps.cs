namespace Barnstorm.Content;

static partial class Catalogue
{
    static partial void AddMaps(List<Map> maps) =>
        maps.Add(
            new()
            {
                mapID = MapID.Farm2,
                name = "Sunny Farm",
                PvPCompatible = true,
                teamFightCompatible = true,
                SandboxCompatible = true,
            }
        );
}
