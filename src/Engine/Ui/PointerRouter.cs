/*
 * Polls the mouse and turns its state into messages for the entities under it. Update finds the
 * hit, settles the hover, and then presses, drags or releases. The hover must come first, since
 * Press takes _hovered as its target and Release compares with it. The pressed and the draggable
 * entity are tracked apart because they may differ, as with a button inside a ScrollView.
 */
using GateDuty.Engine.Input;

namespace GateDuty.Engine.Ui;

/// <summary>Turns the free cursor into hovers, presses, clicks and drags.</summary>
internal sealed class PointerRouter(Picker picker)
{
    private const float DragThresholdPixels = 8;

    private Entity? _hovered;
    private Entity? _pressed;
    private Entity? _draggable;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;
    private bool _isDragging;

    public void Update()
    {
        var pointer = new PointerEvent(Mouse.Position, Mouse.Position - _lastPosition);
        // Kept up to date while the cursor is captured too, so that a delta spans a single update.
        _lastPosition = pointer.Position;
        var hit = Cursor.IsCaptured ? null : picker.EntityAt(pointer.Position);
        Hover(Nearest<IPointerHandler>(hit), pointer);

        if (Mouse.Scroll != 0)
            hit?.GetInParents<ScrollView>()?.Scroll(Mouse.Scroll);

        // Release also runs on idle frames, with nothing pressed, and when the cursor is captured
        // in the middle of a press.
        if (Keyboard.WasPressed(Key.MouseLeft))
            Press(hit, pointer);
        else if (Keyboard.IsDown(Key.MouseLeft) && !Cursor.IsCaptured)
            Drag(pointer);
        else
            Release(pointer);
    }

    private static Entity? Nearest<T>(Entity? hit)
        where T : class => (hit?.GetInParents<T>() as Component)?.Entity;

    private void Hover(Entity? target, PointerEvent pointer)
    {
        if (target == _hovered)
            return;

        _hovered.SendPointer(pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
        _hovered = target;
        _hovered.SendPointer(pointer, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private void Press(Entity? hit, PointerEvent pointer)
    {
        _pressPosition = pointer.Position;
        _pressed = _hovered;
        _draggable = Nearest<IDragHandler>(hit);
        _pressed.SendPointer(pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag(PointerEvent pointer)
    {
        if (_draggable is not { IsActive: true } || pointer.Delta == Vector2.Zero)
            return;

        if (!_isDragging)
        {
            // Measured from the press, not from the last frame: moves of 5 and then 4 pixels in
            // one direction start the drag at 9, and OnDrag gets only the 4.
            if (Vector2.Distance(pointer.Position, _pressPosition) < DragThresholdPixels)
                return;

            // Scrolling a list takes the press away from the button that it began on.
            if (_pressed != _draggable)
                LetGo(pointer);
            _isDragging = true;
            _draggable.SendDrag(pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        _draggable.SendDrag(pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release(PointerEvent pointer)
    {
        // Decided before LetGo clears _pressed. A drag that took the press away has left it null,
        // so nothing is clicked, but an entity that handles both, such as a Slider, can still get
        // a click after its drag.
        var clicked = _pressed == _hovered && InputState.Current.HasFocus ? _pressed : null;
        LetGo(pointer);
        clicked.SendPointer(pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (_isDragging)
            _draggable.SendDrag(pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
        (_draggable, _isDragging) = (null, false);
    }

    private void LetGo(PointerEvent pointer)
    {
        _pressed.SendPointer(pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }
}
