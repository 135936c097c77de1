using Silk.NET.OpenGL;

namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>One skinned renderer's bone matrices and blended vertices in video memory, each uploaded only when it changed.</summary>
internal sealed class GpuSkin(GL gl) : GpuResource
{
    private const int MaxBones = 256;
    private const int RowsPerBone = 3;

    private readonly uint _boneBuffer = gl.GenBuffer();
    private readonly Vector4[] _rows = new Vector4[MaxBones * RowsPerBone];
    private GpuMesh? _blended;
    private (Mesh? Mesh, int Version) _source;
    private float[] _weights = [];
    private Vector3[] _positions = [];
    private Vector3[] _normals = [];
    private bool _hasBones;

    public void BindBones(ReadOnlySpan<Matrix4x4> bones)
    {
        var isCurrent = _hasBones;
        for (var i = 0; i < bones.Length; i++)
        {
            var transposed = Matrix4x4.Transpose(bones[i]);
            ReadOnlySpan<Vector4> rows = [transposed.X, transposed.Y, transposed.Z];
            var stored = _rows.AsSpan(i * RowsPerBone, RowsPerBone);
            isCurrent &= rows.SequenceEqual(stored);
            rows.CopyTo(stored);
        }

        gl.BindBufferBase(BufferTargetARB.UniformBuffer, GpuProgram.BonesBinding, _boneBuffer);
        if (!isCurrent)
            gl.BufferData<Vector4>(BufferTargetARB.UniformBuffer, _rows, BufferUsageARB.StreamDraw);
        _hasBones = true;
    }

    /// <summary>Binds the shared mesh itself while no blend shape is in use.</summary>
    public void BindVertices(Mesh mesh, ReadOnlySpan<float> weights)
    {
        if (mesh.BlendShapes.Length == 0 || !weights.ContainsAnyExcept(0f))
        {
            GpuMesh.Bind(gl, mesh);
            return;
        }

        _blended ??= new GpuMesh(gl);
        _blended.Bind();
        if (_source != (mesh, mesh.Version))
        {
            _source = (mesh, mesh.Version);
            _blended.Upload(mesh);
            (_positions, _normals, _weights) = (new Vector3[mesh.Positions.Length], new Vector3[mesh.Normals.Length], []);
        }

        if (weights.SequenceEqual(_weights))
            return;

        Array.Resize(ref _weights, weights.Length);
        weights.CopyTo(_weights);
        Skinning.ApplyBlendShapes(mesh, weights, _positions, _normals);
        _blended.Reshape(_positions, _normals);
    }

    protected override void Delete(GL gl)
    {
        gl.DeleteBuffer(_boneBuffer);
        _blended?.Dispose();
    }
}
