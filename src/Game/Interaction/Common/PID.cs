/*
 * Turns the gap between a setpoint and a current value into a correction. The integral and the
 * last error carry over between calls, so each controlled quantity needs its own instance.
 */
namespace GateDuty.Game.Interaction.Common;

/// <summary>A three-axis proportional, integral and derivative controller.</summary>
internal sealed class PID
{
    internal float Kp;
    internal float Ki;
    internal float Kd;
    internal float MaxOutput = float.MaxValue;
    internal float MaxIntegratorError = float.MaxValue;

    private Vector3 _previousError3D;
    private Vector3 _integral3D;

    public Vector3 Control(Vector3 setpoint, Vector3 current, float deltaTime = Time.FixedStep)
    {
        var error = setpoint - current;
        _integral3D = (_integral3D + error * deltaTime).ClampedTo(MaxIntegratorError);
        // The last error starts at zero, so the first call counts its whole error as change;
        // deltaTime must not be zero.
        var output = Kp * error + Ki * _integral3D + Kd * (error - _previousError3D) / deltaTime;
        _previousError3D = error;
        if (output.Length() <= MaxOutput)
            return output;

        // A saturated step must not wind the integral up.
        _integral3D -= error * deltaTime;
        return output.ClampedTo(MaxOutput);
    }
}
