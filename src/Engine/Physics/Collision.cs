using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace GateDuty.Engine.Physics;

/// <summary>Two colliders touching, as one of them sees it. A plain value that may be kept.</summary>
public readonly struct Collision
{
    internal const int MaxContacts = 4;

    private readonly Points _contacts;
    private readonly int _count;

    public Collision(Collider own, Collider other, ReadOnlySpan<ContactPoint> contacts, Vector3 impulse, Vector3 relativeVelocity)
    {
        OwnCollider = own;
        Collider = other;
        Impulse = impulse;
        RelativeVelocity = relativeVelocity;
        _count = Math.Min(contacts.Length, MaxContacts);
        contacts[.._count].CopyTo(_contacts);
    }

    public Collider OwnCollider { get; }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    /// <summary>The other collider's body.</summary>
    public Rigidbody? Body => Collider.Body;

    /// <summary>The other body's entity, or the other collider's when it has no body.</summary>
    public Entity Entity => Body?.Entity ?? Collider.Entity;

    /// <summary>What the step gave the listener's body along the normals, in newton seconds.</summary>
    public Vector3 Impulse { get; }

    /// <summary>The other's velocity minus the listener's, from before the solve.</summary>
    public Vector3 RelativeVelocity { get; }

    /// <summary>One to four points; on exit, the last that touched.</summary>
    [UnscopedRef]
    public ReadOnlySpan<ContactPoint> Contacts => ((ReadOnlySpan<ContactPoint>)_contacts)[.._count];

    public Vector3 AveragePoint
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var contact in Contacts)
                sum += contact.Point;
            return sum / Math.Max(_count, 1);
        }
    }

    /// <summary>The same touch as the other collider sees it.</summary>
    internal Collision Mirrored()
    {
        var turned = _contacts;
        foreach (ref var contact in turned)
            contact = contact with { Normal = -contact.Normal };
        return new Collision(Collider, OwnCollider, turned[.._count], -Impulse, -RelativeVelocity);
    }

    [InlineArray(MaxContacts)]
    private struct Points
    {
        private ContactPoint _first;
    }
}
