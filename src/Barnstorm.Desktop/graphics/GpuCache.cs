using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>Keeps meshes and textures in graphics memory for as long as they are drawn.</summary>
public sealed class GpuCache : IDisposable
{
    private const int FramesKeptUnused = 3600;

    private readonly GL gl;
    private readonly DeviceProfile device;
    private readonly Dictionary<object, GpuResource> resources = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture> unpainted = [];
    private List<object>? transient;
    private PictureStudio? studio;
    private long frame;
    private int meshCount;

    internal GpuCache(GL gl, DeviceProfile device) => (this.gl, this.device) = (gl, device);

    /// <summary>How many meshes and textures are held.</summary>
    public int Count => resources.Count;

    /// <summary>Whether a deferred picture was on show in the last frame and is still blank.</summary>
    public bool HasUnpainted => unpainted.Count > 0 || studio?.IsBusy == true;

    /// <summary>Binds a texture to a unit. Its first row is the picture's top.</summary>
    public void Bind(Texture texture, int unit = 0)
    {
        if (texture.AwaitsPainting)
        {
            if (!unpainted.Contains(texture))
                unpainted.Add(texture);
        }
        else if (studio is { PaintsAhead: true })
            studio.Shown(texture);
        Get(texture).Bind(texture, unit);
    }

    public void Dispose()
    {
        studio?.Dispose();
        Release(unusedFor: -1);
    }

    internal GpuTexture Get(Texture texture) => Find<GpuTexture>(texture) ?? Keep(texture, new GpuTexture(gl, device));

    internal GpuMesh Get(Mesh mesh) => Find<GpuMesh>(mesh) ?? Keep(mesh, new GpuMesh(gl, mesh, meshCount++));

    internal GpuTextureArray Get(TextureArray array) =>
        Find<GpuTextureArray>(array) ?? Keep(array, new GpuTextureArray(gl, device, array));

    /// <summary>From now on, deferred pictures are painted by a studio on a thread of its own.</summary>
    internal void PaintApart(PictureStudio apart) => studio = apart;

    /// <summary>
    /// Sends a deferred picture that is not on show yet to the studio, which paints it when no picture on show waits;
    /// true when the picture is sent or needs no painting.
    /// </summary>
    internal bool PaintAhead(Texture picture)
    {
        if (!picture.AwaitsPainting)
            return true;
        // Between frames a picture would cost a frame that does not even show it.
        if (studio is not { HasDrawn: true, CannotDraw: false })
            return false;
        studio.Send(picture, shown: false);
        return true;
    }

    /// <summary>Leaves the pictures sent ahead and not yet begun to be painted when shown, as the screens that would show them go.</summary>
    internal void RecallAhead() => studio?.Recall();

    /// <summary>
    /// Paints the deferred pictures on show: sends them to the studio and shows those it has painted, or without one
    /// paints as many as fit the time and at least one.
    /// </summary>
    internal void BeginFrame(TimeSpan paintingTime)
    {
        if (++frame % FramesKeptUnused == 0)
            Release(FramesKeptUnused);

        studio?.HandBack();
        if (studio is { CannotDraw: false })
        {
            foreach (var picture in unpainted)
                studio.Send(picture);
            unpainted.Clear();
            return;
        }

        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < unpainted.Count && Stopwatch.GetElapsedTime(start) < paintingTime; i++)
        {
            try
            {
                unpainted[i].Paint();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "A deferred picture");
            }
        }
        unpainted.Clear();
    }

    /// <summary>
    /// Starts keeping a list of what is uploaded from now on, for a picture of a scene that is drawn once and thrown away.
    /// </summary>
    internal void BeginTransient() => transient = [];

    /// <summary>Frees what was uploaded since <see cref="BeginTransient"/>; whatever is drawn again is uploaded again.</summary>
    internal void EndTransient()
    {
        foreach (var source in transient ?? [])
            if (resources.Remove(source, out var resource))
                resource.Dispose();
        transient = null;
    }

    /// <summary>Frees what has not been drawn for more than so many frames.</summary>
    internal void Release(int unusedFor)
    {
        foreach (var (source, resource) in resources)
        {
            if (frame - resource.LastUsed <= unusedFor)
                continue;
            resource.Dispose();
            resources.Remove(source);
        }
    }

    private T? Find<T>(object source)
        where T : GpuResource
    {
        if (!resources.TryGetValue(source, out var resource))
            return null;
        resource.LastUsed = frame;
        return (T)resource;
    }

    private T Keep<T>(object source, T resource)
        where T : GpuResource
    {
        resource.LastUsed = frame;
        resources[source] = resource;
        transient?.Add(source);
        return resource;
    }
}
