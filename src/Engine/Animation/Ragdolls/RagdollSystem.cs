/*
 * Calls its ragdolls in the order they were added, once before the animator poses the bones and
 * once after.
 */
namespace GateDuty.Engine.Animation.Ragdolls;

/// <summary>Runs the enabled ragdolls on either side of the animation phase.</summary>
internal sealed class RagdollSystem
{
    private readonly List<Ragdoll> _ragdolls = [];

    public RagdollSystem()
    {
        // ForEach throws if a callback adds or removes a ragdoll.
        World.Current.On(FramePhase.BeforeAnimation, () => _ragdolls.ForEach(ragdoll => ragdoll.RestoreAnimation()));
        World.Current.On(FramePhase.AfterAnimation, () => _ragdolls.ForEach(ragdoll => ragdoll.Blend()));
    }

    public void Add(Ragdoll ragdoll) => _ragdolls.Add(ragdoll);

    public void Remove(Ragdoll ragdoll) => _ragdolls.Remove(ragdoll);
}
