/*
 * Decides when a pass may be given and carries out the giving. Start listens for the give button
 * and for finished grabs, and lends TicketGivingAvailable to the mobile canvas. A press goes
 * through OnGivePressed, which checks the aim and the right hand, drops the ticket and calls
 * LetThrough for the consequences.
 */
using GateDuty.Game.Checkpoint.Arrests;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Tickets;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Phone.Aiming;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Phone;

/// <summary>Hands the pass in the right hand to the client under the aim: the one verdict that counts towards the day.</summary>
internal sealed class TicketGivingSystem : Service<TicketGivingSystem>
{
    /// <summary>Of the latest grab by either hand.</summary>
    private bool _pickupIsTicket;

    /// <summary>The client at the desk, if a pass may be given now.</summary>
    public static ClientConfig? ClientAwaitingPass =>
        QueueController.Instance.ClientConfig is { } current and not { IsVip: true, IsVipAdWatched: false }
        && current.StateMachine.IsState(ClientStates.Idle)
        && current != ArrestSystem.Instance.LastArrestedClient
            ? current
            : null;

    /// <summary>Everything that follows from a pass having been handed over.</summary>
    public static void LetThrough(ClientConfig recipient)
    {
        ConveyorService.Instance.ToFinish();
        DayService.Instance.TicketGiven();
        PocketPropsSpawner.Existing?.HideIllegalItemSilhouettes(recipient);
        // Listeners of the state machine hear of this change: the VIP offer, for one, withdraws
        // itself on Approve.
        recipient.StateMachine.ChangeState(ClientStates.Approve);
    }

    public bool TicketGivingAvailable()
    {
        var arrests = ArrestSystem.Instance;
        return !InteractableDetectorService.Instance.NoTicketZoneHovered
            && HoverService.Instance.HoveredItemClient is { } hovered
            && hovered != arrests.PoliceMan
            && hovered != arrests.Steward
            && ClientAwaitingPass is not null
            && HandsGrabber.Instance.IsGrabbedRight
            && _pickupIsTicket;
    }

    protected override void Start()
    {
        MobileInput.Instance.OnGivePressed += OnGivePressed;
        HandsGrabber.Instance.OnEndGrab += OnGrabEnded;
        // The canvas gets the method, not its result, so it can ask again whenever the aim or the
        // hand has changed.
        MobileCanvasController.Instance.TicketGivingAvailable = TicketGivingAvailable;
    }

    protected override void OnDestroy()
    {
        // Existing, unlike Instance, may be null, as the other service can already be gone at
        // teardown.
        MobileInput.Existing?.OnGivePressed -= OnGivePressed;
        HandsGrabber.Existing?.OnEndGrab -= OnGrabEnded;
    }

    private void OnGrabEnded(GripBase grip, HandType hand) => _pickupIsTicket = grip.Pickup.Get<Ticket>() is not null;

    private void OnGivePressed()
    {
        // Does nothing without an idle client under the aim, or when the right hand is empty or
        // holds something other than a ticket.
        if (HoverService.Instance.HoveredItemClient is not { StateMachine.CurrentState: ClientStates.Idle } recipient
            || HandsGrabber.Instance.GrabbedGripRight?.Pickup.Get<Ticket>() is not { } ticket)
        {
            return;
        }

        // The ticket was looked up before this, since after the drop the right hand no longer
        // leads to it.
        HandsGrabber.Instance.Drop(HandType.Right);
        LetThrough(recipient);
        ticket.TicketGiven();
    }
}
