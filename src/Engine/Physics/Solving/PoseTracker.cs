using GateDuty.Engine.Physics.Geometry;

namespace GateDuty.Engine.Physics.Solving;

/// <summary>Keeps a body's simulated pose apart from what its transform shows, and notices how that was moved.</summary>
internal sealed class PoseTracker
{
    private const float Rounding = 0.00002f;

    private readonly Transform _transform;
    private Pose _shown;
    private Pose _shownLocal;
    private int _shownVersion;
    private Pose _frameStart;
    private Pose _frameEnd;

    public PoseTracker(Transform transform)
    {
        _transform = transform;
        JumpTo(transform.Pose.IsFinite ? transform.Pose : Pose.Identity);
    }

    /// <summary>After the last step, plus whatever has moved the transform since.</summary>
    public Pose Pose { get; private set; }

    /// <summary>One step earlier.</summary>
    public Pose Previous { get; private set; }

    /// <summary>It travelled since the last step, by itself when kinematic or else with its parent.</summary>
    public bool HasTravelled { get; set; }

    /// <summary>It was put somewhere since the last step, without passing through the space between.</summary>
    public bool HasJumped { get; set; }

    public void Observe(bool isDynamic)
    {
        if (_transform.Version == _shownVersion)
            return;

        var now = _transform.Pose;
        if (!now.IsFinite)
        {
            Show(Pose);
            return;
        }

        if (now.IsNear(_shown, Rounding))
        {
            Remember(_shown);
            return;
        }

        if (isDynamic && _transform.LocalPose != _shownLocal)
        {
            // Writing only the rotation must not pull an interpolated body back to where it is shown.
            var keepsPosition = Vector3.Distance(now.Position, _shown.Position) < Rounding;
            Restart(keepsPosition ? now with { Position = Pose.Position } : now);
        }
        else
        {
            var carry = now * _shown.Inverted;
            (Previous, Pose) = isDynamic ? ((carry * Previous).Normalized, (carry * Pose).Normalized) : (now, now);
            HasTravelled = true;
        }

        Remember(now);
    }

    public void JumpTo(Pose pose)
    {
        Restart(pose);
        Show(pose);
    }

    /// <summary>Takes the outcome of a step.</summary>
    public void Advance(Pose pose) => (Previous, Pose) = (Pose, pose);

    public void Show(Pose pose)
    {
        if (pose == _shown && _transform.Version == _shownVersion)
            return;

        if (_transform.Pose != pose)
            _transform.Pose = pose;
        Remember(_transform.Pose);
    }

    /// <summary>Call after a frame's steps, before the game moves anything.</summary>
    public void BeginFrame() => _frameStart = _frameEnd = _shown;

    /// <summary>Call before the next frame's steps.</summary>
    public void EndFrame() => _frameEnd = _shown;

    /// <summary>
    /// The world offset that takes back a share of the last frame's travel, if there was any. Steps are longer than frames,
    /// so without it steady motion would reach the solver as a stutter of one frame's worth, then two.
    /// </summary>
    public Pose? Rewind(float share) =>
        _frameStart == _frameEnd ? null : Pose.Lerp(_frameEnd, _frameStart, share) * _frameEnd.Inverted;

    private void Restart(Pose pose)
    {
        Pose = Previous = pose;
        HasJumped = true;
    }

    private void Remember(Pose shown)
    {
        (_shown, _shownLocal, _shownVersion) = (shown, _transform.LocalPose, _transform.Version);
        if (HasJumped)
            BeginFrame();
    }
}
