namespace GateDuty.Game.Client.Painting;

/// <summary>Knows who is painting what, and runs the pass once at the end of every frame in which anyone is.</summary>
internal sealed class TexturePainterRenderFeature
{
    /// <summary>By paintable, then by painter. An inner map goes with its last entry.</summary>
    private readonly Dictionary<int, Dictionary<int, PaintingInstance>> _paintingInstances = [];
    private readonly PaintingPass _paintingPass;

    public TexturePainterRenderFeature()
    {
        _paintingPass = new PaintingPass(_paintingInstances);
        World.Current.On(FramePhase.Painting, AddRenderPasses);
    }

    public static TexturePainterRenderFeature Instance => World.Current.Get<TexturePainterRenderFeature>();

    public bool IsActive => _paintingInstances.Count > 0;

    public bool IsPainting(Painter painter, Paintable paintable) =>
        _paintingInstances.TryGetValue(paintable.Id, out var painters) && painters.ContainsKey(painter.Id);

    /// <summary>False when that pair is there already.</summary>
    public bool AddPaintingInstance(PaintingInstance instance)
    {
        if (!_paintingInstances.TryGetValue(instance.Id.PaintableId, out var painters))
            _paintingInstances[instance.Id.PaintableId] = painters = [];
        return painters.TryAdd(instance.Id.PainterId, instance);
    }

    public void RemovePaintingInstance(PaintingInstance instance) =>
        RemovePaintingInstance(instance.Id.PaintableId, instance.Id.PainterId);

    public void RemovePaintingInstance(int paintableId, int painterId)
    {
        if (_paintingInstances.TryGetValue(paintableId, out var painters) && painters.Remove(painterId) && painters.Count == 0)
            _paintingInstances.Remove(paintableId);
    }

    public void RemovePaintable(Paintable paintable) => _paintingInstances.Remove(paintable.Id);

    private void AddRenderPasses()
    {
        if (IsActive)
            _paintingPass.Execute();
    }
}
