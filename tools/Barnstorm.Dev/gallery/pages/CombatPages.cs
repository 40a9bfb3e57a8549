namespace Barnstorm.Dev;

internal sealed class CombatPages : IGalleryPages
{
    public void AddTo(Gallery g)
    {
        g.Items("GunSkins", () => Guns.Displays, cell: 170, from: new(1, 0.45f, 0.4f));
        g.Items("Monsters", () => Monsters.Templates, cell: 320);
        g.Items(
            "Pickups",
            () =>
                [
                    Pickups.Ammo,
                    Pickups.Armor,
                    Pickups.Meds,
                    Pickups.JetFuel,
                    Pickups.Grenade,
                    Pickups.Smoke,
                    Pickups.Molotov,
                    Pickups.LootBox,
                    Mine.Template,
                    Projectiles.Carrot,
                    Projectiles.Corn,
                    Projectiles.Lance,
                    Projectiles.Saucer,
                    Projectiles.Spud,
                    Projectiles.Arrow,
                    Grenades.Keg,
                ]
        );
    }
}
