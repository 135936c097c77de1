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

    private readonly Dictionary<(Renderer, int Slot, int Column), KeptCaster> _kept = [];
    private Dictionary<Renderer, Stillness> _stillness = [];
    private Dictionary<Renderer, Stillness> _previousStillness = [];
    private ShadowViews? _previousViews;
    private GpuTexture[]? _depths;

    /// <summary>The casters to draw over the kept depth, or over a cleared map when <see cref="Kept"/> is null.</summary>
    public List<ShadowCaster> Moving { get; } = [];

    /// <summary>Casters to draw into <see cref="Kept"/> before it is copied, after clearing it if <see cref="ClearsKept"/>.</summary>
    public List<ShadowCaster> ToKeep { get; } = [];

    public bool ClearsKept { get; private set; }

    /// <summary>The kept depth of the near square and of the far one for this picture, if there is any.</summary>
    public GpuTexture[]? Kept { get; private set; }

    /// <summary>Fills <see cref="Moving"/> and <see cref="ToKeep"/> from all the casters of a picture's kept squares.</summary>
    public void Sort(DrawContext context, in ShadowViews views, List<ShadowCaster> casters, int keptTexels)
    {
        // Room is made as soon as there are casters, so that a scene that has settled allocates nothing.
        Moving.Clear();
        ToKeep.Clear();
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

        if (Kept is not null && SortByKept(casters))
            return;

        Moving.Clear();
        ToKeep.Clear();
        _kept.Clear();
        foreach (var caster in casters)
        {
            if (caster.IsInView && KeptFor(caster) is { } kept && IsSettled(caster))
            {
                _kept[KeyOf(caster)] = kept;
                ToKeep.Add(caster);
            }
            else if (caster.IsInView)
            {
                Moving.Add(caster);
            }
        }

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
    /// Whether the kept depth still holds the settled casters as they are now, once those that have newly settled, or
    /// are yet to be kept out of view, are added to it. A kept caster that has moved, changed or gone has it drawn again,
    /// since its depth can't be taken out.
    /// </summary>
    private bool SortByKept(List<ShadowCaster> casters)
    {
        var (found, unseen) = (0, 0);
        foreach (var caster in casters)
        {
            var now = KeptFor(caster);
            if (_kept.TryGetValue(KeyOf(caster), out var kept))
            {
                if (now != kept)
                    return false;
                found++;
            }
            else if (now is not null && IsSettled(caster) && (caster.IsInView || unseen++ < UnseenKeptPerPicture))
            {
                ToKeep.Add(caster);
            }
            else if (caster.IsInView)
            {
                Moving.Add(caster);
            }
        }

        if (found != _kept.Count)
            return false;
        foreach (var caster in ToKeep)
            _kept[KeyOf(caster)] = KeptFor(caster)!.Value;
        return true;
    }

    private readonly record struct Stillness(CasterPlacement Placement, int Pictures);

    private readonly record struct KeptCaster(CasterPlacement Placement, Material Material, CullMode Cull);
}
