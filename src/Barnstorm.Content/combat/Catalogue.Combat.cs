namespace Barnstorm.Content;

static partial class Catalogue
{
    static partial void AddGuns(InvItemsPrefabDatabase catalogue) => catalogue.PlayerGuns.AddRange(Guns.All.Select((gun, order) => gun.MakeRecord(order)));
}
