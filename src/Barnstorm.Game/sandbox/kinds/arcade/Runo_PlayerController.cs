namespace Barnstorm.Game;

/// <summary>The arcade runner's character: it runs, jumps under a gravity of its own and crashes into obstacles.</summary>
/// <remarks>
/// It moves in its world's own frame, so the world's gravity is never touched and the machine may be turned,
/// carried or scaled while a run goes on.
/// </remarks>
public sealed class Runo_PlayerController : Component
{
    public const string EnemyTag = "Enemy";

    /// <summary>The runner's feet count as on the ground up to this height, in its world's units.</summary>
    private const float GroundReach = 0.18f;

    /// <summary>Of the view's half width, how far left of its middle the runner stands.</summary>
    private const float StandShare = 0.62f;

    /// <summary>How far from the screen a click still reaches it, in metres.</summary>
    private const float ClickReach = 8;

    public float jumpSpeed = 4;
    public float gravity = 25;
    public Animator? animator;
    public float score;
    public bool alive = true;
    public SoundSource? _audioSource;
    public Sound? jumpClip;
    public Sound? crashClip;
    public Sound? crashClip_over1000;
    public bool jumping;

    /// <summary>Whether it hangs where it is, as after a crash.</summary>
    public bool isKinematic;

    /// <summary>The upward speed, in metres per second.</summary>
    public float verticalSpeed;

    /// <summary>The width and height of what touches obstacles, in its world's units, standing on its origin.</summary>
    public Vector2 size = new(0.3f, 0.45f);

    /// <summary>The keys of the "Jump" button.</summary>
    public Key[] jumpKeys = [];

    /// <summary>The machine's screen, a click on which is a press of the "Jump" button; its size in metres.</summary>
    public SceneObject? screen;
    public Vector2 screenSize;

    private static Runo_GameController? Game => Runo_GameController.instance.OrNull();

    private static Runo_LevelManager? Level => Runo_LevelManager.instance.OrNull();

    private static float ScaleK => Game?.ScaleK ?? 1;

    /// <summary>The ground covered during one jump at the present speed.</summary>
    public float JumpDistance => (Level?.CurLevelSpeed ?? 0) * (jumpSpeed / gravity * 2);

    /// <summary>Whether its feet are on the ground or nearly so.</summary>
    public bool IsGrounded => Object.LocalPosition.Y <= GroundReach;

    protected override void OnStart()
    {
        jumpSpeed *= ScaleK;
        gravity *= ScaleK;
        Runo_GameController.GameStarted += OnGameStarted;
        if (Level?.cam is { } cam)
        {
            var half = cam.OrthographicSize * cam.Aspect * StandShare;
            var stand = Object.Parent!.ToLocal(cam.Object.Position - cam.Object.Right * half);
            Object.LocalPosition = new Vector3(stand.X, stand.Y, 0);
        }
    }

    protected override void OnDestroy() => Runo_GameController.GameStarted -= OnGameStarted;

    private void OnGameStarted() => animator?.Play("Run");

    protected override void OnFrame()
    {
        if (!alive)
            return;
        Fall();
        if (IsGrounded && jumping && verticalSpeed <= 0)
        {
            jumping = false;
            animator?.Play("Run");
        }
        if (JumpButtonWentDown() && IsGrounded)
            TakeOff();
        var level = Level;
        score += (level?.CurLevelSpeed ?? 0) * Time.Delta / ScaleK;
        if (level is not null)
            animator?.Set("SpeedMultiplier", 1 + 0.5f * (level.levelSpeed - level.startLvlSpeed) / level.startLvlSpeed);
        if (TouchesAnEnemy())
            Crash();
    }

    /// <summary>A tap's jump: only from the ground, and with its sound.</summary>
    public void Jump()
    {
        if (!alive || !IsGrounded)
            return;
        TakeOff();
        _audioSource.OrNull()?.PlayOnce(jumpClip);
    }

    public void OnRestart()
    {
        alive = true;
        animator?.Play("Run");
        score = 0;
        isKinematic = false;
    }

    private void TakeOff()
    {
        verticalSpeed = jumpSpeed;
        animator?.Play("Jump");
        jumping = true;
    }

    /// <summary>Falls under its own gravity, in its own world's units, until its feet meet the ground.</summary>
    private void Fall()
    {
        if (isKinematic)
            return;
        var seconds = Time.Delta;
        var (speed, pull) = (verticalSpeed / ScaleK, gravity / ScaleK);
        var position = Object.LocalPosition;
        position.Y += speed * seconds - pull * seconds * seconds / 2;
        verticalSpeed -= gravity * seconds;
        if (position.Y <= 0)
            (position.Y, verticalSpeed) = (0, Math.Max(verticalSpeed, 0));
        Object.LocalPosition = position;
    }

    private bool TouchesAnEnemy()
    {
        if (Runo_EnemySpawner.instance.OrNull() is not { } spawner)
            return false;
        var feet = Object.LocalPosition;
        foreach (var enemy in spawner.enemyInstances)
        {
            if (!enemy.Exists() || !enemy.IsActive || enemy.Tag != EnemyTag)
                continue;
            var box = enemy.Get<Runo_Enemy>()?.size ?? Vector2.Zero;
            var at = enemy.LocalPosition;
            bool across = MathF.Abs(at.X - feet.X) < (box.X + size.X) / 2;
            bool through = feet.Y < at.Y + box.Y && at.Y < feet.Y + size.Y;
            if (across && through)
                return true;
        }
        return false;
    }

    private void Crash()
    {
        alive = false;
        animator?.Play("Loose");
        _audioSource.OrNull()?.PlayOnce(score < 1000 ? crashClip : crashClip_over1000);
        isKinematic = true;
        verticalSpeed = 0;
        Game?.OnGameOver();
    }

    /// <summary>The "Jump" button: one of its keys, or a click on the machine's screen. The player's own controls may take them too.</summary>
    private bool JumpButtonWentDown()
    {
        if (Input.IsTyping)
            return false;
        foreach (var key in jumpKeys)
            if (Input.WentDown(key))
                return true;
        return Input.WentDown(Key.MouseLeft) && PointsAtScreen();
    }

    private bool PointsAtScreen()
    {
        if (!screen.Exists() || Camera.Main is not { } eye)
            return false;
        var pointer = Input.PointerCaptured
            ? GameWindow.instance.OrNull()?.AimSprite.Rect.ScreenPosition ?? Input.ScreenSize / 2
            : Input.MousePosition;
        var ray = eye.ScreenRay(pointer);
        var normal = screen.Forward;
        var facing = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(facing) < 1e-4f)
            return false;
        var distance = Vector3.Dot(screen.Position - ray.Origin, normal) / facing;
        if (distance <= 0 || distance > ClickReach)
            return false;
        var offset = ray.At(distance) - screen.Position;
        var lossy = screen.WorldScale;
        return MathF.Abs(Vector3.Dot(offset, screen.Right)) <= screenSize.X / 2 * lossy.X
            && MathF.Abs(Vector3.Dot(offset, screen.Up)) <= screenSize.Y / 2 * lossy.Y;
    }
}
