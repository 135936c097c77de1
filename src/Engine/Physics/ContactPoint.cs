namespace GateDuty.Engine.Physics;

/// <summary>In world space. The normal points out of the other collider, towards the listener's.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
