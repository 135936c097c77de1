namespace GateDuty.Engine.Rendering.Simplifying;

/// <param name="MaxError">
/// How far, in metres, the simplified surface may stray: see <see cref="MeshSimplifier.Simplify"/>. Zero keeps the shape.
/// </param>
public readonly record struct SimplifyOptions(float MaxError)
{
    /// <summary>
    /// Treats vertices at the same position as one point, so seams and hard edges may go too. For depth-only drawing, where
    /// normals and texture coordinates don't matter.
    /// </summary>
    public bool Welds { get; init; }

    /// <summary>
    /// May vertex <c>removed</c> be replaced by vertex <c>kept</c>? For what positions don't show: bone weights, blend shapes,
    /// normals. Null allows every pair.
    /// </summary>
    public Func<int, int, bool>? MayMerge { get; init; }
}
