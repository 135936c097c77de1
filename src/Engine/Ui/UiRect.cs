namespace GateDuty.Engine.Ui;

/// <summary>
/// A rectangle on a canvas, in canvas units with Y up. Its pivot is the entity's transform, so whatever moves, turns or
/// scales a transform works on it; when the parent changes size, the transform is carried along with the anchor.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorPoint;

    /// <summary>Default: the centre.</summary>
    public Anchor Anchor
    {
        get;
        set
        {
            field = value;
            FollowAnchors();
        }
    } = Anchor.Center;

    /// <summary>The size beyond what the anchors span: the whole size for a point anchor, minus the margins for a stretch.</summary>
    public Vector2 OwnSize
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            FollowAnchors();
        }
    }

    /// <summary>From the anchor, or from the place that a <see cref="Layout"/> gave it, to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.Xy - _anchorPoint;
        set => Transform.LocalPosition = new Vector3(_anchorPoint + value, Transform.LocalPosition.Z);
    }

    /// <summary>Keeps a backdrop or badge out of its parent's <see cref="Layout"/>.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size => Anchor.Min == Anchor.Max ? OwnSize : ParentArea.Size * (Anchor.Max - Anchor.Min) + OwnSize;

    /// <summary>The rectangle in its transform's own space.</summary>
    public Area Area
    {
        get
        {
            var size = Size;
            return new Area(-size * Anchor.Pivot, size * (Vector2.One - Anchor.Pivot));
        }
    }

    public Canvas? Canvas => GetInParents<Canvas>(includeInactive: true);

    public override int WakeOrder => -1000;

    /// <summary>Where a layout wants the pivot, in the parent's space.</summary>
    internal Vector2? Slot { get; set; }

    private Area ParentArea => Transform.Parent?.Get<UiRect>()?.Area ?? default;

    /// <summary>From screen pixels (origin bottom left) into this rectangle's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Transform.InverseTransformPoint(Canvas?.ToWorld(screenPoint) ?? new Vector3(screenPoint, 0)).Xy;

    internal void FollowAnchor()
    {
        var point = Slot ?? ParentArea.At(Anchor.Min + (Anchor.Max - Anchor.Min) * Anchor.Pivot);
        if (point == _anchorPoint)
            return;

        Transform.LocalPosition += new Vector3(point - _anchorPoint, 0);
        _anchorPoint = point;
    }

    protected override void OnEnable() => FollowAnchor();

    protected override void OnReparented()
    {
        Slot = null;
        FollowAnchor();
    }

    private void FollowAnchors()
    {
        // Still in its object initialiser.
        if (Entity is null)
            return;

        FollowAnchor();
        foreach (var child in Transform.ChildList)
            child.Get<UiRect>()?.FollowAnchors();
    }
}
