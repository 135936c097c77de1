using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using GateDuty.Engine.Platform;

namespace GateDuty.Engine.Rendering.Materials;

/// <summary>
/// A GLSL file in <c>assets/shaders</c> that holds both stages, under <c>#ifdef VERTEX</c> and <c>#ifdef FRAGMENT</c>.
/// <c>toon.glsl</c> is the model for a surface and <c>blit.glsl</c> for a full-screen pass. Variants compile on first use.
/// </summary>
public sealed partial class Shader
{
    private static readonly ConcurrentDictionary<string, Shader> Known = new();

    private bool? _hasShadowPass;
    private bool? _clips;
    private bool? _keepsPositions;

    private Shader(string name) => Name = name;

    public static Shader Toon => Named("toon");

    /// <summary>Colour × vertex colour × texture, with no light.</summary>
    public static Shader Unlit => Named("unlit");

    /// <summary>See-through in the middle and bright at the edges, in the material's colour. Blend it.</summary>
    public static Shader XRay => Named("xray");

    /// <summary>Copies the source, times the material's colour.</summary>
    public static Shader Blit => Named("blit");

    public string Name { get; }

    /// <summary>With every <c>#include</c> expanded, each once.</summary>
    internal string Source => field ??= Expand($"{Name}.glsl", []);

    /// <summary>
    /// A shader that moves or discards anything says so by testing <c>SHADOW_PASS</c>, and casts its own shadow.
    /// </summary>
    internal bool HasShadowPass => _hasShadowPass ??= Source.Contains("SHADOW_PASS", StringComparison.Ordinal);

    /// <summary>Whether its vertex stage writes six clip distances, outside which nothing is drawn.</summary>
    internal bool Clips => _clips ??= Source.Contains("gl_ClipDistance", StringComparison.Ordinal);

    /// <summary>
    /// Whether its vertex stage puts each vertex where the mesh, the model matrix and any bones do, by the surface's own
    /// <c>emitSurface()</c>, and moves none by a texture, the clock or a property.
    /// </summary>
    internal bool KeepsPositions => _keepsPositions ??= PlacesVerticesAsMeshed();

    /// <summary>
    /// Textures whose code the source keeps under <c>#ifdef SET_</c> and the name, compiled in only while they are set.
    /// Software OpenGL runs both sides of every branch, so a test at run time alone saves it nothing.
    /// </summary>
    internal (ShaderProperty Property, string Name)[] OptionalTextures => field ??=
    [
        .. OptionalTexture().Matches(Source).Select(match => match.Groups[1].Value).Distinct()
            .Select(name => (new ShaderProperty(name), name)),
    ];

    /// <summary>By its path under <c>assets/shaders</c>, without the extension.</summary>
    public static Shader Named(string name) => Known.GetOrAdd(name, static key => new Shader(key));

    public override string ToString() => Name;

    private static string Expand(string file, HashSet<string> included) => included.Add(file)
        ? Include().Replace(Assets.ReadText($"shaders/{file}"), match => Expand(match.Groups[1].Value, included))
        : "";

    private bool PlacesVerticesAsMeshed()
    {
        var own = Assets.ReadText($"shaders/{Name}.glsl");
        var emits = SurfaceEmitted().Matches(own);
        // The surface's stage is then the only one to write the position.
        return emits.Count > 0 && emits.All(emit => emit.Groups[1].Value.Trim().Length == 0)
            && PositionWritten().Count(Source) == 1;
    }

    [GeneratedRegex(@"\bemitSurface\(([^)]*)\)")]
    private static partial Regex SurfaceEmitted();

    [GeneratedRegex(@"\bgl_Position\s*=")]
    private static partial Regex PositionWritten();

    [GeneratedRegex("""^#include "(.+)"\s*?$""", RegexOptions.Multiline)]
    private static partial Regex Include();

    [GeneratedRegex("""^#ifdef SET_(\w+)\s*?$""", RegexOptions.Multiline)]
    private static partial Regex OptionalTexture();
}
