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

    protected GpuResource() => Count++;

    ~GpuResource() => Abandon();

    /// <summary>How many have been made and not yet deleted, in the context's whole life.</summary>
    public static int Count { get; private set; }

    public static void DeleteAbandoned(GL gl)
    {
        while (Abandoned.TryDequeue(out var resource))
        {
            resource.Delete(gl);
            Count--;
        }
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
