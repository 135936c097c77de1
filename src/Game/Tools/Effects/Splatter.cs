using GateDuty.Engine.Physics;
using GateDuty.Engine.Tweening;

namespace GateDuty.Game.Tools.Effects;

/// <summary>A blob of something soft that sticks where it lands, sags for a while and is gone.</summary>
internal sealed class Splatter : Component
{
    private const float SpreadSeconds = 0.15f;
    private const float ShrinkSeconds = 0.6f;

    /// <summary>A person's colliders lie about this many metres under their skin and clothes.</summary>
    private const float SkinDepth = 0.024f;

    internal float Seconds = 8;

    /// <summary>Metres that it slides down meanwhile.</summary>
    internal float Sag;

    /// <summary>Lays a new one on a surface, with its −Z along the normal.</summary>
    public static void Stick(Template<Splatter> template, Collider surface, Vector3 point, Vector3 normal, float size = 1)
    {
        if (surface.Entity.Layer == Layers.Body)
            point += normal * SkinDepth;

        var blob = template.Create(new Pose(point, Quaternion.LookRotation(-normal, Vector3.Up))).Transform;
        blob.LocalScale = new Vector3(size);
        blob.SetParent(surface.Transform);
    }

    protected override void Start()
    {
        var size = Transform.LocalScale;
        var slide = Transform.Parent!.InverseTransformVector(Vector3.Down.ProjectedOnPlane(Transform.Forward) * Sag);
        Transform.LocalScale = size * 0.4f;
        Tween.Sequence()
            .Append(Transform.TweenScale(size, SpreadSeconds).Eased(Ease.OutBack))
            .Append(Transform.TweenLocalPosition(Transform.LocalPosition + slide, Seconds))
            .Append(Transform.TweenScale(size * 0.05f, ShrinkSeconds).Eased(Ease.InQuad))
            .For(this);
        Entity.Destroy(SpreadSeconds + Seconds + ShrinkSeconds);
    }
}
