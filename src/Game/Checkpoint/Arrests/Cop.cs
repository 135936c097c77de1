using GateDuty.Engine.Animation;

namespace GateDuty.Game.Checkpoint.Arrests;

/// <summary>Keeps the officer's right hand shaped for his pistol.</summary>
internal sealed class Cop : Component
{
    private const int HandLayer = 3;
    private const string PistolGrabKey = "PistolGrab";

    internal required Animator Animator;

    protected override void Awake()
    {
        Animator.SetLayerWeight(HandLayer, 1);
        Animator.SetBool(PistolGrabKey, true);
    }
}
