namespace Barnstorm.Game;

/// <summary>Places the arcade runner's obstacles ahead of it, at gaps that one jump always clears, bigger ones as the score grows.</summary>
public sealed class Runo_EnemySpawner : Component
{
    /// <summary>The next obstacle is placed once the last one has come this near.</summary>
    public const float SpawnX = 15;

    private const float FirstSpread = 0.6f;
    private const float GapSpread = 0.9f;
    private const float NoRun = 0.00001f;

    public static Runo_EnemySpawner? instance;

    /// <summary>The parent of the obstacles: the scrolling world.</summary>
    public SceneObject container = null!;
    public List<Template> enemyPrefabs = [];

    /// <summary>Where the first obstacle is placed.</summary>
    public SceneObject spawnPivotH = null!;
    public SceneObject? lastEnemy;
    public List<Template> bufList = [];
    public List<SceneObject> enemyInstances = [];

    private static float ScaleK => Runo_GameController.instance.OrNull()?.ScaleK ?? 1;

    protected override void OnWake()
    {
        instance = this;
        Pool.Reserve([.. enemyPrefabs]);
    }

    protected override void OnStart() => FirstEnemy();

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnFrame()
    {
        if (lastEnemy.Exists() && lastEnemy.LocalPosition.X < SpawnX)
            NextEnemy();
    }

    /// <summary>A small obstacle just past the pivot; nothing while one is placed already.</summary>
    public void FirstEnemy()
    {
        if (lastEnemy.Exists())
            return;
        var small = enemyPrefabs.FindAll(enemy => SizeOf(enemy) == EnemySizeType.Small);
        if (small.Count == 0)
            return;
        var position = container.ToLocal(spawnPivotH.Position) + new Vector3(Rng.Value * FirstSpread, 0, 0);
        Place(Rng.Pick(small), position);
    }

    /// <summary>The next obstacle, a jump's length and a little more past the last, of a size that the score allows.</summary>
    public void NextEnemy()
    {
        var player = Runo_GameController.instance.OrNull()?.player;
        if (!player.Exists() || !lastEnemy.Exists())
            return;
        var jump = player.JumpDistance;
        if (jump < NoRun)
            return;
        var largest = LargestFor(player.score);
        bufList.Clear();
        bufList.AddRange(enemyPrefabs.Where(enemy => SizeOf(enemy) <= largest));
        if (bufList.Count == 0)
            return;
        var gap = (jump + ScaleK) * (1 + GapSpread * (Rng.Value - 0.5f));
        gap = Math.Max(gap, jump);
        Place(Rng.Pick(bufList), lastEnemy.LocalPosition + new Vector3(gap / ScaleK, 0, 0));
    }

    /// <summary>The biggest obstacle that a score meets.</summary>
    public static EnemySizeType LargestFor(float score) =>
        score < 300 ? EnemySizeType.Small
        : score < 600 ? EnemySizeType.Mid
        : score < 1000 ? EnemySizeType.Big
        : EnemySizeType.Extra;

    public void OnRestart()
    {
        foreach (var enemy in enemyInstances)
            if (enemy.Exists())
                Pool.Recycle(enemy);
        enemyInstances.Clear();
        lastEnemy = null;
        FirstEnemy();
    }

    private void Place(Template template, Vector3 localPosition)
    {
        var enemy = Pool.Spawn(template, container);
        enemy.LocalPosition = localPosition;
        enemy.LocalRotation = Quaternion.Identity;
        enemyInstances.Add(enemy);
        lastEnemy = enemy;
    }

    private static EnemySizeType SizeOf(Template template) => template.Get<Runo_Enemy>()?.sizeType ?? EnemySizeType.Small;
}
