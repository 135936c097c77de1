/*
 * Casts a ray at each physics step and moves the hover from button to button as the entity it hits
 * changes. A trigger press clicks the button that the latest step left hovered, without casting
 * again.
 */
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Interaction.Headset;

namespace GateDuty.Game.Interaction.Buttons;

/// <summary>A tracked hand's pointer: hovers the ray button in front of it, and clicks it on the trigger.</summary>
internal sealed class HandRayUI : Component
{
    private const float Reach = 100;

    internal required Transform RayOrigin;

    /// <summary>Drawn in the local space of the ray's origin.</summary>
    internal required LineRenderer Line;

    internal required HandType HandType;
    internal LayerMask LayerMask = LayerMask.All;

    private Entity? _lastObject;
    private ButtonRayUI? _lastButton;

    public void OnTriggered() => _lastButton.OrNull()?.Click();

    protected override void Start()
    {
        if (HandType != HandType.None)
            VRInputManager.Existing?.Input?.Of(HandType).TriggerButton.Pressed += OnTriggered;
    }

    protected override void FixedUpdate()
    {
        var isHit = PhysicsQuery.Raycast(new Ray(RayOrigin.Position, RayOrigin.Forward), out var hit, Reach, LayerMask);
        PointAt(isHit ? hit.Collider.Entity : null);
        // The line ends at the hit, or at a length of 1 when nothing is within reach.
        Line.Points[1] = Vector3.Forward * (isHit ? hit.Distance : 1);
    }

    protected override void OnDestroy() => VRInputManager.Existing?.Input?.Of(HandType).TriggerButton.Pressed -= OnTriggered;

    private void PointAt(Entity? target)
    {
        // Without this, a resting ray would hover its button again at every step.
        if (target == _lastObject)
            return;

        _lastObject = target;
        _lastButton.OrNull()?.Unhover(this);
        // An entity without a button gives null, so an obstacle in front of a button takes the
        // hover away.
        _lastButton = target?.Get<ButtonRayUI>();
        _lastButton?.Hover(this);
    }
}
