using GateDuty.Engine.Ui;
using GateDuty.Game.Phone.Aiming;

namespace GateDuty.Game.Phone.Hud;

/// <summary>Opens a ring round the aiming dot while there is something under it to act on.</summary>
internal sealed class Crosshair : Component
{
    private const float OpeningsPerSecond = 9;

    internal required CanvasGroup Ring;

    protected override void Update()
    {
        var hasTarget = SocketsIntersector.Instance.CanAttachGrabbedObject
            || HoverService.Instance.HoveredInteractable is { } hovered && hovered.CanBeOutlined();
        Ring.Alpha = Maths.MoveTowards(Ring.Alpha, hasTarget ? 1 : 0, OpeningsPerSecond * Time.Delta);
        Ring.Transform.LocalScale = new Vector3(Maths.Lerp(0.4f, 1, Maths.SmoothStep(Ring.Alpha)));
    }
}
