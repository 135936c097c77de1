using GateDuty.Engine.Physics;

namespace GateDuty.Game.Client.Clothes;

/// <summary>The shape of a capsule.</summary>
internal readonly record struct ColliderInfo(Vector3 Center, float Radius, float Height, int Direction)
{
    /// <summary>Null for any other kind of collider.</summary>
    public static ColliderInfo? Of(Collider collider) =>
        collider is CapsuleCollider capsule ? new(capsule.Center, capsule.Radius, capsule.Height, capsule.Direction) : null;

    /// <summary>The scale makes a long capsule thicker, and a stubby one longer.</summary>
    public void ApplyTo(CapsuleCollider capsule, float scale)
    {
        var isLong = Radius * 4 < Height;
        (capsule.Center, capsule.Direction) = (Center, Direction);
        capsule.Radius = isLong ? Radius * scale : Radius;
        capsule.Height = isLong ? Height : Height * scale;
    }
}
