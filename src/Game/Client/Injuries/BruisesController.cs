using GateDuty.Engine.Rendering;
using GateDuty.Game.Client.Hits;

namespace GateDuty.Game.Client.Injuries;

/// <summary>Marks a character where it is hit hard, and swells its face.</summary>
internal sealed class BruisesController : Component
{
    internal required ClientConfig Client;

    /// <summary>The head.</summary>
    internal required SkinnedMeshRenderer Renderer;

    internal required RagdollHitReciever HeadHitReciever;
    internal required RagdollHitReciever FullHitReciever;

    /// <summary>The softest blow that leaves a mark.</summary>
    internal float PaintHitTrigger = 3;

    /// <summary>The softest blow that swells the face.</summary>
    internal float BlendshapeHitTrigger = 4;

    /// <summary>
    /// Hooks land by the ears, where nobody would see the marks. Blows on the head count half-way to this point.
    /// </summary>
    internal Transform? FaceFocus;

    internal BruiseShape[] BruiseShapes = [];
    internal BruiseBone[] BruiseBones = [];

    /// <summary>Metres from the head's collider within which a blow is on the head.</summary>
    private const float HeadMargin = 0.04f;

    /// <summary>Takes so many hits' worth of swelling off everything within the distance of a point.</summary>
    public void HealShapes(Vector3 point, float distance, float healMultiplier) => Swell(point, -healMultiplier, distance);

    protected override void Start()
    {
        foreach (var bone in BruiseBones)
            bone.RotationOffset = BruisesCreator.RandomOffset(bone.RotationRange);
        FullHitReciever.OnHit += OnBodyHit;
        HeadHitReciever.OnHit += OnHeadHit;
    }

    protected override void OnDestroy()
    {
        FullHitReciever.OnHit -= OnBodyHit;
        HeadHitReciever.OnHit -= OnHeadHit;
    }

    private void OnBodyHit(Entity? source, Vector3 point, Vector3 impulse, float trigger)
    {
        if (impulse.Length() >= PaintHitTrigger)
            BruisesCreator.Existing?.CreateBruise(Client, Shown(point));
    }

    private void OnHeadHit(Entity? source, Vector3 point, Vector3 impulse, float trigger)
    {
        if (impulse.Length() >= BlendshapeHitTrigger)
            Swell(Shown(point), hits: 1, reach: null);
    }

    private Vector3 Shown(Vector3 blow) =>
        FaceFocus is not null && Vector3.Distance(Client.HeadRigidbody.Colliders[0].ClosestPoint(blow), blow) < HeadMargin
            ? (blow + FaceFocus.Position) / 2
            : blow;

    /// <param name="reach">Null for each swelling's own.</param>
    private void Swell(Vector3 point, float hits, float? reach)
    {
        foreach (var shape in BruiseShapes.Where(IsReached))
        {
            shape.Hits += hits;
            Renderer.SetBlendShapeWeight(shape.Blendshape, shape.Growth * 100);
        }

        foreach (var bone in BruiseBones.Where(IsReached))
        {
            bone.Hits += hits;
            bone.Bone.RotationOffset = bone.RotationOffset * bone.Growth;
            bone.Bone.Scale = new Vector3(Maths.Lerp(1, bone.ScaleRange, bone.Growth));
        }

        bool IsReached(Swelling swelling) => Vector3.Distance(swelling.Position, point) <= (reach ?? swelling.Distance);
    }
}
