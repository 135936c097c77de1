using GateDuty.Engine.Physics;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Interaction.Hands;

namespace GateDuty.Game.Client.Injuries;

/// <summary>One jaw's teeth. A hard blow knocks out the nearest, and any grill; a blast knocks out all.</summary>
internal sealed class TeethBreaker : Component
{
    internal required HitRecieverBase HitReciever;
    internal required Tooth[] Teeth;
    internal required Tooth Grillz;
    internal required Template<ToothBreaked> ToothTemplate;
    internal required Template<ToothBreaked> GrillzTemplate;

    /// <summary>Metres from a blow within which a tooth can break.</summary>
    internal float BreakDistance = 0.05f;

    /// <summary>The softest blow that breaks anything.</summary>
    internal float BreakImpulse = 2;

    /// <summary>Newton seconds along the blow.</summary>
    internal float ToothImpulseMultiplier = 0.1f;

    /// <summary>Newton seconds, in the jaw's space.</summary>
    internal Vector3 SpitVector = Vector3.Up;

    /// <summary>Metres from a blast within which every tooth breaks.</summary>
    internal float BreakTotalDistance = 0.2f;

    public void BreakAllTeeth(Vector3 point, Vector3 impulse)
    {
        if (Vector3.Distance(point, Transform.Position) > BreakTotalDistance)
            return;

        foreach (var tooth in Teeth.Where(tooth => tooth.IsPresent))
            Break(tooth, ToothTemplate, Quaternion.Identity, impulse);
    }

    protected override void Start()
    {
        HitReciever.OnHit += OnHit;
        PlayerHandsVisual.Existing?.IgnoreCollision(
            [.. Teeth.Select(tooth => tooth.Collider).Where(collider => collider.Enabled)]);
    }

    protected override void OnDestroy() => HitReciever.OnHit -= OnHit;

    private void OnHit(Entity? source, Vector3 point, Vector3 impulse, float trigger)
    {
        if (impulse.Length() < BreakImpulse)
            return;

        if (Teeth.Where(tooth => tooth.IsPresent).MinBy(DistanceTo) is { } nearest && DistanceTo(nearest) <= BreakDistance)
            Break(nearest, ToothTemplate, Quaternion.Identity, impulse);
        if (Grillz.IsPresent)
            Break(Grillz, GrillzTemplate, Grillz.SpawnPoint.Rotation, impulse);

        float DistanceTo(Tooth tooth) => Vector3.Distance(tooth.Collider.Bounds.Center, point);
    }

    private void Break(Tooth tooth, Template<ToothBreaked> template, Quaternion rotation, Vector3 impulse)
    {
        tooth.Remove();
        var loose = template.Create(new Pose(tooth.SpawnPoint.Position, rotation));
        loose.Rigidbody.AddForce(
            impulse.Normalized * ToothImpulseMultiplier + Transform.Rotation * SpitVector, ForceMode.Impulse);
        loose.Initialize(tooth.MeshRenderer.Mesh, tooth.MeshRenderer.SharedMaterial);
    }
}
