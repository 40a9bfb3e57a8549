namespace Barnstorm.Game;

public partial class BaseWeaponScript
{
    /// <summary>A gun's shop and balance record.</summary>
    public sealed class GunInfo
    {
        public int price;
        public bool lootBoxDropable;
        public Texture? gunIcon;
        public bool isFreeItem => price == 0;
    }
}
