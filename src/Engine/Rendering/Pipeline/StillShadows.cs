using GateDuty.Engine.Rendering.Gpu;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// Keeps the sun's depth of the casters that stand still, so that while the camera does too, a shadow map need only redraw
/// what has moved over a copy of it. Depth keeps the nearest of what is drawn in any order, so the map comes out the same.
/// </summary>
internal sealed class StillShadows : IDisposable
{
    /// <summary>Pictures that a caster stands before it is kept, so that one that only pauses costs no redraw.</summary>
    private const int SettledPictures = 5;

    private readonly Dictionary<(Renderer, int Slot, int Column), Kept> _kept = [];
    private Dictionary<Renderer, Stillness> _stillness = [];
    private Dictionary<Renderer, Stillness> _previousStillness = [];
    private ShadowViews? _previousViews;
    private GpuTexture? _depth;

    /// <summary>The casters to draw over the kept depth, or over a cleared map when <see cref="Depth"/> is null.</summary>
    public List<ShadowCaster> Moving { get; } = [];

    /// <summary>Casters to draw into <see cref="Depth"/>, cleared first, before it is copied.</summary>
    public List<ShadowCaster> ToKeep { get; } = [];

    /// <summary>The kept depth for this picture, if there is any.</summary>
    public GpuTexture? Depth { get; private set; }

    /// <summary>Fills <see cref="Moving"/> and <see cref="ToKeep"/> from all the casters of a picture.</summary>
    public void Sort(DrawContext context, in ShadowViews views, List<ShadowCaster> casters, int width, int height)
    {
        // Room is made as soon as there are casters, so that a scene that has settled allocates nothing.
        Moving.Clear();
        ToKeep.Clear();
        ToKeep.EnsureCapacity(casters.Count);
        _kept.EnsureCapacity(casters.Count);
        _depth ??= GpuTexture.CreateShadowMap(context.Gl, width, height);
        Observe(casters);

        var isViewStill = _previousViews == views;
        _previousViews = views;
        if (!isViewStill)
        {
            // The camera turns most pictures while it does at all, and a kept depth would be drawn for nothing.
            _kept.Clear();
            Depth = null;
            Moving.AddRange(casters);
            return;
        }

        if (Depth is not null && SortByKept(casters))
            return;

        Moving.Clear();
        _kept.Clear();
        foreach (var caster in casters)
        {
            if (KeptFor(caster) is { } kept && _stillness[caster.Renderer].Pictures >= SettledPictures)
            {
                _kept[(caster.Renderer, caster.Slot, caster.Column)] = kept;
                ToKeep.Add(caster);
            }
            else
            {
                Moving.Add(caster);
            }
        }

        Depth = ToKeep.Count == 0 ? null : _depth;
    }

    public void Dispose() => _depth?.Dispose();

    private static Kept? KeptFor(in ShadowCaster caster) =>
        CasterPlacement.KeepsDepthOfGeometry(caster.Material) && CasterPlacement.Of(caster.Renderer) is { } placement
            ? new Kept(placement, caster.Material, caster.Material.Cull)
            : null;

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

    /// <summary>
    /// Whether the kept depth still holds just the settled casters, as they are now. Anything else, from a kept caster
    /// that has moved or gone to one that has newly settled, has it drawn again.
    /// </summary>
    private bool SortByKept(List<ShadowCaster> casters)
    {
        var found = 0;
        foreach (var caster in casters)
        {
            var now = KeptFor(caster);
            if (_kept.TryGetValue((caster.Renderer, caster.Slot, caster.Column), out var kept) && now == kept)
            {
                found++;
                continue;
            }

            if (now is not null && _stillness[caster.Renderer].Pictures >= SettledPictures)
                return false;
            Moving.Add(caster);
        }

        return found == _kept.Count;
    }

    private readonly record struct Stillness(CasterPlacement Placement, int Pictures);

    private readonly record struct Kept(CasterPlacement Placement, Material Material, CullMode Cull);
}
