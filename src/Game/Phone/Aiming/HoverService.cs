using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Client;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Phone.Aiming;

/// <summary>Keeps, and outlines, the one thing under the middle of the screen.</summary>
internal sealed class HoverService : Service<HoverService>
{
    internal required Camera MainCamera;

    public BaseHandInteractable? HoveredInteractable { get => field.OrNull(); set; }

    /// <summary>The client that the hovered thing belongs to.</summary>
    public ClientConfig? HoveredItemClient { get => field.OrNull(); private set; }

    public RaycastHit HoveredItemHit { get; private set; }

    public void ClearHovered()
    {
        Leave(HoveredInteractable);
        ResetAttracted();
        HoveredItemHit = default;
    }

    /// <summary>Forgets the target without telling it.</summary>
    public void ResetAttracted() => (HoveredInteractable, HoveredItemClient) = (null, null);

    protected override void Update()
    {
        var aim = new Ray(MainCamera.Transform.Position, MainCamera.Transform.Forward);
        InteractableDetectorService.Instance.TryFindInteractable(aim, out var target, out var hit);
        var client = target?.GetInParents<ClientConfig>();
        if (target is null || client is not null && !CanBeSearched(client))
        {
            ClearHovered();
            return;
        }

        var previous = HoveredInteractable;
        (HoveredInteractable, HoveredItemClient, HoveredItemHit) = (target, client, hit);
        if (target == previous)
        {
            OutlineOnceAllowed(target);
            return;
        }

        Leave(previous);
        target.OnHover();
        if (target.CanBeOutlined())
            target.ShowOutline();
    }

    /// <summary>An item that came under the aim just after a drop lights up as soon as it can be taken.</summary>
    private static void OutlineOnceAllowed(BaseHandInteractable target)
    {
        if (target is Pickup { IsInAttraction: false } && target.CanBeOutlined())
            target.ShowOutline();
    }

    private static bool CanBeSearched(ClientConfig client) =>
        client.StateMachine.CurrentState is ClientStates.Queue or ClientStates.Idle
        && client is not { IsVip: true, IsVipAdWatched: false };

    private static void Leave(BaseHandInteractable? target)
    {
        target?.HideOutline();
        target?.OnUnhover();
    }
}
