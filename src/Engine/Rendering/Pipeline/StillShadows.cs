using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using GateDuty.Engine.Rendering.Gpu;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// Keeps the sun's depth of the casters that stand still, in a square around the camera of each of the map's, so that
/// while the camera stands, whichever way it looks, a shadow map need only redraw what has moved over a copy of it.
/// Depth keeps the nearest of what is drawn in any order, so the map comes out the same.
/// </summary>
internal sealed class StillShadows : IDisposable
{
    /// <summary>Pictures that a caster stands before it is kept, so that one that only pauses costs no redraw.</summary>
    private const int SettledPictures = 5;

    /// <summary>
    /// The most casters out of view that are drawn into the kept depth in one picture. The picture that keeps afresh
    /// keeps only what is in view, and so costs no more than one that keeps nothing; the rest follow a few at a time.
    /// </summary>
    private const int UnseenKeptPerPicture = 8;

    private readonly Dictionary<(Renderer, int Slot, int Column), KeptDepth> _kept = [];
    private readonly List<(Renderer, int Slot, int Column)> _gone = [];
    private Dictionary<Renderer, Stillness> _stillness = [];
    private Dictionary<Renderer, Stillness> _previousStillness = [];
    private ShadowViews? _previousViews;
    private GpuTexture[]? _depths;
    private int _picture;

    /// <summary>The casters to draw over the kept depth, or over a cleared map when <see cref="Kept"/> is null.</summary>
    public List<ShadowCaster> Moving { get; } = [];

    /// <summary>Casters to draw into <see cref="Kept"/> before it is copied, after clearing it if <see cref="ClearsKept"/>.</summary>
    public List<ShadowCaster> ToKeep { get; } = [];

    public bool ClearsKept { get; private set; }

    /// <summary>
    /// For each square, the texels of its kept depth that a caster left when it moved, changed or went: to be cleared,
    /// and drawn again with <see cref="ToRedraw"/>, before <see cref="ToKeep"/> is drawn.
    /// </summary>
    public PixelRect?[] Redrawn { get; } = new PixelRect?[2];

    /// <summary>The kept casters that reach into the <see cref="Redrawn"/> texels of their square.</summary>
    public List<ShadowCaster> ToRedraw { get; } = [];

    /// <summary>The kept depth of the near square and of the far one for this picture, if there is any.</summary>
    public GpuTexture[]? Kept { get; private set; }

    /// <summary>Fills <see cref="Moving"/> and <see cref="ToKeep"/> from all the casters of a picture's kept squares.</summary>
    public void Sort(DrawContext context, in ShadowViews views, List<ShadowCaster> casters, int keptTexels)
    {
        // Room is made as soon as there are casters, so that a scene that has settled allocates nothing.
        Moving.Clear();
        ToKeep.Clear();
        ToRedraw.Clear();
        Array.Clear(Redrawn);
        ClearsKept = false;
        ToKeep.EnsureCapacity(casters.Count);
        _kept.EnsureCapacity(casters.Count);
        _depths ??=
        [
            GpuTexture.CreateShadowMap(context.Gl, keptTexels, keptTexels),
            GpuTexture.CreateShadowMap(context.Gl, keptTexels, keptTexels),
        ];
        Observe(casters);

        var isViewStill = _previousViews == views;
        _previousViews = views;
        if (!isViewStill)
        {
            // The kept squares move with the camera most pictures while it walks at all, and a kept depth would be
            // drawn for nothing.
            _kept.Clear();
            Kept = null;
            AddInView(casters);
            return;
        }

        if (Kept is not null)
        {
            SortByKept(casters, views, keptTexels);
            return;
        }

        _kept.Clear();
        foreach (var caster in casters)
        {
            if (caster.IsInView && KeptFor(caster) is not null && IsSettled(caster))
                ToKeep.Add(caster);
            else if (caster.IsInView)
                Moving.Add(caster);
        }

        Remember(ToKeep, views, keptTexels);
        ClearsKept = true;
        Kept = ToKeep.Count == 0 ? null : _depths;
    }

    public void Dispose()
    {
        foreach (var depth in _depths ?? [])
            depth.Dispose();
    }

    private static (Renderer, int, int) KeyOf(in ShadowCaster caster) => (caster.Renderer, caster.Slot, caster.Column);

    private static KeptCaster? KeptFor(in ShadowCaster caster) =>
        CasterPlacement.KeepsDepthOfGeometry(caster.Material) && CasterPlacement.Of(caster.Renderer) is { } placement
            ? new KeptCaster(placement, caster.Material, caster.Material.Cull)
            : null;

    /// <summary>
    /// Where only the caster's mesh has changed since it was kept, by one edit that said where, the box in the mesh's
    /// space that holds all that the edit touched; otherwise null.
    /// </summary>
    private static Bounds? ChangedWithin(in KeptCaster before, in KeptCaster now)
    {
        var (was, placed) = (before.Placement, now.Placement);
        var isOnlyEdited = before with { Placement = was with { MeshVersion = placed.MeshVersion } } == now;
        return isOnlyEdited && placed.MeshVersion == was.MeshVersion + 1 ? placed.Mesh.LastChangeWithin : null;
    }

    /// <summary>
    /// The texels of a kept square that a box in the world may reach, and one more on each side for the rounding of its
    /// edges.
    /// </summary>
    private static PixelRect FootprintOf(Bounds box, in Matrix4x4 keptViewProjection, int texels)
    {
        var inClipSpace = box.Transformed(keptViewProjection);
        var (min, max) = ((inClipSpace.Min + Vector3.One) * (texels / 2f), (inClipSpace.Max + Vector3.One) * (texels / 2f));
        var (left, bottom) = (Math.Max(0, (int)MathF.Floor(min.X) - 1), Math.Max(0, (int)MathF.Floor(min.Y) - 1));
        var (right, top) = (Math.Min(texels, (int)MathF.Ceiling(max.X) + 1), Math.Min(texels, (int)MathF.Ceiling(max.Y) + 1));
        return new PixelRect(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }

    /// <summary>Only for a caster that has a <see cref="CasterPlacement"/>, which is observed.</summary>
    private bool IsSettled(in ShadowCaster caster) => _stillness[caster.Renderer].Pictures >= SettledPictures;

    /// <summary>Counts how long each caster's renderer has stood where it is, in pictures.</summary>
    private void Observe(List<ShadowCaster> casters)
    {
        (_previousStillness, _stillness) = (_stillness, _previousStillness);
        _stillness.Clear();
        foreach (var caster in casters)
        {
            if (_stillness.ContainsKey(caster.Renderer) || CasterPlacement.Of(caster.Renderer) is not { } placement)
                continue;

            var pictures = _previousStillness.TryGetValue(caster.Renderer, out var before) && before.Placement == placement
                ? before.Pictures + 1
                : 0;
            _stillness[caster.Renderer] = new Stillness(placement, pictures);
        }
    }

    private void AddInView(List<ShadowCaster> casters)
    {
        foreach (var caster in casters)
        {
            if (caster.IsInView)
                Moving.Add(caster);
        }
    }

    /// <summary>
    /// Keeps the depth that is kept, except where a kept caster has moved, changed or gone: its depth can't be taken out,
    /// so the texels it reached are drawn again from what is still kept there. Casters that have newly settled, or are
    /// yet to be kept out of view, are added to it.
    /// </summary>
    private void SortByKept(List<ShadowCaster> casters, in ShadowViews views, int keptTexels)
    {
        _picture++;
        var unseen = 0;
        foreach (var caster in casters)
        {
            var now = KeptFor(caster);
            ref var kept = ref CollectionsMarshal.GetValueRefOrNullRef(_kept, KeyOf(caster));
            if (!Unsafe.IsNullRef(ref kept))
            {
                if (now == kept.Caster)
                {
                    kept.SeenIn = _picture;
                    continue;
                }

                if (now is { } edited && ChangedWithin(kept.Caster, edited) is { } within)
                {
                    KeepEdited(ref kept, caster, edited, within, views, keptTexels);
                    continue;
                }

                Redraw(caster.Column, kept.Footprint);
                _kept.Remove(KeyOf(caster));
            }

            if (now is not null && IsSettled(caster) && (caster.IsInView || unseen++ < UnseenKeptPerPicture))
                ToKeep.Add(caster);
            else if (caster.IsInView)
                Moving.Add(caster);
        }

        ForgetGone();
        if (Redrawn[0] is not null || Redrawn[1] is not null)
            CollectRedrawn();
        Remember(ToKeep, views, keptTexels);
    }

    /// <summary>Lets go of the kept casters that this picture's casters no longer include.</summary>
    private void ForgetGone()
    {
        foreach (var (key, kept) in _kept)
        {
            if (kept.SeenIn != _picture)
            {
                _gone.Add(key);
                Redraw(key.Column, kept.Footprint);
            }
        }

        foreach (var key in _gone)
            _kept.Remove(key);
        _gone.Clear();
    }

    /// <summary>
    /// A kept caster whose mesh was edited only within a box stays kept: the texels that the box reaches are drawn again,
    /// with the mesh as it is now, and the rest of its depth is kept.
    /// </summary>
    private void KeepEdited(
        ref KeptDepth kept, in ShadowCaster caster, KeptCaster edited, Bounds within, in ShadowViews views, int keptTexels)
    {
        var viewProjection = caster.Column == 0 ? views.Near : views.Far;
        Redraw(caster.Column, FootprintOf(within.Transformed(edited.Placement.World), viewProjection, keptTexels));
        var footprint = kept.Footprint.Including(FootprintOf(caster.Renderer.Bounds, viewProjection, keptTexels));
        kept = new KeptDepth(edited, footprint, _picture);
    }

    private void Redraw(int column, PixelRect footprint) =>
        Redrawn[column] = Redrawn[column] is { } before ? before.Including(footprint) : footprint;

    private void CollectRedrawn()
    {
        foreach (var ((renderer, slot, column), kept) in _kept)
        {
            if (Redrawn[column] is { } texels && texels.Overlaps(kept.Footprint))
                ToRedraw.Add(new ShadowCaster(renderer, slot, kept.Caster.Material, column, IsInView: true));
        }
    }

    private void Remember(List<ShadowCaster> casters, in ShadowViews views, int keptTexels)
    {
        foreach (var caster in casters)
        {
            var viewProjection = caster.Column == 0 ? views.Near : views.Far;
            var footprint = FootprintOf(caster.Renderer.Bounds, viewProjection, keptTexels);
            _kept[KeyOf(caster)] = new KeptDepth(KeptFor(caster)!.Value, footprint, _picture);
        }
    }

    private readonly record struct Stillness(CasterPlacement Placement, int Pictures);

    private readonly record struct KeptCaster(CasterPlacement Placement, Material Material, CullMode Cull);

    /// <summary>A kept caster, the texels of its square that it may reach, and the last picture that had it.</summary>
    private record struct KeptDepth(KeptCaster Caster, PixelRect Footprint, int SeenIn);
}
