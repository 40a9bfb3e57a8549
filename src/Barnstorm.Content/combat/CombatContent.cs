namespace Barnstorm.Content;

/// <summary>The guns and monsters that are asked for by name.</summary>
public static class CombatContent
{
    public static void Install()
    {
        foreach (var gun in Guns.All)
        {
            Templates.Register(gun.Body, Gun.BodyPath + gun.Id);
            Templates.Register(gun.Preview, LootGunBonus.PreviewPath + gun.Id);
        }
    }
}
