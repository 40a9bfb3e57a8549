using System.Runtime.CompilerServices;

namespace Barnstorm.Content;

/// <summary>Pictures of templates under studio lights. Each is rendered when first shown, so asking for one costs nothing.</summary>
public static class Thumbnails
{
    private const int Side = 144;
    private const float FieldOfView = 24;
    private const float Fill = 0.92f;

    /// <summary>Things this many times longer than wide, such as guns, say more from the side.</summary>
    private const float Slender = 2.6f;

    private static readonly ConditionalWeakTable<Template, Texture> Made = [];

    /// <summary>The template's one shared thumbnail: filling a square, on a transparent background.</summary>
    /// <param name="template">What to show. It is never woken, so only what its builder adds is seen.</param>
    /// <param name="from">The direction from it to the eye; by default its front right, or its side if it is slender.</param>
    public static Texture Of(Template template, Vector3? from = null) =>
        Made.GetValue(template, _ => Make(template, Side, Side, from));

    /// <summary>A new picture of any size that the template fills.</summary>
    public static Texture Make(Template template, int width, int height, Vector3? from = null) =>
        Texture.Deferred(
            width,
            height,
            picture => InStudio(device => device.Capture(Frame(template.Prototype, (float)width / height, from), picture))
        );

    /// <summary>A new picture of a template, such as a map's scenery, from a chosen spot and under a summer sky.</summary>
    public static Texture View(Template template, int width, int height, Vector3 eye, Vector3 lookAt) =>
        Texture.Deferred(
            width,
            height,
            picture =>
                InStudio(device =>
                    device.Capture(
                        new Shot
                        {
                            Subject = template.Prototype,
                            Position = eye,
                            Rotation = Quaternion.Look(lookAt - eye),
                            FieldOfView = 45,
                            Focus = Bounds.Around(lookAt, new Vector3(Vector3.Distance(eye, lookAt))),
                        },
                        picture
                    )
                )
        );

    /// <summary>
    /// A new picture of a whole scene under its own sky. The scene is built in an engine of its own, and the models that
    /// only the picture needed are let go.
    /// </summary>
    public static Texture OfScene(Action build, int width, int height, Vector3 eye, Vector3 lookAt) =>
        Texture.Deferred(width, height, picture => CaptureScene(build, eye, lookAt, picture));

    private static void CaptureScene(Action build, Vector3 eye, Vector3 lookAt, Texture picture)
    {
        var device = Runtime.Current.Get<RenderWorld>().Device;
        Apart(() =>
        {
            Scenes.Register("Studio", build);
            Scenes.Load("Studio");
            Runtime.Current.Step(0);
            var focus = Bounds.Around(lookAt, new Vector3(Vector3.Distance(eye, lookAt) * 2));
            device?.Capture(
                new Shot
                {
                    Position = eye,
                    Rotation = Quaternion.Look(lookAt - eye),
                    FieldOfView = 45,
                    Focus = focus,
                },
                picture
            );
        });
    }

    private static void InStudio(Action<IRenderDevice> capture)
    {
        if (Runtime.Current.Get<RenderWorld>().Device is { } device)
            Apart(() => capture(device));
    }

    /// <summary>
    /// Takes a picture in an engine of its own, so that the game keeps no prototype, mesh or model of what it pictured,
    /// and lets go of the models that only the picture needed. What is logged meanwhile is told to the game's engine.
    /// </summary>
    private static void Apart(Action take)
    {
        var game = Runtime.Current;
        var told = new List<(LogLevel Level, string Text)>();
        try
        {
            Model.Passing(() =>
            {
                using var studio = new Runtime();
                studio.Logged += (level, text) => told.Add((level, text));
                take();
            });
        }
        finally
        {
            game.MakeCurrent();
            foreach (var (level, text) in told)
                Log.Write(level, text);
        }
    }

    private static Shot Frame(SceneObject subject, float aspect, Vector3? from)
    {
        var points = MeshRenderer
            .ShownUnder(subject)
            .SelectMany(renderer => renderer.Mesh!.Vertices.Select(vertex => renderer.Object.ToWorld(vertex.Position)))
            .DefaultIfEmpty()
            .ToArray();
        var bounds = points.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
        var rotation = Quaternion.Look(-(from ?? BestSide(bounds.Size)));

        // The eye sits where the planes that touch the outline on its four sides meet.
        var slope = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Fill;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            var seen = rotation.Inverted * point;
            low = Vector2.Min(low, new Vector2(seen.X, seen.Y) + slope * seen.Z);
            high = Vector2.Max(high, new Vector2(seen.X, seen.Y) - slope * seen.Z);
        }
        var depths = (low - high) / (2 * slope);
        var eye = rotation * new Vector3((low + high) / 2, Math.Min(depths.X, depths.Y));

        float distance = Math.Max(0.01f, Vector3.Distance(eye, bounds.Center));
        return new Shot
        {
            Subject = subject,
            Position = eye,
            Rotation = rotation,
            FieldOfView = FieldOfView,
            NearClip = distance / 10,
            FarClip = distance * 10,
            Background = Color.Clear,
            Focus = Bounds.Around(bounds.Center, bounds.Size + new Vector3(0.01f)),
        };
    }

    private static Vector3 BestSide(Vector3 size) =>
        size.Z > size.X * Slender ? new Vector3(1, 0.3f, 0.36f) : new Vector3(0.62f, 0.45f, 1);
}
