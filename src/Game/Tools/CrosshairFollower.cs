/*
 * Turns the tool each frame from its rest rotation towards the point the player looks at, while
 * the right hand holds it and an aim is available.
 */
using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Tools;

/// <summary>Swivels a held tool's muzzle at what is under the crosshair, since the hand is to one side of the eye.</summary>
internal sealed class CrosshairFollower : Component
{
    private const float Range = 3;
    private const float MaxDegrees = 35;

    internal required Pickup Pickup;
    internal required LayerMask LayerMask;

    private Quaternion _rest;

    protected override void Awake() => _rest = Transform.LocalRotation;

    protected override void Update()
    {
        // Starting from rest keeps the limit from adding up over frames: a target 50 degrees off
        // gets 35, every frame.
        Transform.LocalRotation = _rest;
        if (!Pickup.IsGrabbedBy(HandType.Right) || MobileInput.Aim is not { } eye)
            return;

        var aim = new Ray(eye.Position, eye.Forward);
        // With nothing hit, it aims at a point 3 along the view.
        var distance = PhysicsQuery.Raycast(aim, out var hit, Range, LayerMask, triggers: false) ? hit.Distance : Range;
        var wanted = Quaternion.LookRotation(aim.Origin + aim.Direction * distance - Transform.Position, Transform.Up);
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, wanted, MaxDegrees);
    }
}
