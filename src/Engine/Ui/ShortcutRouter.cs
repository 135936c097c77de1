/*
 * Plays the pointer's part for keys. A key going down sends the picked button a down and a click
 * at once, and the up follows on release. The _held list ties the key to that button, so the up
 * reaches it even if the picker would now choose another.
 */
using GateDuty.Engine.Input;

namespace GateDuty.Engine.Ui;

/// <summary>Clicks a button as its key goes down, and keeps it pressed until the key comes up.</summary>
internal sealed class ShortcutRouter(Picker picker)
{
    private readonly List<(Key Key, Entity Button)> _held = [];

    public void Update()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var (key, button) = _held[i];
            if (Keyboard.IsDown(key))
                continue;

            _held.RemoveAt(i);
            button.SendPointer(default, static (handler, pointer) => handler.OnPointerUp(pointer));
        }

        foreach (var key in InputState.ThisFrame.Pressed)
        {
            // PointerRouter already handles the mouse while the cursor is free.
            var isTouch = key <= Key.MouseRight && !(Cursor.IsCaptured && Controls.ReachWorld);
            if (!isTouch && picker.ShortcutFor(key) is { } shortcut)
                Press(key, shortcut.Entity);
        }
    }

    private void Press(Key key, Entity button)
    {
        _held.Add((key, button));
        var pointer = new PointerEvent(button.Transform.Position.Xy);
        button.SendPointer(pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
        button.SendPointer(pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
    }
}
