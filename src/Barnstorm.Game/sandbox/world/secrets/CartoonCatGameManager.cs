/*
 * A child trigger's report must pass the checks on name, living cat, entering character and master
 * before a point is picked and the cat is created for the room. The reference kept in huggyWuggy
 * blocks another cat while that one exists. The items are unlocked last.
 */
namespace Barnstorm.Game;

/// <summary>Lets the cat out at a random one of its points, once at a time; only the master's device lists the items.</summary>
public sealed class CartoonCatGameManager : Component, IChildTriggerHandler
{
    public const string Trigger = "SpawnCartoonCatTrigger";

    public Template huggyPrefab = null!;
    public SceneObject spawnPointsContainer = null!;
    public CartoonCatMob? huggyWuggy;
    public BasePreviewPrefabItem?[] itemsToUnlockAndVisible = [];

    public void OnChildTrigger(SceneObject child, SceneObject otherCollider)
    {
        if (
            child.Name != Trigger
            || huggyWuggy.Exists()
            || !SecretItems.EnteringCharacter(otherCollider).Exists()
            || !Network.IsMaster
        )
            return;
        var points = spawnPointsContainer.Children.ToList();
        // With no points the call ends here, so the items stay locked too.
        if (points.Count == 0)
            return;
        var point = Rng.Pick(points);
        huggyWuggy = Network.SpawnRoomObject(huggyPrefab.Name, point.Position, point.Rotation)?.Get<CartoonCatMob>();
        // Without an arena the pattern yields false, so the agent is switched off.
        huggyWuggy.OrNull()?.agent.Enabled = ArenaScript.instance.OrNull() is { isNavMeshArena: true };
        SecretItems.Unlock(itemsToUnlockAndVisible);
    }
}
