namespace Barnstorm.Game;

/// <summary>The head skins. Profiles store them by name.</summary>
public enum SkinType
{
    Pilo,
    Melvin,
    Melvin2,
    Roger,
    Dabble,
    Hoot,
    Ribbit,
    Clover,
    Rusty,
    Bandit,
    Frost,
    YippyKawaii,
}
