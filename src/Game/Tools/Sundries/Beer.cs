using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Grips;

namespace GateDuty.Game.Tools.Sundries;

/// <summary>A can that opens when one hand holds it and the other twists its tab.</summary>
internal sealed class Beer : Component
{
    internal required GripBase MainGrip;
    internal required GripBase PinGrip;

    /// <summary>Ties the tab to the can, with its X axis as the locked hinge.</summary>
    internal required ConfigurableJoint PinJoint;
    internal required Sound PinTriggerSound;
    internal required LerpableTransform Gate;

    /// <summary>Newton metres.</summary>
    internal float PinBreakTorque = 10;

    /// <summary>Seconds for which both must be held first, so that the jolt of the grab does not open it.</summary>
    internal float PinDelay = 1;

    private float _pinDelayTimer;

    public event Action? Opened;

    public bool IsActivated { get; private set; }

    protected override void Start() => PinGrip.OnGrab += () => _pinDelayTimer = 0;

    protected override void Update()
    {
        if (!MainGrip.IsGrabbed || !PinGrip.IsGrabbed)
            return;

        if (_pinDelayTimer < PinDelay)
        {
            _pinDelayTimer += Time.Delta;
            return;
        }

        var torque = PinJoint.CurrentTorque.Length();
        Log.Info($"{torque}");
        if (PinJoint.AngularMotion.X == JointMotion.Locked && torque > PinBreakTorque)
            Open();
    }

    private void Open()
    {
        PinJoint.AngularMotion = PinJoint.AngularMotion with { X = JointMotion.Limited };
        IsActivated = true;
        Gate.UpdateLerp(1);
        AudioManager.Instance.PlaySound(PinTriggerSound, Transform.Position);
        Opened?.Invoke();
    }
}
