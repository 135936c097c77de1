using System.Collections.Concurrent;

namespace GateDuty.Engine.Rendering.Materials;

/// <summary>The name of a shader uniform, resolved to a number. Keep one in a static field if it is set every frame.</summary>
public readonly record struct ShaderProperty
{
    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static int _lastId;

    public ShaderProperty(string name) => Id = Ids.GetOrAdd(name, static _ => Interlocked.Increment(ref _lastId));

    /// <summary>The main texture, and the source of a blit.</summary>
    public static ShaderProperty BaseMap { get; } = new("_BaseMap");

    /// <summary>The main texture's tiling (XY) and offset (ZW).</summary>
    public static ShaderProperty BaseMapTransform { get; } = new("_BaseMap_ST");

    public static ShaderProperty BaseColor { get; } = new("_BaseColor");

    public static ShaderProperty EmissionColor { get; } = new("_EmissionColor");

    public int Id { get; }

    public static implicit operator ShaderProperty(string name) => new(name);
}
