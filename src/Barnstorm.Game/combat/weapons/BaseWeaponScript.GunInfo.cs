namespace Barnstorm.Game;

public partial class BaseWeaponScript
{
    /// <summary>A gun's shop and balance record. There are no upgrades: only the first entry of its parameters counts.</summary>
    public sealed class GunInfo
    {
        const float DamageWithoutParams = 55;

        public int price;
        public bool lootBoxDropable;
        public bool isVisible = true;
        public int openingLevel;
        public float scaleForShop;
        public short order;
        public Texture? gunIcon;
        public List<GunParams> gunParams = [];

        /// <summary>The full width of the spread about the local x and y axes, in degrees.</summary>
        public Vector3 errorDelta;
        public string gunTitle = "";

        public bool isFreeItem => price == 0;
        public float damage => First?.damage ?? DamageWithoutParams;
        public float damagePerSec => First?.damagePerSecond ?? 0;
        public float firerate => First?.firerate ?? 0;
        public float accurancy => First?.accurancy ?? 0;
        public int currentUpgradePrice => First?.upgradePrice ?? 0;
        public int maxUpgradeLevel => gunParams.Count;
        public bool isFullyUpgraded => gunParams.Count == 1;
        public int currentLevel => 0;

        GunParams? First => gunParams.Count > 0 ? gunParams[0] : null;

        public sealed class GunParams(int v = 0)
        {
            public float damage;
            public float damagePerSecond;
            public float firerate;
            public float accurancy;
            public int upgradePrice;
            public int v = v;
        }
    }
}
