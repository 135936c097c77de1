/*
 * Rebuilds a canvas's triangles on each draw and submits them batch by batch. Draw lays the canvas
 * out first if that has not happened yet, then Paint walks the tree depth first, passing matrix,
 * alpha and clip area down to the children while graphics append to one shared mesh. The mesh and
 * the property block are reused between draws, and Dispose releases the mesh's triangles.
 */
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Pipeline;

namespace GateDuty.Engine.Ui;

/// <summary>Turns a canvas's tree into triangles whenever something wants to draw it, so an unseen canvas costs nothing.</summary>
internal sealed class CanvasPainter(Canvas canvas) : IDisposable
{
    private static readonly ShaderProperty GlyphsProperty = "_Glyphs";
    private static readonly ShaderProperty ClipProperty = "_ClipArea";

    private readonly UiMesh _mesh = new();
    private readonly PropertyBlock _properties = new();

    public static Material Material { get; } = NewMaterial(CompareFunction.LessEqual, RenderQueue.Transparent);

    public static Material MaterialOnTop { get; } = NewMaterial(CompareFunction.Always, RenderQueue.Overlay);

    public void Draw(DrawContext context, Material material)
    {
        if (!canvas.IsArranged)
            canvas.ArrangeAll();
        _mesh.Clear();
        // Starts at identity because the vertices are gathered in the canvas's own space; its
        // LocalToWorld is applied to them at submission.
        Paint(canvas.Entity, Matrix4x4.Identity, 1, Area.Everywhere);
        _mesh.Finish();

        for (var i = 0; i < _mesh.Batches.Count; i++)
        {
            var (first, picture, glyphs, clip) = _mesh.Batches[i];
            // A batch stores only its start, so it ends where the next one begins: starts of 0 and
            // 30 in 90 indices give counts of 30 and 60.
            var end = i + 1 < _mesh.Batches.Count ? _mesh.Batches[i + 1].FirstIndex : _mesh.Triangles.IndexCount;
            _properties.SetTexture(ShaderProperty.BaseMap, picture);
            _properties.SetTexture(GlyphsProperty, glyphs);
            _properties.SetVector(ClipProperty, new Vector4(clip.Min, clip.Max.X, clip.Max.Y));
            context.Draw(_mesh.Triangles, material, canvas.Transform.LocalToWorld, first, end - first, _properties);
        }
    }

    public void Dispose() => _mesh.Triangles.Dispose();

    private static Material NewMaterial(CompareFunction depthTest, int queue) => new(Shader.Named("ui"))
    {
        Name = "Canvas",
        Blend = Blend.Alpha,
        Cull = CullMode.Off,
        WritesDepth = false,
        DepthTest = depthTest,
        Queue = queue,
    };

    private static Matrix4x4 LocalMatrix(Transform transform) =>
        Matrix4x4.CreateScale(transform.LocalScale)
        * Matrix4x4.CreateFromQuaternion(transform.LocalRotation)
        * Matrix4x4.CreateTranslation(transform.LocalPosition);

    private void Paint(Entity entity, in Matrix4x4 toCanvas, float alpha, Area clipArea)
    {
        if (entity.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= Maths.Clamp01(group.Alpha);
        // Groups further down only multiply alpha by 0 to 1, so nothing below a zero could show
        // again and the subtree is skipped.
        if (alpha <= 0)
            return;

        if (entity.Get<Graphic>() is { Enabled: true } graphic)
        {
            (_mesh.ToCanvas, _mesh.Alpha, _mesh.ClipArea) = (toCanvas, alpha, clipArea);
            graphic.Draw(_mesh);
        }

        // Narrowed after the entity's own graphic is drawn, so a clip cuts its children but not
        // itself; nested clips intersect.
        if (entity.Get<Clip>() is { Enabled: true, Rect.Area: var area })
            clipArea = clipArea.Intersected(new Area(Vector2.Transform(area.Min, toCanvas), Vector2.Transform(area.Max, toCanvas)));

        foreach (var child in entity.Transform.ChildList)
        {
            if (Canvas.Continues(child))
                Paint(child.Entity, LocalMatrix(child) * toCanvas, alpha, clipArea);
        }
    }
}
