using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Tutorial;

/// <summary>Keeps an arrow at the edge of the screen, pointing the way to a target that is out of view.</summary>
internal sealed class OffscreenArrow : Component
{
    /// <summary>Default: the main camera.</summary>
    internal Camera? PlayerCamera;

    /// <summary>Anchored at the screen's centre, and drawn pointing up.</summary>
    internal required UiRect ArrowUI;

    /// <summary>
    /// Kept from the edges: pixels at the overlay's own size, and more in a bigger window, where the buttons along the
    /// edges grow with the overlay.
    /// </summary>
    internal float EdgePadding = 60;

    /// <summary>Metres around the target, across and up, that count as seeing it.</summary>
    internal Vector2 TargetOffsetRadius = Vector2.One;

    public Transform? Target { get => field.OrNull(); private set; }

    public void SetTarget(Transform? target)
    {
        Target = target;
        if (target is null)
            ArrowUI.Entity.SetActive(false);
    }

    protected override void LateUpdate()
    {
        var direction = Target is { } target && (PlayerCamera ?? Camera.Main) is { } camera ? WayTo(target.Position, camera) : null;
        ArrowUI.Entity.SetActive(direction is not null);
        if (direction is not { } way)
            return;

        ArrowUI.AnchoredPosition = way * (Screen.Size / ArrowUI.Canvas!.ScaleFactor / 2 - new Vector2(EdgePadding));
        ArrowUI.Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(way.Y, way.X) * Maths.RadToDeg - 90);
    }

    /// <summary>A unit vector from the middle of the screen, or nothing while the point is in view.</summary>
    private Vector2? WayTo(Vector3 point, Camera camera)
    {
        var view = camera.WorldToViewportPoint(point);
        var marginX = camera.WorldToViewportPoint(point + camera.Transform.Right * TargetOffsetRadius.X).X - view.X;
        var marginY = camera.WorldToViewportPoint(point + camera.Transform.Up * TargetOffsetRadius.Y).Y - view.Y;
        if (view.Z > 0 && MathF.Abs(view.X - 0.5f) < 0.5f + marginX && MathF.Abs(view.Y - 0.5f) < 0.5f + marginY)
            return null;

        // Not from the projection, which mirrors whatever is behind the camera.
        var way = camera.Transform.InverseTransformDirection(point - camera.Transform.Position).Xy.Normalized;
        return way == Vector2.Zero ? -Vector2.UnitY : way;
    }
}
