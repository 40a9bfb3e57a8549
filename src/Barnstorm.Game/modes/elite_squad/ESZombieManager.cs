namespace Barnstorm.Game;

/// <summary>Makes the mission's monsters on the master, within a cap that grows with the squad and a cap of its own for bosses.</summary>
public sealed class ESZombieManager : NetworkComponent
{
    public static ESZombieManager? instance;

    /// <summary>The most bosses alive at once.</summary>
    public int maxBossZombCount = 3;

    /// <summary>The monster cap for the number of players in the match.</summary>
    public int CurMaxZCount =>
        (GameController.instance.OrNull()?.Players.Count ?? 0) switch
        {
            <= 1 => 10,
            2 => 13,
            3 => 16,
            4 => 19,
            _ => 15,
        };

    public void CreateMonster(InvItemPrefabData monster, SceneObject point)
    {
        if (MayCreate() && CountMonsters(bossesOnly: false) < CurMaxZCount)
            Create(monster, point);
    }

    /// <summary>Bosses are held to their own cap and not to the general one.</summary>
    public void CreateBossMonster(InvItemPrefabData monster, SceneObject point)
    {
        if (MayCreate() && CountMonsters(bossesOnly: true) < maxBossZombCount)
            Create(monster, point);
    }

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private bool MayCreate() => !EliteSquadLobby.isWaiting && View.IsMine;

    /// <summary>Every monster of the room counts, whoever made it.</summary>
    private static int CountMonsters(bool bossesOnly) =>
        Scenes.FindAll<BotController>().Count(monster => !bossesOnly || monster.isBossType);

    private static void Create(InvItemPrefabData monster, SceneObject point) =>
        Network.Spawn(monster.prebabName, point.Position, point.Rotation);
}
