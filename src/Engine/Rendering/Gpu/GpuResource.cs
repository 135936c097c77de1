using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>
/// Owns OpenGL objects. Whether it is disposed or just forgotten, they are deleted before the next drawing, because
/// only the thread that holds the context may do so.
/// </summary>
internal abstract class GpuResource : IDisposable
{
    private static readonly ConcurrentQueue<GpuResource> Abandoned = new();

    private bool _isAbandoned;

    ~GpuResource() => Abandon();

    public static void DeleteAbandoned(GL gl)
    {
        while (Abandoned.TryDequeue(out var resource))
            resource.Delete(gl);
    }

    public void Dispose()
    {
        Abandon();
        GC.SuppressFinalize(this);
    }

    protected abstract void Delete(GL gl);

    private void Abandon()
    {
        if (!Interlocked.Exchange(ref _isAbandoned, true))
            Abandoned.Enqueue(this);
    }
}
