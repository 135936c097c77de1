/*
 * Holds one vertex array, one vertex buffer and one index buffer, and refills them when the mesh's
 * version differs from the one last uploaded. The static binds create the copy on first use, bind
 * it and then upload, in that order, because attribute pointers and the index buffer are recorded
 * in whichever vertex array is bound. Each upload also lists its attribute layout, which a second
 * context replays into a vertex array of its own over the same buffers.
 */
using System.Runtime.InteropServices;
using GateDuty.Engine.Rendering.Pipeline;
using Silk.NET.OpenGL;

namespace GateDuty.Engine.Rendering.Gpu;

/// <summary>A mesh's copy in video memory. An array that the mesh lacks is read as a constant.</summary>
internal sealed unsafe class GpuMesh(GL gl) : GpuResource
{
    private const BufferTargetARB VertexBuffer = BufferTargetARB.ArrayBuffer;

    private readonly uint _vertexArray = gl.GenVertexArray();
    private readonly uint _vertices = gl.GenBuffer();
    private readonly uint _indices = gl.GenBuffer();
    private readonly List<AttributeLayout> _layout = [];
    /// <summary>
    /// Starts at −1, so a mesh whose version counts from 0 is uploaded at its first bind.
    /// </summary>
    private int _version = -1;
    /// <summary>
    /// Goes up with each upload, which tells the second context that its vertex array is out of
    /// date.
    /// </summary>
    private int _layoutVersion;

    /// <summary>The second context's vertex array for the same buffers, as vertex arrays are not shared.</summary>
    private SecondVertexArray? _second;
    private ShadowLevels? _levels;
    /// <summary>
    /// Bytes of the vertex buffer written so far, which is also the offset of the next array.
    /// </summary>
    private int _filled;

    /// <summary>
    /// A disabled attribute takes its value from the context, not from the vertex array, so each
    /// context that draws needs this call. A mesh without normals is lit as if facing up, and one
    /// without colours is white.
    /// </summary>
    public static void SetConstants(GL gl)
    {
        gl.VertexAttrib4((uint)VertexInput.Normal, 0f, 1f, 0f, 0f);
        gl.VertexAttrib4((uint)VertexInput.Color, 1f, 1f, 1f, 1f);
    }

    public static void Bind(GL gl, Mesh mesh)
    {
        var uploaded = mesh.Uploaded ??= new GpuMesh(gl);
        uploaded.Bind();
        if (uploaded._version != mesh.Version)
            uploaded.Upload(mesh);
        // After an upload this does nothing, since the upload has already taken the current
        // levels.
        uploaded.TakeShadowLevels(mesh);
    }

    public static void Bind(GL gl, DynamicMesh mesh)
    {
        var uploaded = mesh.Uploaded ??= new GpuMesh(gl);
        uploaded.Bind();
        if (uploaded._version != mesh.Version)
            uploaded.Upload(mesh);
    }

    public void Bind() => gl.BindVertexArray(_vertexArray);

    /// <summary>On the second context's thread, once the buffers are filled in and bound by the first.</summary>
    public void BindInSecond(GL second)
    {
        _second ??= new SecondVertexArray(second.GenVertexArray());
        second.BindVertexArray(_second.Handle);
        if (_second.LayoutVersion == _layoutVersion)
            return;

        _second.LayoutVersion = _layoutVersion;
        // An attribute pointer captures the buffer that is bound when it is set, so this must come
        // before the layout is applied.
        second.BindBuffer(VertexBuffer, _vertices);
        foreach (var attribute in _layout)
            attribute.Apply(second);
        second.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
    }

    /// <summary>While bound. The arrays lie one after another, positions and normals first.</summary>
    public void Upload(Mesh mesh)
    {
        _version = mesh.Version;
        // Offsets restart at 0 and grow with each append. With 100 vertices the positions fill
        // bytes 0 to 1199 and the normals start at 1200.
        _filled = 0;
        _layoutVersion++;
        _layout.Clear();
        var size = SizeOf(mesh.Positions) + SizeOf(mesh.Normals) + SizeOf(mesh.Colors) + SizeOf(mesh.Finishes)
            + SizeOf(mesh.Uvs) + SizeOf(mesh.SecondUvs) + SizeOf(mesh.BoneWeights);
        gl.BindBuffer(VertexBuffer, _vertices);
        // Null data only reserves the space; the appends below fill it, so the size must count
        // each array that they write.
        gl.BufferData(VertexBuffer, (nuint)size, null, BufferUsageARB.StaticDraw);
        AppendFloats(VertexInput.Position, mesh.Positions);
        AppendFloats(VertexInput.Normal, mesh.Normals);
        AppendFloats(VertexInput.Color, mesh.Colors);
        AppendFloats(VertexInput.Finish, mesh.Finishes);
        AppendFloats(VertexInput.Uv, mesh.Uvs);
        AppendFloats(VertexInput.SecondUv, mesh.SecondUvs);

        var (stride, hasBones) = (sizeof(BoneWeights), mesh.BoneWeights.Length > 0);
        // Indices and weights share one interleaved array: four bytes at the start of each element
        // and four floats at its end. Both pointers are set before the append, which moves the
        // fill offset on.
        Point(VertexInput.BoneIndices, 4, stride, _filled, hasBones, VertexAttribPointerType.UnsignedByte);
        Point(VertexInput.BoneWeights, 4, stride, _filled + stride - sizeof(Vector4), hasBones);
        Append<BoneWeights>(mesh.BoneWeights);
        UploadIndices(mesh);
    }

    /// <summary>While bound: puts the mesh's shadow levels, if it has new ones, after its own triangles.</summary>
    public void TakeShadowLevels(Mesh mesh)
    {
        // New levels rewrite the whole index buffer, triangles included, because its size changes
        // with them.
        if (_levels != mesh.ShadowLevels)
            UploadIndices(mesh);
    }

    /// <summary>Overwrites what <see cref="Upload(Mesh)"/> stored with arrays of the same lengths.</summary>
    public void Reshape(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals)
    {
        // Starts again at byte 0, where the upload put positions and then normals. Another length
        // would shift the normals away from their pointer or run into the arrays behind them.
        _filled = 0;
        gl.BindBuffer(VertexBuffer, _vertices);
        Append(positions);
        Append(normals);
    }

    protected override void Delete(GL gl)
    {
        // A vertex array can be deleted only in the context that made it, so this one is handed
        // over instead of deleted here.
        if (_second is { } second)
            SecondVertexArray.Abandon(second.Handle);
        gl.DeleteVertexArray(_vertexArray);
        gl.DeleteBuffers([_vertices, _indices]);
    }

    private static int SizeOf<T>(T[] values)
        where T : unmanaged => values.Length * sizeof(T);

    private void Upload(DynamicMesh mesh)
    {
        _version = mesh.Version;
        _layoutVersion++;
        _layout.Clear();
        gl.BindBuffer(VertexBuffer, _vertices);
        gl.BufferData(VertexBuffer, mesh.Vertices, BufferUsageARB.StreamDraw);

        // The offsets come out as 0, 12, 20, 36 and 52, so the vertex struct must keep its fields
        // in this order with no gaps.
        var offset = 0;
        ReadOnlySpan<(VertexInput, int)> layout =
        [
            (VertexInput.Position, 3), (VertexInput.Uv, 2), (VertexInput.Color, 4),
            (VertexInput.Extra, 4), (VertexInput.Extra2, 4),
        ];
        foreach (var (input, floats) in layout)
        {
            Point(input, floats, sizeof(DynamicVertex), offset, isPresent: true);
            offset += floats * sizeof(float);
        }

        UploadIndices(mesh.Indices, BufferUsageARB.StreamDraw);
    }

    private void UploadIndices(Mesh mesh)
    {
        _levels = mesh.ShadowLevels;
        var levels = _levels?.Indices ?? [];
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        // Reserves room for both parts. With 300 triangle indices the levels start at byte 1200,
        // and a mesh without levels adds nothing.
        gl.BufferData(
            BufferTargetARB.ElementArrayBuffer, (nuint)((mesh.Triangles.Length + levels.Length) * sizeof(int)), null,
            BufferUsageARB.StaticDraw);
        gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, 0, mesh.Triangles);
        gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Triangles.Length * sizeof(int), levels);
    }

    private void UploadIndices(ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    private void AppendFloats<T>(VertexInput input, T[] values)
        where T : unmanaged
    {
        // The component count follows from the type, so a three-float vector gives 3. The pointer
        // must be set before the append, while the fill offset still marks this array's start.
        Point(input, sizeof(T) / sizeof(float), sizeof(T), _filled, values.Length > 0);
        Append<T>(values);
    }

    private void Append<T>(ReadOnlySpan<T> values)
        where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(values);
        if (!bytes.IsEmpty)
            gl.BufferSubData(VertexBuffer, _filled, bytes);
        _filled += bytes.Length;
    }

    private void Point(
        VertexInput input, int count, int stride, int offset, bool isPresent,
        VertexAttribPointerType type = VertexAttribPointerType.Float)
    {
        var attribute = new AttributeLayout(input, count, stride, offset, isPresent, type);
        // Kept as well as applied, since the second context cannot read this vertex array's state.
        _layout.Add(attribute);
        attribute.Apply(gl);
    }

    /// <summary>Where one input is read from in the vertex buffer, or that it is read as a constant.</summary>
    private readonly record struct AttributeLayout(
        VertexInput Input, int Count, int Stride, int Offset, bool IsPresent, VertexAttribPointerType Type)
    {
        public void Apply(GL gl)
        {
            if (IsPresent)
            {
                gl.EnableVertexAttribArray((uint)Input);
                // Values are not normalized, so a bone index stored as byte 7 reaches the shader
                // as 7.
                gl.VertexAttribPointer((uint)Input, Count, Type, false, (uint)Stride, (void*)Offset);
            }
            else
            {
                gl.DisableVertexAttribArray((uint)Input);
            }
        }
    }
}
