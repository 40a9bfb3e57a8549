namespace Barnstorm.Dev;

/// <summary>Where one gallery page sets its scene and saves its pictures.</summary>
internal sealed class Studio(Graphics graphics, string folder, Vector2 screenSize) : IDisposable
{
    private const string OwnScene = "Studio";
    private const double FrameSeconds = 1 / 60.0;

    private Runtime? runtime;

    /// <summary>What went wrong on this page.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Starts a new engine with the game's content installed and no scene loaded.</summary>
    public Runtime Start()
    {
        runtime?.Dispose();
        runtime = new Runtime();
        runtime.Logged += (level, text) =>
        {
            if (level == LogLevel.Error)
                Errors.Add(text);
        };
        Attach(runtime);
        GameContent.Install();
        return runtime;
    }

    /// <summary>Gives another engine, such as a test client's, this studio's screen and renderer.</summary>
    public void Attach(Runtime other)
    {
        graphics.Attach(other);
        other.Get<InputFeed>().ScreenSize = screenSize;
    }

    /// <summary>Writes NAME.png of what a test client's window shows. Add the client with <c>install: studio.Attach</c>.</summary>
    public void Save(string name, Runtime client)
    {
        client.MakeCurrent();
        Save(name);
    }

    /// <summary>Starts a new engine on the scene that a function builds, and lets it settle.</summary>
    public void Build(Action build)
    {
        Start();
        Scenes.Register(OwnScene, build);
        Scenes.Load(OwnScene);
        Run(seconds: 1);
    }

    /// <summary>Runs the current engine's frames without drawing them.</summary>
    public void Run(double seconds)
    {
        for (double time = 0; time < seconds; time += FrameSeconds)
            Runtime.Current.Step(FrameSeconds);
    }

    /// <summary>A picture of the current scene from a spot, without the interface. A sun is added if there is none.</summary>
    public Texture Look(Vector3 eye, Vector3 lookAt, Bounds? focus = null) =>
        Take(Aim(eye, lookAt) with { Focus = focus }, screenSize);

    /// <summary>A shot from a spot that sees as far as any map reaches.</summary>
    public static Shot Aim(Vector3 eye, Vector3 lookAt) =>
        new()
        {
            Position = eye,
            Rotation = Quaternion.Look(lookAt - eye),
            FarClip = 2000,
        };

    /// <summary>As <see cref="Look"/>, for any shot and size.</summary>
    public Texture Take(in Shot shot, Vector2 size)
    {
        if (Light.Sun is null)
            new SceneObject("Sun") { Euler = new Vector3(48, 140, 0) }.Add(
                new Light { Kind = LightKind.Directional, Color = Color.Hex(0xFFF3DC) }
            );
        var picture = new Texture((int)size.X, (int)size.Y);
        graphics.Capture(shot, picture);
        return picture;
    }

    /// <summary>Writes NAME.png of what the current engine's window shows.</summary>
    public void Save(string name) => Save(name, graphics.CaptureFrame());

    /// <summary>What a test client's window shows, for a sheet.</summary>
    public Texture Frame(Runtime client)
    {
        client.MakeCurrent();
        return graphics.CaptureFrame();
    }

    /// <summary>Writes NAME.png.</summary>
    public void Save(string name, Texture picture)
    {
        string path = Path.GetFullPath(Path.Combine(folder, name + ".png"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var image = ContactSheet.ImageOf(picture);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        runtime?.Dispose();
        graphics.ReleaseUnused();
    }
}
