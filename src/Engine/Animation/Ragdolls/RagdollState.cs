namespace GateDuty.Engine.Animation.Ragdolls;

/// <summary>One mix of animation and physics.</summary>
/// <param name="Name">What <see cref="Ragdoll.SetState"/> asks for.</param>
/// <param name="Firmness">How fast a pushed bone springs back to its animation, in radians per second; 0 is limp.</param>
/// <param name="BlendSeconds">How long the change into this state takes.</param>
public sealed record RagdollState(string Name, float Firmness, float BlendSeconds);
