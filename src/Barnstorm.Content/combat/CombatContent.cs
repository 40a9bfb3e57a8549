/*
 * Registers combat templates for lookup by name. Each gun's three templates use its Id after a
 * path prefix, so changing an Id changes all three names.
 */
namespace Barnstorm.Content;

/// <summary>The guns and monsters that are asked for by name.</summary>
public static class CombatContent
{
    public static void Install()
    {
        foreach (var gun in Guns.All)
        {
            Templates.Register(gun.Body, GunMaker.BodyPath + gun.Id);
            Templates.Register(gun.Preview, LootGunBonus.PreviewPath + gun.Id);
            Templates.Register(gun.Pickup, LootGunBonus.PickupPath + gun.Id);
        }
        foreach (var template in Monsters.Templates)
            Templates.Register(template);
        Templates.Register(Mine.Template);
    }
}
