/*
 * Each frame compares the measured transform's position with the one kept from the frame before,
 * and feeds the resulting speed and local direction to the animator. A timer beside it runs up to
 * a random wait, then may trigger an idle trick and draws the next wait. Awake must seed both
 * before the first Update.
 */
using GateDuty.Engine.Animation;

namespace GateDuty.Game.Client.Motion;

/// <summary>Tells the animator how fast the character really moves, and has the waiting fidget.</summary>
internal sealed class LocomotionAnimator : Component
{
    internal required ClientConfig ClientConfig;
    internal required Animator Animator;

    /// <summary>The transform whose motion is measured.</summary>
    internal required Transform Measured;

    internal float AnimationDampTime = 0.5f;

    /// <summary>"Velocity" for one metre per second.</summary>
    internal float Multiplier = 1.2f;

    /// <summary>The least that "Velocity" is set to.</summary>
    internal float MinWalkAnimMultiplier = 0.5f;

    internal int IdleTricksCount = 3;
    internal float IdleTricksPeriodMin = 3;
    internal float IdleTricksPeriodMax = 5;

    private float _idleTrickTime;
    private float _idleTrickTimer;
    private Vector3 _lastPosition;

    /// <summary>Stops the idle tricks.</summary>
    public bool BlockIdle { get; set; }

    protected override void Awake()
    {
        // Without this the first frame would measure a leap from the origin.
        _lastPosition = Measured.Position;
        Animator.SetFloat("CycleOffset", Rng.Value);
        _idleTrickTime = Rng.Range(IdleTricksPeriodMin, IdleTricksPeriodMax);
    }

    protected override void Update()
    {
        if (_idleTrickTimer < _idleTrickTime)
            _idleTrickTimer += Time.Delta;
        else
            PlayIdleTrick();

        var velocity = Measured.InverseTransformDirection((Measured.Position - _lastPosition) / Time.Delta);
        _lastPosition = Measured.Position;
        // At the defaults, 1 m/s gives 1.2, while anything below about 0.42 m/s, standing
        // included, gives 0.5.
        Animator.SetFloat("Velocity", MathF.Max(MinWalkAnimMultiplier, velocity.Length() * Multiplier), AnimationDampTime);
        // Direction only: moving along local +Z tends to 0 here and 1 below, at any speed.
        Animator.SetFloat("VelocityX", velocity.Normalized.X, AnimationDampTime);
        Animator.SetFloat("VelocityZ", velocity.Normalized.Z, AnimationDampTime);
        Animator.SetFloat("HeelHeight", ClientConfig.Locomotion.VerticalOffset);
    }

    private void PlayIdleTrick()
    {
        // Restarted before the check, so a trick that is blocked is dropped, not saved up.
        _idleTrickTimer = 0;
        _idleTrickTime = Rng.Range(IdleTricksPeriodMin, IdleTricksPeriodMax);
        if (!ClientConfig.IsInQueue || BlockIdle)
            return;

        Animator.SetInteger("IdleTrickIndex", Rng.Range(0, IdleTricksCount));
        Animator.SetTrigger("IdleTrick");
    }
}
