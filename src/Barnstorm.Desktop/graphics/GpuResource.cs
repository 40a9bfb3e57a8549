namespace Barnstorm.Desktop;

/// <summary>Something in graphics memory that <see cref="GpuCache"/> frees once it is no longer drawn.</summary>
internal abstract class GpuResource : IDisposable
{
    public long LastUsed { get; set; }

    public abstract void Dispose();
}
