using GateDuty.Engine.Animation;

namespace GateDuty.Game.Client.Motion;

/// <summary>Turns the head, and the body a little, towards a target.</summary>
internal sealed class HeadIKController : Component
{
    internal required Animator Animator;
    internal required LookAtChain Chain;
    internal float BodyWeight;
    internal float HeadWeight = 1;
    internal float ClampWeight = 0.5f;

    /// <summary>The share of the way that the gaze moves each frame, for every second that the game has run.</summary>
    internal float PositionLerpSpeed = 0.0005f;

    /// <inheritdoc cref="PositionLerpSpeed"/>
    internal float WeightLerpSpeed = 0.0005f;

    /// <summary>Bounds on both shares, which otherwise grow from nothing to everything as a session goes on.</summary>
    internal (float Min, float Max) ShareRange = (0, 1);

    private Vector3 _targetPosition;
    private float _targetWeight;

    /// <summary>How fully it looks at a target, 0..1.</summary>
    public float Weight { get; set; }

    public Transform? Target
    {
        get;
        set
        {
            if (!field.Exists() && value.Exists())
                _targetPosition = value.Position;
            field = value;
        }
    }

    protected override void OnEnable() => Animator.Posed += Look;

    protected override void OnDisable() => Animator.Posed -= Look;

    private float Share(float speed) => Math.Clamp(Time.Game * speed, ShareRange.Min, ShareRange.Max);

    private void Look()
    {
        var target = Target.OrNull();
        _targetWeight = Maths.Lerp(_targetWeight, target is null ? 0 : Weight, Share(WeightLerpSpeed));
        if (target is not null)
            _targetPosition = Maths.Lerp(_targetPosition, target.Position, Share(PositionLerpSpeed));
        Chain.Solve(_targetPosition, _targetWeight, BodyWeight, HeadWeight, ClampWeight);
    }
}
