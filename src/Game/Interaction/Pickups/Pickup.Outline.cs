using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Phone;
using GateDuty.Game.Phone.Aiming;

namespace GateDuty.Game.Interaction.Pickups;

// The white outline under the aim, and the red one that gives away a banned item near the desk.
internal sealed partial class Pickup
{
    private const float IllegalOutlineWidth = 6;
    private const float IllegalOutlineCameraRange = 2;
    private const float IllegalOutlineDeskRange = 3;

    /// <summary>Default: the one on this entity, which is added if need be.</summary>
    internal Outline? Outlinable;

    internal Color OutlineColor = Color.White;
    internal float OutlineWidth = 6;
    internal OutlineMode DynamicleAddedOutlineMode;

    /// <summary>Whole fades a second.</summary>
    internal float OutlineAnimationSpeed = 7;

    private float _outlineProgress;
    private bool _isOutlineVisible;

    public bool ShowIllegalOutline
    {
        get;
        set
        {
            field = value;
            Outlinable?.Color = value ? Color.Red : Color.White;
        }
    }

    public override bool CanBeOutlined() => HandsGrabber.Instance.CanGrabHoveredItem();

    public override void ShowOutline() => FadeOutline(isVisible: true);

    public override void HideOutline() => FadeOutline(isVisible: false);

    /// <summary>Takes over another outline, unless the x-ray tablet is in use.</summary>
    public void SetOutline(Outline outline)
    {
        if (XRayService.Existing is not { XRayEquipped: true })
            Adopt(outline);
    }

    private void Adopt(Outline outline)
    {
        Outlinable = outline;
        outline.Color = OutlineColor;
        outline.Enabled = false;
        outline.Mode = DynamicleAddedOutlineMode;
    }

    private void FadeOutline(bool isVisible)
    {
        if (IsAttractable)
            _isOutlineVisible = isVisible;
    }

    private void UpdateOutline()
    {
        if (IsIllegalOutlineWanted() && IsNearDesk())
            DrawOutline(Color.Red, IllegalOutlineWidth);
        else
            DrawOutline(Color.White, OutlineWidth * Maths.SmoothStep(_outlineProgress));

        _outlineProgress = Maths.MoveTowards(_outlineProgress, _isOutlineVisible ? 1 : 0, OutlineAnimationSpeed * Time.Delta);
    }

    private void ClearOutline()
    {
        _outlineProgress = 0;
        DrawOutline(Color.White, 0);
    }

    private void DrawOutline(Color color, float width)
    {
        if (Outlinable.OrNull() is not { } outline)
            return;

        outline.Color = color;
        outline.Width = width;
        outline.Enabled = width > 0;
    }

    /// <summary>
    /// What a hand carries stays in front of what shows through clothes and lids, as the hand does. A part of something, such
    /// as a passenger's limb, stays part of it: what shows through their clothes must go on showing.
    /// </summary>
    private void SetForeground(bool isForeground)
    {
        if (KeepsParent)
            return;

        foreach (var renderer in Entity.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.IsForeground = isForeground;
    }

    private bool IsIllegalOutlineWanted() =>
        ShowIllegalOutline
        && DayService.Existing is not { DisableIllegalItemHelp: true }
        && HoverService.Existing?.HoveredInteractable != this;

    private bool IsNearDesk() =>
        Camera.Main is { } camera
        && Waypoints.Existing is { } waypoints
        && Vector3.Distance(Transform.Position, camera.Transform.Position) < IllegalOutlineCameraRange
        && Vector3.Distance(Transform.Position, waypoints.WorkingPoint.Position) < IllegalOutlineDeskRange;
}
