using System.Runtime.CompilerServices;
using GateDuty.Engine.Physics.Geometry;
using Jitter2.Dynamics;

namespace GateDuty.Engine.Physics.Solving;

/// <summary>
/// A joint's equations: three linear rows and three angular. Locks and drives are solved together as one block, so that a
/// lever between them costs no iterations.
/// </summary>
internal sealed class JointRows
{
    private const int Count = SymmetricSystem.Size;

    /// <summary>The share of a lock's or limit's error that one substep removes.</summary>
    private const float Correction = 0.25f;

    /// <summary>Metres, or radians, per second.</summary>
    private const float FastestCorrection = 8;

    // Held inline rather than in arrays of their own, which every row's turn would reach through a bounds check.
    private InlineArray6<JointRow> _rows;
    private InlineArray6<Stop> _stops;
    private SymmetricSystem _block;
    private JointSettings _settings = new();
    private Pose _ownFrame = Pose.Identity;
    private Pose _otherFrame = Pose.Identity;
    private Vector3 _linearImpulse;
    private Vector3 _angularImpulse;
    private bool _hasRun;

    public void Reset() => (_rows, _stops) = (default, default);

    /// <summary>The frames are about each body's centre of mass. True when anything has changed.</summary>
    public bool Take(in JointSettings settings, Pose ownFrame, Pose otherFrame)
    {
        var isSame = settings == _settings && ownFrame.IsNear(_ownFrame, 0.0001f) && otherFrame.IsNear(_otherFrame, 0.0001f);
        if (isSame || !settings.IsFinite || !ownFrame.IsFinite || !otherFrame.IsFinite)
            return false;

        (_settings, _ownFrame, _otherFrame) = (settings, ownFrame, otherFrame);
        return true;
    }

    /// <summary>What the own body has received since the last call; false if the joint slept.</summary>
    public bool TryTakeImpulses(out Vector3 linear, out Vector3 angular)
    {
        AddUpImpulses();
        (linear, angular, var hasRun) = (_linearImpulse, _angularImpulse, _hasRun);
        (_linearImpulse, _angularImpulse, _hasRun) = (Vector3.Zero, Vector3.Zero, false);
        return hasRun;
    }

    public void Prepare(ref RigidBodyData own, ref RigidBodyData other, float seconds)
    {
        AddUpImpulses();
        _hasRun = true;
        var ownFrame = new Pose(own.Position.InMetres, own.Orientation) * _ownFrame;
        var otherFrame = new Pose(other.Position.InMetres, other.Orientation) * _otherFrame;
        PrepareLinear(ownFrame, otherFrame, own.Position.InMetres, other.Position.InMetres, seconds);
        PrepareAngular(ownFrame.Rotation, otherFrame.Rotation, seconds);

        var bodies = new BodyVelocities(own, other);
        for (var i = 0; i < Count; i++)
        {
            ref var row = ref _rows[i];
            row.Weigh(own, other);
            row.Apply(row.Impulse + _stops[i].Impulse, ref bodies);
            var inverseMass = row.Coupling(row);
            _stops[i].Mass = 1 / MathF.Max(inverseMass, Maths.Tiny);
            for (var j = 0; j < i; j++)
                _block[i, j] = row.IsActive && _rows[j].IsActive ? row.Coupling(_rows[j]) : 0;
            _block[i, i] = row.IsActive ? inverseMass * 1.0001f + row.Softness : 0;
        }

        bodies.WriteTo(ref own, ref other);
        _block.Factor();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Iterate(ref RigidBodyData own, ref RigidBodyData other)
    {
        var bodies = new BodyVelocities(own, other);
        for (var i = 0; i < Count; i++)
        {
            if (_stops[i].Side != 0)
                _rows[i].Apply(_stops[i].Press(_rows[i].Speed(bodies)), ref bodies);
        }

        var impulses = default(InlineArray6<float>);
        var apart = bodies.Apart;
        for (var i = 0; i < Count; i++)
        {
            ref var row = ref _rows[i];
            impulses[i] = row.IsActive ? -(row.Speed(apart, bodies) + row.Bias + row.Softness * row.Impulse) : 0;
        }

        _block.Solve(ref impulses);
        for (var i = 0; i < Count; i++)
        {
            ref var row = ref _rows[i];
            if (!row.IsActive)
                continue;

            var total = Math.Clamp(row.Impulse + impulses[i], -row.MaxImpulse, row.MaxImpulse);
            row.Apply(total - row.Impulse, ref bodies);
            row.Impulse = total;
        }

        bodies.WriteTo(ref own, ref other);
    }

    private void PrepareLinear(Pose own, Pose other, Vector3 ownCenter, Vector3 otherCenter, float seconds)
    {
        // A slide's axes turn with the own body, so it bears on that body where the other anchor is now. A bare drive
        // pulls from anchor to anchor, towards a target that is fixed on the other body.
        var isBare = _settings.LinearMotion == JointAxes.Free;
        var axes = isBare ? other.Rotation : own.Rotation;
        var offset = axes.Inverted * (own.Position - other.Position);
        var ownLever = (isBare ? own.Position : other.Position) - ownCenter;
        var otherLever = (isBare ? other * _settings.TargetPosition : other.Position) - otherCenter;
        var limit = MathF.Abs(_settings.LinearLimit);
        for (var i = 0; i < 3; i++)
        {
            _rows[i].AimAlong(axes * Unit(i), ownLever, otherLever);
            var goal = new Goal(_settings.LinearDrive, offset[i] - _settings.TargetPosition[i], _settings.TargetVelocity[i]);
            Set(i, _settings.LinearMotion[i], offset[i], (-limit, limit), goal, seconds);
        }
    }

    private void PrepareAngular(Quaternion own, Quaternion other, float seconds)
    {
        var relative = other.Inverted * own;

        // A free axis reads no angle, and an axis without a drive no error: between a ragdoll's bones, neither is needed.
        var angles = _settings.AngularMotion == JointAxes.Free ? relative.Swing : relative.TwistAndSwing;

        // Halfway through the swing lie the axes about which each of the three angles changes alone.
        var halfway = Quaternion.FromRotationVector(angles with { X = 0 } / 2);
        var axes = other * halfway;
        var (error, targetSpin) = _settings.AngularDrive.IsActive ? DriveError(relative, halfway) : default;
        var (min, max) = (_settings.AngularLimits.Min * Maths.DegToRad, _settings.AngularLimits.Max * Maths.DegToRad);
        for (var i = 0; i < 3; i++)
        {
            _rows[3 + i].AimAbout(axes * Unit(i));
            var goal = new Goal(_settings.AngularDrive, error[i], targetSpin[i]);
            Set(3 + i, _settings.AngularMotion[i], angles[i], (min[i], max[i]), goal, seconds);
        }
    }

    /// <summary>How far the drive has to turn, and how fast, about the halfway axes.</summary>
    private (Vector3 Error, Vector3 TargetSpin) DriveError(Quaternion relative, Quaternion halfway)
    {
        var target = _settings.TargetRotation == default ? Quaternion.Identity : _settings.TargetRotation;
        var error = halfway.Inverted * (relative * target.Inverted).RotationVector;
        return (error, halfway.Inverted * _settings.TargetAngularVelocity);
    }

    private void Set(int index, JointMotion motion, float value, (float Min, float Max) range, Goal goal, float seconds)
    {
        ref var row = ref _rows[index];
        var isPinched = motion == JointMotion.Limited && range.Max - range.Min < 0.0001f;
        var isLocked = motion == JointMotion.Locked || isPinched;
        row.IsActive = isLocked || goal.Drive.IsActive;
        if (isLocked)
        {
            row.Bias = Correcting(value - (isPinched ? range.Min : 0), seconds);
            (row.Softness, row.MaxImpulse) = (0, float.MaxValue);
        }
        else if (row.IsActive)
        {
            // The implicit form of the spring equation, which is stable however stiff the drive and light the body.
            var (spring, damper, maxForce) = goal.Drive;
            var resistance = MathF.Max(damper + spring * seconds, 1e-9f);
            row.Bias = (spring * goal.Error - damper * goal.Speed) / resistance;
            (row.Softness, row.MaxImpulse) = (1 / (resistance * seconds), maxForce * seconds);
        }
        else
        {
            row.Impulse = 0;
        }

        if (motion == JointMotion.Limited && !isPinched)
            _stops[index].Face(value - range.Min, range.Max - value, seconds);
        else
            _stops[index] = default;
    }

    private void AddUpImpulses()
    {
        for (var i = 0; i < 3 && _hasRun; i++)
        {
            _linearImpulse += _rows[i].Axis * (_rows[i].Impulse + _stops[i].Impulse);
            _angularImpulse += _rows[3 + i].Axis * (_rows[3 + i].Impulse + _stops[3 + i].Impulse);
        }
    }

    private static float Correcting(float error, float seconds) =>
        Math.Clamp(error * Correction / seconds, -FastestCorrection, FastestCorrection);

    private static Vector3 Unit(int axis) => axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    private readonly record struct Goal(JointDrive Drive, float Error, float Speed);

    /// <summary>The nearer end of a row's range. It lets the gap close, and only ever pushes.</summary>
    private struct Stop
    {
        /// <summary>The sign of its push; 0 where the row has no range.</summary>
        public int Side;
        public float Mass;
        public float Impulse;
        private float _bias;

        public void Face(float aboveMin, float belowMax, float seconds)
        {
            var (side, gap) = aboveMin < belowMax ? (1, aboveMin) : (-1, belowMax);
            if (side != Side)
                (Side, Impulse) = (side, 0);
            _bias = side * (gap > 0 ? gap / seconds : Correcting(gap, seconds));
        }

        /// <summary>Returns the further impulse that is needed at this speed.</summary>
        public float Press(float speed)
        {
            var before = Impulse;
            Impulse = Side * MathF.Max(Side * (Impulse - (speed + _bias) * Mass), 0);
            return Impulse - before;
        }
    }
}
