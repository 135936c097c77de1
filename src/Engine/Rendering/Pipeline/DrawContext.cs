using GateDuty.Engine.Rendering.Covering;
using GateDuty.Engine.Rendering.Gpu;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using Silk.NET.OpenGL;
using Shader = GateDuty.Engine.Rendering.Materials.Shader;
using Texture = GateDuty.Engine.Rendering.Textures.Texture;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>Issues draws into the pass that is under way. Renderers and the overlay are handed one.</summary>
public sealed class DrawContext
{
    /// <summary>
    /// Software OpenGL fills in none of a pass's pixels until its commands are flushed, and then fills them on threads of
    /// its own. Handing them over every so many triangles lets those threads fill the first part of a busy pass while the
    /// rest is issued, instead of waiting for all of it.
    /// </summary>
    private const int TrianglesPerFlush = 12_000;

    private static readonly Material Copy = new(Shader.Blit);
    private static readonly Shader DepthOnly = Shader.Named("passes/depth");

    private readonly RenderWorld _world = RenderWorld.Current;
    private readonly PropertyBlock _blitSource = new();
    private PassKind _pass;
    private Matrix4x4 _viewProjection;

    /// <summary>What draws that leave out the unseen test against: the view, or the part of it that is scissored.</summary>
    private Matrix4x4 _seen;
    private uint[] _runCounts = [];
    private nint[] _runOffsets = [];

    /// <summary>The runs gathered so far into <see cref="_runCounts"/>, their indices, and where the last one ends.</summary>
    private (int Runs, int Indices, int NextIndex) _gathered;
    private int _unflushedTriangles;

    public DrawContext() => Meter = new PassMeter(this);

    /// <summary>The target's size in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where the pass looks from.</summary>
    public Pose Eye { get; private set; }

    /// <summary>
    /// Limits the draws that follow to a rectangle. Each pass starts with none. Where the viewport covers the target, as
    /// it does unless a pass sets its own, meshes that <see cref="LeavesOutUnseen"/> also leave out what lies outside it.
    /// </summary>
    public PixelRect? Scissor
    {
        get;
        set
        {
            field = value;
            Device.State.Switch(EnableCap.ScissorTest, value is not null);
            if (value is { } rect)
                Gl.Scissor(rect.X, rect.Y, (uint)Math.Max(0, rect.Width), (uint)Math.Max(0, rect.Height));
            _seen = value is { } within ? _viewProjection * ClipSpaceTo(within) : _viewProjection;
        }
    }

    internal GraphicsDevice Device { get; } = GraphicsDevice.Acquire();

    internal GL Gl => Device.Gl;

    /// <summary>Whether the draws that follow sample the shadow map.</summary>
    internal bool ReceivesShadows { get; set; }

    /// <summary>
    /// Set while the opaque queue is drawn: whether the draws that follow are of a foreground renderer. Where their depth
    /// test passes, a foreground renderer's set <see cref="Stencil.Foreground"/> and the others' clear it, so that it ends
    /// up where a foreground renderer is nearest. Materials with a stencil test of their own leave the bit alone.
    /// </summary>
    internal bool? IsForeground { get; set; }

    /// <summary>
    /// In metres, the texel of the depth map that the draws that follow go into, for them to use meshes'
    /// <see cref="ShadowLevels"/> where their material's depth comes from the geometry alone. Zero, as each pass starts,
    /// draws every mesh whole.
    /// </summary>
    internal float ShadowTexel { get; set; }

    /// <summary>
    /// Whether the draws that follow may leave out the runs of a plain mesh's triangles that lie outside the view, as
    /// <see cref="MeshChunks"/> cut them. Off, as each pass starts, draws every mesh whole.
    /// </summary>
    internal bool LeavesOutUnseen { get; set; }

    /// <summary>
    /// The layers that the draws that follow show with their own materials, as a camera's view or the sun's map does, so
    /// that a skinned mesh may leave out what is worn over it (<see cref="SkinnedMeshRenderer.Wear"/>). None, as each
    /// pass starts, draws every mesh whole.
    /// </summary>
    internal LayerMask? DrawnAsThemselves { get; set; }

    /// <summary>
    /// A box in the world outside which the draws that follow change nothing, as a brush that is clipped to its stroke
    /// does, so that skinned meshes may leave out the runs of their triangles that cannot reach it. Null, as each pass
    /// starts, draws every mesh whole.
    /// </summary>
    internal Bounds? DrawnWithin { get; set; }

    /// <summary>
    /// Where the draws of skinned renderers that follow go instead of being issued here, for the second context to issue;
    /// null, as each pass starts, issues them.
    /// </summary>
    internal HandedDraws? HandingOver { get; set; }

    /// <summary>How many instances each draw makes.</summary>
    internal int Instances { get; set; } = 1;

    internal PassMeter Meter { get; }

    internal int DrawCalls { get; set; }

    internal int Triangles { get; set; }

    /// <summary>A sub-mesh beyond the last draws the last.</summary>
    public void Draw(Mesh mesh, Material material, in Matrix4x4 model, int subMesh = 0, PropertyBlock? properties = null)
    {
        if (Use(material, properties, model, ShaderFeatures.None) is null)
            return;

        GpuMesh.Bind(Gl, mesh);
        var range = RangeFor(mesh, subMesh, material);
        var isWhole = range == RangeOf(mesh, subMesh);
        if (LeavesOutUnseen && Instances == 1 && material.Shader.KeepsPositions)
        {
            if (isWhole && MeshChunks.Of(mesh) is { } chunks)
            {
                DrawSeen(chunks, subMesh, model);
                return;
            }

            if (!isWhole && mesh.ShadowLevels?.RunsOf(mesh, subMesh, ShadowTexel) is var (levelChunks, part))
            {
                DrawSeen(levelChunks, part, model);
                return;
            }
        }

        DrawIndices(range);
    }

    /// <summary>Draws a run of its indices; by default all.</summary>
    public void Draw(
        DynamicMesh mesh, Material material, in Matrix4x4 model, int firstIndex = 0, int? count = null,
        PropertyBlock? properties = null)
    {
        var range = new SubMesh(firstIndex, count ?? mesh.IndexCount - firstIndex);
        if (range.IndexCount == 0 || Use(material, properties, model, ShaderFeatures.None) is null)
            return;

        GpuMesh.Bind(Gl, mesh);
        DrawIndices(range);
    }

    /// <summary>Zeroes the stencil bits in <paramref name="mask"/> and keeps the rest.</summary>
    public void ClearStencil(byte mask = byte.MaxValue) => Device.State.ClearStencil(mask);

    internal void Draw(SkinnedMeshRenderer renderer, Mesh mesh, GpuSkin skin, Material material, int subMesh)
    {
        var features = renderer.HasBones ? ShaderFeatures.Skinned : ShaderFeatures.None;
        var model = renderer.HasBones ? Matrix4x4.Identity : renderer.Transform.LocalToWorld;
        if (HandingOver is { } handed)
        {
            HandOver(handed, renderer, mesh, skin, material, subMesh, features, model);
            return;
        }

        if (Use(material, renderer.Overrides, model, features) is not { } program)
            return;

        var bones = ReadOnlySpan<Matrix4x4>.Empty;
        if (renderer.HasBones)
        {
            program.SetBoneQuality(renderer.Quality);
            skin.BindBones(bones = renderer.PoseBones(mesh));
        }

        skin.BindVertices(mesh, renderer.BlendWeights);
        if (CoverOf(renderer, mesh, subMesh, material, out var range) is { } cover)
            DrawRuns(cover.Counts, cover.Offsets, cover.Runs, cover.Indices);
        else if (InsidesOf(renderer, mesh, material, range) is { } insides)
            DrawParted(insides, material, model);
        else if (DrawnWithin is { } box && renderer.HasBones && Instances == 1 && range == RangeOf(mesh, subMesh)
            && MeshChunks.Of(mesh) is { } chunks)
            DrawWithin(chunks, subMesh, chunks.BonesOf(mesh), bones, renderer.BlendWeights, box);
        else
            DrawIndices(range);
    }

    /// <summary>
    /// Uploads what the draw needs and works out what it binds and sets, for the second context to issue instead.
    /// Nothing is drawn here.
    /// </summary>
    private void HandOver(
        HandedDraws handed, SkinnedMeshRenderer renderer, Mesh mesh, GpuSkin skin, Material material, int subMesh,
        ShaderFeatures features, in Matrix4x4 model)
    {
        var overrides = renderer.Overrides;
        var key = KeyFor(material, overrides, features);
        if (Device.Use(key) is not { } program)
            return;

        var (state, stencilWrites) = StateFor(material);
        var boneTexture = 0u;
        if (renderer.HasBones)
        {
            skin.BindBones(renderer.PoseBones(mesh));
            boneTexture = skin.BoneTexture;
        }

        var vertices = skin.BindVertices(mesh, renderer.BlendWeights);
        var firstValue = handed.Values.Count;
        program.ResolveProperties(overrides, material, _world.Globals, handed.Values);
        var cover = CoverOf(renderer, mesh, subMesh, material, out var range);
        var draw = new HandedDraw(
            program, key, state, model.GetDeterminant() < 0, stencilWrites, model,
            renderer.HasBones ? renderer.Quality : null, boneTexture, vertices, range, 0, 0, 0, 0);
        if (cover is null && InsidesOf(renderer, mesh, material, range) is { } insides)
        {
            HandOverParted(handed, draw, firstValue, insides);
            return;
        }

        var triangles = (cover?.Indices ?? range.IndexCount) / 3;
        if (cover is null)
            handed.Add(draw, firstValue, [], []);
        else
            handed.Add(draw, firstValue, cover.Counts.AsSpan(0, cover.Runs), cover.Offsets.AsSpan(0, cover.Runs));
        DrawCalls++;
        Triangles += triangles;
    }

    /// <summary>As <see cref="DrawParted"/>, for the second context. A handed draw without runs draws all its range.</summary>
    private void HandOverParted(HandedDraws handed, in HandedDraw draw, int firstValue, InsideRuns insides)
    {
        var outerOnly = draw with { State = draw.State with { Cull = CullMode.Back } };
        handed.Add(outerOnly, firstValue, insides.OuterOnly.Counts, insides.OuterOnly.Offsets);
        if (insides.Both.Runs > 0)
            handed.Add(draw, firstValue, insides.Both.Counts, insides.Both.Offsets);
        DrawCalls += insides.Both.Runs > 0 ? 2 : 1;
        Triangles += (insides.OuterOnly.Indices + insides.Both.Indices) / 3;
    }

    /// <summary>
    /// Where this pass shows a worn garment and its wearer as themselves, and the garment with both faces, its range
    /// parted by whether the inside of each run may be seen; else null.
    /// </summary>
    private InsideRuns? InsidesOf(SkinnedMeshRenderer renderer, Mesh mesh, Material material, SubMesh range)
    {
        if (renderer.Insides is not { } insides || DrawnAsThemselves is not { } drawn || Instances != 1
            || mesh.SubMeshes.Length > 1 || StateFor(material).State.Cull != CullMode.Off || !SkinCover.Hides(renderer, drawn))
            return null;
        return insides.Of(mesh, range, drawn);
    }

    /// <summary>
    /// Draws the outer faces alone of the runs whose insides nothing sees, which leaves out the far half of the inside,
    /// then the rest with both faces.
    /// </summary>
    private void DrawParted(InsideRuns insides, Material material, in Matrix4x4 model)
    {
        var (state, stencilWrites) = StateFor(material);
        var isMirrored = model.GetDeterminant() < 0;
        Device.State.Apply(state with { Cull = CullMode.Back }, isMirrored, stencilWrites);
        DrawRuns(insides.OuterOnly.Counts, insides.OuterOnly.Offsets, insides.OuterOnly.Runs, insides.OuterOnly.Indices);
        Device.State.Apply(state, isMirrored, stencilWrites);
        DrawRuns(insides.Both.Counts, insides.Both.Offsets, insides.Both.Runs, insides.Both.Indices);
    }

    /// <summary>The skin that its garments leave uncovered, where this pass shows them; else null and the range to draw.</summary>
    private SkinCover? CoverOf(SkinnedMeshRenderer renderer, Mesh mesh, int subMesh, Material material, out SubMesh range)
    {
        range = RangeFor(mesh, subMesh, material);
        var isCovered = DrawnAsThemselves is { } drawn && Instances == 1 && mesh.SubMeshes.Length <= 1
            && range == RangeOf(mesh, subMesh) && renderer.Cover is { IsEmpty: false } cover && cover.Update(mesh, drawn);
        return isCovered ? renderer.Cover : null;
    }

    internal uint FramebufferOf(RenderTexture target) => GpuTexture.Of(Gl, target).Framebuffer;

    internal void Begin(PassKind pass, uint framebuffer, Pose eye, in FrameUniforms uniforms)
    {
        GpuResource.DeleteAbandoned(Gl);
        (_pass, Eye, Size, Scissor, ReceivesShadows, IsForeground, Instances, ShadowTexel, LeavesOutUnseen) =
            (pass, eye, uniforms.TargetSize, null, false, null, 1, 0, false);
        (DrawnAsThemselves, HandingOver, DrawnWithin) = (null, null, null);
        _unflushedTriangles = 0;
        (_viewProjection, _seen) = (uniforms.ViewProjection, uniforms.ViewProjection);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
        Device.SetFrame(uniforms);
    }

    /// <summary>One unit is one pixel, from the bottom left.</summary>
    internal void BeginFlat(RenderTexture target)
    {
        const float depth = 10_000;
        var eye = new Pose(new Vector3(target.Size / 2, 0));
        var projection = Projections.Orthographic(target.Size / 2, -depth, depth);
        Begin(PassKind.Flat, FramebufferOf(target), eye, new FrameUniforms(eye, projection, target.Size));
    }

    /// <summary>Depth and stencil too.</summary>
    internal void Clear(Color color)
    {
        Device.State.Apply(RenderState.Opaque);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    internal void Blit(Texture? source, RenderTexture target, Material? material = null)
    {
        if (material is null && source is RenderTexture drawn && drawn.Size == target.Size)
        {
            // Software OpenGL copies memory many times faster than it samples it.
            CopyFramebuffer(FramebufferOf(drawn), FramebufferOf(target), target.Size, ClearBufferMask.ColorBufferBit);
            return;
        }

        BeginFlat(target);
        Cover(source, material ?? Copy);
    }

    /// <summary>Draws one triangle over the whole target.</summary>
    internal void Cover(Texture? source, Material material) => Cover(source, material, material.State.Flattened());

    /// <summary>
    /// Draws one triangle over the whole target, with the material's own depth test and stencil. Its shader gives each
    /// pixel's depth.
    /// </summary>
    internal void CoverTested(Texture? source, Material material) =>
        Cover(source, material, material.State with { Cull = CullMode.Off });

    private void Cover(Texture? source, Material material, in RenderState state)
    {
        _blitSource.SetTexture(ShaderProperty.BaseMap, source);
        if (Use(material, source is null ? null : _blitSource, Matrix4x4.Identity, ShaderFeatures.None) is null)
            return;

        Device.State.Apply(state);
        Gl.BindVertexArray(Device.EmptyVertexArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    /// <summary>Copies between framebuffers of one size, resolving samples.</summary>
    internal void CopyFramebuffer(uint from, uint to, Vector2 size, ClearBufferMask buffers) =>
        CopyFramebuffer(from, new PixelRect(0, 0, (int)size.X, (int)size.Y), to, toX: 0, buffers);

    /// <summary>Copies a rectangle of one framebuffer to the bottom of another, at <paramref name="toX"/> across.</summary>
    internal void CopyFramebuffer(uint from, PixelRect source, uint to, int toX, ClearBufferMask buffers)
    {
        Scissor = null;
        Device.State.Apply(RenderState.Opaque);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        Gl.BlitFramebuffer(
            source.X, source.Y, source.X + source.Width, source.Y + source.Height,
            toX, 0, toX + source.Width, source.Height, buffers, BlitFramebufferFilter.Nearest);
    }

    internal void WarmUp(Material material)
    {
        var features = ShaderFeatures.ReceivesShadows | TextureFeature(material, null);
        Device.Use(material.Shader, material.Defines, features, SetTextures(material, null));
        Device.Use(material.Shader, material.Defines, features | ShaderFeatures.Skinned, SetTextures(material, null));
    }

    private SubMesh RangeFor(Mesh mesh, int subMesh, Material material)
    {
        if (mesh.ShadowLevels?.RangeOf(mesh, subMesh, ShadowTexel) is { } level
            && CasterPlacement.KeepsDepthOfGeometry(material))
            return level;
        return RangeOf(mesh, subMesh);
    }

    private static SubMesh RangeOf(Mesh mesh, int subMesh) => mesh.SubMeshes.Length == 0
        ? new SubMesh(0, mesh.Triangles.Length)
        : mesh.SubMeshes[Math.Min(subMesh, mesh.SubMeshes.Length - 1)];

    private static ShaderFeatures TextureFeature(Material material, PropertyBlock? overrides) =>
        (overrides?.GetTexture(ShaderProperty.BaseMap) ?? material.Texture) is null
            ? ShaderFeatures.None
            : ShaderFeatures.Textured;

    /// <summary>
    /// A bit for each of the shader's optional textures that the renderer, the material or the globals give. The shader
    /// still tests what it is given, so one bit too many costs time but changes nothing.
    /// </summary>
    private int SetTextures(Material material, PropertyBlock? overrides)
    {
        var (optional, set) = (material.Shader.OptionalTextures, 0);
        for (var i = 0; i < optional.Length; i++)
        {
            var property = optional[i].Property;
            var texture = overrides?.GetTexture(property) ?? material.GetTexture(property) ?? _world.Globals.GetTexture(property);
            if (texture is not null)
                set |= 1 << i;
        }

        return set;
    }

    private GpuProgram? Use(Material material, PropertyBlock? overrides, in Matrix4x4 model, ShaderFeatures features)
    {
        if (Device.Use(KeyFor(material, overrides, features)) is not { } program)
            return null;

        var (state, stencilWrites) = StateFor(material);
        Device.State.Apply(state, isMirrored: model.GetDeterminant() < 0, stencilWrites);
        program.SetModel(model);
        program.SetProperties(overrides, material, _world.Globals);
        return program;
    }

    private ProgramKey KeyFor(Material material, PropertyBlock? overrides, ShaderFeatures features) =>
        _pass == PassKind.Shadow && !material.Shader.HasShadowPass
            ? new ProgramKey(DepthOnly, "", features, 0)
            : new ProgramKey(
                material.Shader, material.Defines, features | TextureFeature(material, overrides) | PassFeatures(),
                SetTextures(material, overrides));

    /// <summary>The material's state in this pass, and the stencil bits that it may change.</summary>
    private (RenderState State, byte StencilWrites) StateFor(Material material)
    {
        var state = _pass switch
        {
            PassKind.Shadow => RenderState.Opaque with { Cull = material.Cull },
            PassKind.Flat => material.State.Flattened(),
            _ => material.State,
        };
        var stencilWrites = byte.MaxValue;
        if (IsForeground is { } isForeground && state.Stencil.Compare == CompareFunction.Disabled)
        {
            var mark = isForeground ? Stencil.Foreground : 0;
            (state, stencilWrites) = (state with { Stencil = Stencil.Write(mark) }, Stencil.Foreground);
        }

        return (state, stencilWrites);
    }

    private ShaderFeatures PassFeatures()
    {
        if (_pass == PassKind.Shadow)
            return ShaderFeatures.ShadowPass;
        return ReceivesShadows ? ShaderFeatures.ReceivesShadows : ShaderFeatures.None;
    }

    /// <summary>
    /// Draws the part's runs whose boxes reach into the view, in their order, and so makes the same pixels as the
    /// whole. Runs that follow one another are drawn as one.
    /// </summary>
    private void DrawSeen(MeshChunks chunks, int part, in Matrix4x4 model)
    {
        // The view seen from the mesh's own space, where its boxes are.
        var view = new Frustum(model * _seen);
        var (first, end) = BeginRuns(chunks, part);
        for (var chunk = first; chunk < end; chunk++)
        {
            if (view.Intersects(chunks.Boxes[chunk]))
                AddRun(chunks.Runs[chunk]);
        }

        DrawGatheredRuns();
    }

    /// <summary>
    /// As <see cref="DrawSeen"/>, for the runs of a skinned part that its bones and blend shapes may bring into the box.
    /// </summary>
    private void DrawWithin(
        MeshChunks chunks, int part, BoneRuns bones, ReadOnlySpan<Matrix4x4> restToWorld, ReadOnlySpan<float> blendWeights,
        in Bounds box)
    {
        var (first, end) = BeginRuns(chunks, part);
        for (var chunk = first; chunk < end; chunk++)
        {
            if (bones.MayReach(chunk, restToWorld, blendWeights, box))
                AddRun(chunks.Runs[chunk]);
        }

        DrawGatheredRuns();
    }

    /// <summary>Starts gathering runs to draw from the part's chunks, and returns which chunks those are.</summary>
    private (int First, int End) BeginRuns(MeshChunks chunks, int part)
    {
        var (first, end) = chunks.SubMeshes[Math.Min(part, chunks.SubMeshes.Length - 1)];
        if (_runCounts.Length < end - first)
            (_runCounts, _runOffsets) = (new uint[end - first], new nint[end - first]);
        _gathered = (0, 0, -1);
        return (first, end);
    }

    /// <summary>Joins the run to the last one gathered where it follows on from it.</summary>
    private void AddRun(SubMesh run)
    {
        var (runs, indices, nextIndex) = _gathered;
        if (run.FirstIndex == nextIndex)
        {
            _runCounts[runs - 1] += (uint)run.IndexCount;
        }
        else
        {
            (_runCounts[runs], _runOffsets[runs]) = ((uint)run.IndexCount, run.FirstIndex * sizeof(int));
            runs++;
        }

        _gathered = (runs, indices + run.IndexCount, run.FirstIndex + run.IndexCount);
    }

    private void DrawGatheredRuns() => DrawRuns(_runCounts, _runOffsets, _gathered.Runs, _gathered.Indices);

    private unsafe void DrawRuns(uint[] counts, nint[] offsets, int runs, int indices)
    {
        if (runs == 0)
            return;

        fixed (uint* runCounts = counts)
        fixed (nint* runOffsets = offsets)
        {
            Gl.MultiDrawElements(
                PrimitiveType.Triangles, runCounts, DrawElementsType.UnsignedInt, (void**)runOffsets, (uint)runs);
        }

        Issued(indices / 3);
    }

    /// <summary>Takes the clip space of the whole target to that of a rectangle of it, which then reaches from −1 to 1.</summary>
    private Matrix4x4 ClipSpaceTo(PixelRect rect)
    {
        var (left, bottom) = (2 * rect.X / Size.X - 1, 2 * rect.Y / Size.Y - 1);
        var (right, top) = (2 * rect.Right / Size.X - 1, 2 * rect.Top / Size.Y - 1);
        var (width, height) = (MathF.Max(right - left, 1e-6f), MathF.Max(top - bottom, 1e-6f));
        var toRect = Matrix4x4.CreateScale(2 / width, 2 / height, 1);
        (toRect.M41, toRect.M42) = (-(left + right) / width, -(bottom + top) / height);
        return toRect;
    }

    private unsafe void DrawIndices(SubMesh range)
    {
        var offset = (void*)(range.FirstIndex * sizeof(int));
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)range.IndexCount, DrawElementsType.UnsignedInt, offset, (uint)Instances);
        Issued(range.IndexCount / 3 * Instances);
    }

    private void Issued(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
        _unflushedTriangles += triangles;
        if (_unflushedTriangles >= TrianglesPerFlush && Device.IsSoftware)
        {
            Gl.Flush();
            _unflushedTriangles = 0;
        }
    }
}
