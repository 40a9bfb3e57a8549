namespace Barnstorm.Game.Tests;

/// <summary>What the tests of weapons and monsters share.</summary>
public abstract class CombatTest : MatchTest
{
    /// <summary>More than any weapon takes in one go, so that all of its damage can be read off.</summary>
    protected const short Plenty = 5000;

    protected static BaseWeaponScript Gun => Us.playerWeaponManager.CurrentWeapon!;

    protected static WeaponsPoolManager Pools => WeaponsPoolManager.instance;

    protected static void BuildWall(Vector3 centre, Vector3 size) =>
        new SceneObject("Wall") { Position = centre }.Add(new BoxCollider { Size = size });

    /// <summary>Gives every rooster plenty of hit points.</summary>
    protected void Toughen()
    {
        foreach (var client in World.Clients)
            client.Do(static () =>
                GameController.instance.Players.ForEach(player =>
                    (player.playerInfo.hitPoints, player.playerInfo.armor) = (Plenty, 0)
                )
            );
    }

    protected static int DamageTo(TestClient client) => Plenty - client.HitPoints;
}
