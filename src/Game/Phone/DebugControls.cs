using GateDuty.Engine.Input;
using GateDuty.Game.Checkpoint.Days;

namespace GateDuty.Game.Phone;

/// <summary>The developer's keys: F fast-forwards, and T ends the day.</summary>
internal sealed class DebugControls : Component
{
    /// <summary>The time scale while fast-forwarding.</summary>
    internal required float GameSpeed;

    private bool _fast;

    protected override void Update()
    {
        if (Controls.WasPressed(Key.F))
        {
            _fast = !_fast;
            Time.Scale = _fast ? GameSpeed : 1;
        }

        if (Controls.WasPressed(Key.T))
            DayService.Instance.StartDayEndSequence(immediate: true, DayService.FollowingDay);
    }
}
