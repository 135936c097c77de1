namespace GateDuty.Engine.Physics;

// A component hears of the contacts of the colliders on its entity and, beside a Rigidbody, of all that body's colliders:
// once per pair of colliders, after the step, whether or not it is enabled. A collider that is switched off or destroyed
// leaves without an exit.

/// <summary>Two solid colliders, at least one on a dynamic body, began to touch.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>They still touch, and are awake.</summary>
public interface ICollisionStay
{
    void OnCollisionStay(Collision collision);
}

public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}

/// <summary>A trigger and another collider began to overlap. One of them needs a body, which may be kinematic.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Every step of an overlap, the first included.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
