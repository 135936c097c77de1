/*
 * Counts a timer down while the controller moves, and plays the left and right footstep in turn
 * each time it runs out.
 */
using GateDuty.Engine.Physics;

namespace GateDuty.Game.Interaction.Audio;

/// <summary>The player's own footsteps, quicker the faster they walk.</summary>
internal sealed class PlayerMovementAudio : Component
{
    private const float Threshold = 0.05f;
    private const float SprintSpeed = 2;
    private const float WalkInterval = 1;
    private const float SprintInterval = 0.42f;

    internal required CharacterController Controller;
    internal required FootstepSoundController FootstepSoundController;

    private bool _leftFoot;
    private float _stepTimer;

    protected override void Update()
    {
        var speed = Controller.Velocity.Length();
        if (speed < Threshold)
            return;

        // Standing still returns before this, so a pause freezes the timer and the rest of the
        // wait carries over.
        _stepTimer -= Time.Delta;
        if (_stepTimer > 0)
            return;

        // A speed of 0.05 waits 1, a speed of 2 waits 0.42, and 1.025, halfway, waits 0.71.
        _stepTimer = Maths.Lerp(WalkInterval, SprintInterval, Maths.InverseLerp(Threshold, SprintSpeed, speed));
        _leftFoot = !_leftFoot;
        if (_leftFoot)
            FootstepSoundController.LeftFoot();
        else
            FootstepSoundController.RightFoot();
    }
}
