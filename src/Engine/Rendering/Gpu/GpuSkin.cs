/*
 * Prepares a skinned renderer's two inputs for drawing: its bones as a buffer texture, and its
 * vertices after blend shapes. Both binds compare the new input with a copy kept from the last
 * call and upload only on a difference. Vertices come from the mesh's shared copy until a weight
 * is nonzero, and then from a private copy that is reshaped in place.
 */
using Silk.NET.OpenGL;

namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>
/// One skinned renderer's bone matrices and blended vertices in video memory, each uploaded only when it changed.
/// </summary>
internal sealed class GpuSkin(GL gl) : GpuResource
{
    /// <summary>
    /// The fourth row of a transposed affine matrix is 0, 0, 0, 1 and is left out. Bone 2 therefore
    /// fills texels 6 to 8.
    /// </summary>
    private const int RowsPerBone = 3;

    private readonly uint _boneBuffer = gl.GenBuffer();
    private readonly uint _boneTexture = gl.GenTexture();
    private Vector4[] _rows = [];
    private GpuMesh? _blended;
    private (Mesh? Mesh, int Version) _source;
    private float[] _weights = [];
    private Vector3[] _positions = [];
    private Vector3[] _normals = [];

    /// <summary>The texture that <see cref="BindBones"/> binds, for another context to bind.</summary>
    public uint BoneTexture => _boneTexture;

    public void BindBones(ReadOnlySpan<Matrix4x4> bones)
    {
        // Must be read before the resize, which would hide a change in the number of bones.
        var isCurrent = _rows.Length == bones.Length * RowsPerBone;
        Array.Resize(ref _rows, bones.Length * RowsPerBone);
        for (var i = 0; i < bones.Length; i++)
        {
            var transposed = Matrix4x4.Transpose(bones[i]);
            ReadOnlySpan<Vector4> rows = [transposed.X, transposed.Y, transposed.Z];
            var stored = _rows.AsSpan(i * RowsPerBone, RowsPerBone);
            isCurrent &= rows.SequenceEqual(stored);
            rows.CopyTo(stored);
        }

        gl.ActiveTexture(TextureUnit.Texture0 + GpuProgram.BonesUnit);
        gl.BindTexture(TextureTarget.TextureBuffer, _boneTexture);
        // The texture is bound even when its data is current, as another skin may have used the
        // unit since.
        if (isCurrent)
            return;

        gl.BindBuffer(BufferTargetARB.TextureBuffer, _boneBuffer);
        gl.BufferData<Vector4>(BufferTargetARB.TextureBuffer, _rows, BufferUsageARB.StreamDraw);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, _boneBuffer);
    }

    /// <summary>Binds the shared mesh itself while no blend shape is in use. Returns what it bound.</summary>
    public GpuMesh BindVertices(Mesh mesh, ReadOnlySpan<float> weights)
    {
        if (mesh.BlendShapes.Length == 0 || !weights.ContainsAnyExcept(0f))
        {
            GpuMesh.Bind(gl, mesh);
            return mesh.Uploaded!;
        }

        _blended ??= new GpuMesh(gl);
        _blended.Bind();
        if (_source != (mesh, mesh.Version))
        {
            _source = (mesh, mesh.Version);
            _blended.Upload(mesh);
            (_positions, _normals, _weights) = (new Vector3[mesh.Positions.Length], new Vector3[mesh.Normals.Length], []);
        }

        _blended.TakeShadowLevels(mesh);

        if (weights.SequenceEqual(_weights))
            return _blended;

        Array.Resize(ref _weights, weights.Length);
        weights.CopyTo(_weights);
        Skinning.ApplyBlendShapes(mesh, weights, _positions, _normals);
        _blended.Reshape(_positions, _normals);
        return _blended;
    }

    protected override void Delete(GL gl)
    {
        gl.DeleteTexture(_boneTexture);
        gl.DeleteBuffer(_boneBuffer);
        // Joins the queue that is being drained, so the same pass deletes it too.
        _blended?.Dispose();
    }
}
