using GateDuty.Engine.Rendering.Covering;
using GateDuty.Engine.Rendering.Gpu;
using GateDuty.Engine.Rendering.Pipeline;

namespace GateDuty.Engine.Rendering;

/// <summary>
/// Triangles in main memory; any thread may make one. A triangle faces the way of Cross(b − a, c − a), which is
/// clockwise on screen. A vertex array is either empty or as long as <see cref="Positions"/>.
/// </summary>
public sealed class Mesh
{
    private Bounds? _bounds;
    private Bounds?[]? _boneBounds;

    public string Name { get; set; } = "";

    public Vector3[] Positions { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    /// <summary>Multiplied with the material's colour, so one material serves most models. Empty means white.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Per vertex: X is gloss (0 matt, 1 polished) and Y is glow (0 lit, 1 self-lit). Empty means zero.</summary>
    public Vector2[] Finishes { get; set; } = [];

    /// <summary>(0, 0) is the bottom left of a texture.</summary>
    public Vector2[] Uvs { get; set; } = [];

    public Vector2[] SecondUvs { get; set; } = [];

    public int[] Triangles { get; set; } = [];

    /// <summary>Runs of <see cref="Triangles"/>, one per material. Empty means a single run of all.</summary>
    public SubMesh[] SubMeshes { get; set; } = [];

    public BoneWeights[] BoneWeights { get; set; } = [];

    /// <summary>Per bone, from the mesh's space to that bone's space in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public BlendShape[] BlendShapes { get; set; } = [];

    /// <summary>Rises with every <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => _bounds ??= Bounds.Of(Positions);

    internal GpuMesh? Uploaded { get; set; }

    /// <summary>Coarser triangles for the sun's depth map, once a shadow pass has asked for them.</summary>
    internal ShadowLevels? ShadowLevels { get; set; }

    /// <summary>Runs of its triangles with the boxes around them, once a draw has asked for them.</summary>
    internal MeshChunks? Chunks { get; set; }

    /// <summary>Per mesh worn under this one, which of its vertices this one hides, once a draw has asked.</summary>
    internal Dictionary<Mesh, ((int Under, int Over) Versions, bool[] Hidden)>? Covered;

    /// <summary>Per body that this is worn over, which of its vertices have an inside that nothing sees, once asked.</summary>
    internal Dictionary<Mesh, ((int Body, int Garment) Versions, bool[] Hidden)>? Insides;

    /// <summary>Per bone, in its own space, the box around the vertices that it moves; null where it moves none.</summary>
    internal Bounds?[] BoneBounds => _boneBounds ??= Skinning.MeasureBones(this);

    /// <summary>
    /// Works out, ahead of the first picture that needs it, which of <paramref name="under"/>'s vertices this mesh hides
    /// when it is worn over it (<see cref="SkinnedMeshRenderer.Wear"/>), and which of its own insides the two hide. Any
    /// thread may call it.
    /// </summary>
    public void PrepareToCover(Mesh under)
    {
        CoveredVertices.For(under, this);
        HiddenInsides.For(this, under);
    }

    /// <summary>
    /// Puts first the triangles whose insides nothing sees while this is worn over <paramref name="under"/>, each part in
    /// the order it had, so that a worn garment leaves out their back faces in a single run. Call it before the mesh is
    /// used; a mesh of several sub-meshes keeps its order.
    /// </summary>
    public void OrderForWearing(Mesh under)
    {
        if (SubMeshes.Length <= 1)
            Triangles = HiddenInsides.Ordered(this, under);
    }

    /// <summary>One whose positions can be edited in place. Its other arrays are shared until they are replaced.</summary>
    public Mesh Copy()
    {
        var copy = (Mesh)MemberwiseClone();
        (copy.Positions, copy.Uploaded, copy.ShadowLevels, copy.Chunks) = ([.. Positions], null, null, null);
        (copy.Covered, copy.Insides) = (null, null);
        return copy;
    }

    /// <summary>
    /// In the mesh's own space, a box that holds all that the edit of this <see cref="Version"/> touched, as it was and
    /// as it is; null where the edit may have touched anything.
    /// </summary>
    public Bounds? LastChangeWithin { get; private set; }

    /// <summary>
    /// Call after editing a mesh that is already in use, with a box that holds all that the edit touched, before and
    /// after, where that is known: what was drawn of the rest may then be kept.
    /// </summary>
    public void MarkChanged(Bounds? within = null)
    {
        _bounds = null;
        _boneBounds = null;
        Version++;
        LastChangeWithin = within;
    }

    /// <summary>Averages the faces around each vertex, weighted by their area.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Positions.Length];
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        // Millimetre triangles have areas far below what Normalized takes for a direction.
        Normals = Array.ConvertAll(normals, sum => sum.LengthSquared() > 1e-30f ? Vector3.Normalize(sum) : Vector3.Up);
        MarkChanged();
    }
}
