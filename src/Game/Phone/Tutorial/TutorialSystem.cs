/*
 * Picks one tutorial step a frame and shows it. Update calls NextStep, which puts the selling of
 * held items first, then the case, the client's own items and the ticket, and returns null when
 * there is nobody to serve. Show hands the step to the two arrows, the hint panel and the print
 * button's outline, or hides them on null. TakeUp records what each new client brought, and later
 * steps rely on that record.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Checkpoint.Tickets;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Phone.Tutorial;

/// <summary>Leads the player through the first day. It works out the next step afresh every frame, and forbids nothing.</summary>
internal sealed class TutorialSystem : Component
{
    private const float OutlineWidth = 6;
    private const float OutlineSpeed = 8;

    internal required Transform Arrow;
    internal required OffscreenArrow OffscreenArrow;
    internal required TutorialPanel TutorialPanel;
    internal required TicketMachine TicketMachine;

    /// <summary>On an entity of its own, which is switched.</summary>
    internal required Outline PrintTicketButtonOutline;

    internal required Transform Seller;

    /// <summary>Pointed at while the seller is inactive.</summary>
    internal required Transform SellButton;

    // World offsets of the arrow from each kind of target.
    internal Vector3 SuitcaseOffset;
    internal Vector3 ProhibitedItemOffset;
    internal Vector3 TicketMachineOffset;
    internal Vector3 TicketOffset;
    internal Vector3 ClientOffset;
    internal Vector3 SellButtonOffset;
    internal Vector3 SellerOffset;

    /// <summary>
    /// Filled at take-up and not updated as items are removed, so an item in the hand is still
    /// known as contraband.
    /// </summary>
    private readonly List<Pickup> _caseIllegalItems = [];
    private readonly List<Pickup> _clientIllegalItems = [];
    /// <summary>
    /// Whatever the case held at take-up, which tells a prop taken from it from any other prop.
    /// </summary>
    private readonly HashSet<Prop> _caseStartProps = [];
    private ClientConfig? _currentClient;
    /// <summary>
    /// TakeUp clears it, so each client needs a ticket printed after their own take-up.
    /// </summary>
    private Ticket? _latestPrintedTicket;

    /// <summary>
    /// Only the right hand counts, for selling as well as for the ticket.
    /// </summary>
    private static Pickup? Held => HandsGrabber.Instance.GrabbedGripRight?.Pickup;

    private static float WeightLimit => DayService.Instance.GetCurrentDay().BagMaxWeight;

    protected override void Start()
    {
        TicketMachine.OnApproveTicketPrinted += OnTicketPrinted;
        // After the first day, Show(null) has to clear the arrows, outline and hint before the
        // entity is switched off, because no Update will do it afterwards.
        if (DayService.Instance.CurrentDayIndex == 0)
            return;

        Show(null);
        Entity.SetActive(false);
    }

    protected override void Update()
    {
        // An item on its way to the hand is neither in the case nor held, and would make a later step flash up.
        if (!HandsGrabber.Instance.Attractor.IsInTransition)
            Show(NextStep());
    }

    protected override void OnDestroy() => TicketMachine.OnApproveTicketPrinted -= OnTicketPrinted;

    /// <summary>
    /// A VIP whose advert is still unwatched gets no steps, so the tutorial stays hidden while the
    /// offer is open.
    /// </summary>
    private static bool CanBeServed(ClientConfig client) =>
        client.StateMachine.CurrentState is ClientStates.Idle or ClientStates.Knockout or ClientStates.Walk or ClientStates.Standup
        && client is not { IsVip: true, IsVipAdWatched: false };

    private static Prop? FirstProhibited(IReadOnlyList<Prop> props)
    {
        for (var i = 0; i < props.Count; i++)
        {
            if (props[i].IsProhibited)
                return props[i];
        }

        return null;
    }

    private void OnTicketPrinted(Ticket ticket) => _latestPrintedTicket = ticket;

    private void Show(Step? next)
    {
        var isOutlined = next?.Hint == TutorialHints.PrintTicket;
        var outline = PrintTicketButtonOutline;
        // Each frame closes a share of the remaining gap. At 60 frames a second that share is
        // 8/60, so the width goes from 0 to 0.8, then to about 1.5, slowing as it nears 6.
        outline.Width = Maths.Lerp(outline.Width, isOutlined ? OutlineWidth : 0, OutlineSpeed * Time.Delta);
        outline.Entity.SetActive(isOutlined);
        Arrow.Entity.SetActive(next is not null);
        OffscreenArrow.SetTarget(next?.Target);
        if (next is not { } step)
        {
            TutorialPanel.Hide();
            return;
        }

        // Set again each frame, so the arrow keeps up with a target that moves; SetHint ignores
        // the repeated text.
        Arrow.Position = step.ArrowPosition;
        TutorialPanel.SetHint(step.Hint);
    }

    private Step? NextStep()
    {
        // Comes before the checks on client and case, so that contraband in the hand still leads
        // to the seller when nobody is at the desk.
        if (Held is { } held && (_caseIllegalItems.Contains(held) || _clientIllegalItems.Contains(held)))
            return SellStep();
        if (QueueController.Instance.ClientConfig is not { } client || !CanBeServed(client))
            return null;
        if (ConveyorService.Instance.CurrentCase is not { ArrivedOnCheckSpot: true } suitcase)
            return null;
        // Asks whether putting the prop back would make the case too heavy. With a limit of 20 and
        // 18 left in the case, a prop of 3 gives 21 and is to be sold, while one of 1 gives 19 and
        // the steps go on.
        if (Held?.Get<Prop>() is { } prop && _caseStartProps.Contains(prop) && suitcase.TotalWeight + prop.Mass > WeightLimit)
            return SellStep();

        // Waits until the case is on the check spot, as its contents are recorded here, once for
        // each change of client.
        if (client != _currentClient)
            TakeUp(client, suitcase);
        // A later step is worked out only when the earlier ones return null; TicketStep always has
        // an answer.
        return CaseStep(suitcase) ?? ClientStep() ?? TicketStep(client);
    }

    private void TakeUp(ClientConfig client, Case suitcase)
    {
        (_currentClient, _latestPrintedTicket) = (client, null);
        _caseStartProps.Clear();
        _caseStartProps.UnionWith(suitcase.GetAllProps());
        _caseIllegalItems.Clear();
        _caseIllegalItems.AddRange(_caseStartProps.Where(prop => prop.IsProhibited).Select(prop => prop.Pickup));
        _clientIllegalItems.Clear();
        _clientIllegalItems.AddRange(
            from socket in client.Sockets
            from item in socket.Socketables
            where BaggageInspectionRules.Instance.IsProhibited(item.Type)
            select item.Pickup);
    }

    /// <summary>
    /// An inactive seller cannot be pointed at, so the player is first led to the button for the
    /// shop.
    /// </summary>
    private Step SellStep() => Seller.Entity.IsActive
        ? Step.At(Seller, SellerOffset, TutorialHints.Sell)
        : Step.At(SellButton, SellButtonOffset, TutorialHints.OpenShop);

    private Step? CaseStep(Case suitcase)
    {
        var props = suitcase.GetAllProps();
        var prohibited = FirstProhibited(props);
        // A case exactly at the limit passes.
        if (prohibited is null && suitcase.TotalWeight <= WeightLimit)
            return null;
        // A closed case has to be opened first, whichever of the two problems it has.
        if (!suitcase.Opened)
            return Step.At(suitcase.Transform, SuitcaseOffset, TutorialHints.OpenCase);
        if (prohibited is not null)
            return Step.At(prohibited.Transform, ProhibitedItemOffset, TutorialHints.TakeIllegalItem);
        // Any item lowers the weight, so the first will do. With no props to take out there is no
        // case step, and the client's items are next.
        return props is [var first, ..] ? Step.At(first.Transform, ProhibitedItemOffset, TutorialHints.Overweight) : null;
    }

    /// <summary>
    /// Items stay listed until they cease to exist, so one taken from the client and laid down is
    /// pointed at again. While it is held, NextStep has already answered with the selling step.
    /// </summary>
    private Step? ClientStep() => _clientIllegalItems.Find(static item => item.Exists()) is { } carried
        ? Step.At(carried.Transform, ProhibitedItemOffset, TutorialHints.TakeIllegalItem)
        : null;

    private Step TicketStep(ClientConfig client)
    {
        // OrNull also covers a ticket that has been destroyed, which leads back to printing
        // another.
        if (_latestPrintedTicket.OrNull() is not { } ticket)
            return Step.At(TicketMachine.Transform, TicketMachineOffset, TutorialHints.PrintTicket);
        if (Held != ticket.Pickup)
            return Step.At(ticket.Transform, TicketOffset, TutorialHints.PickUpTicket);
        // Not made by Step.At, because the two arrows use different points here: the screen-edge
        // arrow seeks the mouth, and the world arrow hangs by the armature.
        return new Step(TutorialHints.GiveTicket, client.MouthSocket.Transform, client.Armature.Transform.Position + ClientOffset);
    }

    /// <param name="Target">What the arrow at the screen's edge leads to.</param>
    private readonly record struct Step(string Hint, Transform Target, Vector3 ArrowPosition)
    {
        public static Step At(Transform target, Vector3 offset, string hint) => new(hint, target, target.Position + offset);
    }
}
