using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>
/// A mesh's vertex array in the second context. Only that context's thread may delete it, so a mesh that goes leaves
/// it to be deleted there.
/// </summary>
internal sealed class SecondVertexArray(uint handle)
{
    private static readonly ConcurrentQueue<uint> Abandoned = new();

    public uint Handle { get; } = handle;

    /// <summary>Which of its mesh's layouts it points at; none yet.</summary>
    public int LayoutVersion { get; set; } = -1;

    public static void Abandon(uint handle) => Abandoned.Enqueue(handle);

    /// <summary>On the second context's thread.</summary>
    public static void DeleteAbandoned(GL second)
    {
        while (Abandoned.TryDequeue(out var handle))
            second.DeleteVertexArray(handle);
    }
}
