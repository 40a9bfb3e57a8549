namespace Barnstorm.Game;

/// <summary>The arcade runner's scrolling world: ground, background and clouds at three speeds, the speed itself and the music.</summary>
/// <remarks>Its camera draws the world into the machine's screen while the player may see it, less often on a slow device.</remarks>
public sealed class Runo_LevelManager : Component
{
    /// <summary>Chunks further behind than this are put away.</summary>
    public const float ChunkRecycleX = -35;

    /// <summary>A layer gets a new chunk while its last one starts before this.</summary>
    public const float ChunkSpawnX = 35;

    private const float BackgroundShare = 0.3f;
    private const float CloudShare = 0.11f;

    public static Runo_LevelManager? instance;

    /// <summary>The scrolling world, whose right axis is the running direction.</summary>
    public SceneObject container = null!;
    public Template[] groundChunkPrefabs = [];
    public Template[] backgroundChunkPrefabs = [];
    public Template[] cloudChunkPrefabs = [];
    public List<SceneObject> groundChunks = [];
    public List<SceneObject> backgroundChunks = [];
    public List<SceneObject> cloudChunks = [];

    /// <summary>The runner's own camera, which never draws on its own.</summary>
    public Camera cam = null!;

    /// <summary>The machine's screen, which shows what <see cref="cam"/> draws.</summary>
    public MeshRenderer? screen;
    public Texture? screenPicture;
    public Texture? screenOff;

    public float startLvlSpeed = 3;
    public float levelSpeed = 3;
    public SoundSource? backMusicAudio;
    public Sound[] backMusicClips = [];
    public bool isPause;

    private bool drawing;
    private float lastCheck = float.NegativeInfinity;
    private float lastDrawing = float.NegativeInfinity;

    /// <summary>How many pictures the screen has shown.</summary>
    public int Drawings { get; private set; }

    public float ScaleK => Runo_GameController.instance.OrNull()?.ScaleK ?? 1;

    private static bool IsPlaying => Runo_GameController.instance.OrNull()?.IsPlaying ?? false;

    /// <summary>The scroll speed while a run is going, else 0.</summary>
    public float CurLevelSpeed => IsPlaying ? levelSpeed : 0;

    /// <summary>The music's pitch, which rises with the speed.</summary>
    public float LvlSpeedPitch => 1 + 0.5f * (levelSpeed - startLvlSpeed) / startLvlSpeed;

    protected override void OnWake()
    {
        instance = this;
        Pool.Reserve([.. groundChunkPrefabs, .. backgroundChunkPrefabs, .. cloudChunkPrefabs]);
        cam.Enabled = false;
        if (screenPicture is not null)
            cam.Target = screenPicture;
    }

    protected override void OnStart()
    {
        startLvlSpeed *= ScaleK;
        levelSpeed = startLvlSpeed;
        Runo_GameController.GameStarted += OnGameStart;
        Runo_GameController.GameOver += OnGameOver;
    }

    protected override void OnDestroy()
    {
        Runo_GameController.GameStarted -= OnGameStart;
        Runo_GameController.GameOver -= OnGameOver;
        if (instance == this)
            instance = null;
    }

    protected override void OnFrame()
    {
        if (IsPlaying)
            levelSpeed += Time.Delta / 10 * ScaleK;
        UpdateLayer(groundChunks, groundChunkPrefabs, CurLevelSpeed);
        UpdateLayer(backgroundChunks, backgroundChunkPrefabs, BackgroundShare * CurLevelSpeed);
        UpdateLayer(cloudChunks, cloudChunkPrefabs, CloudShare * CurLevelSpeed);
        if (backMusicAudio.Exists())
        {
            backMusicAudio.Pitch = LvlSpeedPitch;
            if (IsPlaying && !isPause && !backMusicAudio.IsPlaying && backMusicClips.Length > 0)
            {
                backMusicAudio.Sound = Rng.Pick(backMusicClips);
                backMusicAudio.Play();
            }
        }
        DrawScreen();
    }

    /// <summary>Scrolls a layer, puts away what has passed and lays a new chunk on its end before the last one can leave.</summary>
    private void UpdateLayer(List<SceneObject> chunks, Template[] templates, float speed)
    {
        chunks.RemoveAll(chunk => !chunk.Exists());
        var step = speed * Time.Delta / ScaleK;
        foreach (var chunk in chunks)
            chunk.LocalPosition -= new Vector3(step, 0, 0);
        for (int i = chunks.Count - 1; i >= 0; i--)
            if (chunks[i].LocalPosition.X < ChunkRecycleX && i < chunks.Count - 1)
            {
                Pool.Recycle(chunks[i]);
                chunks.RemoveAt(i);
            }
        if (chunks.Count == 0 || templates.Length == 0)
            return;
        var last = chunks[^1];
        if (last.LocalPosition.X >= ChunkSpawnX)
            return;
        var next = Pool.Spawn(Rng.Pick(templates), container);
        var width = (last.Get<Runo_Chunk>()?.width ?? 0) * last.LocalScale.X;
        next.LocalPosition = last.LocalPosition + new Vector3(width, 0, 0);
        next.LocalRotation = Quaternion.Identity;
        chunks.Add(next);
    }

    public void OnGameStart() => PlayMusic();

    public void OnGameOver(int score) => backMusicAudio.OrNull()?.Stop();

    private void PlayMusic()
    {
        if (!backMusicAudio.Exists() || backMusicClips.Length == 0)
            return;
        backMusicAudio.Sound = Rng.Pick(backMusicClips);
        backMusicAudio.Play();
    }

    private void DrawScreen()
    {
        if (!screen.Exists() || screenPicture is null)
            return;
        var fps = TextureCameraRate.CurrentFps;
        if (Time.Now - lastCheck >= TextureCameraRate.CheckOptimizationPeriod(fps, mirror: false))
        {
            lastCheck = Time.Now;
            var eye = TextureCameraRate.Eye;
            // Unlike a mirror, the game is the whole point of the machine: a slow device draws it less often, never not at all.
            bool seen = eye is not null && TextureCameraRate.MaySee(eye, screen.Object);
            if (seen != drawing)
            {
                drawing = seen;
                screen.OwnMaterial.Texture = seen ? screenPicture : screenOff;
            }
        }
        if (!drawing || Time.Now - lastDrawing < TextureCameraRate.RenderPeriod(fps))
            return;
        lastDrawing = Time.Now;
        cam.Render();
        Drawings++;
    }
}
