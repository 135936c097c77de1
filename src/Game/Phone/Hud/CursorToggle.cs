using GateDuty.Engine.Input;

namespace GateDuty.Game.Phone.Hud;

/// <summary>Captures the mouse for looking, until Tab frees it to be used as a finger.</summary>
internal sealed class CursorToggle : Component
{
    /// <summary>The controls that only a finger needs.</summary>
    internal required Entity TouchControls;

    protected override void OnEnable() => Capture(true);

    protected override void OnDisable() => Cursor.WantsCapture = false;

    protected override void Update()
    {
        if (Controls.WasPressed(Key.Tab))
            Capture(!Cursor.WantsCapture);
    }

    private void Capture(bool isCaptured)
    {
        Cursor.WantsCapture = isCaptured;
        TouchControls.SetActive(!isCaptured);
    }
}
