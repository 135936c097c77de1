using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Hands;

namespace GateDuty.Game.Interaction.Pickups;

/// <summary>Changes a pickup's size smoothly, about the grip that holds it so that it stays in the hand.</summary>
internal sealed class PickupResizer
{
    private Transform? _lastPivot;
    private Tween? _tween;

    /// <param name="regrab">Lines it up with the holding hands at every step.</param>
    /// <param name="pivot">Default: a held grip, else the last pivot, else the main grip.</param>
    public Tween Resize(Pickup pickup, Transform root, float scale, bool regrab, Transform? pivot = null)
    {
        _lastPivot = pivot ??= pickup.Grips.Find(grip => grip.IsGrabbed)?.Transform ?? _lastPivot ?? pickup.MainGrip?.Transform;
        _tween?.Kill();
        return _tween = Tween.Value(root.LocalScale.X, scale, pickup.AttachTime, Step).For(root);

        void Step(float value)
        {
            if (root.LocalScale == new Vector3(value))
                return;

            PhysicsUtils.ScaleAround(root, pivot.OrNull(), new Vector3(value));
            if (regrab && pickup.IsGrabbedBy(HandType.Left))
                HandsGrabber.Instance.Regrab(HandType.Left);
            if (regrab && pickup.IsGrabbedBy(HandType.Right))
                HandsGrabber.Instance.Regrab(HandType.Right);
        }
    }
}
