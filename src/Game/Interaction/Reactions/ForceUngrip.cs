using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Grips;

namespace GateDuty.Game.Interaction.Reactions;

/// <summary>Makes the hands let go of a grip when a joint is strained too hard.</summary>
internal sealed class ForceUngrip : Component
{
    internal required GripBase Grip;
    internal required Joint Joint;

    /// <summary>Newtons.</summary>
    internal float UngrabForce = 50;

    protected override void Update()
    {
        if (Joint.CurrentForce.Length() < UngrabForce)
            return;

        Grip.GrabberLeft?.Drop(HandType.Left);
        Grip.GrabberRight?.Drop(HandType.Right);
    }
}
