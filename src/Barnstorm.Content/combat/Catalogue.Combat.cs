/*
 * Adds gun records to the catalogue's player guns, and monsters and the mine through the shared
 * AddPlaceables.
 */
namespace Barnstorm.Content;

static partial class Catalogue
{
    static partial void AddGuns(InvItemsPrefabDatabase catalogue) =>
        catalogue.PlayerGuns.AddRange(Guns.All.Select(gun => gun.Record));

    static partial void AddPets(InvItemsPrefabDatabase catalogue) =>
        AddPlaceables(catalogue, [.. Monsters.All.Select(monster => monster.Item), Mine.Item]);
}
