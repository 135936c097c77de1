using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Poses;

namespace GateDuty.Game.Interaction.Hands;

/// <summary>One hand as the <see cref="HandsAnimator"/> moves it: its parts, and how far its blends have come.</summary>
internal sealed class AnimatedHand
{
    internal required HandVisual Visual;

    /// <summary>The transform whose local pose is animated.</summary>
    internal required Transform PhysicalHand;

    internal required Transform AttachPoint;
    internal required TransformNoiseGenerator Noise;
    internal Collider[] Colliders = [];

    private Pose _previous;
    private float _interpolated;

    public bool Animate { get; set; } = true;

    public bool ApplyNoise { get; set; } = true;

    public Pose Default { get; private set; }

    public Pose Target { get; private set; }

    public HandTransformType TransformType { get; private set; }

    public float HoverProgress { get; set; }

    /// <summary>0 open, 1 a fist.</summary>
    public float FingerCurl { get; set; }

    /// <summary>The pose of the last grip that it hovered.</summary>
    public HandsPoses? LastPose { get; set; }

    public void RememberDefault() => _previous = Target = Default = PhysicalHand.LocalPose;

    public bool IsReady(HandTransformType type) => TransformType == type && _interpolated >= 0.99f;

    /// <summary>Starts from the previous target, wherever the hand is.</summary>
    public void Retarget(Pose target, HandTransformType type) =>
        (_previous, Target, _interpolated, TransformType) = (Target, target, 0, type);

    public void Move(float step, Vector3 offset)
    {
        _interpolated = Maths.MoveTowards(_interpolated, 1, step);
        if (!Animate)
            return;

        var (position, rotation) = Pose.Lerp(_previous, Target, _interpolated);
        if (ApplyNoise)
        {
            position += Noise.Transform.Position;
            rotation *= Noise.Transform.Rotation;
        }

        PhysicalHand.LocalPose = new Pose(position + offset, rotation);
    }
}
