/*
 * Appends one record per Atlas design, with orders 0, -1, -2 and onward.
 */
namespace Barnstorm.Content;

static partial class Catalogue
{
    static partial void AddMaps(List<Map> maps) => maps.AddRange(Atlas.Maps.Select((map, index) => map.ToRecord(order: -index)));
}
