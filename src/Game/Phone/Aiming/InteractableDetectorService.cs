using System.Diagnostics.CodeAnalysis;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Phone.Aiming;

/// <summary>Finds the thing that a ray most plausibly means: near to the ray first, and near to the eye second.</summary>
internal sealed class InteractableDetectorService : Service<InteractableDetectorService>
{
    private const float LineDistanceWeight = 0.7f;

    /// <summary>Metres short of a hit at which the sightline to it stops, so that what it rests on does not hide it.</summary>
    private const float SightSlack = 0.01f;
    private static readonly Vector3 VisibleSize = new(0.05f);

    internal required float SphereCastRadius;
    internal required float SphereCastDistance;
    internal required LayerMask GripLayerMask;

    private readonly RaycastHit[] _buffer = new RaycastHit[12];
    private readonly RaycastHit[] _sightBuffer = new RaycastHit[4];
    private readonly List<(BaseHandInteractable Candidate, RaycastHit Hit)> _candidates = [];

    /// <summary>Whether the last search crossed a place where no ticket may be given.</summary>
    public bool NoTicketZoneHovered { get; private set; }

    public bool TryFindInteractable(Ray ray, [NotNullWhen(true)] out BaseHandInteractable? interactable, out RaycastHit hit)
    {
        CollectCandidates(ray);
        (interactable, hit) = (null, default);
        var bestScore = float.MaxValue;
        foreach (var (candidate, candidateHit) in _candidates)
        {
            var lineDistance = Utils.GetClosestDistanceToInfiniteLine(candidate.Transform.Position, ray.Origin, ray.Direction);
            var score = Maths.Lerp(candidateHit.Distance, lineDistance, LineDistanceWeight);
            if (score < bestScore)
                (interactable, bestScore) = (candidate, score);
            if (candidate == interactable)
                hit = candidateHit;
        }

        return interactable is not null;
    }

    private static bool IsInView(Pickup pickup) =>
        Camera.Main is { } camera && Utils.IsVisible(pickup.Transform.Position, VisibleSize, camera);

    private void CollectCandidates(Ray ray)
    {
        _candidates.Clear();
        NoTicketZoneHovered = false;
        var count = PhysicsQuery.SphereCastAll(ray, SphereCastRadius, _buffer, SphereCastDistance, GripLayerMask);
        foreach (var hit in _buffer.AsSpan(0, count))
        {
            NoTicketZoneHovered |= hit.Collider.Entity.Layer == Layers.NoTicketZone;
            if (CandidateOf(hit.Collider) is { } candidate && !IsHidden(ray.Origin, hit.Point))
                _candidates.Add((candidate, hit));
        }
    }

    /// <summary>
    /// Whether the hall or its furniture, which stand still without a body, hide a point from the eye. The aim is a fat ray
    /// that the scenery does not stop, so without this it would find a shoe under the desk or a prop inside the scanner.
    /// </summary>
    private bool IsHidden(Vector3 eye, Vector3 point)
    {
        var distance = Vector3.Distance(eye, point) - SightSlack;
        if (distance <= 0)
            return false;

        var count = PhysicsQuery.RaycastAll(new Ray(eye, point - eye), _sightBuffer, distance, Layers.Scenery, triggers: false);
        foreach (var blocker in _sightBuffer.AsSpan(0, count))
        {
            // What has a body, such as an item or a part of a person, is never scenery, whatever its layer.
            if (blocker.Collider.Body is null)
                return true;
        }

        return false;
    }

    private BaseHandInteractable? CandidateOf(Collider collider)
    {
        if (collider.GetInParents<Pickup>() is not { } pickup)
            return ControlOn(collider.Entity);
        if (pickup == HandsGrabber.Existing?.GrabbedGripRight?.Pickup)
            return null;
        if (pickup.CanBeAimedAt && !IsListed(pickup) && IsInView(pickup))
            return pickup.Get<Socketable>() is { IsHeldFast: true } ? null : pickup;
        return pickup.Get<IGarmentHandle>() as BaseHandInteractable;
    }

    /// <summary>A button, else a shop cell, else a suitcase.</summary>
    private static BaseHandInteractable? ControlOn(Entity entity)
    {
        for (var type = InteractableType.UIButton; type <= InteractableType.Case; type++)
        {
            for (var i = 0; i < entity.Components.Count; i++)
            {
                var control = entity.Components[i] as BaseHandInteractable;
                if (control is { CanBeAimedAt: true } && control.InteractableType == type)
                    return control;
            }
        }

        return null;
    }

    private bool IsListed(Pickup pickup)
    {
        foreach (var (candidate, _) in _candidates)
        {
            if (candidate == pickup)
                return true;
        }

        return false;
    }
}
