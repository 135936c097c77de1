namespace GateDuty.Engine.Physics;

/// <summary>Where a cast met a collider, in world space. The distance is how far the ray or the sphere's centre went.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Rigidbody? Body => Collider.Body;
}
