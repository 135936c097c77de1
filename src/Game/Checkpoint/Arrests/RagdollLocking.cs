using GateDuty.Engine.Animation.Ragdolls;

namespace GateDuty.Game.Checkpoint.Arrests;

internal static class RagdollLocking
{
    /// <summary>Changes the blend state whatever holds it, and keeps anything else from changing it again.</summary>
    public static void LockInto(this Ragdoll ragdoll, string state)
    {
        ragdoll.IsLocked = false;
        ragdoll.SetState(state);
        ragdoll.IsLocked = true;
    }
}
