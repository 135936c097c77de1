/*
 * Casts a ray each physics step and turns hits into dabs on a material held for the length of a
 * stroke. The first hit on a paintable opens a stroke through BeginPainting, later hits only
 * update that material, and a miss or another paintable ends it.
 */
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Client.Painting.Layout;

namespace GateDuty.Game.Client.Painting.Brushes;

/// <summary>Paints where a short ray from its tip meets a paintable collider, for as long as it does.</summary>
internal sealed class Brush : Painter
{
    internal bool AutoDrawOn;
    internal required Material PaintMaterial;
    internal LayerMask LayerMask;
    internal Color Color = Color.White;
    internal float PaintAtGreaterThan;
    internal float PaintAtLessThan = 1;
    internal float BrushHardness = 0.5f;
    internal int BrushSegments = 4;

    /// <summary>The longest jump across the texture that is still joined up.</summary>
    internal float BrushSegmentLengthLimit = 0.01f;

    internal float BrushSize = 0.01f;

    /// <summary>The ray's length in metres.</summary>
    internal float DrawDistance = 0.01f;

    internal Texture? BrushTexture;

    /// <summary>
    /// Null between strokes; EndStroke clears it together with the last dab, so no segment runs
    /// from one stroke into the next.
    /// </summary>
    private (Paintable Paintable, Material Material)? _current;
    private (Vector2 Uv, Vector3 LocalPoint)? _last;

    protected override void FixedUpdate()
    {
        if (!AutoDrawOn)
            return;

        var ray = new Ray(Transform.Position, Transform.Forward);
        // MaterialOn runs before Dab, so on a new paintable the last dab is already forgotten when
        // Dab looks for it.
        if (PhysicsQuery.Raycast(ray, out var hit, DrawDistance, LayerMask) && hit.Collider.Get<Paintable>() is { } paintable)
            Dab(MaterialOn(paintable), hit, UvUnder(ray, paintable));
        else
            EndStroke();
    }

    protected override void EndStroke()
    {
        base.EndStroke();
        (_current, _last) = (null, null);
    }

    private static Vector2 UvUnder(Ray ray, Paintable paintable) =>
        MeshPicking.UvUnder(
            ray, paintable.GetPaintableMesh() ?? paintable.Get<MeshRenderer>()?.Mesh, paintable.Transform) ?? default;

    private Material MaterialOn(Paintable paintable)
    {
        if (_current is { } current && current.Paintable == paintable)
            return current.Material;

        EndStroke();
        // Copied per stroke, so the shared material stays untouched. Window and texture are read
        // only here, and a change to them waits for the next stroke.
        var material = PaintMaterial.Copy();
        material.SetWindow(PaintAtGreaterThan, PaintAtLessThan);
        material.Texture = BrushTexture;
        BeginPainting(paintable, material);
        _current = (paintable, material);
        return material;
    }

    private void Dab(Material material, RaycastHit hit, Vector2 uv)
    {
        var now = (Uv: uv, LocalPoint: hit.Collider.Transform.InverseTransformPoint(hit.Point));
        // With a limit of 0.01, a move from U 0.500 to 0.508 is joined, but one to 0.520 starts at
        // itself and leaves a lone dab. This keeps a crossing of a texture seam from smearing over
        // the layer.
        var from = _last is { } last && Vector2.Distance(last.Uv, uv) <= BrushSegmentLengthLimit ? last : now;
        material.SetDab(Color, BrushSize, BrushHardness, BrushSegments);
        material.SetVector(BrushProperties.BrushUVPos, new Vector4(uv, from.Uv.X, from.Uv.Y));
        // Local to the collider, despite the property's name, so the segment's start follows a
        // body that moves between steps.
        material.SetVector(BrushProperties.BrushWorldPos, now.LocalPoint);
        material.SetVector(BrushProperties.BrushWorldPosPrev, from.LocalPoint);
        _last = now;
    }
}
