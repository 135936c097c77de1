using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Game.Client.Painting;

/// <summary>A brush. From beginning on a layer until ending on it, its material is drawn into that layer every frame.</summary>
internal abstract class Painter : Component
{
    /// <summary>It leaves layers of any other category alone.</summary>
    internal PaintableCategory Category;

    /// <summary>The lists that callers hand in may change in the middle of a stroke.</summary>
    private readonly List<Paintable> _begun = [];

    public int Id { get; private set; }

    public void BeginPainting(Paintable target, Material material)
    {
        if (target.Category != Category || !target.Exists())
            return;
        if (!TexturePainterRenderFeature.Instance.AddPaintingInstance(new PaintingInstance(this, target, material)))
            return;

        _begun.Add(target);
        target.OnBeginDraw(this);
    }

    public void EndCurrentPainting(Paintable target)
    {
        if (target.Category != Category)
            return;

        _begun.Remove(target);
        TexturePainterRenderFeature.Instance.RemovePaintingInstance(target.Id, Id);
        if (target.Exists())
            target.OnEndDraw(this);
    }

    /// <summary>
    /// A box in the world outside which the present dab changes nothing; null where it may change anything. A skinned
    /// layer leaves out the runs of its triangles that cannot reach it.
    /// </summary>
    public virtual Bounds? Reach => null;

    /// <summary>False when the present dab cannot touch anything inside a box in the world.</summary>
    public virtual bool MayReach(Bounds bounds) => true;

    /// <summary>Ends on every layer that it has begun.</summary>
    protected virtual void EndStroke()
    {
        while (_begun.Count > 0)
            EndCurrentPainting(_begun[0]);
    }

    protected override void Awake() => Id = IDGenerator.GetNext();

    protected override void OnDisable() => EndStroke();

    protected override void OnDestroy() => EndStroke();
}
