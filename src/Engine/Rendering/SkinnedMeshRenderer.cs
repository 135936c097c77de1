using GateDuty.Engine.Animation;
using GateDuty.Engine.Rendering.Covering;
using GateDuty.Engine.Rendering.Gpu;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Pipeline;

namespace GateDuty.Engine.Rendering;

/// <summary>
/// Draws a mesh bent by blend shapes and bones. With bones, its own transform plays no part in where it appears;
/// a mesh with blend shapes alone is drawn at its entity.
/// </summary>
public sealed class SkinnedMeshRenderer : MeshRenderer, IBlendShapes
{
    private float[] _weights = [];
    private Matrix4x4[] _matrices = [];
    private GpuSkin? _skin;
    private SkinCover? _cover;
    private WornInsides? _insides;
    private (BlendShape[]? Of, float[] Reaches) _reaches = (null, []);

    /// <summary>One for each of the mesh's bind poses. What a missing bone would move stays at this entity.</summary>
    public Transform?[] Bones { get; set; } = [];

    /// <summary>The top of the skeleton, for callers that need a frame of reference.</summary>
    public Transform? RootBone { get; set; }

    public BoneQuality Quality { get; set; } = BoneQuality.Four;

    public int BlendShapeCount => Mesh?.BlendShapes.Length ?? 0;

    /// <summary>Follows the bones; blend shapes are not counted.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null || !HasBones)
                return base.Bounds;

            Bounds? all = null;
            var boxes = Mesh.BoneBounds;
            for (var i = 0; i < boxes.Length; i++)
            {
                if (boxes[i]?.Transformed(BoneToWorld(Mesh, i)) is { } box)
                    all = all?.Including(box) ?? box;
            }

            return all ?? base.Bounds;
        }
    }

    /// <summary>
    /// A box that holds the mesh as it is drawn, blend shapes and all: <see cref="Bounds"/>, grown by the furthest that
    /// the shapes at their weights may move a vertex. Posed bones turn and move what they carry but do not stretch it.
    /// </summary>
    internal Bounds ShapedBounds
    {
        get
        {
            var moved = 0f;
            var reaches = ShapeReaches();
            for (var i = 0; i < Math.Min(reaches.Length, _weights.Length); i++)
                moved += MathF.Abs(_weights[i]) / 100 * reaches[i];

            if (moved == 0 || Mesh is null)
                return Bounds;
            return HasBones ? Bounds.Grown(moved) : Mesh.Bounds.Grown(moved).Transformed(Transform.LocalToWorld);
        }
    }

    internal bool HasBones => Bones.Length > 0 && Mesh is { BoneWeights.Length: > 0, BindPoses.Length: > 0 };

    internal ReadOnlySpan<float> BlendWeights => _weights;

    /// <summary>What is worn over it, once something has been.</summary>
    internal SkinCover? Cover => _cover;

    /// <summary>Where this is worn over a body, which of its insides the two hide.</summary>
    internal WornInsides? Insides => _insides;

    /// <summary>
    /// Says that <paramref name="over"/> is worn over this, as a garment is over the skin, bent by the same bones in the
    /// same rest pose and with the same build. While both are drawn, this leaves out the triangles that the garment hides,
    /// and the garment leaves out the back faces of its inside where the two hide it.
    /// </summary>
    public void Wear(SkinnedMeshRenderer over)
    {
        (_cover ??= new SkinCover()).Add(over);
        if (over._insides?.Wearer != this)
            over._insides = new WornInsides(this);
    }

    /// <summary>Undoes <see cref="Wear"/>: call it as soon as the garment starts to come off.</summary>
    public void TakeOff(SkinnedMeshRenderer over)
    {
        _cover?.Remove(over);
        if (over._insides?.Wearer == this)
            over._insides = null;
    }

    /// <summary>0 for a shape that was never set.</summary>
    public float GetBlendShapeWeight(int index) => (uint)index < _weights.Length ? _weights[index] : 0;

    /// <summary>0..100, not clamped. An index that the mesh lacks has no effect.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (index >= _weights.Length)
            Array.Resize(ref _weights, Math.Max(index + 1, BlendShapeCount));
        if (index >= 0)
            _weights[index] = weight;
    }

    /// <summary>
    /// Makes the target a rigid mesh of the current shape, in this entity's space. Its arrays are reused when they fit.
    /// </summary>
    public void Bake(Mesh target)
    {
        var source = Mesh ?? throw new InvalidOperationException($"{this} has no mesh to bake.");
        target.Positions = OwnArray(target.Positions, source.Positions);
        target.Normals = OwnArray(target.Normals, source.Normals);
        Skinning.ApplyBlendShapes(source, _weights, target.Positions, target.Normals);
        if (HasBones)
            BendByBones(source, target);

        (target.Colors, target.Finishes) = (source.Colors, source.Finishes);
        (target.Uvs, target.SecondUvs) = (source.Uvs, source.SecondUvs);
        (target.Triangles, target.SubMeshes) = (source.Triangles, source.SubMeshes);
        target.MarkChanged();
    }

    /// <summary>Per bone, from the mesh's rest pose to the world.</summary>
    internal ReadOnlySpan<Matrix4x4> PoseBones(Mesh mesh)
    {
        if (_matrices.Length != mesh.BindPoses.Length)
            _matrices = new Matrix4x4[mesh.BindPoses.Length];
        for (var i = 0; i < _matrices.Length; i++)
            _matrices[i] = mesh.BindPoses[i] * BoneToWorld(mesh, i);
        return _matrices;
    }

    protected internal override void Draw(DrawContext context, int slot, Material material)
    {
        if (Mesh is not null)
            context.Draw(this, Mesh, _skin ??= new GpuSkin(context.Gl), material, slot);
    }

    protected override void OnDestroy()
    {
        _skin?.Dispose();
        _skin = null;
    }

    /// <summary>
    /// Per blend shape of the mesh, the furthest that it moves a vertex at weight 100. Worked out when first asked, not
    /// as the mesh is made, since most meshes never are.
    /// </summary>
    private float[] ShapeReaches()
    {
        var shapes = Mesh?.BlendShapes ?? [];
        if (_reaches.Of == shapes)
            return _reaches.Reaches;

        var reaches = new float[shapes.Length];
        for (var i = 0; i < shapes.Length; i++)
        {
            foreach (var offset in shapes[i].PositionOffsets)
                reaches[i] = MathF.Max(reaches[i], offset.Length());
        }

        _reaches = (shapes, reaches);
        return reaches;
    }

    private static Vector3[] OwnArray(Vector3[] current, Vector3[] source) =>
        current.Length == source.Length && current != source ? current : new Vector3[source.Length];

    private Matrix4x4 BoneToWorld(Mesh mesh, int index)
    {
        if (index < Bones.Length && Bones[index] is { } bone)
            return bone.LocalToWorld;

        Matrix4x4.Invert(mesh.BindPoses[index], out var rest);
        return rest * Transform.LocalToWorld;
    }

    private void BendByBones(Mesh source, Mesh target)
    {
        var bones = PoseBones(source);
        var toLocal = Transform.WorldToLocal;
        for (var i = 0; i < target.Positions.Length; i++)
        {
            var matrix = Skinning.Blend(source.BoneWeights[i], bones, Quality) * toLocal;
            target.Positions[i] = Vector3.Transform(target.Positions[i], matrix);
            if (i < target.Normals.Length)
                target.Normals[i] = Vector3.TransformNormal(target.Normals[i], matrix).Normalized;
        }
    }
}
