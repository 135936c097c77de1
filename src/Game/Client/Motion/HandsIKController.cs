using GateDuty.Engine.Animation;
using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Client.Motion;

/// <summary>Pulls each hand towards a target by as much as the playing clip asks, so that punches find the player.</summary>
internal sealed class HandsIKController : Component
{
    internal required Animator Animator;
    internal required Limb LeftArm;
    internal required Limb RightArm;

    /// <summary>Its local scale along X is animated, and is the hand's weight.</summary>
    internal required Transform LeftHandWeight;

    /// <inheritdoc cref="LeftHandWeight"/>
    internal required Transform RightHandWeight;

    internal float Weight = 1;

    /// <summary>Default: the main camera.</summary>
    internal Transform? Target;

    public float MaxWeight => MathF.Max(LeftHandWeight.LocalScale.X, RightHandWeight.LocalScale.X);

    protected override void OnEnable() => Animator.Posed += Reach;

    protected override void Start() => Target ??= Camera.Main?.Transform;

    protected override void OnDisable() => Animator.Posed -= Reach;

    private void Reach()
    {
        if (!Target.Exists())
            return;

        LeftArm.Reach(Target.Position, LeftHandWeight.LocalScale.X * Weight);
        RightArm.Reach(Target.Position, RightHandWeight.LocalScale.X * Weight);
    }
}
