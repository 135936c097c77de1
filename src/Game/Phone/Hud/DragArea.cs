using GateDuty.Engine.Input;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Hud;

/// <summary>The look input: a drag over the play view, or the motion of the captured mouse.</summary>
internal sealed class DragArea : Component, IPointerHandler, IDragHandler
{
    /// <summary>How much of the view's height a drag would cover for one count of the captured mouse.</summary>
    internal float ViewportPerMouseCount;

    private int? _activePointerId;
    private Vector2 _newPosFromDrag;
    private Vector2 _lastSavedDragPos;

    /// <summary>What a sideways drag is multiplied by: the screen's aspect as a whole number, and at least 1.</summary>
    public static int AspectRatio => Math.Max(Screen.Width / Math.Max(Screen.Height, 1), 1);

    /// <summary>This frame's drag, in thousandths of the view.</summary>
    public Vector2 DragValue { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => _activePointerId ??= pointer.PointerId;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId == _activePointerId)
            _activePointerId = null;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (pointer.PointerId == _activePointerId)
            _newPosFromDrag = _lastSavedDragPos = pointer.Position / Screen.Size;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.PointerId == _activePointerId)
            _newPosFromDrag = pointer.Position / Screen.Size;
    }

    /// <summary>Called by the camera once a frame, just before it turns, so that looking never lags by a frame.</summary>
    public void Sample()
    {
        // The camera multiplies by the aspect again: the mouse turns equally both ways in any window.
        var mouse = Controls.Look * ViewportPerMouseCount / new Vector2(AspectRatio, 1);
        DragValue = (_newPosFromDrag - _lastSavedDragPos + mouse) * 1000;
        _lastSavedDragPos = _newPosFromDrag;
    }

    protected override void OnDisable() => _activePointerId = null;
}
