/*
 * Gives ScalingRoot its display size at the start, then has PickupResizer bring it to GrabScale
 * over the pickup's AttachTime. The change begins when HandsGrabber announces that it is
 * attracting this very pickup, or at once with ScaleOnStart. Without a ScalingRoot no size
 * changes.
 */
using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction.Hands;

namespace GateDuty.Game.Interaction.Pickups;

/// <summary>Gives an item one size where it is displayed and another in the hand.</summary>
internal sealed class PickupScaler : Component
{
    internal required Pickup Pickup;
    internal Transform? ScalingRoot;
    internal float InitialScale = 1;
    internal float GrabScale = 1;
    internal float GroundItemScale = 1;

    /// <summary>Lines the held item up with the hand while it changes size.</summary>
    internal bool ScalingRegrab;

    internal bool ScaleOnGrab = true;
    internal bool ScaleOnStart;
    /// <summary>
    /// Keeps the root's own origin in place; otherwise the resizer picks the pivot.
    /// </summary>
    internal bool ScaleAroundScalingRoot;

    private readonly PickupResizer _resizer = new();

    public event Action<PickupScaler>? OnScaleFinished;

    protected override void Start()
    {
        ScalingRoot?.LocalScale = new Vector3(Pickup.IsGroundItem ? GroundItemScale : InitialScale);
        if (ScaleOnGrab)
            HandsGrabber.Existing?.OnBeginGrabAttractor += OnAttracted;
        // An attraction already under way may have been announced before the handler was added, so
        // the state is checked too.
        if (ScaleOnStart || ScaleOnGrab && Pickup.IsInAttraction)
            TakeGrabSize();
    }

    protected override void OnDestroy() => HandsGrabber.Existing?.OnBeginGrabAttractor -= OnAttracted;

    private void OnAttracted(Pickup pickup)
    {
        if (pickup == Pickup)
            TakeGrabSize();
    }

    private void TakeGrabSize()
    {
        if (ScalingRoot is null)
            return;

        _resizer.Resize(Pickup, ScalingRoot, GrabScale, ScalingRegrab, ScaleAroundScalingRoot ? ScalingRoot : null)
            .OnComplete(() => OnScaleFinished?.Invoke(this));
    }
}
