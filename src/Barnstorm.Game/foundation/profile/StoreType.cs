namespace Barnstorm.Game;

/// <summary>The store that a build is made for.</summary>
public enum StoreType
{
    GooglePlay,
    IOS_AppStore,
    GalaxyStore,
    HuaweiStore,
    RuStore,
}
