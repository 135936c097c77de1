using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>What one camera sees, in drawing order.</summary>
internal sealed class DrawList
{
    private readonly List<Item> _items = [];
    private int _opaqueCount;
    private LayerMask _asThemselves;

    /// <summary>While <see cref="DrawOpaque(DrawContext, bool, HiddenPeople)"/> draws.</summary>
    private HiddenPeople? _hidden;

    public void Collect(Camera camera, in Frustum frustum)
    {
        _items.Clear();
        _opaqueCount = 0;
        _asThemselves = camera.Replacement is null
            ? camera.CullingMask
            : new LayerMask(camera.CullingMask.Bits & ~camera.ReplacedLayers.Bits);
        foreach (var renderer in RenderWorld.Current.Renderers)
        {
            if (renderer.IsSuppressed || !camera.CullingMask.Contains(renderer.Entity.Layer))
                continue;

            var bounds = renderer.Bounds;
            if (frustum.Intersects(bounds))
                Add(renderer, bounds, camera);
        }

        _items.Sort(static (a, b) => a.Key == b.Key ? a.Index - b.Index : a.Key.CompareTo(b.Key));
    }

    /// <summary>
    /// Also marks where foreground renderers are nearest; see <see cref="DrawContext.IsForeground"/>. Once
    /// <see cref="HandOverOpaque"/> has taken some, it draws the rest.
    /// </summary>
    public void DrawOpaque(DrawContext context, bool hasShadows, bool leavesHanded = false) =>
        Draw(context, 0, _opaqueCount, hasShadows, leavesHanded ? Among.NotHanded : Among.All, marksForeground: true);

    /// <summary>
    /// As <see cref="DrawOpaque"/>, but holds back the people that the last picture found hidden, and draws them where
    /// this one's tests may find them seen: before the first draw that depth alone does not order with them, such as
    /// one that blends or tests the stencil, so the pixels are the same.
    /// </summary>
    public void DrawOpaque(DrawContext context, bool hasShadows, HiddenPeople hidden)
    {
        var ordered = 0;
        while (ordered < _opaqueCount && DepthOrders(_items[ordered]))
            ordered++;

        _hidden = hidden;
        Draw(context, 0, ordered, hasShadows, Among.NotHeldBack, marksForeground: true);
        for (var i = 0; i < ordered; i++)
        {
            if (MayBeHidden(_items[i]) is { } person)
                hidden.Ask(person);
        }

        Draw(context, 0, ordered, hasShadows, Among.HeldBack, marksForeground: true);
        _hidden = null;
        Draw(context, ordered, _opaqueCount, hasShadows, Among.All, marksForeground: true);
    }

    /// <summary>
    /// Works out the draws of the opaque queue that depth alone orders with the rest, for the second context to issue
    /// into the same picture: people, with no stencil of their own, that are not in the foreground.
    /// </summary>
    public void HandOverOpaque(DrawContext context, bool hasShadows, HandedDraws into)
    {
        into.Clear();
        context.HandingOver = into;
        Draw(context, 0, _opaqueCount, hasShadows, Among.Handed, marksForeground: true);
        context.HandingOver = null;
    }

    public void DrawTransparent(DrawContext context, bool hasShadows) =>
        Draw(context, _opaqueCount, _items.Count, hasShadows, Among.All, marksForeground: false);

    private void Add(Renderer renderer, Bounds bounds, Camera camera)
    {
        var isReplaced = renderer is MeshRenderer && camera.ReplacedLayers.Contains(renderer.Entity.Layer);
        var distance = Vector3.Distance(bounds.Center, camera.Transform.Position);
        var materials = renderer.SharedMaterials;
        for (var slot = 0; slot < materials.Length; slot++)
        {
            var material = (isReplaced ? camera.Replacement : null) ?? materials[slot];
            var isOpaque = material.Queue <= RenderQueue.LastOpaque;

            // Floors and walls have their middles near but lie behind everything, so size counts as distance.
            var depth = isOpaque
                ? BitConverter.SingleToUInt32Bits(distance + bounds.Extents.Length())
                : ~BitConverter.SingleToUInt32Bits(distance);
            var key = (long)material.Queue << 40 | (long)(byte)(renderer.SortingOrder - sbyte.MinValue) << 32 | depth;
            _items.Add(new Item(key, _items.Count, renderer, slot, material));
            _opaqueCount += isOpaque ? 1 : 0;
        }
    }

    /// <summary>
    /// Into the camera's view alone, so that meshes may leave out their triangles outside it; only the items that
    /// <paramref name="among"/> names.
    /// </summary>
    private void Draw(DrawContext context, int first, int end, bool hasShadows, Among among, bool marksForeground)
    {
        (context.LeavesOutUnseen, context.DrawnAsThemselves) = (true, _asThemselves);
        for (var i = first; i < end; i++)
        {
            var item = _items[i];
            if (!Includes(item, among))
                continue;

            context.ReceivesShadows = hasShadows && item.Renderer.ReceivesShadows;
            context.IsForeground = marksForeground ? item.Renderer.IsForeground : null;
            if (among == Among.HeldBack)
                _hidden!.DrawSeen((SkinnedMeshRenderer)item.Renderer, item.Slot, item.Material);
            else
                item.Renderer.Draw(context, item.Slot, item.Material);
        }

        (context.ReceivesShadows, context.IsForeground, context.LeavesOutUnseen, context.DrawnAsThemselves) =
            (false, null, false, null);
    }

    private bool Includes(in Item item, Among among) => among switch
    {
        Among.All => true,
        Among.Handed => CanBeHanded(item),
        Among.NotHanded => !CanBeHanded(item),
        Among.NotHeldBack => !IsHeldBack(item),
        Among.HeldBack => IsHeldBack(item) && !_hidden!.IsHidden((SkinnedMeshRenderer)item.Renderer),
        _ => throw new ArgumentOutOfRangeException(nameof(among)),
    };

    private bool IsHeldBack(in Item item) => MayBeHidden(item) is { } person && _hidden!.HoldsBack(person);

    /// <summary>
    /// A person that depth alone orders with the rest, as for <see cref="CanBeHanded"/>, so that it may be drawn after
    /// them, and with triangles enough to be worth a test.
    /// </summary>
    private static SkinnedMeshRenderer? MayBeHidden(in Item item)
    {
        if (item.Renderer is not SkinnedMeshRenderer { Mesh.Triangles.Length: >= 3 * HiddenPeople.LeastTriangles } person)
            return null;
        return CanBeHanded(item) ? person : null;
    }

    /// <summary>Where it is nearer, it hides what the rest drew and clears the foreground's mark, in whichever order.</summary>
    private static bool CanBeHanded(in Item item) =>
        item.Renderer is SkinnedMeshRenderer { IsForeground: false } && DepthOrders(item);

    /// <summary>Whether its material writes colour and depth where it is nearest and nowhere else.</summary>
    private static bool DepthOrders(in Item item)
    {
        var state = item.Material.State;
        return state.Blend == Blend.Off && state is { WritesDepth: true, WritesColor: true }
            && state.Stencil.Compare == CompareFunction.Disabled
            && state.DepthTest is CompareFunction.LessEqual or CompareFunction.Less;
    }

    private enum Among
    {
        All,
        Handed,
        NotHanded,
        NotHeldBack,
        HeldBack,
    }

    private readonly record struct Item(long Key, int Index, Renderer Renderer, int Slot, Material Material);
}
