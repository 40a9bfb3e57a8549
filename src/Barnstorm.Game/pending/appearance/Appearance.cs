/*
 * Describes a look as a config array with a property table, and gives clothing and monster skins
 * their callable surface, where actions have empty bodies and template getters return null.
 */
namespace Barnstorm.Game;

public sealed record LookProperties(object?[] Config, PropertyTable Table)
{
    /// <summary>
    /// The team, cast to a byte, is the only Config entry.
    /// </summary>
    public static LookProperties FromProfile(TeamID team) => new([(byte)team], []);
}

public sealed class MonsterSkin : Component
{
    public void StartAttack() { }

    public void StopAttack() { }

    public void Respawn() { }
}

public sealed class PlayerClothingManager : Component
{
    public Template? GetCurrentRightHandPrefab => null;
    public Template? GetCurrentLeftHandPrefab => null;

    public Template? RandomKillFX() => null;

    public void OnPlayerPropsUpdated(PropertyTable properties) { }

    public void HideAll(bool hide) { }

    public void ShowHead() { }

    public void HideHead() { }
}
