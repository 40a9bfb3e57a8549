namespace Barnstorm.Engine;

/// <summary>An eye on the scene. While running it draws every frame, to the window or into its target.</summary>
public sealed class Camera : Component
{
    /// <summary>The tag that marks <see cref="Main"/> when several cameras draw to the window.</summary>
    public const string MainTag = "MainCamera";

    private const float LeastDepth = 1e-6f;

    /// <summary>The running camera tagged <see cref="MainTag"/>, else the oldest that draws to the window, else none.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? oldest = null;
            foreach (var camera in Runtime.Current.Get<RenderWorld>().Cameras)
            {
                if (camera.Object.Tag == MainTag)
                    return camera;
                if (camera.Target is null)
                    oldest ??= camera;
            }
            return oldest;
        }
    }

    /// <summary>The view's height in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Nothing nearer than this many metres is drawn.</summary>
    public float NearClip { get; set; } = 0.3f;

    /// <summary>Nothing farther than this many metres is drawn.</summary>
    public float FarClip { get; set; } = 1000;

    /// <summary>Whether it sees without perspective.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the height of the view without perspective, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The layers it draws.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>The colour behind everything; none for the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>Of the cameras that draw to the window, the one with the highest priority is shown; the newest among equals.</summary>
    public int Priority { get; set; }

    /// <summary>The texture it draws into; none for the window.</summary>
    public Texture? Target { get; set; }

    /// <summary>When set, it draws only this object and its children, under studio lights.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>Objects drawn, with their children, in front of the world, so that held things never sink into walls.</summary>
    public List<SceneObject> Foreground { get; } = [];

    /// <summary>The size in pixels of what it draws to.</summary>
    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>The view's width over its height.</summary>
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The picture it would take now.</summary>
    public Shot Shot =>
        new()
        {
            Position = Object.Position,
            Rotation = Object.Rotation,
            FieldOfView = FieldOfView,
            OrthographicSize = Orthographic ? OrthographicSize : null,
            NearClip = NearClip,
            FarClip = FarClip,
            CullingMask = CullingMask,
            Background = Background,
            Foreground = Foreground,
            Subject = Subject,
        };

    /// <summary>x and y from 0 to 1 from the bottom left, and z in metres ahead, negative behind.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point - Object.Position, Quaternion.Conjugate(Object.Rotation));
        var half = Shot.HalfSizeAt(Math.Abs(seen.Z) < LeastDepth ? LeastDepth : seen.Z, Aspect);
        return new Vector3(0.5f + seen.X / half.X / 2, 0.5f + seen.Y / half.Y / 2, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToViewport"/>.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        var half = Shot.HalfSizeAt(point.Z, Aspect);
        var seen = new Vector3((point.X * 2 - 1) * half.X, (point.Y * 2 - 1) * half.Y, point.Z);
        return Object.Position + Vector3.Transform(seen, Object.Rotation);
    }

    /// <summary>x and y in pixels from the bottom left, and z in metres ahead, negative behind.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    /// <summary>The ray through a point of the view, from 0 to 1 from the bottom left. It starts on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var half = Shot.HalfSizeAt(1, Aspect);
        var ahead = Orthographic ? Vector3.UnitZ : new Vector3((point * 2 - Vector2.One) * half, 1);
        return new Ray(
            ViewportToWorld(new Vector3(point, NearClip)),
            Vector3.Normalize(Vector3.Transform(ahead, Object.Rotation))
        );
    }

    /// <summary>The ray through a pixel, counted from the bottom left. It starts on the near plane.</summary>
    public Ray ScreenRay(Vector2 point) => ViewportRay(point / PixelSize);

    /// <summary>Draws into <see cref="Target"/> now, running or not.</summary>
    public void Render()
    {
        if (Target is not null)
            Runtime.Current.Get<RenderWorld>().Device?.Draw(Shot, Target);
    }

    /// <summary>A new picture of what it sees now, on a transparent background; blank without a window.</summary>
    /// <remarks>With no light running, studio lights stand in, so that a portrait is never flat.</remarks>
    public Texture TakePicture(int width, int height)
    {
        var picture = new Texture(width, height) { Repeats = false };
        Runtime.Current.Get<RenderWorld>().Device?.Capture(Shot with { Background = Color.Clear }, picture);
        return picture;
    }

    protected internal override void OnEnable() => Runtime.Current.Get<RenderWorld>().Cameras.Add(this);

    protected internal override void OnDisable() => Runtime.Current.Get<RenderWorld>().Cameras.Remove(this);
}
