using GateDuty.Engine.Physics;

namespace GateDuty.Engine.Rendering.Effects;

/// <summary>A particle meeting a collider, in world space, with its velocity from before.</summary>
public readonly record struct ParticleCollision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 Velocity);
